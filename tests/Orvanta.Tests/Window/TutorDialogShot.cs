using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The first start's dialog over the shaded game, a moment into typing its text.</summary>
public sealed class TutorDialogShot : SceneShot
{
    public TutorDialogShot()
        : base(TutorSample.DialogName, "4.2")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
