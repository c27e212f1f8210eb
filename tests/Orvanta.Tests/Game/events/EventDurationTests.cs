/*
 * Checks how the duration bonus stretches an event's period, first through the rounding function
 * alone and then through a whole activation that stores the end day.
 */
using orvanta;
using Orvanta.Tests.Game.Economy.Bonuses;

namespace Orvanta.Tests.Game.Events;

public sealed class EventDurationTests : EventFixture
{
    /// <summary>
    /// Bonuses below 1 count as 1. Exact halves go to the even neighbour: 3 * 1.5 = 4.5 gives 4,
    /// while 5 * 1.5 = 7.5 gives 8.
    /// </summary>
    [Theory]
    [InlineData(0f, 3, 3)]
    [InlineData(0.5f, 3, 3)]
    [InlineData(1f, 3, 3)]
    [InlineData(1.5f, 3, 4)]
    [InlineData(1.5f, 5, 8)]
    [InlineData(1.5f, 1, 2)]
    [InlineData(2.25f, 4, 9)]
    [InlineData(1.5f, 0, 0)]
    public void TheDurationIsScaledByTheBonusAtLeastOneAndRoundedHalfToEven(float bonus, int duration, int expected) =>
        Assert.Equal(expected, EventParameter.RoundDuration(bonus, duration));

    /// <summary>
    /// Level 0 reads a bonus of 0 and keeps 3 days. Level 5 lies past the table and uses its last
    /// entry: 3 * 1.75 = 5.25 gives 5.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 4)]
    [InlineData(5, 5)]
    public void TheBoughtDurationBonusLengthensThePeriod(int bonusLevel, int expectedDays)
    {
        BonusTables.Install(BonusStaticType.EventDurations, 0f, 1.5f, 1.75f);
        Assert.Equal(0f, BonusStatisticsController.Instance.GetEffectBonus(BonusStaticType.EventDurations));
        Store.SetLevelBonus(BonusStaticType.EventDurations, bonusLevel);
        Run.lastDayInfo.id = 9;
        EventParameter ev = Create(Epidemic(0, 3));
        ev.Activate(1);

        Day(ev, 10);

        Assert.Equal(10 + expectedDays, Run.epidemicEventData.endDayId);
    }
}
