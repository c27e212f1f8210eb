/*
 * Shows one advert at a time and reports through two callbacks given to Present. Update counts
 * Remaining down and runs watched once at 0, but leaves the card open with "OK"; Close hides it
 * and runs closed, whether or not the count finished. HeldPlay stops game time and sound from
 * Present until Close. The labels are made in Awake, which must have run before Present.
 */
using System.Globalization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The simulated network's advert: a card over the game that counts down on real time. A video ends watched when
/// the count reaches 0; closing before that is a skip. Game time and sound wait while it is open.
/// </summary>
public sealed class AdvertPanel : Behaviour, IAdvertView
{
    public const float Seconds = 5f;

    private readonly HeldPlay held = new();
    /// <summary>
    /// Null once it has run or the panel has closed, which also stops the countdown in Update.
    /// </summary>
    private Action? watched;
    private Action? closed;

    public static readonly Rect Card = new(140f, 560f, 800f, 800f);
    /// <summary>
    /// Must stay below Card: static fields are initialised in textual order, and this one reads
    /// Card.Width. The result is x = 800 - 120 = 680, leaving 20 to the right of the button.
    /// </summary>
    public static readonly Rect CloseRect = new(Card.Width - 120f, 20f, 100f, 100f);
    public static readonly Color CardColour = UiParts.Violet;

    public Label countdownText { get; private set; } = null!;

    public Button closeButton { get; private set; } = null!;

    public bool IsOpen { get; private set; }

    public AdFormat Format { get; private set; }

    /// <summary>Real seconds left before the advert counts as watched.</summary>
    public float Remaining { get; private set; }

    /// <summary>
    /// Both callbacks are checked before any state changes, so a null one throws with the panel as
    /// it was.
    /// </summary>
    public void Present(AdFormat format, Action watched, Action closed)
    {
        ArgumentNullException.ThrowIfNull(watched);
        ArgumentNullException.ThrowIfNull(closed);
        Format = format;
        this.watched = watched;
        this.closed = closed;
        Remaining = Seconds;
        IsOpen = true;
        Node.SetActive(true);
        held.Hold(this);
        ShowCount();
    }

    public void Close()
    {
        // A second call does nothing, so closed runs at most once for each Present and the volumes
        // are given back once.
        if (!IsOpen)
        {
            return;
        }

        IsOpen = false;
        // The state is cleared, the card hidden and the sound restored before the callback runs,
        // so a callback that calls Present again starts from a closed panel and its new callbacks
        // are not wiped.
        Action? done = closed;
        (watched, closed) = (null, null);
        Node.SetActive(false);
        held.Release(this);
        done?.Invoke();
    }

    protected override void Awake()
    {
        UiParts.Fill(Node, UiParts.Shade);
        Node card = UiParts.Panel(Node, "Card", Card, CardColour).Node;
        UiParts.Caption(card, "Ads_Advert", 0f, 120f, Card.Width, 100f, UiParts.TitleSize);
        countdownText = UiParts.Text(card, "Countdown", 0f, 260f, Card.Width, 400f, 300f, bold: true, colour: UiParts.Gold);
        closeButton = UiParts.Button(card, "Close", CloseRect.X, CloseRect.Y, CloseRect.Width, CloseRect.Height, UiParts.Night);
        UiParts.Text(closeButton.Node, "Cross", 0f, 0f, CloseRect.Width, CloseRect.Height, UiParts.TitleSize, bold: true).Text = "X";
        closeButton.OnClick.AddListener(Close);
        Node.SetActive(false);
    }

    protected override void Update()
    {
        if (!IsOpen || watched is null)
        {
            return;
        }

        // Unscaled time is needed because HeldPlay has stopped game time. A frame longer than the
        // rest is clamped: 0.01 left and a 0.016 step give 0.
        Remaining = Math.Max(0f, Remaining - Time.UnscaledDeltaTime);
        ShowCount();
        if (Remaining <= 0f)
        {
            Action done = watched;
            // Cleared before the call, so it cannot run again next frame and a callback set during
            // the call survives.
            watched = null;
            done();
        }
    }

    /// <summary>
    /// Rounds up, so 4.2 shows 5 and 0.3 shows 1; "OK" appears only at exactly 0.
    /// </summary>
    private void ShowCount() =>
        countdownText.Text = Remaining > 0f ? Math.Ceiling(Remaining).ToString(CultureInfo.InvariantCulture) : "OK";
}
