using Orvanta.Engine;

namespace orvanta;

/// <summary>The quit question: stops the game while it is open; its back key only closes it.</summary>
public sealed partial class ScreenMessageExit : GUIScreen
{
    public Button yesButton { get; private set; } = null!;
    public Button noButton { get; private set; } = null!;

    public AudioClip? buttonClickAudioClip;
    public AudioClip? openScreenAudioClip;

    public override void OnHide() => TimeStop.Release(this);

    public override void EndEffect()
    {
        TimeStop.Hold(this);
        if (openScreenAudioClip is not null)
        {
            SoundManager.PlaySound(openScreenAudioClip);
        }
    }

    public override void BackButton() => Close();

    protected override void Awake()
    {
        Build();
        noButton.OnClick.RemoveAllListeners();
        noButton.OnClick.AddListener(Close);
        yesButton.OnClick.RemoveAllListeners();
        yesButton.OnClick.AddListener(Runtime.Platform.Quit);
    }

    // A scene unloaded under the open question must not leave the next one frozen.
    protected override void OnDestroy() => TimeStop.Release(this);

    private void Close()
    {
        if (buttonClickAudioClip is not null)
        {
            SoundManager.PlaySound(buttonClickAudioClip);
        }

        Singleton<GUIController>.Instance.HideScreen(this);
    }
}
