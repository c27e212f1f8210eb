/*
 * Checks the gun panel on HudFixture's screens with a started gun, without loading the real
 * scenes. The constructor connects the gun and shows the bottom bar; each test then calls
 * StartGun, usually opens the tab, sets crystals and presses buttons or feeds the timer. Results
 * are read from the bullet viewer, the panel and the store. StartGun must come before OpenGunTab,
 * because the panel shows what the gun was initialised with.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Ui.Tips;

namespace Orvanta.Tests.Game.Ui.Hud;

/// <summary>The gun-mode screen's panel over a started gun: counter and icons, countdown, prices, unlimited look and first-opening tips.</summary>
public sealed class GunPanelTests : HudFixture
{
    private const long GunPrice = 400;
    private const int AmmunitionPrice = 130;

    public GunPanelTests()
    {
        // The shortage screen is handed to the gun here, and the test of a short price expects it
        // to open. The bar is shown next and opens on the events tab, so opening the gun tab is a
        // real switch.
        Gun.Connect(Host.Runtime.CreateNode("pool").Add<ObjectsPool>(), Host.Runtime.CreateNode("planets").Add<PlanetController>(), Host.Runtime.CreateNode("clock").Add<TamblorController>(), Screen<ScreenNotEnoughMoney>());
        Screens.ShowScreen(Bottom);
        Host.RunFrames(1);
    }

    private ScreenModeDestroyer Panel => Screen<ScreenModeDestroyer>();

    private BulletViewer Viewer => Panel.bulletViewer;

    [Fact]
    public void ThreeOfTenShowTenIconsWithTheFirstThreeLit()
    {
        StartGun(bullets: 3);

        OpenGunTab();

        Assert.Equal("3/10", Viewer.bulletCounterText.Text);
        Color[] colours = [.. Viewer.BulletImages.Select(icon => icon.Color)];
        Assert.Equal([.. Enumerable.Repeat(Viewer.activeBulletColor, 3), .. Enumerable.Repeat(Viewer.deactiveBulletColor, 7)], colours);
        Assert.All(Viewer.BulletImages, icon => Assert.True(icon.Node.ActiveInHierarchy));
    }

    [Fact]
    public void AnAmmunitionUpgradeFromTenToTwelveRebuildsTheRowAndTheCounterGlidesToTheNewMaximum()
    {
        StartGun(bullets: 10);
        OpenGunTab();
        // The balance equals the price exactly, so the purchase must go through and leave zero
        // crystals.
        SetCrystals(AmmunitionPrice);

        Press(Viewer.upgradeBulletButton);
        // The counter glides to its new values, so it is read only after thirty frames. The
        // maximum goes from 10 to 12 and the shots end at 11, so one icon of the rebuilt row stays
        // unlit.
        Host.RunFrames(30);

        Assert.Equal(12, Viewer.BulletImages.Count);
        Assert.Equal("11/12", Viewer.bulletCounterText.Text);
        Assert.Equal(11, Viewer.BulletImages.Count(icon => icon.Color == Viewer.activeBulletColor));
        Assert.Equal(0, Store.HardMoney);
        // The right edge of the furthest icon is its X plus its width; it must stay inside the
        // content's width, with a small allowance for rounding.
        float right = Viewer.BulletImages.Max(icon => RectNode.Of(icon.Node).Rect.X + RectNode.Of(icon.Node).Rect.Width);
        Assert.True(right <= RectNode.Of(Viewer.contentBullet).SizeDelta.X + 1e-3f, $"The icons reach {right}.");
    }

    /// <summary>
    /// The bar shows the share already run, one minus timer over total: 45 of 60 seconds left gives
    /// 0.25. A zero total must not be divided by, so it reads full with no time left and empty with
    /// 5 seconds left. A timer slightly below zero is shown as zero and a full bar.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, "00m 00s")]
    [InlineData(5f, 0f, 0f, "00m 05s")]
    [InlineData(45f, 60f, 0.25f, "00m 45s")]
    [InlineData(-0.01f, 60f, 1f, "00m 00s")]
    public void TheCountdownFillsTheBarByTheIntervalsShareRun(float timer, float totalTime, float filled, string text)
    {
        StartGun(bullets: 0);

        Viewer.OnBulletTimer(timer, totalTime);

        Assert.Equal(filled, Viewer.timerSlider.Value, 3);
        Assert.Equal(text, Viewer.timerText.Text);
    }

    /// <summary>
    /// A balance equal to the price counts as enough: 130 affords the ammunition but not the gun,
    /// and 400 affords both.
    /// </summary>
    [Theory]
    [InlineData(0L, true, true)]
    [InlineData(AmmunitionPrice, true, false)]
    [InlineData(GunPrice, false, false)]
    public void PricesAndButtonsTakeTheShortLookUntilTheCrystalsAffordThem(long crystals, bool gunShort, bool ammunitionShort)
    {
        StartGun(bullets: 0);
        OpenGunTab();

        SetCrystals(crystals);

        Assert.Equal(Short(gunShort), Viewer.costGunText.Color);
        Assert.Equal(Tint(gunShort), Viewer.upgradeGunButton.NormalColor);
        Assert.Equal(Short(ammunitionShort), Viewer.costBulletText.Color);
        Assert.Equal(Tint(ammunitionShort), Viewer.upgradeBulletButton.NormalColor);
        // The gun is at level 1, and the panel shows the next row: level 2 at 400 * (2 - 1) = 400.
        Assert.Equal(("400", "130", "Level 2"), (Viewer.costGunText.Text, Viewer.costBulletText.Text, Viewer.levelGunText!.Text));
    }

    [Fact]
    public void AShortGunPriceOpensTheShortageOfferForTheMissingCrystals()
    {
        StartGun(bullets: 0);
        OpenGunTab();
        // 150 crystals are 250 short of the gun's price. The press must open the offer and leave
        // both the balance and the gun level untouched.
        SetCrystals(150);

        Press(Viewer.upgradeGunButton);

        ScreenNotEnoughMoney offer = Screen<ScreenNotEnoughMoney>();
        Assert.True(offer.IsShowed);
        Assert.Equal((150L, 1), (Store.HardMoney, Store.GetCurrentData.PlayerData.LvlGun));
    }

    [Fact]
    public void AtTheTopGunLevelTheGunSectionGoesAndTheAmmunitionTakesTheWideButton()
    {
        // With a single row, level 1 is already the highest, so no next gun remains to be sold.
        StartGun(bullets: 0, Row(1));
        OpenGunTab();

        Assert.True(Viewer.IsMaxGunLvl);
        Assert.False(Viewer.upgradeGunPanel.ActiveSelf);
        Assert.False(Viewer.upgradeBulletButton.Node.ActiveSelf);
        Assert.True(Viewer.upgradeBulletMaxButton.Node.ActiveInHierarchy);
        Assert.Equal(Viewer.canBuyColor, Viewer.costGunText.Color);
        Assert.Equal("130", Viewer.costBulletMaxText.Text);

        SetCrystals(AmmunitionPrice);
        Press(Viewer.upgradeBulletMaxButton);
        Assert.Equal((12, 2), (Store.BulletInfo.MaxBullet, Store.GetCurrentData.PlayerData.LvlBullet));
    }

    [Fact]
    public void UnlimitedShootingSwapsTheIconAndTheBarsColourAndBack()
    {
        StartGun(bullets: 2);
        OpenGunTab();

        // The look follows the gun's switch through its view listener, so nothing on the panel is
        // called directly.
        Gun.UnlimitedShoot(true);
        Assert.Equal((true, false), (Panel.unlimitedTransform.ActiveSelf, Panel.bulletTransform.ActiveSelf));
        Assert.Equal(Panel.unlimitedColor, Panel.sliderImage.Color);

        Gun.UnlimitedShoot(false);
        Assert.Equal((false, true), (Panel.unlimitedTransform.ActiveSelf, Panel.bulletTransform.ActiveSelf));
        Assert.Equal(Panel.bulletColor, Panel.sliderImage.Color);
    }

    [Fact]
    public void TheFirstOpeningOnMarsShowsTheGunTipOnce()
    {
        // The planet is set before the tab opens, because the first opening chooses its tip and
        // its flag by planet.
        GameManager.Instance.SetPlanet(NamePlanet.Mars, TypePlanet.Planet_1);
        StartGun(bullets: 0);

        OpenGunTab();
        Assert.Equal(TutorStep.MarsMode, GunTips.IdTutor);
        TipHand.Answer(Host, GunTips);
        Assert.True(Store.GetCurrentData.PlayerData.isFirstMarsMode);

        // The tip id is cleared and the tab left and reopened, so a second tip would show as a
        // non-zero id.
        GunTips.IdTutor = 0;
        Bottom.FoundButton<ButtonEvents>()!.Click();
        OpenGunTab();
        Assert.Equal(0, GunTips.IdTutor);
        // Mars and Earth keep separate first-opening flags, so the Mars opening must not use up
        // the other one.
        Assert.False(Store.GetCurrentData.PlayerData.isFirstMode);
        Assert.DoesNotContain(Host.Log.Errors, error => error.StartsWith("FAIL TUTOR", StringComparison.Ordinal));
    }

    [Fact]
    public void TheFirstOpeningOnEarthOnlyRecordsThatItHappened()
    {
        GameManager.Instance.SetPlanet(NamePlanet.Earth, TypePlanet.Planet_2);
        StartGun(bullets: 0);

        OpenGunTab();

        Assert.True(Store.GetCurrentData.PlayerData.isFirstMode);
        Assert.False(Store.GetCurrentData.PlayerData.isFirstMarsMode);
        Assert.Equal(0, GunTips.IdTutor);
    }

    /// <summary>
    /// The price grows by 400 a level and is zero at level 1, so a row's cost is what it takes to
    /// reach that level.
    /// </summary>
    private static GunInfo Row(int lvl) => new()
    {
        keyTitle = "Gun_Title_" + lvl,
        Lvl = lvl,
        TimeActivate = 60f,
        BasicCountBullet = 10,
        BasicCostUpgrade = 100,
        CostUpgrade = GunPrice * (lvl - 1),
    };

    /// <summary>
    /// Shots and the repair start are written into the run before Init reads them. Starting the
    /// repair at the current clock time means no regeneration is due yet. Without rows the gun gets
    /// two levels, which leaves one upgrade to buy.
    /// </summary>
    private void StartGun(int bullets, params GunInfo[] rows)
    {
        Run.bulletInformation.Bullet = bullets;
        Run.bulletInformation.TimeStartRepair = DateValue.ToLong(Host.Clock.Now);
        Gun.Init(new GunInfoConfig { LvlGun = rows.Length == 0 ? [Row(1), Row(2)] : rows });
    }

    /// <summary>
    /// The whole balance is spent first, so the result is exactly the given amount whatever the
    /// store held.
    /// </summary>
    private void SetCrystals(long crystals)
    {
        Store.SpendHardMoney(Store.HardMoney);
        Store.AddHardMoney(crystals);
    }

    private void OpenGunTab()
    {
        Bottom.FoundButton<ButtonModeDestroyer>()!.Click();
        Host.RunFrames(2);
        Assert.True(Panel.IsShowed);
    }

    /// <summary>
    /// The handlers are invoked directly, without a tap that would need the button in view, so
    /// visibility is asserted first.
    /// </summary>
    private void Press(Button button)
    {
        Assert.True(button.Node.ActiveInHierarchy, $"{button.Node.Name} is not on screen.");
        button.OnClick.Invoke();
        Host.RunFrames(1);
    }

    private Color Short(bool isShort) => isShort ? Viewer.notBuyColor : Viewer.canBuyColor;

    /// <summary>
    /// Buttons and price texts have separate colour pairs on the viewer, so each look needs its own
    /// helper.
    /// </summary>
    private Color Tint(bool isShort) => isShort ? Viewer.notBuyTransfromColor : Viewer.canBuyTransformColor;
}
