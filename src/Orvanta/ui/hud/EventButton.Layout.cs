/*
 * Lays out one events row in fixed coordinates and wires its buttons. Build runs from Template
 * right after the component is added, and it fills the widget properties that the other half of
 * the class writes to, so nothing there may touch them earlier. BuildLaunch, BuildDefault,
 * BuildUpgrading and BuildLock each make panels that share the same two slots, and UpdateInfo
 * later chooses which of them show. Child coordinates count from the parent panel, not from the
 * row.
 */
using System.Numerics;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The row's widgets: icon and title on the left, the launch section, and the upgrade section.</summary>
public sealed partial class EventButton
{
    /// <summary>
    /// The sizes depend on each other: the upgrade section ends at 600 + 384 = 984, which leaves a
    /// 16 margin on the right, and the sections end at 72 + 132 = 204, level with the icon card's
    /// 16 + 188. Changing one means checking the others.
    /// </summary>
    public const float Width = 1000f;
    public const float Height = 220f;

    /// <summary>The top of the launch and upgrade sections in the row.</summary>
    public const float SectionTop = 72f;
    public const float SectionHeight = 132f;
    public const float LaunchLeft = 220f;
    public const float LaunchWidth = 360f;
    public const float UpgradeLeft = 600f;
    public const float UpgradeWidth = 384f;

    /// <summary>The icon's card, from the row's top-left corner; the icon sits inset in it.</summary>
    public const float IconBackInset = 16f;
    public const float IconBackSize = 188f;
    public const float IconInset = 24f;
    public const float IconSize = 140f;

    /// <summary>Builds the row as it is made, since it is made under a list that may be hidden.</summary>
    public static Template Template { get; } = new(nameof(EventButton), node => node.Add<EventButton>().Build());

    private void Build()
    {
        // The clips are set here, as the click handlers play them without building anything
        // themselves.
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        secondButtonClickAudioClip = SoundClips.Get(SynthSound.Click);
        eventStartAudioClip = SoundClips.Get(SynthSound.Laser);
        RectNode.Of(Node).SizeDelta = new Vector2(Width, Height);
        mainBackImage = Node.Add<Image>();
        mainBackImage.Color = Card;

        topBackImage = Panel(Node, "Top", 0f, 0f, Width, 60f, Strip);
        titleText = Text(Node, "Title", LaunchLeft, 6f, 500f, 48f, 38f, TextAlignment.MiddleLeft, bold: true);
        levelText = Text(Node, "Level", 740f, 6f, 244f, 48f, 32f, TextAlignment.MiddleRight, colour: Dim);

        mainIconBackImage = Panel(Node, "Icon back", IconBackInset, IconBackInset, IconBackSize, IconBackSize, Slate);
        iconImage = Panel(mainIconBackImage.Node, "Icon", IconInset, IconInset, IconSize, IconSize, Color.White);
        // The icon takes no pointer hits, so it can't intercept presses meant for what lies around
        // it.
        iconImage.RaycastTarget = false;
        infoButton = Button(mainIconBackImage.Node, "Info", 140f, 140f, 44f, 44f, Ink);
        Text(infoButton.Node, "Info mark", 0f, 0f, 44f, 44f, 34f, bold: true, colour: Card).Text = "i";

        BuildLaunch();
        BuildDefault();
        BuildUpgrading();
        BuildLock();

        // Build runs once for each row, so each handler is added once. The info button sits on the
        // icon card, outside the sections UpdateInfo switches, and so it stays reachable on a
        // locked row too.
        infoButton.OnClick.AddListener(DisplayInfoEvent);
        speedingButton.OnClick.AddListener(SpeedingUpgrade);
        startButton.OnClick.AddListener(StartEvent);
        upgradeButton.OnClick.AddListener(Upgrade);
        unlockButton.OnClick.AddListener(Unlock);
    }

    private void BuildLaunch()
    {
        panelStart = Box(Node, "Launch", LaunchLeft, SectionTop, LaunchWidth, SectionHeight);
        startButton = Button(panelStart, "Launch button", 0f, 0f, LaunchWidth, SectionHeight, Teal);
        Caption(startButton.Node, "event.launch", 0f, 8f, LaunchWidth, 56f, 40f);
        Coin(startButton.Node, 96f, 80f);
        costStartText = Price(startButton.Node, "Launch price", 136f, 68f, 200f);

        // Fills the same rectangle as panelStart; for an unlocked row UpdateInfo shows exactly one
        // of the two.
        panelStartOff = Box(Node, "Launch off", LaunchLeft, SectionTop, LaunchWidth, SectionHeight);
        Panel(panelStartOff, "Off back", 0f, 0f, LaunchWidth, SectionHeight, Slate);
        Caption(panelStartOff, "event.launched", 0f, 0f, LaunchWidth, SectionHeight, 38f, colour: Dim);
    }

