/*
 * Tests the bottom bar's row of tabs and the top bar's buttons in a HUD fixture that is given all
 * the later screens. The constructor equips the gun controller with a laser and one gun model, so
 * that a tab change can be seen in the tools as well as in the screens. The tests invoke clicks
 * directly and let host time run where an animation has to end. A tab counts as open when the
 * bar's current screen, the tab's own flag and the game mode agree.
 */
using orvanta;
using Orvanta.Engine;
using static Orvanta.Tests.Game.Ui.Hud.LaterScreens;

namespace Orvanta.Tests.Game.Ui.Hud;

/// <summary>The bottom bar in a scene that holds every tab's screen, as the game's later parts will make it.</summary>
public sealed class TabBarTests : HudFixture
{
    /// <summary>
    /// The laser sits on this node, so whether the node is active tells whether the laser is out.
    /// </summary>
    private readonly Node launcher;
    private readonly GunObject gunModel;

    /// <summary>
    /// The base fixture receives the full set of screens, which the tabs and the top bar's buttons
    /// need to find their own.
    /// </summary>
    public TabBarTests()
        : base(All())
    {
        launcher = Host.Runtime.CreateNode("launcher");
        Gun.laserGun = launcher.Add<LaserGunObject>();
        Gun.Connect(Host.Runtime.CreateNode("pool").Add<ObjectsPool>(), Host.Runtime.CreateNode("planets").Add<PlanetController>(), Host.Runtime.CreateNode("clock").Add<TamblorController>(), shortageOffer: null);
        // A single level with a bare GunObject is enough here, as only the model's position is
        // looked at.
        Gun.Init(new GunInfoConfig { LvlGun = [new GunInfo { Lvl = 1, GunObject = new Template("gun", node => node.Add<GunObject>()) }] });
        // Read after Init, which creates the current gun from the template.
        gunModel = Gun.CurrentGunObject!;
        Screens.ShowScreen(Bottom);
        Host.RunFrames(1);
    }

    [Fact]
    public void EveryTabJoinsTheRowInItsOrderAndTheRowSpansTheBar()
    {
        Type[] order = [typeof(ButtonUpgradeParameters), typeof(ButtonEvents), typeof(ButtonModeDestroyer), typeof(ButtonShop), typeof(ButtonStorage), typeof(ButtonAchievement)];
        Assert.Equal(order, Bottom.buttonBars.Select(tab => tab.GetType()));

        Rect[] rects = [.. Bottom.buttonBars.Select(tab => RectNode.Of(tab.Node).Rect)];
        // The row starts one margin in from the left and ends one margin short of the 1080 width.
        Assert.Equal(ScreenBottomBar.RowMargin, rects[0].X, 3);
        Assert.Equal(1080f - ScreenBottomBar.RowMargin, rects[^1].X + rects[^1].Width, 3);
        // Pairs each tab with its right-hand neighbour; the strict comparison demands a gap, not
        // merely no overlap.
        Assert.All(rects.Zip(rects.Skip(1)), pair => Assert.True(pair.First.X + pair.First.Width < pair.Second.X));
        Assert.All(rects, rect => Assert.Equal(rects[0].Width, rect.Width, 3));
    }

    /// <summary>
    /// The starting tab has a tool out in all six rows, the gun or the laser, so the second click
    /// has something to put away.
    /// </summary>
    [Theory]
    [InlineData(typeof(ButtonModeDestroyer), typeof(ButtonUpgradeParameters), GameMode.Default, false, false)]
    [InlineData(typeof(ButtonModeDestroyer), typeof(ButtonEvents), GameMode.LaserShoot, true, false)]
    [InlineData(typeof(ButtonEvents), typeof(ButtonModeDestroyer), GameMode.Shoot, false, true)]
    [InlineData(typeof(ButtonEvents), typeof(ButtonShop), GameMode.Default, false, false)]
    [InlineData(typeof(ButtonModeDestroyer), typeof(ButtonStorage), GameMode.Default, false, false)]
    [InlineData(typeof(ButtonEvents), typeof(ButtonAchievement), GameMode.Default, false, false)]
    public void ATabSetsTheRootsToolAndOnlyItsOwnToolIsOut(Type from, Type to, GameMode mode, bool laserOut, bool gunOut)
    {
        Tab(from).Click();
        Host.RunSeconds(1);
        ButtonBar tab = Tab(to);

        tab.Click();
        Host.RunSeconds(1);

        Assert.Equal((mode, mode), (Root.GameMode, Gun.GameMode));
        Assert.Same(tab.TabScreen, Bottom.CurrentScreen);
        // Comparing the list of active tabs with a single entry also shows that the tab left
        // behind was switched off.
        Assert.Equal([to], Bottom.buttonBars.Where(button => button.IsActivated).Select(button => button.GetType()));
        Assert.Equal(laserOut, launcher.ActiveSelf);
        // The gun's node is judged by position: within a thousandth of its parent's origin it is
        // out, otherwise it is put away.
        Assert.Equal(gunOut, gunModel.Node.LocalPosition.Length() < 1e-3f);
    }

