/*
 * Makes every widget of the menu screen in code and stores it in the properties that the rest of
 * the class drives. Build runs once from Awake, before any button is bound: first the hint lines,
 * then one CanvasGroup for each of the three panels, so that a panel can fade and refuse taps as a
 * whole. Captions with a fixed key are gathered in one list that goes to GUILocalizationTool last,
 * once all panels have added theirs. Texts that depend on the planet, the level, the tickets or
 * the sign-in are written later by the screen's own methods.
 */
using System.Numerics;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>
/// The menu's widgets over the planet: the hint strip at the top, the title and the start buttons of the main
/// panel, the planet card and arrows of the planet choice, and the level buttons of the level choice.
/// </summary>
public sealed partial class ScreenMenu
{
    /// <summary>The planet choice's card of texts, in canvas units.</summary>
    public static readonly Rect PlanetCard = new(60f, 170f, 960f, 420f);

    /// <summary>
    /// ContinueRect and NewGameRect may overlap, because the groups that hold them are shown one at
    /// a time.
    /// </summary>
    public static readonly Rect ContinueRect = new(190f, 1400f, 700f, 150f);
    public static readonly Rect NewGameRect = new(190f, 1440f, 700f, 150f);
    public static readonly Rect SelectRect = new(190f, 1680f, 700f, 120f);
    /// <summary>
    /// The bottom row: settings fill 30 to 310, sign-in 340 to 740 and bonuses 770 to 1050, with
    /// gaps of 30.
    /// </summary>
    public static readonly Rect BonusRect = new(770f, 1770f, 280f, 100f);
    public static readonly Rect SettingRect = new(30f, 1770f, 280f, 100f);

    /// <summary>The tap area over the large planet, which stands in the screen's middle.</summary>
    public static readonly Rect ShownPlanetRect = new(200f, 620f, 680f, 680f);
    /// <summary>
    /// The first of three level buttons. With LevelStep 160 they start at 1320, 1480 and 1640, and
    /// a height of 130 leaves 30 between them.
    /// </summary>
    public static readonly Rect LevelOneRect = new(190f, 1320f, 700f, 130f);

    private const float LevelStep = 160f;
    private const float StartSize = 62f;
    private const string LogoIdleClip = "Idle";
    private const string LogoEntranceClip = "Activate";
    private const float LogoSeconds = 0.9f;

    public static Template Template() => new(nameof(ScreenMenu), node => node.Add<ScreenMenu>());

    private void Build()
    {
        guiLayer = ScreenLayer.Main;
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        Fill(Node);
        Node.Add<Bannerzone>();
        // Shared by the three panel builders, each of which adds the captions it makes.
        List<Localization.LocalizedText> texts = [];

        Image strip = Panel(Node, "HintStrip", 0f, 40f, 1080f, 110f, Glass);
        panelNews = Line(strip.Node, "PanelNews", new Rect(40f, 0f, 1000f, 110f), BodySize, Amber);
        // A child of the screen, not of the strip: it starts at 150, where the strip (40 + 110)
        // ends.
        panelNewsMessage = Line(Node, "PanelNewsMessage", new Rect(40f, 150f, 1000f, 60f), SmallSize, Coral);

        menuPanelTransform = Group("MenuPanel");
        BuildMain(menuPanelTransform.Node, texts);
        selectPlanetTransform = Group("SelectPlanetPanel");
        BuildPlanetChoice(selectPlanetTransform.Node, texts);
        selectPanelTransform = Group("SelectLevelPanel");
        BuildLevelChoice(selectPanelTransform.Node, texts);

        Node.Add<GUILocalizationTool>().LocalizedTexts = texts;
    }

