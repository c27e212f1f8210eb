using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The game scene as it ships, running in Russian, with the settings open from the top bar.</summary>
public sealed class SettingsShot : SceneShot
{
    public SettingsShot()
        : base(SettingsSample.Name, "7")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
