using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The runtime that <see cref="Singleton{T}.Instance"/> searches. The host sets it once on the main thread before
/// the first frame; it flows with the execution context, so parallel test hosts each see their own.
/// </summary>
public static class SingletonRuntime
{
    private static readonly AsyncLocal<Runtime?> CurrentRuntime = new();

    public static Runtime? Current
    {
        get => CurrentRuntime.Value;
        set => CurrentRuntime.Value = value;
    }
}
