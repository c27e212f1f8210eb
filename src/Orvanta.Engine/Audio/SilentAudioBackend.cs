namespace Orvanta.Engine;

public sealed class SilentAudioBackend : IAudioBackend
{
}
