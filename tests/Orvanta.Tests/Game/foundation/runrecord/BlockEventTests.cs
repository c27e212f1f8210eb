/*
 * Checks how SetBlockEvent turns a number of days into an end day and a remaining count. Each case
 * writes the run's block record and current day directly, makes the call through the store, then
 * reads the record back and expects a deferred save to be pending.
 */
using orvanta;

namespace Orvanta.Tests.Game.Foundation.RunRecord;

public sealed class BlockEventTests : RunRecordFixture
{
    [Theory]
    [InlineData(false, 0, 0, 10, true, 3, true, 13, 3)]
    [InlineData(true, 3, 13, 11, true, 3, true, 16, 5)]
    [InlineData(true, 1, 12, 12, true, 0, true, 12, 0)]
    [InlineData(true, 3, 13, 11, false, 4, false, 0, 0)]
    [InlineData(false, 0, 0, 7, false, 2, false, 0, 0)]
    [InlineData(false, 5, 20, 0, true, 2, true, 2, 2)]
    public void ABlockStartsFromTheLastDayOrExtendsTheRunningOne(
        bool active, int countDay, int endDayId, int today, bool activate, int days, bool expectedActive, int expectedEnd, int expectedCount)
    {
        // An inactive record's old numbers are ignored: with end day 20 left over, day 0 plus 2
        // days gives end 2 and count 2.
        Run.blockEventData = new BlockEventData { activate = active, countDay = countDay, endDayId = endDayId };
        Run.lastDayInfo.id = today;

        Store.SetBlockEvent(activate, days);

        BlockEventData block = Store.GetBlockEventData;
        Assert.Equal((expectedActive, expectedEnd, expectedCount), (block.activate, block.endDayId, block.countDay));
        Assert.True(Store.IsInvoking());
    }

    [Fact]
    public void TwoBlocksOnConsecutiveDaysAddUpAndAClearReplacesTheRecord()
    {
        Run.lastDayInfo.id = 10;
        Store.SetBlockEvent(true, 3);
        BlockEventData first = Store.GetBlockEventData;
        Run.lastDayInfo.id = 11;
        Store.SetBlockEvent(true, 3);

        // The running block is extended in place: end 13 + 3 = 16, and 16 - 11 leaves 5 days.
        Assert.Same(first, Store.GetBlockEventData);
        Assert.Equal((16, 5), (first.endDayId, first.countDay));

        Store.SetBlockEvent(false, 9);
        Assert.NotSame(first, Store.GetBlockEventData);
        Assert.False(Store.GetBlockEventData.activate);
    }
}