    [Fact]
    public void TheOpeningEndsOnTheUpgradesTabWhileTheShopCallsForAttention()
    {
        Bottom.InitDisplay();
        // The opening is sampled at three moments: at 0.9 seconds the last tab cannot be tapped
        // yet, at 2.1 no tab is open, and by 2.3 the upgrades tab is.
        Host.RunSeconds(0.9);
        Assert.False(Bottom.buttonBars[^1].clickButton.Interactable);

        Host.RunSeconds(1.2);
        Assert.Null(Bottom.CurrentScreen);

        Host.RunSeconds(0.2);
        ButtonUpgradeParameters upgrades = Bottom.FoundButton<ButtonUpgradeParameters>()!;
        Assert.Same(Screen<ScreenUpgradeParameters>(), Bottom.CurrentScreen);
        Assert.True(upgrades.IsActivated);
        Assert.Equal(GameMode.Default, Root.GameMode);
        Assert.All(Bottom.buttonBars, tab => Assert.True(tab.clickButton.Interactable));

        ButtonShop shop = Bottom.FoundButton<ButtonShop>()!;
        Assert.True(shop.effectAnimator!.GetBool(ButtonBar.ActivateFlag));
        Assert.True(shop.iconShopAnimator.Node.LocalScale.X > 1f, "The shop's coin does not hop.");
    }

    [Fact]
    public void ATabThatCallsForAttentionPulsesUntilItIsOpened()
    {
        ButtonBar storage = Bottom.FoundButton<ButtonStorage>()!;
        Image glow = storage.Node.Children.Single(child => child.Name == "Glow").Get<Image>()!;

        storage.EffectAnimation();
        float brightest = 0f;
        // The glow rises and falls, so its highest value over eighty frames is kept instead of one
        // sample that could hit a trough.
        for (int frame = 0; frame < 80; frame++)
        {
            Host.RunFrames(1);
            brightest = MathF.Max(brightest, glow.Color.A);
        }

        // The peak may fall between two frames, hence the 20 percent allowed below PulseAlpha and
        // nothing above it.
        Assert.InRange(brightest, ButtonBar.PulseAlpha * 0.8f, ButtonBar.PulseAlpha);
        storage.Click();
        Host.RunFrames(2);
        Assert.Equal(0f, glow.Color.A);
    }

    [Fact]
    public void TheAchievementsListIsRefreshedThenFadedInAndOnlyFadedOutWhenLeft()
    {
        AchievementList list = Screen<AchievementList>();

        Bottom.FoundButton<ButtonAchievement>()!.Click();
        Bottom.FoundButton<ButtonStorage>()!.Click();

        // The recorded calls show that the list is refreshed before it is displayed, and that
        // leaving adds one NoDisplay call and no second refresh.
        Assert.Equal([nameof(list.UpdateInfo), nameof(list.Display), "NoDisplay(False)"], list.Calls);
        Assert.False(list.IsShowed);
        Assert.Same(Screen<ScreenStorage>(), Bottom.CurrentScreen);
    }

    [Theory]
    [InlineData("settings", nameof(ScreenSetting))]
    [InlineData("defense", nameof(ScreenInfoDefense))]
    [InlineData("mission", nameof(ScreenInfoMission))]
    public void TheTopBarsButtonsShowWithTheirScreensAndOpenThem(string button, string screen)
    {
        Button pressed = button switch
        {
            "settings" => Top.menuButton,
            "defense" => Top.infoDefenseButton,
            _ => Top.infoMissiinButton,
        };
        Assert.True(pressed.Node.ActiveSelf);

        pressed.OnClick.Invoke();

        // The screen is matched by type name, since the test data passes it as a string. Single
        // also fails if two such screens exist.
        Assert.True(Screens.Screens.Single(shown => shown.GetType().Name == screen).IsShowed);
    }

    [Fact]
    public void TheTopBarsShopButtonOpensTheShopTabAndPutsTheGunAway()
    {
        // The gun is taken out first, so that the shop button has a tool to put away.
        Bottom.FoundButton<ButtonModeDestroyer>()!.Click();
        Host.RunSeconds(1);
        Button shop = Assert.Single(Top.shopButtons);
        Assert.True(shop.Node.ActiveSelf);

        shop.OnClick.Invoke();
        Host.RunSeconds(1);

        // The top bar's button must open the shop as a tab of the bottom bar, not as a separate
        // screen.
        Assert.Same(Screen<ScreenShop>(), Bottom.CurrentScreen);
        Assert.True(Bottom.FoundButton<ButtonShop>()!.IsActivated);
        Assert.Equal(GameMode.Default, Root.GameMode);
        Assert.False(gunModel.Node.LocalPosition.Length() < 1e-3f);
    }

    /// <summary>
    /// Matches the exact type, and throws if the row holds no such tab or more than one.
    /// </summary>
    private ButtonBar Tab(Type type) => Bottom.buttonBars.Single(tab => tab.GetType() == type);
}
