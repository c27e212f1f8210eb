/*
 * Checks the planning arithmetic of ShieldState.PlanWindow alone, with no ladder or view.
 */
using orvanta;

namespace Orvanta.Tests.Game.Defense;

public sealed class ShieldWindowTests
{
    // Min: on day 0, wait 3, length 2; Max: from day 2000, wait 5, length 4; default helper values between.
    [Theory]
    [InlineData(0, 3, 5)]
    [InlineData(200, 215, 217)]
    [InlineData(500, 514, 516)]
    [InlineData(501, 515, 518)]
    [InlineData(1500, 1514, 1518)]
    [InlineData(1501, 1514, 1518)]
    [InlineData(1999, 1999 + 13, 1999 + 13 + 2 + 2)]
    [InlineData(2000, 2005, 2009)]
    [InlineData(2600, 2605, 2609)]
    public void AWindowIsPlannedByTheDayItIsPlannedOn(int day, int start, int end)
    {
        var config = new ShieldConfig
        {
            MinActivateShield = new HelperActivateShield { day = 0, nextDayActivate = 3, countDayActivity = 2 },
            MaxActivateShield = new HelperActivateShield { day = 2000, nextDayActivate = 5, countDayActivity = 4 },
        };

        // Start is the planning day plus the wait, and end is start plus the length: day 2600
        // gives 2600 + 5 = 2605 and 2605 + 4 = 2609. Day 501 already has length 3, where day 500
        // has 2.
        Assert.Equal((start, end), ShieldState.PlanWindow(config, day));
    }
}
