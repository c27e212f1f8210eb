/*
 * Builds one row of the events panel and hands its parts to the EventButton on the root. Build
 * makes the back, title strip and icon, then calls one method per section. Sections that stand for
 * different states share the same places and are nearly all left active here, so the row's user
 * has to choose which are visible. Positions are relative to the parent node, and later siblings
 * draw over earlier ones, so the order of the calls matters.
 */
using System.Numerics;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The events panel's row: icon and title on the left, the launch section, and the upgrade section.</summary>
internal static class EventRowTemplate
{
    public const float Width = 1000f;
    public const float Height = 220f;

    /// <summary>
    /// The columns fill the row's 1000: the icon back ends at 204, launch spans 220 to 580 and
    /// upgrade 600 to 984, which leaves 16 at the right. Downwards, 72 + 132 = 204 leaves 16 below.
    /// Change these together.
    /// </summary>
    private const float SectionTop = 72f;
    private const float SectionHeight = 132f;
    private const float LaunchLeft = 220f;
    private const float LaunchWidth = 360f;
    private const float UpgradeLeft = 600f;
    private const float UpgradeWidth = 384f;

    /// <summary>
    /// Makes a new template on each call; Build runs on a row's root node when the template is
    /// instantiated.
    /// </summary>
    public static Template Create() => new("EventButton", Build);

    private static void Build(Node root)
    {
        RectNode rect = RectNode.Of(root);
        rect.SizeDelta = new Vector2(Width, Height);
        EventButton row = root.Add<EventButton>();
        row.mainBackImage = root.Add<Image>();
        row.mainBackImage.Color = Card;

        row.topBackImage = Panel(root, "Top", 0f, 0f, Width, 60f, Strip);
        row.titleText = Text(root, "Title", LaunchLeft, 6f, 500f, 48f, 38f, TextAlignment.MiddleLeft, bold: true);
        row.levelText = Text(root, "Level", 740f, 6f, 244f, 48f, 32f, TextAlignment.MiddleRight);
        row.levelText.Color = Dim;

        row.mainIconBackImage = Panel(root, "Icon back", 16f, 16f, 188f, 188f, Slate);
        row.iconImage = Panel(row.mainIconBackImage.Node, "Icon", 24f, 24f, 140f, 140f, Color.White);
        row.iconImage.RaycastTarget = false;
        // Made after the icon because the two overlap: the icon spans 24 to 164 inside its back
        // and this button 140 to 184, so it has to draw on top in the corner.
        row.infoButton = Button(row.mainIconBackImage.Node, "Info", 140f, 140f, 44f, 44f, Ink);
        Label info = Text(row.infoButton.Node, "Info mark", 0f, 0f, 44f, 44f, 34f, TextAlignment.MiddleCenter, bold: true);
        info.Text = "i";
        info.Color = Card;

        BuildLaunch(root, row);
        BuildDefault(root, row);
        BuildUpgrading(root, row);
        BuildLock(root, row);

        // Only stored on the row here; no label or image is tinted with these yet.
        row.canBuyColor = Ink;
        row.notBuyColor = Color.FromBytes(255, 96, 84);
        row.notSecondBuyColor = Color.FromBytes(255, 150, 60);
        row.canBuyTransformColor = Color.White;
        row.notBuyTransfromColor = new Color(0.55f, 0.55f, 0.55f);
    }

    private static void BuildLaunch(Node root, EventButton row)
    {
        row.panelStart = Box(root, "Launch", LaunchLeft, SectionTop, LaunchWidth, SectionHeight);
        row.startButton = Button(row.panelStart, "Launch button", 0f, 0f, LaunchWidth, SectionHeight, Teal);
        Caption(row.startButton.Node, "event.launch", 0f, 8f, LaunchWidth, 56f, 40f);
        Coin(row.startButton.Node, 96f, 80f);
        row.costStartText = Text(row.startButton.Node, "Launch price", 136f, 68f, 200f, 56f, 38f, TextAlignment.MiddleLeft, bold: true);

        // Takes exactly the rectangle of panelStart and is drawn over it, so the two are
        // alternatives and only one should be active.
        row.panelStartOff = Box(root, "Launch off", LaunchLeft, SectionTop, LaunchWidth, SectionHeight);
        Panel(row.panelStartOff, "Off back", 0f, 0f, LaunchWidth, SectionHeight, Slate);
        Caption(row.panelStartOff, "event.launched", 0f, 0f, LaunchWidth, SectionHeight, 38f).Color = Dim;
    }

