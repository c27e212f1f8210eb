/*
 * Creates the top bar's node tree and hands the made widgets to the fields, properties and viewers
 * that the rest of the class reads. Awake calls Build before it binds a button or hides a panel,
 * because those members hold null until then. Widgets made under the Info panel share its
 * CanvasGroup and so fade with it; the strip, wheel entry, badge and chips hang directly on the
 * bar's own node and do not. Positions count from a parent's top left corner on a layout 1080
 * units wide, and several constants derive from one another, so changing one can move its
 * neighbours.
 */
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>
/// The top bar's widgets: counters, shop button and date, the settings, statistics and information buttons beside the
/// population with its three figures, the limit bar; below the bar down the left edge the defense progress, the
/// fortune-wheel entry, the death-multiplier badge, the shield, bunker and dome panels; and the layer of flying rewards.
/// </summary>
public sealed partial class ScreenTopBar
{
    /// <summary>
    /// The progress strip hangs from this value and the badge does not. The strip runs from 350 +
    /// 12 = 362 to 418, leaving 12 units above BadgeTop at 430, so a taller bar pushes the strip
    /// into the badge unless BadgeTop moves too.
    /// </summary>
    public const float Height = 350f;

    /// <summary>The side of the settings and information buttons, and where they stand.</summary>
    public const float ButtonSide = 88f;
    public const float ButtonsTop = 128f;
    public const float SettingsLeft = 24f;
    public const float StatisticsLeft = SettingsLeft + ButtonSide + 12f;
    /// <summary>
    /// The right-hand pair is counted back from the 1080 edge: 1080 - 24 - 176 - 12 = 868 here and
    /// 968 for the mission button, which mirrors the 24 margin and 12 gap of the left pair at 24
    /// and 124.
    /// </summary>
    public const float DefenseInfoLeft = 1080f - 24f - (2f * ButtonSide) - 12f;
    public const float MissionInfoLeft = 1080f - 24f - ButtonSide;

    /// <summary>The shop button beside the crystal counter.</summary>
    public const float ShopLeft = 592f;
    /// <summary>
    /// The crystal counter ends at 340 + 240 = 580, so a left of 592 keeps a gap of 12.
    /// </summary>
    public const float ShopTop = 28f;
    public const float ShopSide = 68f;

    /// <summary>The death-multiplier badge's rect, under the bar beside the fortune-wheel entry.</summary>
    public const float BadgeLeft = 256f;
    public const float BadgeTop = 430f;
    public const float BadgeWidth = 200f;
    public const float BadgeHeight = 96f;
    public const float BadgeTimerHeight = 12f;

    /// <summary>The defense progress strip under the bar, and the marker of one part in it.</summary>
    public const float LeftColumn = 24f;
    public const float ProgressTop = Height + 12f;
    /// <summary>
    /// The row inside gets 520 - 80 - 12 = 428 units. Two 44-unit icons and n markers with gaps of
    /// 4 take 92 + 66n, so five markers fill 422 and a sixth would not fit.
    /// </summary>
    public const float ProgressWidth = 520f;
    public const float ChipHeight = 56f;
    public const float MarkerWidth = 62f;
    public const float MarkSide = 14f;

    /// <summary>The shield and bunker panels under the badge, one above the other.</summary>
    public const float ShieldTop = 538f;
    /// <summary>
    /// Panels in the left column step by ChipHeight + 8 = 64, which puts this one at 538 + 64 =
    /// 602.
    /// </summary>
    public const float BunkerTop = ShieldTop + ChipHeight + 8f;
    public const float PanelWidth = 190f;

    /// <summary>The colonies' dome panels, down from the bunkers' place.</summary>
    public const float DomeWidth = 260f;
    public const float ChipBarHeight = 10f;

    /// <summary>Shown in place of the progress once the ladder has reached its last kind.</summary>
    public const string KeyDefenseComplete = "Hud_DefenseComplete";

    /// <summary>
    /// Three cards and two gaps of 12 span 3 * 336 + 24 = 1032, the layout's width less a margin of
    /// 24 on each side.
    /// </summary>
    private const float FigureWidth = 336f;
    private const float DaysWidth = 80f;
    private const float MarkerBarHeight = 12f;
    private const int DomeCount = 5;

    /// <summary>The statistics button, which the bar shows only in a scene that holds the statistics view.</summary>
    public Button statisticsButton { get; private set; } = null!;
    /// <summary>
    /// The 2 skips the shield and bunker rows: index 0 gives 538 + 2 * 64 = 666, and the last of
    /// the five panels, index 4, starts at 922 and ends at 978.
    /// </summary>
    public static float DomeTop(int index) => ShieldTop + ((index + 2) * (ChipHeight + 8f));

