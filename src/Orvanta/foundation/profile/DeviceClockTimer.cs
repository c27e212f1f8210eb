namespace orvanta;

/// <summary>
/// A timer kept on the device's clock, which the player may set back: a timer whose end lies further ahead than its
/// whole length was started by a clock that has since gone back, and restarts from now with its whole length.
/// </summary>
public static class DeviceClockTimer
{
    /// <summary>The saved end <paramref name="end"/>, or now plus <paramref name="lengthSeconds"/> when it lies further ahead.</summary>
    /// <returns>The end unchanged when it is no moment (0) or the length is not a positive number of seconds.</returns>
    public static long Rebase(long end, double lengthSeconds, DateTime now)
    {
        if (end == 0 || !(lengthSeconds > 0) || !double.IsFinite(lengthSeconds))
        {
            return end;
        }

        DateTime latest = now.AddSeconds(Math.Min(lengthSeconds, (DateTime.MaxValue - now).TotalSeconds));
        return DateValue.ToDate(end) > latest ? DateValue.ToLong(latest) : end;
    }
}
