using Orvanta.Engine;

namespace orvanta;

/// <summary>A modificator upgrade told in full, with texts its row has made ready. The game waits while it is open.</summary>
public sealed partial class ScreenInfoUpgrade : GUIScreen
{
    public Button closeButton { get; private set; } = null!;
    public Button closeSecondButton { get; private set; } = null!;
    public Label titleText { get; private set; } = null!;
    public Label levelText { get; private set; } = null!;
    public Image iconImage { get; private set; } = null!;
    public Label descriptionText { get; private set; } = null!;

    public AudioClip? buttonClickAudioClip;
    public AudioClip? openScreenAudioClip;

    private readonly PausedGame paused = new();

    /// <summary>The game root's advert pacing, run as the player closes the popup; none outside the game scene.</summary>
    public Action? Ads { get; set; }

    public void Init(string title, string message, Sprite? icon, string level)
    {
        titleText.Text = title;
        descriptionText.Text = message;
        levelText.Text = level;
        iconImage.Sprite = icon;
    }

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

    protected override void Awake()
    {
        Build();
        closeButton.OnClick.RemoveAllListeners();
        closeButton.OnClick.AddListener(Close);
        closeSecondButton.OnClick.RemoveAllListeners();
        closeSecondButton.OnClick.AddListener(Close);
    }

    private static void Play(AudioClip? clip)
    {
        if (clip is not null)
        {
            SoundManager.PlaySound(clip);
        }
    }

    // The game's state comes back before the advert check, so a rate-us window or an advert pauses the game.
    private void Close()
    {
        Play(buttonClickAudioClip);
        GUIController.Instance.HideScreen(this);
        Ads?.Invoke();
    }
}
