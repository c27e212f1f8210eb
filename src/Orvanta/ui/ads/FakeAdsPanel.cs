/*
 * Offers up to three answers to an advert request and passes the chosen one to the caller's
 * callbacks. Awake builds the buttons and wires them once; each Init then swaps the message and
 * callbacks, and Answer runs the chosen one followed by close. Showing and hiding the panel's own
 * node is left to code outside this class.
 */
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// A development build's test panel, shown before every advert: its buttons give the result at once. Close
/// finishes, Skip skips, Cancel fails; each then closes the panel.
/// </summary>
public sealed class FakeAdsPanel : Behaviour
{
    private static readonly Rect Card = new(140f, 700f, 800f, 520f);

    public Button CloseButton { get; private set; } = null!;

    public Button SkippButton { get; private set; } = null!;

    public Button CancelButton { get; private set; } = null!;

    public Label fakeAdevertText { get; private set; } = null!;

    private Action? finishAction;
    private Action? cancelAction;
    private Action? skippAction;
    private Action? close;

    /// <summary>
    /// Only close is required. A null cancel or skip action hides its button, while Close stays
    /// visible even with a null finish action and then just closes. Awake must have run first, as
    /// the label and buttons are made there.
    /// </summary>
    public void Init(string message, Action? finishAction, Action? cancelAction, Action? skippAction, Action close)
    {
        ArgumentNullException.ThrowIfNull(close);
        fakeAdevertText.Text = message;
        this.finishAction = finishAction;
        this.cancelAction = cancelAction;
        this.skippAction = skippAction;
        this.close = close;
        CancelButton.Node.SetActive(cancelAction is not null);
        SkippButton.Node.SetActive(skippAction is not null);
    }

    protected override void Awake()
    {
        UiParts.Fill(Node, UiParts.Shade);
        Node card = UiParts.Panel(Node, "Card", Card, UiParts.Slate).Node;
        fakeAdevertText = UiParts.Text(card, "Message", 0f, 60f, Card.Width, 160f, UiParts.TitleSize, bold: true);
        CloseButton = Labelled(card, "Close", 30f, UiParts.Teal);
        SkippButton = Labelled(card, "Skip", 290f, UiParts.Amber);
        CancelButton = Labelled(card, "Cancel", 550f, UiParts.Danger);
        // The lambdas read the fields at the tap, not here where they are still null, so one
        // listener serves every later Init.
        CloseButton.OnClick.AddListener(() => Answer(finishAction));
        SkippButton.OnClick.AddListener(() => Answer(skippAction));
        CancelButton.OnClick.AddListener(() => Answer(cancelAction));
    }

    /// <summary>
    /// The caption doubles as the node's name and is shown untranslated. At 220 wide, the buttons
    /// at 30, 290 and 550 stand 40 apart, with 30 left at either side of the 800 card.
    /// </summary>
    private static Button Labelled(Node card, string caption, float x, Color colour)
    {
        Button button = UiParts.Button(card, caption, x, 320f, 220f, 120f, colour);
        UiParts.Text(button.Node, "Caption", 0f, 0f, 220f, 120f, UiParts.BodySize, bold: true).Text = caption;
        return button;
    }

    private void Answer(Action? action)
    {
        // The close callback is copied and the fields are emptied before anything runs, so a
        // second tap finds nothing to call and callbacks set by a new Init during the action are
        // kept. The action itself arrives as an argument, so clearing its field does not lose it.
        Action? done = close;
        (finishAction, cancelAction, skippAction, close) = (null, null, null, null);
        // The result is given before the panel closes, so the close callback can rely on the
        // answer having been handled.
        action?.Invoke();
        done?.Invoke();
    }
}
