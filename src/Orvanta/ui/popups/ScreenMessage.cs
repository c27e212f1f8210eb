using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The general message box: a title, an optional heading and text, and up to two action buttons. The game waits
/// while it is open and goes on in the state it was in.
/// </summary>
public sealed partial class ScreenMessage : PausingPopup
{
    public Button closeButton { get; private set; } = null!;
    public Label titleText { get; private set; } = null!;
    public Node panelTopMain { get; private set; } = null!;
    public Label topMainTitleText { get; private set; } = null!;
    public Node panelDescription { get; private set; } = null!;
    public Label descriptionText { get; private set; } = null!;
    public Node panelNextButton { get; private set; } = null!;
    public Button nextButton { get; private set; } = null!;
    public Label nextButtonText { get; private set; } = null!;
    public Node panelNextSecondButton { get; private set; } = null!;
    public Button nextSecondButton { get; private set; } = null!;
    public Label nextSecondButtonText { get; private set; } = null!;

    /// <summary>The title shown when none is given.</summary>
    public string keyTitleDefault = "information";

    private Action? closeAction;

    /// <summary>Shows a screen's explanation by its text keys, with one button that closes the box.</summary>
    public void ShowInfo(string titleKey, string descriptionKey, string closeKey)
    {
        DLocalizationManager texts = DLocalizationManager.Instance;
        Init(
            texts.GetLocalText(titleKey),
            string.Empty,
            texts.GetLocalText(descriptionKey),
            texts.GetLocalText(closeKey),
            () => GUIController.Instance.HideScreen(this),
            string.Empty,
            null,
            null);
        GUIController.Instance.ShowScreen(this);
    }

    /// <summary>
    /// Fills the box; an empty title shows the default one, an empty heading or text hides its panel, and a button
    /// shows only with its action. The first button leaves the box open: its action decides what follows.
    /// </summary>
    public void Init(
        string title,
        string titleMessage,
        string message,
        string nextButtonMessage,
        Action? callNextButton,
        string nextSecondButtonMessage,
        Action? callNextSecondButton,
        Action? closeAction)
    {
        titleText.Text = string.IsNullOrEmpty(title) ? DLocalizationManager.Instance.GetLocalText(keyTitleDefault) : title;
        panelTopMain.SetActive(!string.IsNullOrEmpty(titleMessage));
        topMainTitleText.Text = titleMessage;
        panelDescription.SetActive(!string.IsNullOrEmpty(message));
        descriptionText.Text = message;

        nextButtonText.Text = nextButtonMessage;
        panelNextButton.SetActive(callNextButton is not null);
        nextButton.OnClick.RemoveAllListeners();
        if (callNextButton is not null)
        {
            nextButton.OnClick.AddListener(() =>
            {
                Ads?.Invoke();
                callNextButton();
            });
        }

        nextSecondButtonText.Text = nextSecondButtonMessage;
        panelNextSecondButton.SetActive(callNextSecondButton is not null);
        nextSecondButton.OnClick.RemoveAllListeners();
        if (callNextSecondButton is not null)
        {
            nextSecondButton.OnClick.AddListener(callNextSecondButton.Invoke);
        }

        PlaceButtons();
        this.closeAction = closeAction;
    }

    protected override void Awake()
    {
        Build();
        closeButton.OnClick.RemoveAllListeners();
        closeButton.OnClick.AddListener(Close);
    }

    // The game's state comes back before the advert check, so a rate-us window or an advert pauses the game.
    protected override void Close()
    {
        base.Close();
        closeAction?.Invoke();
    }
}
