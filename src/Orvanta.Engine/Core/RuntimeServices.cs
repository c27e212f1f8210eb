namespace Orvanta.Engine;

/// <summary>The services a runtime is built with; hosts give real ones, tests manual ones.</summary>
public sealed class RuntimeServices
{
    public required IDeviceClock Clock { get; init; }

    public required IRandom Random { get; init; }

    public required ISettingsStore Settings { get; init; }

    public required IFileStore Files { get; init; }

    public required IResources Resources { get; init; }

    public required IPlatform Platform { get; init; }

    public required ILog Log { get; init; }

    public IAudioBackend Audio { get; init; } = new SilentAudioBackend();

    /// <summary>How the UI measures text; the desktop gives the drawn fonts' metrics.</summary>
    public ITextMeasurer TextMeasurer { get; init; } = FixedWidthTextMeasurer.Instance;
}
