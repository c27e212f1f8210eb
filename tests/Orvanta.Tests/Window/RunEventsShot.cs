namespace Orvanta.Tests.Window;

/// <summary>The game scene as it ships, with three events on the opened badge panel and the events tab under a launch block.</summary>
public sealed class RunEventsShot : SceneShot
{
    public RunEventsShot()
        : base("run-events-sample", "7")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
