namespace Orvanta.Tests.Window;

/// <summary>Earth's level choice, reached by a tap on the shown planet.</summary>
public sealed class LevelChoiceShot : SceneShot
{
    public LevelChoiceShot()
        : base("level-choice-sample", "2.2")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
