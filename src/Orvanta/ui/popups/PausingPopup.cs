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
        SoundManager.PlayIfSet(openScreenAudioClip);
    }

    public override void BackButton() => Close();

    protected virtual void Close()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        GUIController.Instance.HideScreen(this);
        Ads?.Invoke();
    }
}
