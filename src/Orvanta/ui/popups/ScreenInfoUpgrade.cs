using Orvanta.Engine;

namespace orvanta;

/// <summary>A modificator upgrade told in full, with texts its row has made ready. The game waits while it is open.</summary>
public sealed partial class ScreenInfoUpgrade : PausingPopup
{
    public Button closeButton { get; private set; } = null!;
    public Button closeSecondButton { get; private set; } = null!;
    public Label titleText { get; private set; } = null!;
    public Label levelText { get; private set; } = null!;
    public Image iconImage { get; private set; } = null!;
    public Label descriptionText { get; private set; } = null!;

    public void Init(string title, string message, Sprite? icon, string level)
    {
        titleText.Text = title;
        descriptionText.Text = message;
        levelText.Text = level;
        iconImage.Sprite = icon;
    }

    protected override void Awake()
    {
        Build();
        closeButton.OnClick.RemoveAllListeners();
        closeButton.OnClick.AddListener(Close);
        closeSecondButton.OnClick.RemoveAllListeners();
        closeSecondButton.OnClick.AddListener(Close);
    }
}
