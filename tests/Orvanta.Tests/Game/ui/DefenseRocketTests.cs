/*
 * Tests the rockets that earth.StartRocket sends along pathRocketList, from launch to pool. The
 * constructor sets the state Game and creates the pool, the event controller and the earth, which
 * the tests share through fields. Launch starts a rocket and finds it by comparing the flying
 * rockets before and after. The tests then run host time or call DestroyRocket, and read the
 * result from the blocked days in Block, from the earth's target list or from the rocket itself.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.UI;

public sealed class DefenseRocketTests : PlanetViewFixture
{
    /// <summary>
    /// Default flight time in seconds. Tests that need a landed rocket wait 1.5 times this, which
    /// leaves half a second to spare.
    /// </summary>
    private const float Flight = 1f;

    // A rocket that ended shows its explosion this long before it goes back to the pool.
    private const float Back = 3.1f;

    private readonly PlanetEarth3D earth;
    private readonly ObjectsPool pool;

    public DefenseRocketTests()
    {
        // Rockets fly only in the state Game.
        Game.SetStateGame(StateGameEnum.Game);
        pool = Host.Runtime.CreateNode("pool").Add<ObjectsPool>();
        Host.Runtime.CreateNode("events").Add<EventController>();
        earth = Make<PlanetEarth3D>(PlanetTemplates.Earth);
    }

    private BlockEventData Block => Run.blockEventData;

    [Fact]
    public void ARocketFliesFromTheFirstPathPointToTheLastAndItsHitBlocksLaunches()
    {
        RocketDefenseFly rocket = Launch();
        Assert.Equal(earth.pathRocketList[0].Position, rocket.Node.Position);

        Host.RunSeconds(Flight / 2);
        Assert.True(rocket.IsFlying);
        // The run is now 0.5 + 1 + 3.1 = 4.6 s long, past the 4.1 s that flight and explosion
        // need, so the node must be inactive again.
        Host.RunSeconds(Flight + Back);

        Assert.False(rocket.Node.ActiveSelf);
        Assert.True(Block.activate);
        Assert.Equal(15, Block.countDay);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstHitOpensTheEventsTabWithItsTipUntilTheTipHasBeenSeen(bool seen)
    {
        Store.GetCurrentData.PlayerData.isFirstDamageRocket = seen;
        ScreenEvents events = Host.Runtime.CreateNode("events screen").Add<ScreenEvents>();
        ScreenBottomBar bar = Host.Runtime.CreateNode("bar").Add<ScreenBottomBar>();
        GUIController screens = Host.Runtime.CreateNode("screens").Add<GUIController>();
        screens.currentScreens = [events, bar];
        Host.RunFrames(1);
        // The events screen starts hidden, so if it is shown at the end the hit has opened it.
        events.Hide();
        ButtonEvents button = bar.FoundButton<ButtonEvents>()!;
        ButtonModeDestroyer other = bar.FoundButton<ButtonModeDestroyer>()!;
        DeathGame root = Host.Runtime.CreateNode("root").Add<DeathGame>();
        root.Enabled = false;
        root.GunController = Host.Runtime.CreateNode("gun").Add<GunController>();
        other.Connect(bar, Host.Runtime.CreateNode("gun screen").Add<ScreenModeDestroyer>(), root);
        // Another button is active before the hit. It must stay active when the tip was already
        // seen, and give way to the events button when it was not.
        other.ActivateButton();
        Tips.SetEventsTab(bar, events);

        // True makes this count as a hit without waiting for the flight; the test with false
        // expects no block.
        earth.DestroyRocket(Launch(), true);

        Assert.Equal(seen ? 0 : 20, Tips.IdTutor);
        Assert.Equal(!seen, events.IsShowed);
        Assert.Equal(!seen, button.IsActivated);
        Assert.Equal(seen ? null : events, bar.CurrentScreen);
        Assert.Equal(seen, other.IsActivated);
    }

    [Fact]
    public void TwoHitsBlockLaunchesForTheSummedDays()
    {
        Launch();
        Launch();
        Host.RunSeconds(Flight * 1.5);

        // One hit blocks 15 days, so two add up to 30, and the end day is counted from the current
        // day's id.
        Assert.Equal(30, Block.countDay);
        Assert.Equal(Block.endDayId, Run.lastDayInfo.id + 30);
    }

    [Fact]
    public void ARocketDestroyedOnTheWayChangesNothing()
    {
        earth.DestroyRocket(Launch(), false);

        Assert.False(Block.activate);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARocketLeavesTheTargetListWheneverItGoesBackToThePool(bool arrives)
    {
        RocketDefenseFly first = Launch();
        // A 30 s flight keeps this rocket in the air through the 4.6 s wait below.
        RocketDefenseFly second = Launch(Flight * 30);
        earth.AddRocket(first);
        // The first rocket is added twice on purpose: after it returns to the pool no second entry
        // may be left in the list.
        earth.AddRocket(first);
        earth.AddRocket(second);
        Assert.Same(first.Node, earth.GetRocket());

        if (arrives)
        {
            Host.RunSeconds((Flight * 1.5) + Back);
        }
        else
        {
            pool.DestroyFromPool(first.Node);
        }

        Assert.Equal([second], earth.RocketList);
        Assert.Same(second.Node, earth.GetRocket());
    }

    [Fact]
    public void WithNoRocketInTheZoneThereIsNothingToAimAt()
    {
        Assert.Null(earth.GetRocket());
        // This rocket was not added to the target list, so removing it must be harmless and leave
        // the list empty.
        earth.RemoveRocket(Launch());
        Assert.Null(earth.GetRocket());
    }

    [Fact]
    public void BlockedLaunchesSendNoRocketAndLeaveThoseInFlight()
    {
        RocketDefenseFly flying = Launch();

        earth.BlockRocket(true);
        // StartRocket is called directly because Launch would fail here: it demands exactly one
        // new rocket.
        earth.StartRocket(Flight);

        Assert.Equal([flying], Flying());
        Assert.True(flying.IsFlying);
    }

    [Fact]
    public void APooledRocketIsHandedOutAgainAndFliesItsNewPath()
    {
        RocketDefenseFly first = Launch();
        Host.RunSeconds((Flight * 1.5) + Back);

        RocketDefenseFly again = Launch();

        Assert.Same(first, again);
        Assert.True(again.IsFlying);
    }

    /// <summary>
    /// Returns the one rocket that flies now and did not before; Assert.Single fails on none or
    /// several. A pooled rocket that has landed is not in the earlier list, so its reuse also
    /// counts as new.
    /// </summary>
    private RocketDefenseFly Launch(float flight = Flight)
    {
        RocketDefenseFly[] before = Flying();
        earth.StartRocket(flight);
        return Assert.Single(Flying().Except(before));
    }

    private RocketDefenseFly[] Flying()
    {
        var rockets = new List<RocketDefenseFly>();
        Host.Runtime.FindAll(rockets);
        return [.. rockets.Where(r => r.IsFlying)];
    }
}
