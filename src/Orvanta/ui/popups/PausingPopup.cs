using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// A popup that pauses the game while it shows and gives the state back as it hides. A close is the click, the hide,
/// then the advert check: the game's state comes back first, so a rate-us window or an advert pauses the game rather
/// than opening over a running one.
/// </summary>
public abstract class PausingPopup : GUIScreen
{
    public AudioClip? buttonClickAudioClip;
    public AudioClip? openScreenAudioClip;

    private readonly PausedGame paused = new();

    /// <summary>The game root's advert pacing, run as the popup closes; none outside the game scene.</summary>
    public Action? Ads { get; set; }

    public override void OnShow()
    {
        base.OnShow();
        paused.Pause(this);
    }

    public override void OnHide()
    {
        base.OnHide();
        paused.GiveBack();
    }

    public override void EndEffect()
    {
        base.EndEffect();
        Play(openScreenAudioClip);
    }

    public override void BackButton() => Close();

    // A screen left without a clip stays silent; the sound manager would log a missing clip as an error.
    protected static void Play(AudioClip? clip)
    {
        if (clip is not null)
        {
            SoundManager.PlaySound(clip);
        }
    }

    protected virtual void Close()
    {
        Play(buttonClickAudioClip);
        GUIController.Instance.HideScreen(this);
        Ads?.Invoke();
    }
}