    private static void BuildDefault(Node root, EventButton row)
    {
        // A common parent for the upgrade button and the top-level plate, so both can be switched
        // off with one node while their own states stay as they are.
        row.panelDefault = Box(root, "Upgrade section", UpgradeLeft, SectionTop, UpgradeWidth, SectionHeight);

        row.panelDefaultUpgrade = Box(row.panelDefault, "Upgrade", 0f, 0f, UpgradeWidth, SectionHeight);
        row.upgradeButton = Button(row.panelDefaultUpgrade, "Upgrade button", 0f, 0f, UpgradeWidth, SectionHeight, Amber);
        Caption(row.upgradeButton.Node, "event.upgrade", 0f, 6f, UpgradeWidth, 50f, 38f);
        Coin(row.upgradeButton.Node, 110f, 80f);
        row.costUpgradeText = Text(row.upgradeButton.Node, "Upgrade price", 150f, 68f, 220f, 56f, 38f, TextAlignment.MiddleLeft, bold: true);

        row.panelMaxUpgrade = Box(row.panelDefault, "Max", 0f, 0f, UpgradeWidth, SectionHeight);
        Panel(row.panelMaxUpgrade, "Max back", 0f, 0f, UpgradeWidth, SectionHeight, Slate);
        row.maxUpgradeText = Caption(row.panelMaxUpgrade, "event.max", 0f, 0f, UpgradeWidth, SectionHeight, 48f);
    }

    private static void BuildUpgrading(Node root, EventButton row)
    {
        // Same rectangle as panelDefault, as its alternative. Its three lines fill the 132 of
        // height: levels 0 to 36, timer 40 to 76, button 84 to 132.
        row.panelUpgrade = Box(root, "Upgrading", UpgradeLeft, SectionTop, UpgradeWidth, SectionHeight);
        row.lvlUpgradeCurrentText = Text(row.panelUpgrade, "Level now", 0f, 0f, 170f, 36f, 28f, TextAlignment.MiddleLeft);
        Text(row.panelUpgrade, "Arrow", 170f, 0f, 44f, 36f, 28f, TextAlignment.MiddleCenter, bold: true).Text = ">";
        row.lvlUpgradeNextText = Text(row.panelUpgrade, "Level next", 214f, 0f, 170f, 36f, 28f, TextAlignment.MiddleRight, bold: true);

        Image track = Panel(row.panelUpgrade, "Timer", 0f, 40f, UpgradeWidth, 36f, Slate);
        Image fill = Panel(track.Node, "Timer fill", 0f, 0f, 0f, 0f, Teal);
        RectNode fillRect = fill.RectNode;
        // The zero size given above does not matter, since the fill is stretched over the track
        // and then handed to the slider as the rect it drives.
        fillRect.Stretch();
        row.timerSlider = track.Node.Add<Slider>();
        row.timerSlider.Interactable = false;
        row.timerSlider.FillRect = fillRect;

        // Added to the track after the fill, so the countdown stays readable over the bar.
        row.timerText = Text(track.Node, "Countdown", 0f, 0f, UpgradeWidth, 36f, 28f, TextAlignment.MiddleCenter, bold: true);

        row.speedingButton = Button(row.panelUpgrade, "Speed-up button", 0f, 84f, UpgradeWidth, 48f, CrystalButton);
        Caption(row.speedingButton.Node, "event.speedup", 0f, 0f, 250f, 48f, 30f);
        Gem(row.speedingButton.Node, 262f, 12f);
        row.costSpeedingUpgradeText = Text(row.speedingButton.Node, "Speed-up price", 296f, 0f, 80f, 48f, 32f, TextAlignment.MiddleLeft, bold: true);
        row.speedingAdsButton = Panel(row.speedingButton.Node, "Video", 330f, 4f, 40f, 40f, Ink);
        // Starts hidden because it lies over the price: it spans 330 to 370 and the price 296 to
        // 376.
        row.speedingAdsButton.Node.SetActive(false);
    }

    private static void BuildLock(Node root, EventButton row)
    {
        // Covers both columns, 1000 - 220 - 16 = 764 wide, and is built last so it draws over
        // them. The unlock button starts at 380 inside it, which is 600 in the row, in line with
        // the upgrade column.
        row.panelLock = Box(root, "Locked", LaunchLeft, SectionTop, Width - LaunchLeft - 16f, SectionHeight);
        Panel(row.panelLock, "Lock back", 0f, 0f, 360f, SectionHeight, Slate);
        Caption(row.panelLock, "event.locked", 0f, 0f, 360f, SectionHeight, 40f).Color = Dim;
        row.unlockButton = Button(row.panelLock, "Unlock button", 380f, 0f, UpgradeWidth, SectionHeight, CrystalButton);
        Caption(row.unlockButton.Node, "event.unlock", 0f, 6f, UpgradeWidth, 50f, 38f);
        Gem(row.unlockButton.Node, 120f, 80f);
        row.costUnlockText = Text(row.unlockButton.Node, "Unlock price", 158f, 62f, 200f, 56f, 38f, TextAlignment.MiddleLeft, bold: true);
    }

    // Small markers of the currency before a price.
    private static void Coin(Node parent, float x, float y) => Icon(parent, Icons.Money, x - 4f, y - 4f, 34f);

    /// <summary>
    /// Shifted by 4 like the coin but 2 smaller: at 262, 12 it covers 258 to 290 across and 8 to 40
    /// down, centred in the 48-high speed-up button and clear of the price at 296.
    /// </summary>
    private static void Gem(Node parent, float x, float y) => Icon(parent, Icons.Crystal, x - 4f, y - 4f, 32f);
}
