using System.Numerics;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>
/// The row's widgets: icon and title on the left; below the title the upgrade's length, or its levels and countdown
/// bar while it runs, and at the right the buy button, the top-level panel or the speed-up button.
/// </summary>
public sealed partial class UpgradeButton
{
    public const float Width = 1000f;
    public const float Height = 220f;

    /// <summary>The top of the sections in the row.</summary>
    public const float SectionTop = 72f;
    public const float SectionHeight = 132f;
    public const float TimeLeft = 220f;
    public const float TimeWidth = 360f;
    public const float BuyLeft = 600f;
    public const float BuyWidth = 384f;

    /// <summary>The countdown's line in the time section, shared by the length shown while idle.</summary>
    public const float TimerTop = 64f;
    public const float TimerHeight = 56f;

    public const float IconBackInset = 16f;
    public const float IconBackSize = 188f;
    public const float IconInset = 24f;
    public const float IconSize = 140f;

    /// <summary>Builds the row as it is made, since it is made under a list that may be hidden.</summary>
    public static Template Template { get; } = new(nameof(UpgradeButton), node => node.Add<UpgradeButton>().Build());

    private void Build()
    {
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        RectNode.Of(Node).SizeDelta = new Vector2(Width, Height);
        mainBackImage = Node.Add<Image>();
        mainBackImage.Color = Card;

        topBackImage = Panel(Node, "Top", 0f, 0f, Width, 60f, Strip);
        titleText = Text(Node, "Title", TimeLeft, 6f, 500f, 48f, 38f, TextAlignment.MiddleLeft, bold: true);
        levelText = Text(Node, "Level", 740f, 6f, 244f, 48f, 32f, TextAlignment.MiddleRight, colour: Dim);

        mainIconBackImage = Panel(Node, "Icon back", IconBackInset, IconBackInset, IconBackSize, IconBackSize, Slate);
        iconImage = Panel(mainIconBackImage.Node, "Icon", IconInset, IconInset, IconSize, IconSize, Color.White);
        iconImage.RaycastTarget = false;
        infoButton = Button(mainIconBackImage.Node, "Info", 140f, 140f, 44f, 44f, Ink);
        Text(infoButton.Node, "Info mark", 0f, 0f, 44f, 44f, 34f, bold: true, colour: Card).Text = "i";

        BuildDefault();
        BuildUpgrading();

        // Over both sections, so the idle length and the running countdown share one line.
        timerText = Text(Node, "Timer", TimeLeft, SectionTop + TimerTop, TimeWidth, TimerHeight, 32f, bold: true);

        upgradeButton.OnClick.AddListener(Upgrade);
        infoButton.OnClick.AddListener(DisplayInfo);
        speedingButton.OnClick.AddListener(SpeedingUpgrade);
    }

    private void BuildDefault()
    {
        panelDefault = Box(Node, "Idle", TimeLeft, SectionTop, Width - TimeLeft - 16f, SectionHeight);
        Caption(panelDefault, "mod.duration", 0f, 0f, TimeWidth, 56f, 30f, colour: Dim);
        Panel(panelDefault, "Time back", 0f, TimerTop, TimeWidth, TimerHeight, Strip);

        const float Buy = BuyLeft - TimeLeft;
        panelDefaultUpgrade = Box(panelDefault, "Upgrade", Buy, 0f, BuyWidth, SectionHeight);
        upgradeButton = Button(panelDefaultUpgrade, "Upgrade button", 0f, 0f, BuyWidth, SectionHeight, Amber);
        Caption(upgradeButton.Node, "mod.upgrade", 0f, 6f, BuyWidth, 50f, 38f);
        Icon(upgradeButton.Node, Icons.Money, 106f, 76f, 34f);
        costText = Text(upgradeButton.Node, "Upgrade price", 150f, 68f, 220f, 56f, 38f, TextAlignment.MiddleLeft, bold: true);

        panelMaxUpgrade = Box(panelDefault, "Max", Buy, 0f, BuyWidth, SectionHeight);
        Panel(panelMaxUpgrade, "Max back", 0f, 0f, BuyWidth, SectionHeight, Slate);
        Caption(panelMaxUpgrade, "mod.max", 0f, 0f, BuyWidth, SectionHeight, 48f, colour: Gold);
    }

    private void BuildUpgrading()
    {
        panelUpgrade = Box(Node, "Upgrading", TimeLeft, SectionTop, Width - TimeLeft - 16f, SectionHeight);
        lvlUpgradeCurrentText = Text(panelUpgrade, "Level now", 0f, 0f, 160f, 56f, 30f, TextAlignment.MiddleLeft);
        Text(panelUpgrade, "Arrow", 160f, 0f, 40f, 56f, 30f, bold: true).Text = ">";
        lvlUpgradeNextText = Text(panelUpgrade, "Level next", 200f, 0f, 160f, 56f, 30f, TextAlignment.MiddleRight, bold: true, colour: Live);
        timerSlider = Bar(panelUpgrade, "Countdown bar", 0f, TimerTop, TimeWidth, TimerHeight, Strip, Teal);

        const float Buy = BuyLeft - TimeLeft;
        speedingButton = Button(panelUpgrade, "Speed-up button", Buy, 0f, BuyWidth, SectionHeight, CrystalButton);
        Caption(speedingButton.Node, "mod.speedup", 0f, 6f, BuyWidth, 50f, 38f);
        Icon(speedingButton.Node, Icons.Crystal, 136f, 76f, 32f);
        costSpeedingUpgradeText = Text(speedingButton.Node, "Speed-up price", 178f, 68f, 180f, 56f, 38f, TextAlignment.MiddleLeft, bold: true);
    }
}
