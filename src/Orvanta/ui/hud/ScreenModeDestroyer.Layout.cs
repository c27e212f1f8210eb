/*
 * Lays out the gun tab's panel and hands most of its widgets to the bullet viewer, while the
 * screen itself keeps the info button, the two ammunition symbols and the bar's fill image. Build
 * sets the panel and title, then BuildAmmunition and BuildButtons fill the middle and the foot.
 * The viewer must exist before Build runs, since its fields are assigned here. Positions are
 * measured inside the panel and derive from the shared constants, so changing one moves its
 * neighbours.
 */
using System.Numerics;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>
/// The gun tab's panel above the bottom bar: the gun's title and the info button, the ammunition counter with its
/// countdown, bar and shot icons, then the two crystal upgrades beside the fire button.
/// </summary>
public sealed partial class ScreenModeDestroyer
{
    public const float PanelLeft = 24f;
    public const float PanelTop = 1296f;
    public const float PanelWidth = 1032f;
    public const float PanelHeight = 392f;

    public const float Inset = 28f;
    public const float CounterTop = 80f;
    public const float BarTop = 152f;
    public const float BarHeight = 20f;
    public const float IconsTop = 184f;
    public const float IconsHeight = 40f;
    public const float ButtonsTop = 240f;
    public const float ButtonsHeight = 136f;
    public const float UpgradeWidth = 300f;
    public const float ButtonGap = 16f;
    /// <summary>
    /// The fire button follows two upgrades and two gaps: 28 + 300 + 16 + 300 + 16 = 660. It takes
    /// what is left up to the right inset, 1032 - 28 - 660 = 344, so wider upgrades make it
    /// narrower.
    /// </summary>
    public const float FireLeft = Inset + UpgradeWidth + ButtonGap + UpgradeWidth + ButtonGap;
    public const float FireWidth = PanelWidth - Inset - FireLeft;

    private const float InfoSide = 72f;
    private const float AmmoIconSide = 56f;

    public static Template Template() => new(nameof(ScreenModeDestroyer), node => node.Add<ScreenModeDestroyer>());

    /// <summary>
    /// One template shared by all instances of the screen. Its icon is 24 by 40, as tall as the row
    /// that holds the shots, so IconsHeight scales both.
    /// </summary>
    private static Template BulletIcon { get; } = new("BulletIcon", node =>
    {
        RectNode rect = RectNode.Of(node);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(IconsHeight * 0.6f, IconsHeight);
        node.Add<Image>().RaycastTarget = false;
    });

    private void Build()
    {
        SetUpTab();
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        openScreenAudioClip = SoundClips.Get(SynthSound.Click);

        Image panel = TabPanel(Node, PanelLeft, PanelTop, PanelWidth, PanelHeight);
        panel.RaycastTarget = false;
        Panel(panel.Node, "Accent", 0f, 0f, 12f, PanelHeight, Danger).RaycastTarget = false;
        BulletViewer viewer = bulletViewer;
        // Must follow the clip's assignment above, as the viewer is given the value the screen
        // holds at this moment.
        viewer.buttonClickAudioClip = buttonClickAudioClip;
        viewer.bulletImage = BulletIcon;
        viewer.titleText = Text(panel.Node, "Title", Inset, 12f, PanelWidth - (2f * Inset) - InfoSide, 60f, 46f, TextAlignment.MiddleLeft, bold: true);
        // Stands 12 past the usual inset, from 944 to 1016. The title ends at 932, so the two do
        // not touch.
        infoButton = Button(panel.Node, "Info", PanelWidth - Inset - InfoSide + 12f, 8f, InfoSide, InfoSide, Card);
        Icon(infoButton.Node, Icons.Info, 8f, 8f, InfoSide - 16f);
        BuildAmmunition(panel.Node, viewer);
        BuildButtons(panel.Node, viewer);
    }

