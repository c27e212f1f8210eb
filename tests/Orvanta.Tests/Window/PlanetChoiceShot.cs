namespace Orvanta.Tests.Window;

/// <summary>The planet choice once the carousel has turned to Mars, still locked.</summary>
public sealed class PlanetChoiceShot : SceneShot
{
    public PlanetChoiceShot()
        : base("planet-choice-sample", "2.2")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
