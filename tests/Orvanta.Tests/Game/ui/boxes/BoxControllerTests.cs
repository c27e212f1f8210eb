/*
 * Drives the box controller inside a whole game run and checks what it leaves in the store, in the
 * notification plan, on the screens and in a log. Each test case gets its own run, whose
 * constructor has already emptied the four slots. A test usually loads a small catalogue with
 * Init, fills slots with Place and calls the controller directly. Notify has to come before the
 * action, because it points the controller's output at the log, and screens are read only after
 * the host has run frames.
 */
using orvanta;
using Orvanta.Tests.Game.Economy;

namespace Orvanta.Tests.Game.Ui.Boxes;

/// <summary>The boxes in a run started from the menu: their rolls, their opening, their due reports and their notices.</summary>
public sealed class BoxControllerTests : IDisposable
{
    private readonly BoxSlotsRun run = new();
    private readonly BoxLog log = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Each row names the complete set of counts that may come out. Money between 5,000 and 25,000
    /// yields only multiples of 10,000, so just 0, 10,000 and 20,000; crystals include both ends of
    /// 3 to 5. The item rows expect counts outside their own range (0 to 0 gives 2, 3 and 4),
    /// because there the count is the level carried by the item and the day id takes part in the
    /// outcome.
    /// </summary>
    [Theory]
    [InlineData(RewardTypeEnum.Money, 5_000, 25_000, ItemsTypeEnum.None, 0, "0,10000,20000")]
    [InlineData(RewardTypeEnum.Item, 0, 0, ItemsTypeEnum.ItemArmageddon, 1_234, "2,3,4")]
    [InlineData(RewardTypeEnum.Item, 2, 2, ItemsTypeEnum.ItemEvent, 4_000, "9,10")]
    [InlineData(RewardTypeEnum.HardMoney, 3, 5, ItemsTypeEnum.None, 0, "3,4,5")]
    public void ALineRollsWithinItsRangeAndAnItemCarryingItsLevelKeepsIt(RewardTypeEnum kind, int min, int max, ItemsTypeEnum items, int dayId, string outcomes)
    {
        run.Store.LastDayInfo().id = dayId;
        run.Notify(log, rows: true);
        run.Boxes.Init(Catalogue(new BoxReward { rewardType = kind, countReward = 1, minReward = min, maxReward = max, itemsChange = [new() { itemType = items, originalChance = 1f }] }));

        // Joining the distinct counts checks two things at once: nothing outside the set is
        // rolled, and each member of it turns up. That needs many rolls, since a short series
        // could miss one.
        List<RewardInfo> rolled = [.. Enumerable.Range(0, 300).SelectMany(_ => run.Boxes.GetRewardBox(TypeBoxEnum.Default))];

        Assert.Equal(outcomes, string.Join(",", rolled.Select(reward => reward.countReward).Distinct().Order()));
        Assert.All(rolled, reward => Assert.Equal(kind, reward.rewardType));
        // An item id above the block size holds its level: id 55 gives 55 % 50 = 5, less 1 is
        // level 4, which must equal the count.
        Assert.All(rolled.Where(reward => (int)reward.TypeItemsEnum > ItemIds.BlockSize), reward => Assert.Equal(((int)reward.TypeItemsEnum % 50) - 1, reward.countReward));
        if (items == ItemsTypeEnum.ItemArmageddon)
        {
            Assert.Contains(rolled, reward => (int)reward.TypeItemsEnum == 55 && reward.countReward == 4);
            Assert.Contains("icons/items/armageddon|Level 4|1", log.Rows);
        }
    }

    [Fact]
    public void OpeningEmptiesTheSlotBeforeGrantingSoABoxInsideTakesItAndTheRewardsShow()
    {
        // For a loot box reward the range holds the box kind as a number, so equal ends pin it to
        // Silver.
        run.Boxes.Init(Catalogue(
            new BoxReward { rewardType = RewardTypeEnum.LootBox, countReward = 1, minReward = (int)TypeBoxEnum.Silver, maxReward = (int)TypeBoxEnum.Silver },
            new BoxReward { rewardType = RewardTypeEnum.HardMoney, countReward = 1, minReward = 7, maxReward = 7 }));
        // With all four slots full, the Silver box found inside can only land in slot 2, and only
        // if that slot is emptied before the rewards are granted.
        for (int id = 0; id < BoxSlotsRun.SlotCount; id++)
        {
            run.Place(id, TypeBoxEnum.Default, -1);
        }

        long crystals = run.Store.HardMoney;
        run.Boxes.OpenBox(TypeBoxEnum.Default, 2);
        run.App.Host.RunFrames(2);

        Assert.Equal(TypeBoxEnum.Silver, run.Store.GetInfoBox(2)!.typeBox);
        Assert.Equal(crystals + 7, run.Store.HardMoney);
        ScreenGetRewardBox popup = BoxSlotsRun.Screen<ScreenGetRewardBox>();
        Assert.True(popup.IsShowed);
        // The message screen would show here if the inner box had found no room.
        Assert.False(BoxSlotsRun.Screen<ScreenMessage>().IsShowed);
        Assert.Equal(2, popup.CounterReward);
        Assert.Equal(StateGameEnum.Pause, run.App.Game.CurrentStateGame);

        popup.closeSecondButton.OnClick.Invoke();
        run.App.Host.RunFrames(2);
        Assert.Equal(StateGameEnum.Game, run.App.Game.CurrentStateGame);
    }