    private void BuildAmmunition(Node panel, BulletViewer viewer)
    {
        bulletTransform = Icon(panel, Icons.Gun, Inset, CounterTop + 4f, AmmoIconSide).Node;
        // Takes the same slot as the gun icon. The icon is 56 high and starts 4 lower, which
        // centres it on this label's 64.
        unlimitedTransform = Text(panel, "Unlimited", Inset, CounterTop, AmmoIconSide, 64f, 60f, bold: true, colour: unlimitedColor).Node;
        unlimitedTransform.Get<Label>()!.Text = "\u221e";
        viewer.bulletCounterText = Text(panel, "Counter", Inset + AmmoIconSide + 16f, CounterTop, 360f, 64f, 52f, TextAlignment.MiddleLeft, bold: true);
        viewer.timerText = Text(panel, "Timer", PanelWidth - Inset - 360f, CounterTop, 360f, 64f, BodySize, TextAlignment.MiddleRight, colour: Dim);
        viewer.timerSlider = Bar(panel, "Regeneration", Inset, BarTop, PanelWidth - (2f * Inset), BarHeight, Slate, bulletColor);
        // Keeps the fill's image, not the slider, so the screen can reach the bar's coloured part
        // directly.
        sliderImage = viewer.timerSlider.FillRect!.Node.Get<Image>()!;
        viewer.contentBullet = Box(panel, "Shots", Inset, IconsTop, PanelWidth - (2f * Inset), IconsHeight);
    }

    private static void BuildButtons(Node panel, BulletViewer viewer)
    {
        // The gun button sits at 0, 0 in its own box, so the viewer can treat button, price and
        // level as one node; the ammunition button stands on the panel itself.
        viewer.upgradeGunPanel = Box(panel, "GunUpgrade", Inset, ButtonsTop, UpgradeWidth, ButtonsHeight);
        (viewer.upgradeGunButton, viewer.costGunText) = PricedButton(viewer.upgradeGunPanel, "gun.upgrade", 0f, 0f, UpgradeWidth);
        viewer.levelGunText = Text(viewer.upgradeGunButton.Node, "Level", 0f, 48f, UpgradeWidth, 36f, SmallSize, colour: Dim);
        (viewer.upgradeBulletButton, viewer.costBulletText) = PricedButton(panel, "gun.ammo", Inset + UpgradeWidth + ButtonGap, ButtonsTop, UpgradeWidth);
        (viewer.upgradeBulletMaxButton, viewer.costBulletMaxText) = PricedButton(panel, "gun.ammo", Inset, ButtonsTop, (2f * UpgradeWidth) + ButtonGap);
        // This wide button covers the place of both upgrades, from 28 to 644, so it starts hidden
        // to leave them usable.
        viewer.upgradeBulletMaxButton.Node.SetActive(false);
        viewer.fireButton = Button(panel, "Fire", FireLeft, ButtonsTop, FireWidth, ButtonsHeight, Danger);
        Caption(viewer.fireButton.Node, "gun.fire", 0f, 0f, FireWidth, ButtonsHeight, TitleSize);
    }

    // A crystal-priced button: its caption on top, the crystal and the price along its foot.
    private static (Button Button, Label Price) PricedButton(Node parent, string key, float x, float y, float width)
    {
        // The key also names the node. Both ammunition buttons pass the same key, so tell them
        // apart by the viewer's fields, not by name.
        Button button = Button(parent, key, x, y, width, ButtonsHeight, CrystalButton);
        Caption(button.Node, key, 0f, 8f, width, 44f, SmallSize);
        const float Chip = 44f;
        // The price starts at 60, after the crystal, and stops 8 short of the right edge: a button
        // of 300 leaves it 232, the wide one of 616 leaves 548.
        float priceWidth = width - Chip - 24f;
        Icon(button.Node, Icons.Crystal, 12f, ButtonsHeight - Chip - 10f, Chip);
        Label price = Text(button.Node, "Price", Chip + 16f, ButtonsHeight - Chip - 10f, priceWidth, Chip, BodySize, TextAlignment.MiddleLeft, bold: true);
        return (button, price);
    }
}
