namespace Orvanta.Engine;

/// <summary>What plays sound on this device; the silent backend stands in where no audio device opens.</summary>
public interface IAudioBackend
{
}
