using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// A solar flare over the whole game screen: its image flashes <see cref="enableColor"/> for
/// <see cref="timeEnable"/> s, fades to <see cref="disableColor"/> over <see cref="timeDisable"/> s and stays in
/// that glow until the flare is stopped. It plays once per start, however often it is asked to start meanwhile.
/// </summary>
public sealed class SolarFlareEffect : Behaviour
{
    public Color enableColor = Color.White;
    public float timeEnable = 0.3f;
    public Color disableColor = Color.Clear;
    public float timeDisable = 1.5f;

    private Routine? isSolarFlare;

    /// <summary>The screen's flare image; none leaves the flare unshown.</summary>
    public Image? Image { get; set; }

    /// <summary>The flare has played or is playing, and has not been stopped since.</summary>
    public bool IsStarted => isSolarFlare is not null;

    public void Activate() => isSolarFlare ??= Run(SolarFlareStart());

    public void Stop()
    {
        isSolarFlare?.Stop();
        isSolarFlare = null;
        if (Image is { } image)
        {
            Runtime.Tweens.Kill(image);
            image.Node.SetActive(false);
        }
    }

    private IEnumerator<Wait> SolarFlareStart()
    {
        if (Image is not { } image)
        {
            yield break;
        }

        image.Node.SetActive(true);
        image.Color = enableColor;
        yield return Wait.Seconds(timeEnable);
        image.TweenColor(disableColor, timeDisable);
        yield return Wait.Seconds(timeDisable * 1.2f);
    }
}
