/*
 * Runs a shield kind through the ladder and checks on a given day both the view's shield and the
 * window saved in the run record. Both ends of a window belong to it: the shield is up on 215 and
 * on 217, and on 218 it is down and a new window is planned from that day.
 */
using orvanta;

namespace Orvanta.Tests.Game.Defense;

public sealed class ShieldKindTests : DefenseKindFixture
{
    // Entered on day 200 with no window saved: planned 215..217; on day 218 the next one, 233..235.
    [Theory]
    [InlineData(200, false, false, "200 215 217")]
    [InlineData(214, false, false, "200 215 217")]
    [InlineData(215, false, true, "200 215 217")]
    [InlineData(217, false, true, "200 215 217")]
    [InlineData(218, false, false, "218 233 235")]
    [InlineData(233, false, true, "218 233 235")]
    [InlineData(216, true, false, "200 215 217")]
    public void TheShieldIsUpOnTheDaysOfItsWindow(int day, bool blocked, bool up, string window)
    {
        // Blocking keeps the shield down on day 216 but leaves the planned window as it was.
        Earth.BlockShield(blocked);
        var shield = new ShieldConfig
        {
            StateDefense = StateDefenseEnum.Shield,
            partToNextStep = [new() { PartDefenseEnum = PartDefenseEnum.One, dayToNextStep = 1000 }],
            MinActivateShield = new HelperActivateShield { day = 0, nextDayActivate = 3, countDayActivity = 2 },
            MaxActivateShield = new HelperActivateShield { day = 2000, nextDayActivate = 5, countDayActivity = 4 },
        };
        StartAt(200, StateDefenseEnum.Shield, PartDefenseEnum.One, shield);

        RunTo(day);

        ShieldStateData saved = Run.shieldStateData;
        Assert.Equal(up, Earth.IsShield);
        Assert.Equal(window, $"{saved.currentDay} {saved.startDayId} {saved.endDayId}");
    }
}
