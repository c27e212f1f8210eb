namespace Orvanta.Tests.Window;

/// <summary>The planet choice left on Earth, with locked Mars behind it on the ring.</summary>
public sealed class PlanetChoiceEarthShot : SceneShot
{
    public PlanetChoiceEarthShot()
        : base("planet-choice-earth-sample", "2.2")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
