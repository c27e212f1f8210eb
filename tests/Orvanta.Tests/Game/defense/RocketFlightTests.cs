/*
 * Flies single rockets at the Earth view on host time and checks what the flight and the arrival
 * change: the rocket's position and state, the launch block and the shown tip. A test launches
 * through the fixture, moves time with Host.RunSeconds, then reads the rocket and the shared Block
 * record. Waits are multiples of the flight time, so each check falls clearly before or after the
 * event it tests.
 */
using System.Numerics;
using orvanta;

namespace Orvanta.Tests.Game.Defense;

public sealed class RocketFlightTests : PlanetDefenseFixture
{
    private const float Flight = 2f;

    private readonly PlanetEarth3D earth;

    public RocketFlightTests() => earth = View<PlanetEarth3D>(PlanetTemplates.Earth);

    private Vector3 Start => earth.pathRocketList[0].Position;

    private Vector3 End => earth.pathRocketList[^1].Position;

    [Fact]
    public void PausingHoldsTheRocketOnItsPathUntilPlayResumes()
    {
        RocketDefenseFly rocket = Launch(earth, Flight);
        Host.RunSeconds(Flight / 2);
        Game.SetStateGame(StateGameEnum.Pause);
        Vector3 held = rocket.Node.Position;

        // Twice the flight time passes while paused, so a rocket that kept moving would have
        // arrived and set the block.
        Host.RunSeconds(Flight * 2);
        Assert.Equal(held, rocket.Node.Position);
        Assert.False(Block.activate);

        Game.SetStateGame(StateGameEnum.Game);
        // Half the flight is left after the pause, so one full flight time is enough to reach the
        // end.
        Host.RunSeconds(Flight);
        Assert.Equal(End, rocket.Node.Position);
        Assert.True(Block.activate);
    }

    [Fact]
    public void ARocketLaunchedOutsideTheGameWaitsAtItsStartUntilPlay()
    {
        Game.SetStateGame(StateGameEnum.Menu);
        RocketDefenseFly rocket = Launch(earth, Flight);

        Host.RunSeconds(Flight * 2);
        Assert.Equal(Start, rocket.Node.Position);
        Assert.True(rocket.IsPaused);

        Game.SetStateGame(StateGameEnum.Game);
        Host.RunSeconds(Flight * 1.2);
        Assert.True(Block.activate);
    }

    [Theory]
    [InlineData(0, 15)]
    [InlineData(4, 19)]
    public void AnArrivalBlocksLaunchesForFifteenMoreDaysAndExplodesBeforeGoingBack(int running, int expected)
    {
        if (running > 0)
        {
            // A block already running is extended, not replaced: 4 days left plus 15 gives 19,
            // while no block gives 15.
            Store.SetBlockEvent(true, running);
        }

        RocketDefenseFly rocket = Launch(earth, Flight);
        Host.RunSeconds(Flight * 1.1);

        Assert.Equal(expected, Block.countDay);
        Assert.True(rocket.explosionTransform!.ActiveSelf);
        Assert.False(rocket.mainTransform!.ActiveSelf);
        // The node has to stay active after the arrival, since the explosion is still showing on
        // it; it goes inactive within the next 3.1 seconds.
        Assert.True(rocket.Node.ActiveSelf);

        Host.RunSeconds(3.1);
        Assert.False(rocket.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void TheMissileProtectionBonusBlowsTheRocketUpOnTheWay(float chance, bool falls)
    {
        SetMissileProtection(chance);
        RocketDefenseFly rocket = Launch(earth, Flight);
        earth.AddRocket(rocket);
        Assert.Equal(falls, rocket.IsFallRocket);

        Host.RunSeconds(Flight * 0.29);
        Assert.True(rocket.IsFlying);
        // The two waits add up to 0.81 of the flight, so a falling rocket must blow up after 0.29
        // and by 0.81 of its way.
        Host.RunSeconds(Flight * 0.52);

        Assert.Equal(!falls, rocket.IsFlying);
        Assert.Equal(falls, rocket.explosionTransform!.ActiveSelf);
        Assert.Equal(falls ? null : rocket.Node, earth.GetRocket());
        // This passes the arrival time, so a rocket that was not shot down has set the block and a
        // fallen one has not.
        Host.RunSeconds(Flight);
        Assert.Equal(!falls, Block.activate);
    }

    [Fact]
    public void ASelfDestructionTimerKeepsRunningWhileTheGameIsPaused()
    {
        SetMissileProtection(1f);
        RocketDefenseFly rocket = Launch(earth, Flight);
        Game.SetStateGame(StateGameEnum.Pause);

        Host.RunSeconds(Flight * 0.81);

        Assert.False(rocket.IsFlying);
        Assert.True(rocket.explosionTransform!.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTargetZoneListsTheRocketBetweenItsEntryAndExitAndShowsTheFirstRocketTip(bool seen)
    {
        Player.isFirstRocket = seen;
        Player.isFirstDamageRocket = true;
        RocketDefenseFly rocket = Launch(earth, Flight * 4);
        // One sample is taken per check of the condition; collapsing equal neighbours below leaves
        // just the changes, so the test does not depend on how long each phase lasts.
        var listed = new List<bool>();
        Host.RunUntil(() =>
        {
            listed.Add(earth.GetRocket() == rocket.Node);
            return !rocket.IsFlying;
        }, 2000);

        // Not listed, then listed, then not listed again before the arrival.
        bool[] changes = [.. listed.Where((value, i) => i == 0 || value != listed[i - 1])];
        Assert.Equal([false, true, false], changes);
        Assert.Equal(seen ? 0 : 19, Tips.IdTutor);
    }
}
