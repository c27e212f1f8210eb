/*
 * Creates the nodes of the start menu and stores references to them in the fields of a ScreenMenu,
 * which is what the rest of the game works with afterwards. Build makes the hint strip and then
 * three full-size groups, each filled by its own builder: main panel, planet choice and level
 * choice. The builders share one list of localized texts, and Build hands it to the localization
 * tool at the end. No group is hidden and no click listener is attached here, so code that holds
 * the ScreenMenu has to do both through its fields.
 */
using Orvanta.Engine;
using static orvanta.MenuWidgets;

namespace orvanta;

/// <summary>
/// Builds the menu screen over the planet: the hint strip at the top, the title and the start buttons of the main
/// panel, the planet card and arrows of the planet choice, and the level buttons of the level choice.
/// </summary>
internal static class ScreenMenuView
{
    /// <summary>The planet choice's card of texts, in canvas units.</summary>
    public static readonly Rect PlanetCard = new(60f, 190f, 960f, 470f);

    public static readonly Rect ContinueButton = new(190f, 1400f, 700f, 150f);
    /// <summary>
    /// Spans 1440 to 1590, over much of ContinueButton's 1400 to 1550, so the two groups that hold
    /// these buttons must not be shown together.
    /// </summary>
    public static readonly Rect NewGameButton = new(190f, 1440f, 700f, 150f);
    /// <summary>
    /// Ends at 1800, just 15 units above the planet choice's back button at 1815; making it taller
    /// needs that one moved too.
    /// </summary>
    public static readonly Rect SelectButton = new(190f, 1680f, 700f, 120f);
    public static readonly Rect LevelOneButton = new(190f, 1320f, 700f, 130f);

    /// <summary>
    /// Distance from one level button's top to the next, not the gap between them. With buttons 130
    /// high it leaves 30 free: the tops fall at 1320, 1480 and 1640, and the last button ends at
    /// 1770, 40 above the back button.
    /// </summary>
    private const float Step = 160f;

    public static void Build(Node node)
    {
        RectNode.Of(node).Stretch();
        ScreenMenu screen = node.Add<ScreenMenu>();
        screen.guiLayer = ScreenLayer.Main;
        screen.buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        List<Localization.LocalizedText> texts = [];

        // The strip and the message line hang on the screen's own node, outside the three groups,
        // so hiding or fading a group leaves them as they are.
        Node strip = Panel(node, "HintStrip", new Rect(0f, 40f, 1080f, 110f), Card);
        screen.panelNews = Line(strip, "PanelNews", new Rect(40f, 0f, 1000f, 110f), 44f, Amber);
        screen.panelNewsMessage = Line(node, "PanelNewsMessage", new Rect(40f, 150f, 1000f, 60f), 34f, Coral);

        // Each group is stored before its builder runs, because the builder takes the group's node
        // as the parent of its widgets.
        screen.menuPanelTransform = Group(node, "MenuPanel");
        BuildMain(screen, screen.menuPanelTransform.Node, texts);
        screen.selectPlanetTransform = Group(node, "SelectPlanetPanel");
        BuildPlanetChoice(screen, screen.selectPlanetTransform.Node, texts);
        screen.selectPanelTransform = Group(node, "SelectLevelPanel");
        BuildLevelChoice(screen, screen.selectPanelTransform.Node, texts);

        // Handed over last, when the builders have added their entries. A caption that is to
        // follow the language must be put in this list through Localize before this point.
        node.Add<GUILocalizationTool>().LocalizedTexts = texts;
    }

    private static void BuildMain(ScreenMenu screen, Node panel, List<Localization.LocalizedText> texts)
    {
        Text(panel, "Logo", new Rect(0f, 250f, 1080f, 190f), 150f, colour: Amber, bold: true).Text = "ORVANTA";
        Text(panel, "Tagline", new Rect(0f, 440f, 1080f, 70f), 44f, colour: Muted).Localize(texts, "Menu_Tagline");

        // The branch with a Continue button. It and the "NonContinue" branch below are separate
        // nodes so that a whole set of start buttons can be switched at once.
        Node saved = Stretched(panel, "Continue");
        screen.continueTransform = saved;
        screen.continueButton = Button(saved, "ContinueButton", ContinueButton, Teal, 62f);
        screen.continueButton.Caption().Localize(texts, "Menu_Continue");
        // Placed from ContinueButton, so it moves along with it: 1400 + 180 gives a top of 1580,
        // 30 below Continue's end at 1550. The other branch also has a node named "NewGameButton",
        // so tell the two apart by field, not by node name.
        screen.newGameSecondButton = Button(saved, "NewGameButton", ContinueButton with { Y = ContinueButton.Y + 180f, Height = 130f }, Slate);
        screen.newGameSecondButton.Caption().Localize(texts, "Menu_NewGame");

        Node fresh = Stretched(panel, "NonContinue");
        screen.nonContinueTransform = fresh;
        screen.newGameButton = Button(fresh, "NewGameButton", NewGameButton, Teal, 62f);
        screen.newGameButton.Caption().Localize(texts, "Menu_NewGame");

        // A child of the panel itself, so it stays whichever of the two branches is shown.
        screen.singInServiceButton = Button(panel, "SignInButton", new Rect(340f, 1770f, 400f, 100f), Slate, 40f);
        // Only the label is kept. It gets no text and no localization entry here, so its wording
        // has to be set through this field.
        screen.titleButtonConnect = screen.singInServiceButton.Caption();
    }