    private void BuildMain(Node panel, List<Localization.LocalizedText> texts)
    {
        Label logo = Text(panel, "Logo", 0f, 250f, 1080f, 190f, 150f, bold: true, colour: Amber);
        logo.Text = "ORVANTA";
        logoAnimator = LogoAnimator(logo.Node);
        Label tagline = Text(panel, "Tagline", 0f, 440f, 1080f, 70f, BodySize, colour: Dim, wrap: true).Localize(texts, "Menu_Tagline");
        newsMenu = tagline.Node;

        // ActivateMenu shows either this group or NonContinue, depending on whether a saved run
        // can be continued.
        continueTransform = Stretched(panel, "Continue");
        continueButton = RaisedButton(continueTransform, "ContinueButton", ContinueRect, Teal, StartSize);
        continueButton.CaptionText().Localize(texts, "Menu_Continue");
        // Starts at 1400 + 180 = 1580, 30 below the continue button, and ends at 1710, clear of
        // the bottom row at 1770.
        newGameSecondButton = RaisedButton(continueTransform, "NewGameButton", ContinueRect with { Y = ContinueRect.Y + 180f, Height = 130f }, Slate);
        newGameSecondButton.CaptionText().Localize(texts, "Menu_NewGame");

        nonContinueTransform = Stretched(panel, "NonContinue");
        newGameButton = RaisedButton(nonContinueTransform, "NewGameButton", NewGameRect, Teal, StartSize);
        newGameButton.CaptionText().Localize(texts, "Menu_NewGame");

        singInServiceButton = RaisedButton(panel, "SignInButton", new Rect(340f, 1770f, 400f, 100f), Slate, 40f);
        // Kept out of the localized list, since its key changes with the sign-in state;
        // UpdateSignInLabel writes it.
        titleButtonConnect = singInServiceButton.CaptionText();
        staticBonusButton = RaisedButton(panel, "BonusButton", BonusRect, Violet, 40f);
        staticBonusButton.CaptionText().Localize(texts, "Menu_Bonuses");
        settingButton = RaisedButton(panel, "SettingButton", SettingRect, Slate, 40f);
        settingButton.CaptionText().Localize(texts, "Menu_Settings");
        // Hidden until ConnectSetting is given a settings screen to open.
        settingButton.Node.SetActive(false);
    }

    private void BuildPlanetChoice(Node panel, List<Localization.LocalizedText> texts)
    {
        Node card = Panel(panel, "PlanetCard", PlanetCard, Glass).Node;
        // The card ends above the large planet's top, which stands in the screen's middle.
        namePlanetText = Text(card, "Name", 40f, 16f, 880f, 96f, 80f, bold: true, colour: Amber);
        infoPlanetText = Text(card, "Description", 40f, 112f, 880f, 110f, 40f, wrap: true);
        populationText = Text(card, "Population", 40f, 226f, 880f, 60f, 42f, bold: true);
        // Starts and Wins share one row, 430 wide each, and the Unlock text covers the same place.
        // DisplayInfoPlanet shows either the two counts or the unlock text, so they do not overlap
        // on screen.
        countStartGameText = Text(card, "Starts", 40f, 296f, 430f, 60f, 38f, colour: Dim);
        countCompletedText = Text(card, "Wins", 490f, 296f, 430f, 60f, 38f, colour: Dim);
        unlockInfoPlanetText = Text(card, "Unlock", 40f, 290f, 880f, 80f, 38f, bold: true, colour: Coral, wrap: true);
        newsPlanet = Text(card, "TapHint", 40f, 366f, 880f, 46f, SmallSize, colour: Dim).Localize(texts, "Menu_TapPlanet").Node;

        // Clear, so the planet itself shows through; a tap on it chooses it like the choose button.
        selectSecondPlanetButton = Button(panel, "SelectSecondPlanetButton", ShownPlanetRect.X, ShownPlanetRect.Y, ShownPlanetRect.Width, ShownPlanetRect.Height, Color.Clear);

        lastPlanetButton = RaisedButton(panel, "LastPlanetButton", new Rect(30f, 880f, 130f, 160f), Glass, 80f);
        lastPlanetButton.CaptionText().Text = "<";
        nextPlanetButton = RaisedButton(panel, "NextPlanetButton", new Rect(920f, 880f, 130f, 160f), Glass, 80f);
        nextPlanetButton.CaptionText().Text = ">";

        selectPlanetButton = RaisedButton(panel, "SelectPlanetButton", SelectRect, Teal, 58f);
        selectPlanetButton.CaptionText().Localize(texts, "Menu_Select");
        mainMenuButton = RaisedButton(panel, "MainMenuButton", new Rect(340f, 1815f, 400f, 90f), Slate, 42f);
        mainMenuButton.CaptionText().Localize(texts, "Menu_Back");
    }

