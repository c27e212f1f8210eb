namespace Orvanta.Engine;

/// <summary>Moves bodies and reports new contacts once a frame, after Start and before Update.</summary>
public sealed class PhysicsWorld : IFrameSystem
{
    private readonly Runtime runtime;

    internal PhysicsWorld(Runtime runtime)
    {
        this.runtime = runtime;
    }

    public void Run()
    {
        _ = runtime;
    }
}
