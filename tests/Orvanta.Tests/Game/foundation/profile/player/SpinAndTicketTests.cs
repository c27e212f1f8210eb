/*
 * Checks free spins, game mode tickets and the player's timers. Held amounts are written straight
 * into Player, which tells no listener and requests no save, so the recorded calls and Dirty come
 * only from the Store call under test. Spin listeners receive the new and old count, mode
 * listeners the count and the infinity flag. The device clock stands still, so timers can be
 * compared exactly.
 */
using orvanta;

namespace Orvanta.Tests.Game.Foundation.Profile.Player;

public sealed class SpinAndTicketTests : PlayerRecordTest
{
    /// <summary>
    /// A moment in the past that no spend would produce, so an untouched timer differs from one set
    /// an hour ahead.
    /// </summary>
    private static readonly long EarlierTimer = At(-5000);

    private readonly SpinRecorder spins = new();
    private readonly ModeRecorder modes = new();

    public SpinAndTicketTests()
    {
        Store.AddLuckySpinListener(spins);
        // Registered twice on purpose: the tests expect a single call per change.
        Store.AddLuckySpinListener(spins);
        Store.AddModeListener(modes);
    }

    /// <summary>
    /// The sum must stay below int.MaxValue: 2,147,483,636 + 10 is accepted and + 11 is dropped
    /// whole. The limit applies to the sum and not to the amount, so adding int.MaxValue to -5 is
    /// allowed.
    /// </summary>
    [Theory]
    [InlineData(2_147_483_636, 10, 2_147_483_646)]
    [InlineData(2_147_483_636, 11, 2_147_483_636)]
    [InlineData(0, int.MaxValue, 0)]
    [InlineData(0, int.MaxValue - 1, int.MaxValue - 1)]
    [InlineData(5, 0, 5)]
    [InlineData(5, -3, 2)]
    [InlineData(-5, int.MaxValue, int.MaxValue - 5)]
    public void AnAdditionReachingThe32BitLimitIsDroppedWholeAndTheListenersAreStillTold(int held, int added, int expected)
    {
        Player.LuckySpins = held;
        Player.gameModeData.countMode = held;

        Store.AddLuckySpin(added);
        Store.AddCountMode(added);

        Assert.Equal(expected, Store.LuckySpin);
        Assert.Equal(expected, Store.ModeData.countMode);
        // Listeners are told even when nothing changed, with equal values: adding 0 to 5 gives (5,
        // 5).
        Assert.Equal([(expected, held)], spins.Calls);
        Assert.Equal([(expected, false)], modes.Calls);
        Assert.True(Dirty);
    }

    /// <summary>
    /// Accepted amounts run from 0 to all that is held. Spending 0 of 3 counts as a spend, so it is
    /// told as (3, 3) and marks the profile.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true, 0)]
    [InlineData(3, 3, true, 0)]
    [InlineData(3, 1, true, 2)]
    [InlineData(3, 0, true, 3)]
    [InlineData(0, 1, false, 0)]
    [InlineData(2, 3, false, 2)]
    [InlineData(3, -1, false, 3)]
    public void SpendingTheLastFreeSpinMakesTheNextOneDueAnHourLater(int held, int spent, bool result, int left)
    {
        Player.LuckySpins = held;
        Player.timerLucky = EarlierTimer;

        Assert.Equal(result, Store.SpendLuckySpin(spent));

        Assert.Equal(left, Store.LuckySpin);
        // Both conditions matter: with 0 held, a refused spend also leaves 0 but must not restart
        // the timer.
        Assert.Equal(result && left == 0 ? At(3600) : EarlierTimer, Player.timerLucky);
        Assert.Equal(result ? [(left, held)] : Array.Empty<(int, int)>(), spins.Calls);
        Assert.Equal(result, Dirty);
    }

    [Theory]
    [InlineData(3, 1, true, 2)]
    [InlineData(1, 1, true, 0)]
    [InlineData(0, 1, false, 0)]
    [InlineData(3, -2, false, 3)]
    public void SpendingTicketsTellsTheListenersOnlyWhenSpent(int held, int spent, bool result, int left)
    {
        Player.gameModeData.countMode = held;

        Assert.Equal(result, Store.SpendMode(spent));

        Assert.Equal(left, Store.ModeData.countMode);
        Assert.Equal(result ? [(left, false)] : Array.Empty<(int, bool)>(), modes.Calls);
        Assert.Equal(result, Dirty);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(50)]
    public void UnlimitedTicketsAreNeverSpentAndSpendingThemChangesNothing(int held)
    {
        // With infinity set, spending succeeds for any held count here, even 0, and takes nothing.
        Player.gameModeData = new GameModeData { countMode = held, infinity = true };

        Assert.True(Store.SpendMode(1));
        Assert.True(Store.SpendMode(int.MaxValue));

        Assert.Equal(held, Store.ModeData.countMode);
        Assert.Empty(modes.Calls);
        Assert.False(Dirty);

        // Adding 0 still tells the listeners, which shows that they receive the infinity flag.
        Store.AddCountMode(0);
        Assert.Equal([(held, true)], modes.Calls);
    }

    [Fact]
    public void ARemovedListenerIsToldNoMore()
    {
        // The constructor registered spins twice, and a single removal must be enough.
        Store.RemoveLuckySpinListener(spins);
        Store.RemoveModeListener(modes);

        Store.AddLuckySpin(1);
        Store.AddCountMode(1);

        Assert.Empty(spins.Calls);
        Assert.Empty(modes.Calls);
    }

    [Fact]
    public void TimersAreTheDeviceTimePlusTheirSecondsAndTheAdvertTimerTellsTheGameScene()
    {
        long? seen = null;
        // Reads the timer inside the callback, so the new value must already be in the profile
        // when the action is raised.
        Store.UpdateTimeAdsAction += () => seen = Player.timerAds;

        Store.UpdateTimerAds(90f);
        Store.UpdateTimerLuckySpin(30f);
        Store.SetNewTimeLucky(7200f);
        // The sale id comes first, then the seconds; 86,400 is one day.
        Store.SetNewTimerSale(4, 86_400f);

        Assert.Equal(At(90), seen);
        Assert.Equal(At(30), Player.timerLucky);
        Assert.Equal(At(7200), Player.timerDisplayLucky);
        Assert.Equal((4, At(86_400)), (Player.idSale, Player.timerSale));
        Assert.True(Dirty);
    }
}
