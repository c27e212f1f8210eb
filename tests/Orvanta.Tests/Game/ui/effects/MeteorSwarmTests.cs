/*
 * Checks the timing of the swarm's waves and the life of one meteor from the pool to its return.
 * Wave tests call StartWaves and then Watch, which steps frames and adds each newly flying meteor
 * to spawns; the list keeps growing over several Watch calls, so counts are totals. Single-meteor
 * tests skip the swarm and use TakeOut and Init. There is something to strike only where Surface
 * was called, and without it the meteors miss.
 */
using System.Numerics;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Simulation;
using Orvanta.Tests.Game.UI;

namespace Orvanta.Tests.Game.Ui.Effects;

/// <summary>A swarm of four star points far apart, aiming at a target that a test may give a planet's surface.</summary>
public sealed class MeteorSwarmTests : PlanetViewFixture
{
    /// <summary>
    /// Tiny beside the distance of over 28 between neighbouring stars, so the nearest star is
    /// surely the one a meteor left from.
    /// </summary>
    private const float Spread = 0.3f;

    private readonly ObjectsPool pool;
    private readonly MeteorSwarmScript swarm;
    private readonly List<(double Time, Vector3 Place)> spawns = [];
    /// <summary>
    /// Holds meteors by identity, so one that the pool hands out again is not recorded twice.
    /// Watches without a surface stay below the ten seconds after which a missed meteor returns.
    /// </summary>
    private readonly HashSet<MeteorEffectFly> seen = [];

    public MeteorSwarmTests()
    {
        Runtime runtime = Host.Runtime;
        pool = runtime.CreateNode("pool").Add<ObjectsPool>();
        Node planet = runtime.CreateNode("planet");
        swarm = planet.Add<MeteorSwarmScript>();
        swarm.meteorPrefab = MeteorTemplate.Meteor;
        swarm.target = planet;
        swarm.radiusSpawn = Spread;
        swarm.timeToImpact = 1f;
        swarm.starTransform = [.. Stars.Select((place, i) => Star(runtime, i, place))];
        Game.SetStateGame(StateGameEnum.Game);
    }

    private static Vector3[] Stars => [new(20f, 0f, 0f), new(-20f, 0f, 0f), new(0f, 20f, 0f), new(0f, -20f, 0f)];

    [Fact]
    public void AWaveSendsItsMeteorsFromOneStarPointPausedInGameTimeThenWaitsTheTimerInRealTime()
    {
        // Half speed: the pauses inside a wave take twice as long in real time, the wait between waves does not.
        Host.Runtime.Time.TimeScale = 0.5f;
        // Equal ends take the chance out of the pause: 0.2 seconds of game time, which is 0.4 real
        // seconds at half speed.
        swarm.minDealy = swarm.maxDealy = 0.2f;
        swarm.StartWaves(pool, new EventMeteorLevel { CountMeteor = 5, TimerWave = 3f });

        Watch(seconds: 9);

        Assert.True(spawns.Count >= 10, $"Only {spawns.Count} meteors came.");
        // Five meteors to a wave, so the first two waves begin at indexes 0 and 5.
        foreach (int wave in new[] { 0, 5 })
        {
            Vector3 star = Nearest(spawns[wave].Place);
            Assert.All(spawns.Skip(wave).Take(5), spawn => Assert.True(Vector3.Distance(star, spawn.Place) <= Spread + 1e-3f));
            for (int i = wave + 1; i < wave + 5; i++)
            {
                Assert.Equal(0.4, spawns[i].Time - spawns[i - 1].Time, 0.02);
            }
        }

        // The last meteor's own pause of 0.4 comes before the timer's 3 real seconds, which makes
        // 3.4 between waves.
        Assert.Equal(0.4 + 3, spawns[5].Time - spawns[4].Time, 0.02);
    }

    [Fact]
    public void AGamePausedMidWaveFinishesThatWaveAndHoldsTheNextUntilPlayResumes()
    {
        swarm.minDealy = swarm.maxDealy = 0.2f;
        swarm.StartWaves(pool, new EventMeteorLevel { CountMeteor = 5, TimerWave = 1f });
        Watch(seconds: 0.3);
        Game.SetStateGame(StateGameEnum.Pause);

        Watch(seconds: 4);
        // The pause came after about two meteors. The other three still leave, but no new wave
        // does, although the one-second timer would have run out several times in these four
        // seconds.
        Assert.Equal(5, spawns.Count);

        Game.SetStateGame(StateGameEnum.Game);
        double resumed = Host.Runtime.Time.RealTimeSinceStart;
        // The timer counts in full from the moment of resuming: nothing after 0.9 seconds, the
        // sixth meteor by 1.1.
        Watch(seconds: 0.9);
        Assert.Equal(5, spawns.Count);
        Watch(seconds: 0.2);
        Assert.Equal(6, spawns.Count);
        Assert.Equal(1, spawns[5].Time - resumed, 0.02);
    }

    /// <summary>
    /// The time back to the pool counts from the burst for a hit, which is why that case first runs
    /// until the flight ends, and from the launch for a miss. The checks stand 0.05 seconds on
    /// either side of the moment.
    /// </summary>
    [Theory]
    [InlineData(true, MeteorEffectFly.BurstSeconds)]
    [InlineData(false, MeteorEffectFly.MissSeconds)]
    public void AMeteorGoesBackToThePoolFourSecondsAfterItsBurstOrTenAfterItLeftWhenItMisses(bool hits, double back)
    {
        if (hits)
        {
            Surface();
        }

        MeteorEffectFly meteor = TakeOut();
        meteor.Init(Vector3.Zero, 1f);
        if (hits)
        {
            Host.RunUntil(() => !meteor.IsFlying, maxFrames: 120);
        }

        Host.RunSeconds(back - 0.05);
        Assert.True(meteor.Node.ActiveSelf);
        Assert.Equal(hits, meteor.MeteorExplosionParticleSystem!.ActiveSelf);
        Host.RunSeconds(0.1);
        Assert.False(meteor.Node.ActiveSelf);
    }

