/*
 * Builds the rate-us window in code and wires its buttons to the rest of the class. Create makes
 * the canvas, hands the manager its data, runs Build and only then publishes the manager as
 * Instance. Build lays out the card, fills the star arrays, connects the stars and buttons to
 * their handlers, and ends by closing the window. The layout constants are relative to the card,
 * except Card itself and StarRect, which are in canvas coordinates.
 */
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The rate-us window's widgets, on a canvas of its own over the screens and under the toast.</summary>
public sealed partial class RateUsManager
{
    public const int SortOrder = 50;

    /// <summary>The faint star under each one, so an unlit star still reads as a place to tap.</summary>
    public static readonly Color UnlitStar = new(1f, 1f, 1f, 0.15f);

    public static readonly Rect Card = new(100f, 560f, 880f, 800f);

    public const float CloseSize = 96f;
    public const float StarSize = 140f;
    public const float StarGap = 16f;
    public const float StarsTop = 300f;
    /// <summary>
    /// Centres the row: five stars of 140 and four gaps of 16 take 764 of the card's 880, leaving
    /// 58 on each side. The 880 repeats Card's width, so the two must change together.
    /// </summary>
    public const float StarsLeft = (880f - (5f * StarSize) - (4f * StarGap)) / 2f;

    public static readonly Rect RateRect = new(190f, 490f, 500f, 130f);
    public static readonly Rect NeverRect = new(190f, 650f, 500f, 100f);

    /// <summary>Makes the scene's window, closed until it is asked for.</summary>
    public static RateUsManager Create(Runtime runtime, RateUsData data)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(data);
        Node canvas = runtime.CreateNode("RateUs");
        canvas.Add<Canvas>().SortOrder = SortOrder;
        RectNode.Of(canvas).Stretch();
        RateUsManager manager = canvas.Add<RateUsManager>();
        manager._rateUsData = data;
        manager.Build(canvas);
        // Set after Build, so Instance does not point at a half-built window; a second Create
        // would replace it.
        Instance = manager;
        return manager;
    }

    /// <summary>Where star <paramref name="index"/> stands on the canvas.</summary>
    public static Rect StarRect(int index) =>
        new(Card.X + StarsLeft + (index * (StarSize + StarGap)), Card.Y + StarsTop, StarSize, StarSize);

    private void Build(Node canvas)
    {
        // The window is a child of the manager's own node, so it can be hidden while the manager's
        // node stays active.
        Node window = Stretched(canvas, "Window");
        Fill(window, Shade);
        _rateContainer = window;
        List<Localization.LocalizedText> texts = [];

        Node card = PopupCard(window, "Panel", Card, Slate);
        Text(card, "Title", 40f, 40f, Card.Width - 80f - CloseSize - 20f, 100f, TitleSize, TextAlignment.MiddleLeft, bold: true, colour: Amber).Localize(texts, "rateUs_Title");
        Text(card, "Text", 40f, 150f, Card.Width - 80f, 130f, BodySize, wrap: true).Localize(texts, "rateUs_Descr");
        closeSecondRateUsButton = CloseCross(card, Card.Width, CloseSize);

        StarsManager stars = card.Add<StarsManager>();
        stars.stars = new Button[5];
        stars.starsImage = new Image[5];
        for (int i = 0; i < 5; i++)
        {
            // StarRect answers in canvas coordinates and the button is a child of the card, so the
            // card's corner is taken off again: star 0 goes from 158, 860 to 58, 300.
            Rect place = StarRect(i);
            Button star = Button(card, "Star " + (i + 1), place.X - Card.X, place.Y - Card.Y, StarSize, StarSize, Night);
            Icon(star.Node, Icons.Star, 0f, 0f, StarSize).Color = UnlitStar;
            // Lies exactly over the faint star; only this one goes into starsImage, so the faint
            // one stays whatever happens to it.
            Image lit = Icon(star.Node, Icons.Star, 0f, 0f, StarSize);
            stars.stars[i] = star;
            stars.starsImage[i] = lit;
        }

        rateUsButton = RaisedButton(card, "Rate", RateRect, Teal);
        rateUsButton.CaptionText().Localize(texts, "rateUs_Rate");
        closeRateUsButton = RaisedButton(card, "Never", NeverRect, Night, BodySize);
        closeRateUsButton.CaptionText().Localize(texts, "rateUs_Never");
        window.Add<Localization.GUILocalizationTool>().LocalizedTexts = texts;

        // Both arrays must be full before the stars are connected.
        stars.Connect();
        Stars = stars;
        stars.NewRating += OnNewRating;
        rateUsButton.OnClick.AddListener(Rate);
        closeRateUsButton.OnClick.AddListener(CloseForGood);
        closeSecondRateUsButton.OnClick.AddListener(CloseForNow);
        // Comes last, when the container, stars and buttons are all in place.
        ShowRateUs(false);
    }
}