    /// <summary>
    /// The second row opens the same slot twice and still pays 5, as the first opening empties it.
    /// Asking for Gold or None on a slot that holds Default pays nothing, leaves the box and sends
    /// no notice.
    /// </summary>
    [Theory]
    [InlineData(TypeBoxEnum.Default, 1, 5)]
    [InlineData(TypeBoxEnum.Default, 2, 5)]
    [InlineData(TypeBoxEnum.Gold, 1, 0)]
    [InlineData(TypeBoxEnum.None, 1, 0)]
    public void ABoxIsPaidOnceAndOnlyForTheKindItsSlotHolds(TypeBoxEnum asked, int opens, long paid)
    {
        run.Notify(log, rows: true);
        run.Boxes.Init(Catalogue(new BoxReward { rewardType = RewardTypeEnum.HardMoney, countReward = 1, minReward = 5, maxReward = 5 }));
        run.Place(1, TypeBoxEnum.Default, -1);
        long crystals = run.Store.HardMoney;

        for (int i = 0; i < opens; i++)
        {
            run.Boxes.OpenBox(asked, 1);
        }

        Assert.Equal(paid, run.Store.HardMoney - crystals);
        Assert.Equal(paid > 0 ? TypeBoxEnum.None : TypeBoxEnum.Default, run.Store.GetInfoBox(1)!.typeBox);
        Assert.Equal(paid > 0 ? 1 : 0, log.Notices.Count(notice => notice == "rewards"));
    }

    [Fact]
    public void ANewBoxTakesTheFirstFreeSlotAndPlansTheReminderAndItsReadyNotice()
    {
        run.Notify(log);
        run.Boxes.Init(Catalogue());
        // Slots 0 and 2 are taken, so the first free one is 1 and not 3.
        run.Place(0, TypeBoxEnum.Gold, 100);
        run.Place(2, TypeBoxEnum.Gold, 100);
        DateTime now = run.Now;

        run.Boxes.AddNewBox(TypeBoxEnum.Default);

        BoxData slot = run.Store.GetInfoBox(1)!;
        Assert.Equal((TypeBoxEnum.Default, now.AddSeconds(3_600), 3_600), (slot.typeBox, DateValue.ToDate(slot.timeOpen), slot.openingSecond));
        // The 12-hour reminder falls at 43,200 seconds, and the ready notice ten seconds after the
        // box's 3,600-second wait. No frame runs between reading the time and the call, so the
        // moments can be compared exactly.
        Assert.Equal([("Push_12", now.AddSeconds(43_200), 12d), ("PushLootBoxOpen", now.AddSeconds(3_610), 12d)], run.Plans());
        Assert.Equal(["attention"], log.Notices);
    }

    [Fact]
    public void ABoxWithEverySlotTakenIsLostWithTheNoRoomMessage()
    {
        for (int id = 0; id < BoxSlotsRun.SlotCount; id++)
        {
            run.Place(id, TypeBoxEnum.Gold, 100);
        }

        run.Boxes.AddNewBox(TypeBoxEnum.Silver);
        run.App.Host.RunFrames(2);

        ScreenMessage message = BoxSlotsRun.Screen<ScreenMessage>();
        Assert.True(message.IsShowed);
        Assert.Equal("No free slot", message.titleText.Text);
        Assert.All(run.Store.GetCurrentData.PlayerData.BoxDates, slot => Assert.Equal(TypeBoxEnum.Gold, slot.typeBox));
        message.nextButton.OnClick.Invoke();
        run.App.Host.RunFrames(2);
        Assert.False(message.IsShowed);
    }

    [Fact]
    public void ABoxDueWhileTheGameWasClosedIsReportedOnceOnItsViewsSecondFrame()
    {
        run.Notify(log);
        // The slot views are made while the slots are still empty, so the frames counted below
        // start with the placing of the due box.
        run.MakeSlots();
        run.Place(3, TypeBoxEnum.Silver, -5_000);

        run.App.Host.RunFrames(1);
        Assert.Empty(log.Notices);
        run.App.Host.RunFrames(1);
        Assert.Equal(["attention"], log.Notices);
        run.App.Host.RunFrames(30);
        Assert.Equal(["attention"], log.Notices);
    }

    /// <summary>
    /// The expected wait is the smaller of the two numbers: ten days left on a 3,600-second box
    /// becomes 3,600, while 600 left on a 14,400-second box stays 600.
    /// </summary>
    [Theory]
    [InlineData(3_600, 3_600.0, 3_600.0)]
    [InlineData(3_600, 10 * 86_400.0, 3_600.0)]
    [InlineData(14_400, 90_000.0, 14_400.0)]
    [InlineData(14_400, 600.0, 600.0)]
    public void AnOpeningMomentBeyondTheBoxsWaitIsBroughtBackToNowPlusThatWait(int openingSecond, double secondsLeft, double expectedLeft)
    {
        run.MakeSlots();
        run.Place(1, TypeBoxEnum.Gold, secondsLeft, openingSecond);

        run.App.Host.RunFrames(1);

        double left = (DateValue.ToDate(run.Store.GetInfoBox(1)!.timeOpen) - run.Now).TotalSeconds;
        Assert.InRange(left, expectedLeft - 1.5, expectedLeft + 0.5);
    }

    /// <summary>
    /// Only the Default box carries the given rewards, so tests that look at rewards must open that
    /// kind. The waits differ per kind.
    /// </summary>
    private static BoxInfoConfig Catalogue(params BoxReward[] rewards) => new()
    {
        BoxInfos =
        [
            new BoxInfo { type = TypeBoxEnum.Default, keyTitle = "Box_Title_Default", openSecond = 3_600, iconSprite = "icons/boxes/default", rewards = rewards },
            new BoxInfo { type = TypeBoxEnum.Silver, keyTitle = "Box_Title_Silver", openSecond = 7_200, iconSprite = "icons/boxes/silver" },
            new BoxInfo { type = TypeBoxEnum.Gold, keyTitle = "Box_Title_Gold", openSecond = 14_400, iconSprite = "icons/boxes/gold" },
        ],
    };
}
