/*
 * Plays the storage with real taps at the buttons' screen positions, in one long pass where each
 * step builds on the one before. The run starts with the stacks given to the base constructor, and
 * is paused except while one day is let through to move the shield's counter. Money and the day
 * number are read just before the step that changes them, so the checks compare differences and
 * not fixed totals.
 */
using orvanta;

namespace Orvanta.Tests.Game.Ui.Storage;

/// <summary>The storage played through the game's real scenes: its tab opens it, one item is started and shows its days, another is sold, and the info button explains it.</summary>
public sealed class StoragePlayTests : StorageRun
{
    /// <summary>
    /// Each entry is item, level and count, and goes into the store before the run begins. The
    /// counts 1 and 2 make the 3 expected in the opening event.
    /// </summary>
    public StoragePlayTests()
        : base((ItemsEnum.ItemDisableShield1, 1, 1), (ItemsEnum.ItemMoney1, 1, 2))
    {
    }

    [Fact]
    public void TheTabOpensTheStorageWhereAnItemIsStartedAndAnotherSold()
    {
        Press(Screen<ScreenBottomBar>().FoundButton<ButtonStorage>()!.clickButton);
        Assert.True(Storage.IsShowed);
        Assert.Equal([ItemsEnum.ItemDisableShield1, ItemsEnum.ItemMoney1], Shown().Select(button => button.GetNameItem));
        Assert.Contains(",\"COUNT_ITEM\":3", Assert.Single(Analytics("OPEN_SCREEN_STORAGE")), StringComparison.Ordinal);

        // Paused, no day comes between a tap and what it shows.
        App.Game.SetStateGame(StateGameEnum.Pause);
        ItemButton shield = ButtonOf(ItemsEnum.ItemDisableShield1);
        // The length comes from the item's own config, so the counter texts follow the shipped
        // number of days.
        int days = ((ItemDisableShieldConfig)shield.GetConfig).countDayActivated;
        Press(shield.startButton);
        Assert.True(shield.activePanel.ActiveSelf);
        Assert.False(shield.startPanel.ActiveSelf);
        Assert.Equal($"0/{days}", shield.activeSliderText.Text);
        int day = App.Run.lastDayId;
        App.Game.SetStateGame(StateGameEnum.Game);
        // Time runs just until the day number rises, for at most 600 frames, and the pause that
        // follows keeps a second day from spoiling the 1 in the counter.
        App.Host.RunUntil(() => App.Run.lastDayId > day, 600);
        App.Game.SetStateGame(StateGameEnum.Pause);
        Assert.Equal($"1/{days}", shield.activeSliderText.Text);
        Assert.True(shield.activeSlider.Value > 0f);

        long money = App.Store.Money;
        int cost = ButtonOf(ItemsEnum.ItemMoney1).GetBaseInfo.cost;
        Press(ButtonOf(ItemsEnum.ItemMoney1).infoButton);
        Assert.True(Popup.IsShowed);
        Assert.Equal("2/2", Popup.countText.Text);
        Press(Popup.sellButton);

        Assert.False(Popup.IsShowed);
        // The popup opened at 2/2 and was left so, hence both pieces are paid for at the
        // configured cost.
        Assert.Equal(money + (2L * cost), App.Store.Money);
        Assert.Equal([ItemsEnum.ItemDisableShield1], Shown().Select(button => button.GetNameItem));

        Press(Storage.infoButton);
        ScreenMessage message = Screen<ScreenMessage>();
        Assert.True(message.IsShowed);
        Assert.Equal(Localization.DLocalizationManager.Instance.GetLocalText(Storage.keyInfoTitle), message.titleText.Text);
        Press(message.nextButton);
        Assert.False(message.IsShowed);
    }
}