    private void BuildDefault()
    {
        // Holds both the price button and the maximum notice, so hiding this one panel hides
        // either of them while an upgrade runs.
        panelDefault = Box(Node, "Upgrade section", UpgradeLeft, SectionTop, UpgradeWidth, SectionHeight);

        panelDefaultUpgrade = Box(panelDefault, "Upgrade", 0f, 0f, UpgradeWidth, SectionHeight);
        upgradeButton = Button(panelDefaultUpgrade, "Upgrade button", 0f, 0f, UpgradeWidth, SectionHeight, Amber);
        Caption(upgradeButton.Node, "event.upgrade", 0f, 6f, UpgradeWidth, 50f, 38f);
        Coin(upgradeButton.Node, 110f, 80f);
        costUpgradeText = Price(upgradeButton.Node, "Upgrade price", 150f, 68f, 220f);

        panelMaxUpgrade = Box(panelDefault, "Max", 0f, 0f, UpgradeWidth, SectionHeight);
        Panel(panelMaxUpgrade, "Max back", 0f, 0f, UpgradeWidth, SectionHeight, Slate);
        maxUpgradeText = Caption(panelMaxUpgrade, "event.max", 0f, 0f, UpgradeWidth, SectionHeight, 48f);
    }

    private void BuildUpgrading()
    {
        // Takes the same slot as panelDefault. Its three strips fill the height: level texts to
        // 36, the bar from 40 to 76, the button from 84 to 132.
        panelUpgrade = Box(Node, "Upgrading", UpgradeLeft, SectionTop, UpgradeWidth, SectionHeight);
        lvlUpgradeCurrentText = Text(panelUpgrade, "Level now", 0f, 0f, 170f, 36f, 28f, TextAlignment.MiddleLeft);
        Text(panelUpgrade, "Arrow", 170f, 0f, 44f, 36f, 28f, bold: true).Text = ">";
        lvlUpgradeNextText = Text(panelUpgrade, "Level next", 214f, 0f, 170f, 36f, 28f, TextAlignment.MiddleRight, bold: true);

        timerSlider = Bar(panelUpgrade, "Timer", 0f, 40f, UpgradeWidth, 36f, Slate, Teal);
        timerText = Text(timerSlider.Node, "Countdown", 0f, 0f, UpgradeWidth, 36f, 28f, bold: true);

        speedingButton = Button(panelUpgrade, "Speed-up button", 0f, 84f, UpgradeWidth, 48f, CrystalButton);
        Caption(speedingButton.Node, "event.speedup", 0f, 0f, 250f, 48f, 30f);
        Gem(speedingButton.Node, 262f, 12f);
        costSpeedingUpgradeText = Text(speedingButton.Node, "Speed-up price", 296f, 0f, 80f, 48f, 32f, TextAlignment.MiddleLeft, bold: true);
        // Overlaps the speed-up price, which spans 296 to 376, so the two can't be shown together;
        // it starts hidden and UpdateInfo keeps it hidden.
        speedingAdsButton = Panel(speedingButton.Node, "Video", 330f, 4f, 40f, 40f, Ink);
        speedingAdsButton.Node.SetActive(false);
    }

    private void BuildLock()
    {
        // Spans both slots: 1000 - 220 - 16 = 764, which is also 380 + 384, so the unlock button
        // lands where the upgrade section would be. UpdateInfo hides the upgrade panels of a
        // locked row but not the launch panels, which the slate back overlaps exactly.
        panelLock = Box(Node, "Locked", LaunchLeft, SectionTop, Width - LaunchLeft - 16f, SectionHeight);
        Panel(panelLock, "Lock back", 0f, 0f, 360f, SectionHeight, Slate);
        Caption(panelLock, "event.locked", 0f, 0f, 360f, SectionHeight, 40f, colour: Dim);
        unlockButton = Button(panelLock, "Unlock button", 380f, 0f, UpgradeWidth, SectionHeight, CrystalButton);
        Caption(unlockButton.Node, "event.unlock", 0f, 6f, UpgradeWidth, 50f, 38f);
        Gem(unlockButton.Node, 120f, 80f);
        costUnlockText = Price(unlockButton.Node, "Unlock price", 158f, 62f, 200f);
    }

    private static Label Price(Node parent, string name, float x, float y, float width) =>
        Text(parent, name, x, y, width, 56f, 38f, TextAlignment.MiddleLeft, bold: true);

    // Small markers of the currency before a price.
    private static void Coin(Node parent, float x, float y) => Icon(parent, Icons.Money, x - 4f, y - 4f, 34f);

    /// <summary>
    /// Coin and Gem shift the icon 4 up and left of the given point; the speed-up gem at 262 covers
    /// 258 to 290, just short of its price at 296.
    /// </summary>
    private static void Gem(Node parent, float x, float y) => Icon(parent, Icons.Crystal, x - 4f, y - 4f, 32f);
}
