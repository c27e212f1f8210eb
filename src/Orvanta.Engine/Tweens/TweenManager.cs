namespace Orvanta.Engine;

/// <summary>Runs the runtime's tweens once a frame, after routines.</summary>
public sealed class TweenManager : IFrameSystem
{
    private readonly Runtime runtime;

    internal TweenManager(Runtime runtime)
    {
        this.runtime = runtime;
    }

    public void Run()
    {
        _ = runtime;
    }
}
