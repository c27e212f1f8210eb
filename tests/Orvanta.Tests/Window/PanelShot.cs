namespace Orvanta.Tests.Window;

/// <summary>A game-scene sample once its overlay has gone, read at canvas points.</summary>
public abstract class PanelShot(string scene) : SceneShot(scene, "5")
{
    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
