/*
 * Builds the wheel popup's whole node tree in code and keeps its widgets in properties with
 * private setters. Build sets the popup's own settings, then runs one builder per block of the
 * card, from the refresh row down to the spin buttons. The builders share one list, to which each
 * caption adds itself with its key and which goes to the localization tool at the end. BuildClip
 * must follow BuildDisc, because it animates the disc node and ends in the relay that BuildDisc
 * puts on it.
 */
using System.Numerics;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>
/// The wheel's widgets: the refresh countdown with its video button, the disc with its sectors under a pointer, the
/// spin counter, the free-spin countdown and the spin buttons. The start-of-spin clip is made here too.
/// </summary>
public sealed partial class ScreenFortuneWheel
{
    public const int SectorCount = 8;
    public const string SpinClip = "spin";

    /// <summary>The start clip's length; it ends turning at about <see cref="StartSpeed"/> degrees a second.</summary>
    public const float ClipSeconds = 3f;

    public static readonly Rect Card = new(30f, 130f, 1020f, 1680f);

    public const float CloseSize = 96f;
    public const float Diameter = 820f;
    /// <summary>
    /// Positions inside the card run from its top left corner, and the blocks are stacked by hand.
    /// The refresh row ends at 270, the pointer starts at 290, the disc spans 330 to 1150, the
    /// counter 1180 to 1250, the countdown 1260 to 1330 and the spin buttons 1470 to 1620, in a
    /// card 1680 high. Moving the disc moves the counter and countdown with it, but not the
    /// buttons.
    /// </summary>
    public const float WheelTop = 330f;
    public const float RimWidth = 26f;
    private const int DiscStrips = 64;

    public static readonly Rect SpinRect = new(260f, 1470f, 500f, 150f);

    private static readonly Color DiscColour = Color.FromBytes(40, 48, 72);
    private static readonly Color Spoke = Gold.WithAlpha(0.7f);

    public Label timerUpdateText { get; private set; } = null!;
    public Label timerLuckyText { get; private set; } = null!;
    public Node timerTransform { get; private set; } = null!;
    public Button updateRewardButton { get; private set; } = null!;
    public Button closeButton { get; private set; } = null!;
    public Button spinButton { get; private set; } = null!;
    public Button spinAdsButton { get; private set; } = null!;
    public Button spinDisableButton { get; private set; } = null!;
    public Button spinMainButton { get; private set; } = null!;
    public Node setRotateTransform { get; private set; } = null!;
    public Animator wheelAnimator { get; private set; } = null!;
    public SectorWheel[] sectors { get; private set; } = [];
    public Node wheelTr { get; private set; } = null!;
    public FortuneWheelEvents wheelEvent { get; private set; } = null!;

    public static Template Template() => new(nameof(ScreenFortuneWheel), node => node.Add<ScreenFortuneWheel>());

    private void Build()
    {
        guiLayer = ScreenLayer.Popup;
        offsetZ = 20;
        appearEffect = EffectType.Scale;
        fadeEffect = EffectType.Scale;
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        clipSpin = SoundClips.Get(SynthSound.Coin);
        Fill(Node, Shade);
        List<Localization.LocalizedText> texts = [];

        Node card = PopupCard(Node, "Panel", Card, Slate);
        panelScreenTransform = card;
        closeButton = CloseCross(card, Card.Width, CloseSize);
        // The width stops short of the close cross: 1020 - 80 - 96 - 20 = 824, so the title ends
        // at 864.
        Text(card, "Title", 40f, 24f, Card.Width - 80f - CloseSize - 20f, 96f, TitleSize, TextAlignment.MiddleLeft, bold: true, colour: Amber)
            .Localize(texts, "wheel_title");

        BuildRefresh(card, texts);
        BuildDisc(card);
        BuildCounter(card, texts);
        BuildSpinButtons(card, texts);
        BuildClip();
        Node.Add<Localization.GUILocalizationTool>().LocalizedTexts = texts;
    }

    private void BuildRefresh(Node card, List<Localization.LocalizedText> texts)
    {
        // The colour needs its class name, since Card alone means this screen's rect.
        Image row = Panel(card, "Refresh", 40f, 140f, Card.Width - 80f, 130f, UiParts.Card);
        row.RaycastTarget = false;
        Text(row.Node, "New in", 24f, 8f, 520f, 56f, SmallSize, TextAlignment.MiddleLeft, colour: Dim).Localize(texts, "wheel_newIn");
        timerUpdateText = Text(row.Node, "Time", 24f, 60f, 520f, 60f, BodySize, TextAlignment.MiddleLeft, bold: true, colour: Gold);
        // The button sits 14 from the row's top, right and bottom edges: its left is 940 - 380 -
        // 14 = 546, just past the texts, which end at 544.
        updateRewardButton = RaisedButton(row.Node, "New set", new Rect(Card.Width - 80f - 380f - 14f, 14f, 380f, 102f), Violet, 36f);
        updateRewardButton.CaptionText().Localize(texts, "wheel_newSet");
    }

