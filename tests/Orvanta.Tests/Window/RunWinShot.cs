namespace Orvanta.Tests.Window;

/// <summary>The game scene as it ships, once a run on Earth's first level has been won and its win card has grown in.</summary>
public sealed class RunWinShot : SceneShot
{
    public RunWinShot()
        : base("run-win-sample", "6")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
