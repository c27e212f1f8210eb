namespace Orvanta.Tests.Window;

/// <summary>The HUD sample once the bars have come in and the events tab has opened.</summary>
public sealed class HudSampleShot : SceneShot
{
    public HudSampleShot()
        : base("hud-sample", "2.5")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
