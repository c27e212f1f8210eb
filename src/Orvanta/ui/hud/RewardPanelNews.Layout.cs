/*
 * Lays out the timed offer on the news strip. Awake calls Build before it wires the buttons, and
 * Init, Refresh and the fades then work on the widgets stored here. The money and crystal rows
 * share one place, and Init shows the one that matches the offer.
 */
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The offer's widgets across the news strip: its call, the amount row of each currency, the countdown, and the get and close buttons.</summary>
public sealed partial class RewardPanelNews
{
    public const string TitleKey = "News_Reward_Title";
    public const string GetKey = "News_Reward_Get";

    private const float RowLeft = 420f;
    private const float RowWidth = 230f;
    private const float IconSize = 44f;

    /// <summary>
    /// Null only until Build runs. The group sits on the panel itself, so its alpha and raycast
    /// blocking cover the whole offer.
    /// </summary>
    public CanvasGroup canvasGroup { get; private set; } = null!;
    public Node moneyRow { get; private set; } = null!;
    public Node hardMoneyRow { get; private set; } = null!;
    public Label moneyText { get; private set; } = null!;
    public Label hardMoneyText { get; private set; } = null!;
    public Label timerText { get; private set; } = null!;
    public Slider timerSlider { get; private set; } = null!;
    public Button closeButton { get; private set; } = null!;
    public Button getButton { get; private set; } = null!;

    private void Build()
    {
        clickSound = SoundClips.Get(SynthSound.Click);
        Node panel = Node;
        float height = ScreenBottomBar.NewsHeight;
        canvasGroup = panel.Add<CanvasGroup>();
        panel.Add<Image>().Color = Strip;
        // Ends at 24 + 388 = 412, just short of the amount rows at 420.
        Caption(panel, TitleKey, 24f, 0f, RowLeft - 32f, height, 26f, TextAlignment.MiddleLeft, colour: Ink);
        (moneyRow, moneyText) = Row(panel, Icons.Money, Gold);
        (hardMoneyRow, hardMoneyText) = Row(panel, Icons.Crystal, Crystal);
        timerText = Text(panel, "Countdown", 660f, 2f, 150f, height - 18f, 26f, colour: Dim);
        // With a strip height of 64 the bar starts at 48, exactly where the countdown text above
        // it ends (2 + 46).
        timerSlider = Bar(panel, "Countdown bar", 670f, height - 16f, 130f, 8f, Slate, Amber);
        getButton = CaptionButton(panel, GetKey, 820f, 6f, 160f, height - 12f, Teal, 26f);
        closeButton = Button(panel, "Close", 992f, 6f, 72f, height - 12f, Slate);
        Text(closeButton.Node, "Cross", 0f, 0f, 72f, height - 12f, 30f, bold: true).Text = "×";
    }

    private static (Node Row, Label Amount) Row(Node panel, IconName icon, Color colour)
    {
        float height = ScreenBottomBar.NewsHeight;
        Node row = Box(panel, icon.Name + " row", RowLeft, 0f, RowWidth, height);
        // (64 - 44) / 2 = 10 centres the icon; the amount gets the 178 left after the icon and a
        // gap of 8.
        Icon(row, icon, 0f, (height - IconSize) / 2f, IconSize);
        Label amount = Text(row, "Amount", IconSize + 8f, 0f, RowWidth - IconSize - 8f, height, 30f, TextAlignment.MiddleLeft, bold: true, colour: colour);
        return (row, amount);
    }
}
