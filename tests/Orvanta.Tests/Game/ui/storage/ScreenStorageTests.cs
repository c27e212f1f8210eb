/*
 * Checks the storage list, its crafting hint and its sell popup against stacks that each test adds
 * for itself. The base class enters a run with no starting stacks and the constructor pauses it,
 * so game days do not disturb what a test reads. Tests change the stock through Items, read the
 * result through Shown and ButtonOf, and invoke button handlers directly instead of tapping. The
 * sale tests share OpenMoneyStack, which sets the price, adds the stack and opens the popup, in
 * that order.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Ui.Storage;

/// <summary>The storage's list, its crafting hint and its sell popup in the game scene as it ships, with the game paused.</summary>
public sealed class ScreenStorageTests : StorageRun
{
    /// <summary>
    /// OpenMoneyStack writes this price into the item's config, so the expected payout does not
    /// hang on the shipped one: two pieces sold must pay 300.
    /// </summary>
    private const int Cost = 150;

    public ScreenStorageTests() => App.Game.SetStateGame(StateGameEnum.Pause);

    private PlayerData Player => App.Store.GetCurrentData.PlayerData;

    [Fact]
    public void TheButtonsStandByKindInTheListedOrderWithTheirLevelsRisingAndUnlistedKindsLast()
    {
        // Two kinds are listed and ItemStopFertility is left out, so its button has to fall in
        // behind them.
        Storage.sortedType = [ItemsTypeEnum.ItemDisableShield, ItemsTypeEnum.ItemMoney];

        // Level 2 goes in before level 1, and money between them, so the expected order cannot
        // come from the order of adding.
        Items.AddItem(ItemsEnum.ItemDisableShield2, 2, 1);
        Items.AddItem(ItemsEnum.ItemMoney1, 1, 1);
        Items.AddItem(ItemsEnum.ItemDisableShield1, 1, 1);
        Items.AddItem(ItemsEnum.ItemStopFertility3, 3, 1);

        (ItemsTypeEnum, int)[] order =
        [
            (ItemsTypeEnum.ItemDisableShield, 1),
            (ItemsTypeEnum.ItemDisableShield, 2),
            (ItemsTypeEnum.ItemMoney, 1),
            (ItemsTypeEnum.ItemStopFertility, 3),
        ];
        Assert.Equal(order, Shown().Select(button => (button.GetBaseInfo.type, button.GetLevel)));
    }

    [Fact]
    public void AnItemRewardReachesTheStorageAtItsLevelAndWakesTheTab()
    {
        ButtonStorage tab = Screen<ScreenBottomBar>().FoundButton<ButtonStorage>()!;

        DeathGame.Instance.RewardController.GetReward(new RewardInfo(RewardTypeEnum.Item, 2, ItemsEnum.ItemMoney2));

        ItemButton button = ButtonOf(ItemsEnum.ItemMoney2);
        // The reward's 2 arrives as the item's level, not as a count, hence one piece at level 2.
        Assert.Equal((2, "×1"), (button.GetLevel, button.countText.Text));
        Assert.True(tab.effectAnimator!.GetBool(ButtonBar.ActivateFlag));
    }

    [Fact]
    public void AStackGrantedWhileTheTabIsHiddenWakesTheTabAndItsLastPieceTakesTheButtonAway()
    {
        ButtonStorage tab = Screen<ScreenBottomBar>().FoundButton<ButtonStorage>()!;
        Assert.True(Storage.noContentItems.ActiveSelf);

        Items.AddItem(ItemsEnum.ItemMoney1, 1, 1);
        // The same item at the same level joins the first stack; a second button would fail the
        // single match in ButtonOf.
        Items.AddItem(ItemsEnum.ItemMoney1, 1, 1);

        Assert.Equal("×2", ButtonOf(ItemsEnum.ItemMoney1).countText.Text);
        Assert.True(tab.effectAnimator!.GetBool(ButtonBar.ActivateFlag));
        Assert.Equal((true, false), (Storage.contentItems.ActiveSelf, Storage.noContentItems.ActiveSelf));

        // The last argument is the count, so this takes both pieces and leaves no stack behind.
        Items.RemoveItem(ItemsEnum.ItemMoney1, 1, 2);
        App.Host.RunFrames(1);
        Assert.Empty(Shown());
        Assert.Equal((false, true), (Storage.contentItems.ActiveSelf, Storage.noContentItems.ActiveSelf));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void OnlyMoreThanFiveStacksMakeTheCraftingIconPulseAsTheTabOpens(int stacks, bool pulses)
    {
        // Without a crafting screen the button is hidden. Any screen brings it back, so the
        // message screen serves here.
        Storage.CraftingScreen = null;
        Assert.False(Storage.craeateItemButton.Node.ActiveSelf);
        Storage.CraftingScreen = Screen<ScreenMessage>();
        // Each pass uses another item and level, so the number of stacks equals the number of
        // passes: five stay at the limit, six go over it.
        for (int level = 1; level <= stacks; level++)
        {
            Items.AddItem(ItemIds.Of(ItemsTypeEnum.ItemMoney, level), level, 1);
        }

        Screen<ScreenBottomBar>().FoundButton<ButtonStorage>()!.Click();
        App.Host.RunSeconds(0.3);

        Assert.True(Storage.craeateItemButton.Node.ActiveInHierarchy);
        // The scale is read 0.3 seconds after the tab opens, and only growth beyond 5 percent
        // counts as a pulse.
        Assert.Equal(pulses, Storage.iconCreate.LocalScale.X > 1.05f);
    }

    [Fact]
    public void AStackWithAPieceAtWorkOffersTheOtherPiecesForSale()
    {
        Items.AddItem(ItemsEnum.ItemDisableShield1, 1, 3);
        // One of the three pieces goes to work, so the popup may offer two, and it opens with both
        // already chosen.
        Assert.True(Items.ActivateItem(ItemsEnum.ItemDisableShield1, 1, false));

        ButtonOf(ItemsEnum.ItemDisableShield1).infoButton.OnClick.Invoke();

        Assert.Equal((2, 2, 2f), (Popup.CountItems, Popup.CountSell, Popup.itemsSlider.Value));
        Assert.Equal("2/2", Popup.countText.Text);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    public void SellingPaysEachPieceAtItsCostAndLeavesTheRestOfTheStack(int sold, int left)
    {
        ItemButton button = OpenMoneyStack(3);
        // The popup opens with all three pieces chosen, so each click takes one off: one click for
        // two sold, none for three.
        for (int i = sold; i < 3; i++)
        {
            Popup.removeItem.OnClick.Invoke();
        }

        long money = App.Store.Money;
        Popup.sellButton.OnClick.Invoke();
        App.Host.RunFrames(1);

        Assert.Equal(money + ((long)sold * Cost), App.Store.Money);
        Assert.False(Popup.IsShowed);
        if (left > 0)
        {
            // One piece remains, and the button found before the sale must be the one that now
            // shows it.
            Assert.Equal(left, Assert.Single(Player.ItemSaveInfos).count);
            Assert.Equal("×1", button.countText.Text);
        }
        else
        {
            Assert.Empty(Player.ItemSaveInfos);
            Assert.Empty(Shown());
            Assert.True(Storage.noContentItems.ActiveSelf);
        }
    }

    [Fact]
    public void ASaleTheWalletWouldDropSellsNothingAndSaysSo()
    {
        OpenMoneyStack(3);
        // Brings the wallet to 100 below its limit. Three pieces would pay 450 and even one pays
        // 150, so no part of the sale fits.
        App.Store.AddMoney(Wallet.Limit - 100 - App.Store.Money);
        long money = App.Store.Money;

        Popup.sellButton.OnClick.Invoke();

        Assert.Equal(money, App.Store.Money);
        Assert.Equal(3, Assert.Single(Player.ItemSaveInfos).count);
        Assert.True(Popup.IsShowed);
        Assert.True(Popup.walletFullText.Node.ActiveSelf);
    }

    // A stack of money items at the test's price, its popup open.
    private ItemButton OpenMoneyStack(int count)
    {
        // The price has to be in the config before the popup opens and the sale is made, as the
        // payout is checked against it.
        Items.GetConfigItem(ItemsEnum.ItemMoney1, 1)!.baseInfo.cost = Cost;
        Items.AddItem(ItemsEnum.ItemMoney1, 1, count);
        ItemButton button = ButtonOf(ItemsEnum.ItemMoney1);
        button.infoButton.OnClick.Invoke();
        App.Host.RunFrames(2);
        Assert.True(Popup.IsShowed);
        return button;
    }
}