    private static void BuildPlanetChoice(ScreenMenu screen, Node panel, List<Localization.LocalizedText> texts)
    {
        // The texts below are children of the card and their rects count from its corner: 40 + 880
        // leaves a margin of 40 in its width of 960.
        Node card = Panel(panel, "PlanetCard", PlanetCard, Card);
        screen.namePlanetText = Text(card, "Name", new Rect(40f, 24f, 880f, 100f), 84f, colour: Amber, bold: true);
        screen.infoPlanetText = Text(card, "Description", new Rect(40f, 130f, 880f, 130f), 40f);
        screen.populationText = Text(card, "Population", new Rect(40f, 272f, 880f, 60f), 42f, bold: true);
        screen.countStartGameText = Text(card, "Starts", new Rect(40f, 350f, 430f, 60f), 38f, colour: Muted);
        screen.countCompletedText = Text(card, "Wins", new Rect(490f, 350f, 430f, 60f), 38f, colour: Muted);
        // Lies across the row of the two counters above (340 to 430 against 350 to 410), so it
        // would be drawn over them if all three had text at once.
        screen.unlockInfoPlanetText = Text(card, "Unlock", new Rect(40f, 340f, 880f, 90f), 40f, colour: Coral, bold: true);

        screen.lastPlanetButton = Button(panel, "LastPlanetButton", new Rect(30f, 880f, 130f, 160f), Card, 80f);
        screen.lastPlanetButton.Caption().Text = "<";
        screen.nextPlanetButton = Button(panel, "NextPlanetButton", new Rect(920f, 880f, 130f, 160f), Card, 80f);
        screen.nextPlanetButton.Caption().Text = ">";

        screen.selectPlanetButton = Button(panel, "SelectPlanetButton", SelectButton, Teal, 58f);
        screen.selectPlanetButton.Caption().Localize(texts, "Menu_Select");
        screen.mainMenuButton = Button(panel, "MainMenuButton", new Rect(340f, 1815f, 400f, 90f), Slate, 42f);
        screen.mainMenuButton.Caption().Localize(texts, "Menu_Back");
    }

    private static void BuildLevelChoice(ScreenMenu screen, Node panel, List<Localization.LocalizedText> texts)
    {
        // These three buttons get no caption text and no localization entry here, unlike the back
        // button below.
        screen.selectTwoButton = Button(panel, "SelectTwoButton", LevelOneButton, Teal);
        screen.selectThreeButton = Button(panel, "SelectThreeButton", LevelOneButton with { Y = LevelOneButton.Y + Step }, Orange);
        screen.selectModeButton = Button(panel, "SelectModeButton", LevelOneButton with { Y = LevelOneButton.Y + (2f * Step) }, Violet);

        // The ticket count sits on the god-mode button's corner like a badge.
        Node badge = Panel(screen.selectModeButton.Node, "CountMode", new Rect(600f, -30f, 130f, 80f), Coral);
        // The badge lies over the button's corner and sticks out 30 units above it and to its
        // right (600 + 130 against a width of 700). Without this it would catch the taps meant for
        // the button.
        badge.Get<Image>()!.RaycastTarget = false;
        screen.countModeTransform = badge;
        screen.countModeText = Text(badge, "Count", new Rect(0f, 0f, 130f, 80f), 40f, bold: true);
        // Fills the same rect as the count, so just one of the two should be visible; that is why
        // its node is stored apart from the count's label.
        Label infinity = Text(badge, "Infinity", new Rect(0f, 0f, 130f, 80f), 56f, bold: true);
        infinity.Text = "∞";
        screen.infinityModeTransform = infinity.Node;

        screen.planetsButton = Button(panel, "PlanetsButton", new Rect(340f, 1810f, 400f, 100f), Slate, 42f);
        screen.planetsButton.Caption().Localize(texts, "Menu_Back");
    }

    private static CanvasGroup Group(Node parent, string name) => Stretched(parent, name).Add<CanvasGroup>();

    private static PanelNewsMessage Line(Node parent, string name, Rect rect, float size, Color colour)
    {
        // The component sits on the label's own node and is given that label, so the caller gets
        // one object that can both be stored in the screen and write the text.
        Label label = Text(parent, name, rect, size, colour: colour, bold: true);
        PanelNewsMessage line = label.Node.Add<PanelNewsMessage>();
        line.messageText = label;
        return line;
    }
}
