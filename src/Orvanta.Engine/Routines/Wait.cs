namespace Orvanta.Engine;

/// <summary>
/// What a routine waits for before it resumes. A value type, so that routines yield without allocating.
/// Every wait but <see cref="EndOfFrame"/> resumes no earlier than the next frame.
/// </summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double duration = 0, Func<bool>? condition = null, IEnumerator<Wait>? nested = null)
    {
        Kind = kind;
        Duration = duration;
        Condition = condition;
        Nested = nested;
    }

    /// <summary>Resumes in the next frame.</summary>
    public static Wait Frame => new(WaitKind.Frame);

    /// <summary>Resumes after this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal double Duration { get; }

    internal Func<bool>? Condition { get; }

    internal IEnumerator<Wait>? Nested { get; }

    /// <summary>Resumes on the first frame at or past this many seconds of scaled time; stalls while the time scale is 0.</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Resumes on the first frame at or past this many seconds of real time.</summary>
    public static Wait Realtime(double seconds) => new(WaitKind.Realtime, seconds);

    public static Wait Until(Func<bool> condition)
    {
        ArgumentNullException.ThrowIfNull(condition);
        return new(WaitKind.Until, condition: condition);
    }

    public static Wait While(Func<bool> condition)
    {
        ArgumentNullException.ThrowIfNull(condition);
        return new(WaitKind.While, condition: condition);
    }

    /// <summary>Runs another routine in place; the caller resumes as soon as it ends.</summary>
    public static Wait For(IEnumerator<Wait> routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        return new(WaitKind.Nested, nested: routine);
    }
}
