/*
 * Opens the bonus screen from the menu and checks its rows, purchases, offer for missing crystals,
 * tip and ways of closing. SceneHost starts the app in the menu; a test then usually sets the
 * crystal balance, calls Open and invokes a row's button. Results are read from both the row's
 * texts and the data store, since a purchase has to change the two together. Expected prices come
 * from the shipped tables, so changing those tables can break these tests.
 */
using orvanta;
using Orvanta.Tests.Game.Foundation.Flow;
using Orvanta.Tests.Game.Ui.Tips;

namespace Orvanta.Tests.Game.Ui.Popups;

/// <summary>The bonus screen as the player reaches it from the menu's bonus button, over the shipped tables.</summary>
public sealed class BonusScreenTests : IDisposable
{
    private readonly SceneHost app = new();

    public BonusScreenTests() => app.StartInMenu();

    private ScreenUpgradeBonus Screen => GUIController.Instance.FoundScreen<ScreenUpgradeBonus>()!;

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheMenuButtonOpensOneRowPerShippedBonusInTheirOrder()
    {
        Open();

        Assert.True(Screen.IsShowed);
        // GetValues returns the enum sorted by value, so the rows must follow that order with none
        // missing or doubled.
        Assert.Equal(Enum.GetValues<BonusStaticType>(), Screen.UpgradeButtons.Select(row => row.TypeBonus));
        UpgradeBonusButton row = Screen.UpgradeButtons[0];
        Assert.Equal("Rocket sabotage", row.titleText.Text);
        Assert.Equal("Level 0", row.levelText.Text);
        Assert.Equal("10", row.costText.Text);
        Assert.True(row.upgradeButton.Interactable);
    }

    [Fact]
    public void BuyingALevelSpendsItsPriceRaisesTheSavedLevelAndRepricesTheRow()
    {
        // The first level costs 10, so 25 leaves 15. That is too little for this row's next price
        // of 20 but still enough for another row at level 0, hence the two colours checked below.
        SetCrystals(25);
        Open();
        UpgradeBonusButton row = Row(BonusStaticType.CashBonus);

        row.upgradeButton.OnClick.Invoke();

        Assert.Equal(15, app.Store.HardMoney);
        Assert.Equal(1, app.Store.GetLevel(BonusStaticType.CashBonus));
        Assert.Equal("Level 1", row.levelText.Text);
        Assert.Equal("20", row.costText.Text);
        Assert.Equal(row.notBuyColor, row.costText.Color);
        Assert.Equal(row.canBuyColor, Row(BonusStaticType.EventDamage).costText.Color);
    }

    [Fact]
    public void BuyingTheLastLevelShowsTheMaxPanelAndDisablesTheButton()
    {
        SetCrystals(200);
        Open();
        UpgradeBonusButton row = Row(BonusStaticType.EventDamage);
        // Writing the level straight to the store skips four purchases; UpdateInfo then brings the
        // row in line with it before the button is used.
        app.Store.SetLevelBonus(BonusStaticType.EventDamage, 4);
        row.UpdateInfo();

        row.upgradeButton.OnClick.Invoke();

        // The step from level 4 to 5 costs 80, and 200 - 80 = 120.
        Assert.Equal(120, app.Store.HardMoney);
        Assert.True(row.IsMax);
        Assert.True(row.panelMaxUpgrade.ActiveSelf);
        Assert.False(row.panelDefaultUpgrade.ActiveSelf);
        Assert.Equal("MAX", row.maxUpgradeText.Text);
        Assert.False(row.upgradeButton.Interactable);

        // Calling Upgrade directly goes round the disabled button, so the method itself must
        // refuse to spend or to pass level 5.
        row.Upgrade();
        Assert.Equal(120, app.Store.HardMoney);
        Assert.Equal(5, app.Store.GetLevel(BonusStaticType.EventDamage));
    }

    [Fact]
    public void TooFewCrystalsOpenTheOfferForTheDifferenceAndBuyNothing()
    {
        SetCrystals(7);
        Open();

        Row(BonusStaticType.ProjectileDamage).upgradeButton.OnClick.Invoke();
        app.Host.RunFrames(2);

        ScreenNotEnoughMoney offer = GUIController.Instance.FoundScreen<ScreenNotEnoughMoney>()!;
        Assert.True(offer.IsShowed);
        // The offer names only the shortfall: a price of 10 less the 7 held is 3.
        Assert.Equal("- 3", offer.countText.Text);
        Assert.True(offer.hardMoneyIcon.Node.ActiveSelf);
        Assert.Equal(7, app.Store.HardMoney);
        Assert.Equal(0, app.Store.GetLevel(BonusStaticType.ProjectileDamage));

        offer.ClosePopup();
        Assert.True(Screen.IsShowed);
    }

    /// <summary>
    /// Nine crystals are one too few, ten bring the tip, and ten with the flag already set do not.
    /// The saved flag ends up set either by the tip or by the earlier call.
    /// </summary>
    [Theory]
    [InlineData(9, false, false)]
    [InlineData(10, false, true)]
    [InlineData(10, true, false)]
    public void TheBonusTipComesOnceWithTenCrystals(long crystals, bool seen, bool tip)
    {
        SetCrystals(crystals);
        if (seen)
        {
            app.Store.StartFirstBonus();
        }

        Open();
        if (tip)
        {
            TipHand.Answer(app.Host, MainMenuGame.Instance.TipsController!);
        }

        Assert.Equal(tip ? TutorStep.Bonus : 0, MainMenuGame.Instance.TipsController!.IdTutor);
        Assert.Equal(tip || seen, app.Store.GetCurrentData.PlayerData.isFirstBonus);
    }

    [Fact]
    public void TheCloseButtonAndTheBackKeyHideTheScreen()
    {
        // Marks the tip as already seen, so it cannot come up over the screen while closing is
        // tested.
        app.Store.StartFirstBonus();
        Open();
        Screen.closeButton.OnClick.Invoke();
        Assert.False(Screen.IsShowed);

        Open();
        app.Host.Back();
        app.Host.RunFrames(1);
        Assert.False(Screen.IsShowed);
    }

    private void Open()
    {
        GUIController.Instance.FoundScreen<ScreenMenu>()!.staticBonusButton.OnClick.Invoke();
        app.Host.RunFrames(2);
    }

    private UpgradeBonusButton Row(BonusStaticType type) => Screen.UpgradeButtons.First(row => row.TypeBonus == type);

    /// <summary>
    /// Reaches the wanted balance through the store's own spend and add calls, passing the
    /// difference: from 40 to 25 it spends 15. An equal balance adds 0.
    /// </summary>
    private void SetCrystals(long crystals)
    {
        DataManager store = app.Store;
        if (store.HardMoney > crystals)
        {
            store.SpendHardMoney(store.HardMoney - crystals);
        }
        else
        {
            store.AddHardMoney(crystals - store.HardMoney);
        }
    }
}