    [Fact]
    public void ABurstStaysOnTheStruckBodyAndTheSweepComesBackToTheMeteorForItsNextFlight()
    {
        Node surface = Surface();
        MeteorEffectFly meteor = TakeOut();
        meteor.Init(Vector3.Zero, 1f);
        // Just past the one-second flight, so the meteor has struck.
        Host.RunSeconds(1.1);

        Assert.False(meteor.IsFlying);
        Assert.Same(surface, meteor.MeteorExplosionParticleSystem!.Parent);
        Assert.Same(surface, meteor.meteorFirewallBehaviour!.Node.Parent);
        Assert.True(meteor.meteorFirewallBehaviour.Node.ActiveSelf);
        Assert.False(meteor.meteorTransform!.ActiveSelf);

        // Going back to the pool must fetch the sweep from the struck body, hide it and center it,
        // or the next flight would leave without it.
        meteor.DestroyPool();
        Assert.Same(meteor.Node, meteor.meteorFirewallBehaviour.Node.Parent);
        Assert.False(meteor.meteorFirewallBehaviour.Node.ActiveSelf);
        Assert.Equal(Vector3.Zero, meteor.meteorFirewallBehaviour.Node.LocalPosition);
    }

    [Fact]
    public void AMeteorsMassStaysItsTemplatesTimesItsScaleSquaredOverAHundredFlights()
    {
        MeteorEffectFly first = TakeOut();
        float templateMass = first.rigidbody!.Mass;
        // The scale stays on the pooled object, so each later flight expects the template's mass
        // times 1.5 squared, or 2.25.
        first.Node.LocalScale = new Vector3(1.5f);
        first.DestroyPool();

        for (int flight = 0; flight < 100; flight++)
        {
            MeteorEffectFly meteor = TakeOut();
            // Being handed the same object each time is what gives the test its force: a mass
            // multiplied from its current value would grow by 2.25 with each flight.
            Assert.Same(first, meteor);
            meteor.Init(Vector3.Zero, 1f);
            Assert.Equal(templateMass * 2.25f, meteor.rigidbody!.Mass, 4);
            meteor.DestroyPool();
        }
    }

    [Fact]
    public void StoppingTheWavesMidWaveSendsNoMoreWhileThoseInFlightStillBurst()
    {
        Surface();
        swarm.minDealy = swarm.maxDealy = 0.3f;
        swarm.StartWaves(pool, new EventMeteorLevel { CountMeteor = 5, TimerWave = 1f });
        Watch(seconds: 0.5);
        Assert.Equal(2, spawns.Count);

        swarm.StopWaves();
        // At a pause of 0.3 the two meteors left at about 0 and 0.3 seconds. Both have landed
        // after this watch, and their bursts, four seconds long, are still showing.
        Watch(seconds: 1.5);
        Assert.All(seen, meteor => Assert.True(meteor.MeteorExplosionParticleSystem!.ActiveSelf));
        // Far longer than the one-second timer, so a wave that had survived the stop would show up
        // in the count.
        Watch(seconds: 5);

        Assert.Equal(2, spawns.Count);
        Assert.False(swarm.IsRunning);
    }

    private static Node Star(Runtime runtime, int index, Vector3 place)
    {
        Node star = runtime.CreateNode($"star {index}");
        star.Position = place;
        return star;
    }

    private static Vector3 Nearest(Vector3 place) => Stars.MinBy(star => Vector3.Distance(star, place));

    private Node Surface()
    {
        Node surface = Host.Runtime.CreateNode("surface");
        // The tag marks the sphere as a planet's body; with its radius of 1 it lies in the path of
        // meteors aimed at zero.
        surface.Tag = IPlanetView.PlanetTag;
        surface.Add<SphereCollider>().Radius = 1f;
        return surface;
    }

    private MeteorEffectFly TakeOut() =>
        pool.InstantiateFromPool(MeteorTemplate.Meteor, new Vector3(0f, 5f, 0f), Quaternion.Identity, PoolType.Meteor)!.Get<MeteorEffectFly>()!;

    // Every meteor seen leaving, with the real time and place it left from.
    private void Watch(double seconds)
    {
        double end = Host.Runtime.Time.RealTimeSinceStart + seconds;
        var meteors = new List<MeteorEffectFly>();
        // The small slack absorbs rounding in the summed frame times, which could otherwise add a
        // frame.
        while (Host.Runtime.Time.RealTimeSinceStart < end - 1e-6)
        {
            Host.RunFrames(1);
            meteors.Clear();
            Host.Runtime.FindAll(meteors);
            foreach (MeteorEffectFly meteor in meteors)
            {
                // Flying is tested first, so a meteor that is out but not yet flying is not marked
                // as seen and its start is still caught later.
                if (meteor.IsFlying && seen.Add(meteor))
                {
                    spawns.Add((Host.Runtime.Time.RealTimeSinceStart, meteor.Node.Position));
                }
            }
        }
    }
}