    /// <summary>
    /// The node gets just this component; its children come from Build, through Awake.
    /// </summary>
    public static Template Template() => new(nameof(ScreenTopBar), node => node.Add<ScreenTopBar>());

    /// <summary>
    /// Meant to run once per screen: another run would add a second set of nodes and append further
    /// entries to the viewers' marker and dome lists.
    /// </summary>
    private void Build()
    {
        guiLayer = ScreenLayer.Main;
        offsetZ = 1;
        Fill(Node);
        // Set before BuildWheelEntry, which passes the clip on to the fortune-wheel viewer.
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);

        Image panel = Panel(Node, "Info", 0f, 0f, 1080f, Height, Glass);
        panel.RaycastTarget = false;
        Node info = panel.Node;
        // Awake sets this group's alpha to 0, so the panel stays unseen until InitDisplay flickers
        // it on. The seven fades alternate from 1, so the last one, i = 6, leaves it visible.
        panelDisplayInfo = info.Add<CanvasGroup>();

        moneyViewer.moneyText = Counter(info, Icons.Money, 24f, 28f, 300f, Gold);
        moneyHardViewer.moneyText = Counter(info, Icons.Crystal, 340f, 28f, 240f, Crystal);
        Button shop = Button(info, "Shop", ShopLeft, ShopTop, ShopSide, ShopSide, Gold);
        Text(shop.Node, "Plus", 0f, 0f, ShopSide, ShopSide, TitleSize, bold: true, colour: Night).Text = "+";
        // Awake binds OpenShop to each button in this list and Connect shows or hides them
        // together, so a further shop button needs only to be added here.
        shopButtons = [shop];
        dateText = Text(info, "Date", 600f, 24f, 456f, 76f, 40f, TextAlignment.MiddleRight, bold: true, colour: Dim);

        Caption(info, "Hud_Population", 0f, 112f, 1080f, 40f, 30f, colour: Dim);
        populationViewer.valueText = Text(info, "Population", 0f, 146f, 1080f, 84f, 76f, bold: true);
        menuButton = IconButton(info, "Settings", Icons.Settings, SettingsLeft);
        statisticsButton = GraphButton(info);
        infoDefenseButton = IconButton(info, "Defense info", Icons.Shield, DefenseInfoLeft);
        infoMissiinButton = IconButton(info, "Mission info", Icons.Info, MissionInfoLeft);

        fertilityViewer.valueText = Figure(info, "Hud_Births", 24f, Live);
        averageViewer.valueText = Figure(info, "Hud_Growth", 24f + FigureWidth + 12f, Gold);
        mortalityViewer.valueText = Figure(info, "Hud_Deaths", 24f + (2f * (FigureWidth + 12f)), Danger);

        Caption(info, "Hud_Limit", 24f, 290f, 220f, 40f, 28f, TextAlignment.MiddleLeft, colour: Dim);
        // UpdateSlider fills this with the population's share of the level's maximum, at Init and
        // on each date change.
        failLevelSlider = Bar(info, "Limit", 250f, 300f, 806f, 20f, Slate, Warn);

        BuildDefenseProgress();
        BuildWheelEntry();
        BuildBadge();
        BuildShield();
        BuildBunkers();
        BuildDomes();

