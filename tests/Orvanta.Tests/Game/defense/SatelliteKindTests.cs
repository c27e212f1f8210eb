/*
 * Runs a real satellite kind followed by a recording kind and checks how many satellites the view
 * shows on a given day. The fixture's StartAt places the run on the ladder, RunTo moves it to the
 * day, and the count is read from the view.
 */
using orvanta;

namespace Orvanta.Tests.Game.Defense;

public sealed class SatelliteKindTests : DefenseKindFixture
{
    private readonly List<string> log = [];

    // Satellites in parts of 5 days showing 1, 3 and 5; then a kind that may include them.
    [Theory]
    [InlineData(false, 0, 3)]
    [InlineData(false, 4, 3)]
    [InlineData(false, 5, 5)]
    [InlineData(false, 9, 5)]
    [InlineData(false, 10, 0)]
    [InlineData(true, 10, 5)]
    [InlineData(true, 12, 5)]
    public void EachPartShowsItsSatellitesAndLeavingHidesThemUnlessTheNextKindIncludesThem(bool included, int day, int shown)
    {
        var basic = new BasicStateConfig
        {
            StateDefense = StateDefenseEnum.Basic,
            NextStateDefense = StateDefenseEnum.Shield,
            partToNextStep =
            [
                new() { PartDefenseEnum = PartDefenseEnum.One, dayToNextStep = 5, satelliteCount = 1 },
                new() { PartDefenseEnum = PartDefenseEnum.Two, dayToNextStep = 5, satelliteCount = 3 },
                new() { PartDefenseEnum = PartDefenseEnum.Three, dayToNextStep = 5, satelliteCount = 5 },
            ],
        };
        var next = new RecordingDefenseConfig(log, StateDefenseEnum.Shield, StateDefenseEnum.None, 100)
        {
            IncludeDefenseState = included ? [StateDefenseEnum.Basic] : [],
        };
        // The run opens in part Two, so 3 satellites show on days 0 to 4 and 5 on days 5 to 9. On
        // day 10 the ladder enters Shield, whose daily effect here just logs, so satellites still
        // showing were left by Basic.
        StartAt(0, StateDefenseEnum.Basic, PartDefenseEnum.Two, basic, next);

        RunTo(day);

        Assert.Equal(shown, SatellitesShown);
        Assert.Equal(day >= 10 ? StateDefenseEnum.Shield : StateDefenseEnum.Basic, Ladder.CurrentStateDefense);
    }
}