    private void BuildLevelChoice(Node panel, List<Localization.LocalizedText> texts)
    {
        // The three level buttons get no caption here; ShowLevelNames sets them for the chosen
        // planet.
        selectTwoButton = RaisedButton(panel, "SelectTwoButton", LevelOneRect, Teal);
        selectThreeButton = RaisedButton(panel, "SelectThreeButton", LevelOneRect with { Y = LevelOneRect.Y + LevelStep }, Orange);
        selectModeButton = RaisedButton(panel, "SelectModeButton", LevelOneRect with { Y = LevelOneRect.Y + (2f * LevelStep) }, Violet);

        // The ticket count sits on the god-mode button's corner like a badge.
        Image badge = Panel(selectModeButton.Node, "CountMode", 600f, -30f, 130f, 80f, Coral);
        // Lets a tap on the badge reach the button beneath it.
        badge.RaycastTarget = false;
        countModeTransform = badge.Node;
        countModeText = Text(badge.Node, "Count", 0f, 0f, 130f, 80f, 40f, bold: true);
        // Lies exactly over the count, so OnModeChange blanks the count whenever it shows this
        // sign.
        Label infinity = Text(badge.Node, "Infinity", 0f, 0f, 130f, 80f, 56f, bold: true);
        infinity.Text = "∞";
        infinityModeTransform = infinity.Node;

        planetsButton = RaisedButton(panel, "PlanetsButton", new Rect(340f, 1810f, 400f, 100f), Slate, 42f);
        planetsButton.CaptionText().Localize(texts, "Menu_Back");
    }

    // The logo rests at full size; its entrance swells it in from a little smaller, with a short overshoot.
    private static Animator LogoAnimator(Node logo)
    {
        Animator animator = logo.Add<Animator>();
        // The curve is constant at 1, which holds the logo at full size.
        animator.AddClip(new AnimationClip(LogoIdleClip, 0f).Bind(AnimationCurve.Linear(0f, 1f, 0f, 1f), Scale));
        // Scale runs from 0.6 at the start to 1.08 at 0.54 s (0.9 × 0.6), then settles at 1 at 0.9
        // s, the value the idle clip holds, so the change of clip makes no jump.
        animator.AddClip(new AnimationClip(LogoEntranceClip, LogoSeconds).Bind(
            new AnimationCurve(CurveInterpolation.Smooth).Add(0f, 0.6f).Add(LogoSeconds * 0.6f, 1.08f).Add(LogoSeconds, 1f),
            Scale));
        // SetTrigger in ActivateMenu uses the same LogoTrigger name; the two must match for the
        // entrance to play.
        animator.AddTransition(null, LogoEntranceClip, AnimatorCondition.Trigger(LogoTrigger));
        animator.AddTransition(LogoEntranceClip, LogoIdleClip);
        return animator;
    }

    private static void Scale(Node node, float scale) => node.LocalScale = new Vector3(scale, scale, 1f);

    /// <summary>
    /// The CanvasGroup carries the Alpha and Interactable that FadeIn and FadeOut change for the
    /// whole panel.
    /// </summary>
    private CanvasGroup Group(string name) => Stretched(Node, name).Add<CanvasGroup>();

    private static PanelNewsMessage Line(Node parent, string name, Rect rect, float size, Color colour)
    {
        Label label = Text(parent, name, rect, size, bold: true, colour: colour, wrap: true);
        PanelNewsMessage line = label.Node.Add<PanelNewsMessage>();
        // PanelNewsMessage writes its text through this label and shows nothing while it is null.
        line.messageText = label;
        return line;
    }
}
