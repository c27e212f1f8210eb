namespace Orvanta.Engine;

/// <summary>An asynchronous scene load: progress rises over several frames, then the scene replaces the open ones.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string sceneName, int frames)
    {
        SceneName = sceneName;
        FramesNeeded = frames;
    }

    public string SceneName { get; }

    /// <summary>From 0 up to 0.9 while loading; 1 once the scene is in place.</summary>
    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    internal int FramesNeeded { get; }

    internal int FramesLoaded { get; private set; }

    internal bool IsReady => FramesLoaded >= FramesNeeded;

    internal void Tick()
    {
        FramesLoaded++;
        Progress = 0.9f * Math.Min(FramesLoaded, FramesNeeded) / FramesNeeded;
    }

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
    }
}
