namespace orvanta;

/// <summary>
/// The device's wall clock as the saved records read it when they are made: the clock of the runtime the game runs
/// in, which tests move by hand; the system clock only where no runtime is set, as for a record read by a tool.
/// </summary>
public static class DeviceTime
{
    public static DateTime Now => SingletonRuntime.Current is { } runtime ? runtime.Clock.Now : DateTime.Now;
}