    private void BuildDisc(Node card)
    {
        float left = (Card.Width - Diameter) / 2f;
        setRotateTransform = CentredBox(card, "Wheel", left, WheelTop, Diameter, Diameter);
        Round(setRotateTransform, "Rim", Diameter, 0f, Amber);
        // The disc node is itself a button, and it is the node the clip turns. The rim and the
        // pointer hang on its parent instead, so they stay still while the disc spins.
        spinMainButton = CentredBox(setRotateTransform, "Disc", 0f, 0f, Diameter, Diameter).Add<Button>();
        wheelTr = spinMainButton.Node;
        // The inset leaves a 26 wide ring of the rim showing around the face.
        Round(wheelTr, "Face", Diameter, RimWidth, DiscColour);
        sectors = new SectorWheel[SectorCount];
        const float Step = 360f / SectorCount;
        for (int i = 0; i < SectorCount; i++)
        {
            Node spoke = CentredBox(wheelTr, $"Spoke {i}", (Diameter / 2f) - 3f, RimWidth, 6f, Diameter - (2f * RimWidth));
            spoke.Add<Image>().Color = Spoke;
            // The half step sets each spoke midway between the angles given to two neighbouring
            // sectors: with 8 sectors the step is 45, so sector 0 gets 0, sector 1 gets 45 and
            // spoke 0 stands at 22.5.
            spoke.LocalRotation = Turn((i * Step) + (Step / 2f));
            sectors[i] = SectorWheel.Create(wheelTr, $"Sector {i}", Diameter, i * Step);
        }

        Round(wheelTr, "Hub", 150f, 0f, Amber, (Diameter - 150f) / 2f);
        Image pointer = Panel(setRotateTransform, "Pointer", (Diameter / 2f) - 22f, -40f, 44f, 90f, Coral);
        pointer.RaycastTarget = false;
        wheelEvent = wheelTr.Add<FortuneWheelEvents>();
    }

    private void BuildCounter(Node card, List<Localization.LocalizedText> texts)
    {
        float top = WheelTop + Diameter + 30f;
        Text(card, "Spins caption", 60f, top, 420f, 70f, BodySize, TextAlignment.MiddleLeft, colour: Dim).Localize(texts, "wheel_spins");
        // The viewer draws nothing while it has no label, so this must be set before its Init, or
        // the starting count stays blank until the counter next changes.
        luckySpinViewer.LuckSpinText = Text(card, "Spins", 480f, top, 160f, 70f, TitleSize, TextAlignment.MiddleLeft, bold: true, colour: Gold);
        timerTransform = Box(card, "Next spin", 60f, top + 80f, Card.Width - 120f, 70f);
        Text(timerTransform, "Next in", 0f, 0f, 520f, 70f, SmallSize, TextAlignment.MiddleLeft, colour: Dim).Localize(texts, "wheel_nextSpin");
        timerLuckyText = Text(timerTransform, "Time", 520f, 0f, Card.Width - 640f, 70f, BodySize, TextAlignment.MiddleLeft, bold: true, colour: Crystal);
        timerTransform.SetActive(false);
    }

    private void BuildSpinButtons(Node card, List<Localization.LocalizedText> texts)
    {
        // The three buttons share one rect, centred on the card (260 + 500 / 2 = 510), so only one
        // of them should be active at a time.
        spinButton = RaisedButton(card, "Spin", SpinRect, Teal);
        spinButton.CaptionText().Localize(texts, "wheel_spin");
        spinAdsButton = RaisedButton(card, "Spin for video", SpinRect, Violet, 46f);
        spinAdsButton.CaptionText().Localize(texts, "wheel_spinVideo");
        spinDisableButton = RaisedButton(card, "Spinning", SpinRect, Night, 46f);
        spinDisableButton.Interactable = false;
        spinDisableButton.CaptionText().Localize(texts, "wheel_spinning");
    }

    // The clip eases the disc from rest up to the code's start speed and hands over with its end event.
    private void BuildClip()
    {
        wheelAnimator = wheelTr.Add<Animator>();
        var curve = new AnimationCurve();
        // The keys at 1 and 2 seconds are fixed, so ClipSeconds must stay above 2 to keep the
        // curve in order. The last second covers 200 degrees, from -180 to -380, which sets the
        // speed at the handover.
        curve.Add(0f, 0f).Add(1f, -40f).Add(2f, -180f).Add(ClipSeconds, -380f);
        wheelAnimator.AddClip(new AnimationClip(SpinClip, ClipSeconds)
            .Bind(curve, (node, degrees) => node.LocalRotation = Turn(degrees))
            .AddEvent(ClipSeconds, wheelEvent.OnWheelEnd));
        // The animator stays off until a spin enables it, so building the screen does not set the
        // disc turning.
        wheelAnimator.Enabled = false;
    }

    // A disc drawn as thin strips, each as wide as the circle at its height.
    private static void Round(Node parent, string name, float diameter, float inset, Color colour, float offset = 0f)
    {
        Node disc = Box(parent, name, offset, offset, diameter, diameter);
        float radius = (diameter / 2f) - inset;
        // For the face, the radius is 410 - 26 = 384 and each strip is 768 / 64 = 12 high.
        float strip = 2f * radius / DiscStrips;
        for (int i = 0; i < DiscStrips; i++)
        {
            float y = -radius + ((i + 0.5f) * strip);
            // Half the chord at the strip's middle: the face's first strip has y = -378, which
            // gives about 67.6. The floor at zero keeps a rounding error from turning the root
            // into NaN.
            float half = MathF.Sqrt(MathF.Max(0f, (radius * radius) - (y * y)));
            // The extra 0.5 of height makes neighbouring strips overlap, so no gaps show between
            // them.
            Image band = Panel(disc, "Strip", (diameter / 2f) - half, (diameter / 2f) + y - (strip / 2f), 2f * half, strip + 0.5f, colour);
            band.RaycastTarget = false;
        }
    }
}
