/*
 * Lists the achievements passed to it, with their percentages, in a scrolling card. Awake builds
 * the fixed widgets once and leaves the node hidden; Show fills the labels made there, so it can
 * only run after Awake. Each Show makes the rows afresh and then switches the node on, while Close
 * only switches it off, leaving the old rows in place until the next Show.
 */
using System.Globalization;
using System.Numerics;
using Localization;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>
/// The local game services' own achievements screen over everything: the account's name and one row per
/// achievement identifier reported to it, with its progress; completed ones in gold.
/// </summary>
public sealed class AchievementsOverlay : Behaviour
{
    public const string TitleKey = "GameServices_Achievements_Title";
    public const string AccountKey = "GameServices_Achievements_Account";
    public const string EmptyKey = "GameServices_Achievements_Empty";
    public const string CloseKey = "GameServices_Close";

    public const float RowHeight = 72f;
    public const float ListTop = 220f;
    /// <summary>
    /// The card's 900 less 60 on each side, matching the x of 60 that Awake gives the list.
    /// </summary>
    public const float ListWidth = 780f;

    public static readonly Rect Card = new(90f, 260f, 900f, 1400f);
    public static readonly Rect CloseRect = new((Card.Width - 360f) / 2f, Card.Height - 170f, 360f, 130f);
    public static readonly Color CardColour = UiParts.Card;

    private readonly List<Label> rows = [];
    private Node content = null!;

    public Label titleText { get; private set; } = null!;

    public Label accountText { get; private set; } = null!;

    public Label emptyText { get; private set; } = null!;

    public Button closeButton { get; private set; } = null!;

    public bool IsOpen => Node.ActiveSelf;

    /// <summary>The rows shown, one per reported identifier, in the order first reported.</summary>
    public IReadOnlyList<Label> Rows => rows;

    /// <summary>
    /// Takes progress in percent, 100 meaning complete, in the order the rows are to stand. The
    /// texts are looked up on each call, so a language changed since the last one shows.
    /// </summary>
    public void Show(string accountName, IReadOnlyList<KeyValuePair<string, double>> progress)
    {
        ArgumentNullException.ThrowIfNull(progress);
        DLocalizationManager texts = DLocalizationManager.Instance;
        titleText.Text = texts.GetLocalText(TitleKey);
        accountText.Text = texts.GetLocalFormat(AccountKey, accountName);
        emptyText.Text = texts.GetLocalText(EmptyKey);
        emptyText.Node.SetActive(progress.Count == 0);
        closeButton.CaptionText().Text = texts.GetLocalText(CloseKey);

        foreach (Label row in rows)
        {
            // The nodes must go before the list is cleared, as it holds the references used to
            // destroy them.
            row.Node.Destroy();
        }

        rows.Clear();
        // The scrolled height follows the count: 20 rows make 1440, more than the 980 the list
        // shows at once, and an empty list makes 0.
        RectNode.Of(content).SizeDelta = new Vector2(ListWidth, progress.Count * RowHeight);
        for (int i = 0; i < progress.Count; i++)
        {
            (string id, double value) = progress[i];
            Label row = Text(content, id, 0f, i * RowHeight, ListWidth, RowHeight, SmallSize, TextAlignment.MiddleLeft, colour: value >= 100d ? Gold : Ink);
            // Rounded down so an unfinished row cannot read 100%: 99.9 shows as 99% and stays in
            // Ink, in step with the test for gold above.
            row.Text = string.Create(CultureInfo.InvariantCulture, $"{id}   {Math.Floor(value):0}%");
            rows.Add(row);
        }

        Node.SetActive(true);
    }

    public void Close() => Node.SetActive(false);

    protected override void Awake()
    {
        Fill(Node, Shade);
        Node card = PopupCard(Node, "Card", Card, CardColour);
        titleText = Text(card, "Title", 40f, 40f, Card.Width - 80f, 100f, TitleSize, bold: true, colour: Amber);
        accountText = Text(card, "Account", 40f, 140f, Card.Width - 80f, 60f, BodySize, colour: Dim);
        emptyText = Text(card, "Empty", 60f, ListTop, Card.Width - 120f, 200f, BodySize, wrap: true);

        // The list's clear face takes the drags that scroll the rows.
        Image list = Panel(card, "List", 60f, ListTop, ListWidth, CloseRect.Y - ListTop - 30f, Color.Clear);
        content = Box(list.Node, "Rows", 0f, 0f, ListWidth, 0f);
        list.Node.Add<ScrollView>().Content = RectNode.Of(content);

        closeButton = RaisedButton(card, "Close", CloseRect, Teal);
        closeButton.OnClick.AddListener(Close);
        Node.SetActive(false);
    }
}
