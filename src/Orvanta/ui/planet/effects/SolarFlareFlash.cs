using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// A solar flare over the whole game screen: the screen's flare image lights up in <see cref="enableColor"/>, holds
/// for <see cref="timeEnable"/> seconds of game time, then fades to <see cref="disableColor"/> over
/// <see cref="timeDisable"/> seconds and stays so until the flare is stopped. A flare plays once until then.
/// </summary>
public sealed class SolarFlareFlash : Behaviour
{
    private const float SettleShare = 1.2f;

    public Color enableColor = new(1f, 0.94f, 0.72f, 0.85f);
    public float timeEnable = 0.35f;
    public Color disableColor = new(1f, 0.6f, 0.2f, 0.22f);
    public float timeDisable = 1.6f;

    private Routine? flare;
    private Image? image;

    /// <summary>A flare has been lit and not stopped since.</summary>
    public bool IsFlaring => flare is not null;

    /// <summary>Lights <paramref name="flareImage"/> unless a flare is running; without an image nothing shows.</summary>
    public void Flash(Image? flareImage)
    {
        if (flare is not null || flareImage is null)
        {
            return;
        }

        image = flareImage;
        flare = Run(Flare(flareImage));
    }

    /// <summary>Ends the flare and hides its image.</summary>
    public void StopFlash()
    {
        flare?.Stop();
        flare = null;
        if (image is not null)
        {
            Runtime.Tweens.Kill(image);
            image.Node.SetActive(false);
        }
    }

    private IEnumerator<Wait> Flare(Image flareImage)
    {
        flareImage.Node.SetActive(true);
        Runtime.Tweens.Kill(flareImage);
        flareImage.Color = enableColor;
        yield return Wait.Seconds(timeEnable);
        flareImage.TweenColor(disableColor, timeDisable);
        yield return Wait.Seconds(timeDisable * SettleShare);
    }
}
