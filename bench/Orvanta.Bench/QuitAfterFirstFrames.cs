using Orvanta.Engine;

namespace Orvanta.Bench;

/// <summary>Ends the host's loop once its first few frames are drawn, for a scene with no root to wait for.</summary>
internal sealed class QuitAfterFirstFrames(Runtime runtime, int frames) : IFrameSystem
{
    public void Run()
    {
        if (runtime.Time.FrameCount >= frames)
        {
            runtime.Platform.Quit();
        }
    }
}
