using Orvanta.Engine;

namespace orvanta;

/// <summary>The quit question: stops the game while it is open; its back key only closes it.</summary>
public sealed class ScreenMessageExit : GUIScreen
{
    public Button? closeButton;
    public Button? yesButton;
    public Button? noButton;

    public override void OnHide() => TimeStop.Release(this);

    public override void EndEffect() => TimeStop.Hold(this);

    public override void BackButton() => Close();

    protected override void Start()
    {
        closeButton?.OnClick.AddListener(Close);
        noButton?.OnClick.AddListener(Close);
        yesButton?.OnClick.AddListener(Runtime.Platform.Quit);
    }

    // A scene unloaded under the open question must not leave the next one frozen.
    protected override void OnDestroy() => TimeStop.Release(this);

    private void Close() => Singleton<GUIController>.Instance.HideScreen(this);
}