        // After the panel, so the icons fly over it, and outside it, so its fades leave them alone.
        containerReward = Stretched(Node, "Rewards");
    }

    /// <summary>
    /// Two panels share one rect: the strip with the parts, and the completion notice that starts
    /// hidden. The viewer receives both, as defaultPanel and hidePanel.
    /// </summary>
    private void BuildDefenseProgress()
    {
        Image strip = Panel(Node, "Defense progress", LeftColumn, ProgressTop, ProgressWidth, ChipHeight, Glass);
        strip.RaycastTarget = false;
        defenseProgressViewer.defaultPanel = strip.Node;

        // The icons and the shown markers stand side by side, so the next kind's icon follows the last part.
        Node row = Box(strip.Node, "Parts", 6f, 0f, ProgressWidth - DaysWidth - 12f, ChipHeight);
        HorizontalLayoutGroup layout = row.Add<HorizontalLayoutGroup>();
        layout.Spacing = 4f;
        layout.ChildAlignment = TextAlignment.MiddleLeft;
        (defenseProgressViewer.startPanel, defenseProgressViewer.startImage) = KindIcon(row, "Start", Icons.DefenseBasic);
        // Markers are added between the two kind icons because the layout group places children in
        // order; partUiList keeps the same order, so index i is the i-th marker from the left.
        for (int i = 0; i < PartDefenseInfo.MaxParts; i++)
        {
            defenseProgressViewer.partUiList.Add(Marker(row, i));
        }

        (defenseProgressViewer.endPanel, defenseProgressViewer.endImage) = KindIcon(row, "End", Icons.DefenseShield);
        // Starts at 520 - 80 - 6 = 434, exactly where the row of parts ends (6 + 428).
        defenseProgressViewer.countDayText = Text(strip.Node, "Days", ProgressWidth - DaysWidth - 6f, 0f, DaysWidth, ChipHeight, SmallSize, TextAlignment.MiddleRight, bold: true, colour: Dim);

        Image done = Panel(Node, "Defense complete", LeftColumn, ProgressTop, ProgressWidth, ChipHeight, Glass);
        done.RaycastTarget = false;
        Icon(done.Node, Icons.Shield, 6f, 6f, ChipHeight - 12f);
        Caption(done.Node, KeyDefenseComplete, ChipHeight + 4f, 0f, ProgressWidth - ChipHeight - 16f, ChipHeight, SmallSize, TextAlignment.MiddleLeft, colour: Live);
        defenseProgressViewer.hidePanel = done.Node;
        done.Node.SetActive(false);
    }

    private static (Node Panel, Image Image) KindIcon(Node row, string name, IconName icon)
    {
        const float Side = ChipHeight - 12f;
        Node box = Box(row, name, 0f, 0f, Side, Side);
        Image image = Icon(box, icon, 0f, 0f, Side);
        return (box, image);
    }

    private static PartDefenseProgressUI Marker(Node row, int index)
    {
        Node box = Box(row, "Part " + index, 0f, 0f, MarkerWidth, ChipHeight);
        PartDefenseProgressUI marker = box.Add<PartDefenseProgressUI>();
        marker.completedColor = Live;
        marker.nonCompletedColor = Dim;
        const float BarTop = (ChipHeight - MarkerBarHeight) / 2f;
        // The bar runs between the centres of the two end marks: it starts at 14 / 2 = 7 and is 62
        // - 14 = 48 long, ending at 55, the middle of the mark at 48. The marks are made after it
        // and so lie over its ends.
        marker.progressSlider = Bar(box, "Bar", MarkSide / 2f, BarTop, MarkerWidth - MarkSide, MarkerBarHeight, Slate, Crystal);
        marker.startCompletedImage = Mark(box, "Start", 0f);
        marker.endCompletedImage = Mark(box, "End", MarkerWidth - MarkSide);
        return marker;
    }

    private static Image Mark(Node marker, string name, float left)
    {
        Image mark = Panel(marker, name, left, (ChipHeight - MarkSide) / 2f, MarkSide, MarkSide, Slate);
        mark.RaycastTarget = false;
        return mark;
    }

    private void BuildWheelEntry() => viewerLucky.Build(Node, LeftColumn, BadgeTop, BadgeHeight, buttonClickAudioClip);

    private void BuildBadge()
    {
        // The pop-in and shrink scale this node, so the badge's parts must be its children to move
        // with it. Awake hides it once it is built.
        multiplierDeathTransform = CentredBox(Node, "Death multiplier", BadgeLeft, BadgeTop, BadgeWidth, BadgeHeight);
        Image card = multiplierDeathTransform.Add<Image>();
        card.Color = Card;
        card.RaycastTarget = false;
        Panel(multiplierDeathTransform, "Accent", 0f, 0f, 10f, BadgeHeight, Danger).RaycastTarget = false;
        Caption(multiplierDeathTransform, "Hud_Deaths", 18f, 6f, 90f, 36f, 26f, TextAlignment.MiddleLeft, colour: Dim);
        multiKoefText = Text(multiplierDeathTransform, "Multiplier", 18f, 0f, BadgeWidth - 30f, BadgeHeight - BadgeTimerHeight, TitleSize, TextAlignment.MiddleRight, bold: true, colour: Danger);
        Panel(multiplierDeathTransform, "Timer track", 0f, BadgeHeight - BadgeTimerHeight, BadgeWidth, BadgeTimerHeight, Slate).RaycastTarget = false;
        // Lies exactly over the track made just before it, which shows through as the fill drops.
        // UpdateTimerMultiplier sets FillAmount, and the horizontal fill method below makes that
        // shorten the strip sideways.
        timerImage = Panel(multiplierDeathTransform, "Timer", 0f, BadgeHeight - BadgeTimerHeight, BadgeWidth, BadgeTimerHeight, Danger);
        timerImage.RaycastTarget = false;
        timerImage.FillMethod = FillMethod.Horizontal;
    }

    private void BuildShield()
    {
        Node chip = Chip("Shield", Icons.Shield, ShieldTop, PanelWidth);
        shieldInfoUi.PanelTransform = chip;
        // Finds the "Value" text, the one label Chip makes; a second label in Chip could be picked
        // up in its place.
        shieldInfoUi.valueText = chip.GetInChildren<Label>();
        shieldInfoUi.slider = ChipBar(chip, PanelWidth, Crystal);
        shieldInfoUi.activateTextColor = Crystal;
        shieldInfoUi.deactivateTextColor = Dim;
    }

    private void BuildBunkers()
    {
        // Unlike the shield and dome chips, this one gets no bar, just the value.
        Node chip = Chip("Bunkers", Icons.Bunker, BunkerTop, PanelWidth);
        bunkerInfoUi.PanelTransform = chip;
        bunkerInfoUi.valueText = chip.GetInChildren<Label>();
    }

    private void BuildDomes()
    {
        // The panels are made ahead of knowing the planet, and Awake disables them. Init hands the
        // viewer the colonies only when the planet is a PlanetMars3D.
        for (int i = 0; i < DomeCount; i++)
        {
            Node chip = Chip("Dome " + i, Icons.Dome, DomeTop(i), DomeWidth);
            DomeInfoUI dome = chip.Add<DomeInfoUI>();
            dome.PanelTransform = chip;
            dome.valueText = chip.GetInChildren<Label>();
            dome.slider = ChipBar(chip, DomeWidth, Live);
            dome.progressTextColor = Dim;
            dome.healthTextColor = Live;
            domeViewer.DomeInfoList.Add(dome);
        }
    }

    private Node Chip(string name, IconName icon, float top, float width)
    {
        Image chip = Panel(Node, name, LeftColumn, top, width, ChipHeight, Card);
        chip.RaycastTarget = false;
        Icon(chip.Node, icon, 6f, 6f, ChipHeight - 12f);
        Text(chip.Node, "Value", ChipHeight + 2f, 0f, width - ChipHeight - 10f, ChipHeight - ChipBarHeight, 28f, TextAlignment.MiddleLeft, bold: true);
        return chip.Node;
    }

    /// <summary>
    /// Takes the same left and width as the chip's value text, so the two line up: for a 190-wide
    /// chip, from 58 to 182. The top is 56 - 10 - 4 = 42, leaving 4 units below the bar.
    /// </summary>
    private static Slider ChipBar(Node chip, float width, Color fill) =>
        Bar(chip, "Bar", ChipHeight + 2f, ChipHeight - ChipBarHeight - 4f, width - ChipHeight - 10f, ChipBarHeight, Slate, fill);

    private static Button IconButton(Node parent, string name, IconName icon, float left)
    {
        Button button = Button(parent, name, left, ButtonsTop, ButtonSide, ButtonSide, Card);
        Icon(button.Node, icon, 12f, 12f, ButtonSide - 24f);
        return button;
    }

    // A small rising line stands for the graph the button opens.
    private static Button GraphButton(Node parent)
    {
        Button button = Button(parent, "Statistics", StatisticsLeft, ButtonsTop, ButtonSide, ButtonSide, Card);
        // Hidden until Connect finds the statistics screen; its click handler is bound there too,
        // not in Awake.
        button.Node.SetActive(false);
        LineGraphic line = Stretched(button.Node, "Graph").Add<LineGraphic>();
        line.Thickness = 7f;
        line.Color = Gold;
        line.RaycastTarget = false;
        // The line rises while y falls from 0.75 to 0.26, so y counts downwards, in shares of the
        // button's box.
        line.Points.AddRange([new(0.2f, 0.75f), new(0.42f, 0.5f), new(0.6f, 0.62f), new(0.82f, 0.26f)]);
        return button;
    }

    /// <summary>
    /// The key serves as both the card's node name and its caption. The caption's box (14 to 184)
    /// overlaps the value's (170 to 322) by 14 units; opposite alignments keep short texts apart,
    /// but a long translation can run into a long figure.
    /// </summary>
    private static Label Figure(Node parent, string key, float left, Color colour)
    {
        Image card = Panel(parent, key, left, 236f, FigureWidth, 48f, Card);
        Caption(card.Node, key, 14f, 0f, 170f, 48f, 24f, TextAlignment.MiddleLeft, bold: false, colour: Dim);
        return Text(card.Node, "Value", 170f, 0f, FigureWidth - 184f, 48f, SmallSize, TextAlignment.MiddleRight, bold: true, colour: colour);
    }
}
