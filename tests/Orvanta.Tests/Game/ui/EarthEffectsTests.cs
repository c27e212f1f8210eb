/*
 * Tests how the earth shows and ends its event effects: clouds, storms, tints, blasts, meteors,
 * the solar flare and the ice and lava blends. Each test calls EnableEvent, often repeatedly as
 * the daily calls of one period do, runs host time, and calls DisableEvent to watch the ending.
 * Level supplies the event data, while Shown, IsShown, Blend, Blasts and Launches turn the scene's
 * state into values to compare. The earth and the flare image come from the constructor.
 */
using System.Numerics;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.UI;

public sealed class EarthEffectsTests : PlanetViewFixture
{
    private static readonly Color Smog = new(0.45f, 0.4f, 0.3f, 0.8f);

    private readonly PlanetEarth3D earth;
    private readonly Image flare;
    /// <summary>
    /// Meteors seen in flight and not yet back. It lives outside Launches so that a meteor still
    /// flying when one call ends is not counted again by the next.
    /// </summary>
    private readonly HashSet<MeteorEffectFly> flying = [];

    public EarthEffectsTests()
    {
        Game.SetStateGame(StateGameEnum.Game);
        Host.Runtime.CreateNode("pool").Add<ObjectsPool>();
        earth = Make<PlanetEarth3D>(PlanetTemplates.Earth);
        Node screen = Host.Runtime.CreateNode("screen");
        screen.Add<Canvas>();
        flare = Host.Runtime.CreateNode("flare", screen).Add<Image>();
        // The image starts hidden, so it can become visible through the effect alone.
        flare.Node.SetActive(false);
        earth.SolarFlareImage = flare;
    }

    public static TheoryData<EventType> Picked => [EventType.Epidemic, EventType.ClimateCatastrophe, EventType.TechnogenicAccident];

    /// <summary>
    /// Enables the same event on five days. The nodes chosen on the first day must keep their names
    /// and places, so a later enable may not pick again.
    /// </summary>
    [Theory]
    [MemberData(nameof(Picked))]
    public void ThePeriodsFirstDayPicksWhatIsShownUntilItEnds(EventType kind)
    {
        earth.EnableEvent(kind, Level(kind));
        Host.RunSeconds(1);
        string first = Shown(kind);

        for (int day = 0; day < 4; day++)
        {
            earth.EnableEvent(kind, Level(kind));
            Host.RunSeconds(1);
            Assert.Equal(first, Shown(kind));
        }

        // If nothing were active, Shown would return the same empty text each day and the loop
        // would pass, so this rules that out.
        Assert.NotEqual(string.Empty, first);
    }

    /// <summary>
    /// The numbers are seconds after DisableEvent: still visible at the first, gone by the second.
    /// An ice age is still seen at 0.9 s and gone by 1.1 s; 0 and 0 expect the effect to be gone
    /// without any wait.
    /// </summary>
    [Theory]
    [InlineData(EventType.Epidemic, 0, 0)]
    [InlineData(EventType.TechnogenicAccident, 0, 0)]
    [InlineData(EventType.SolarFlare, 0, 0)]
    [InlineData(EventType.ClimateCatastrophe, 1.9, 2.1)]
    [InlineData(EventType.IceAge, 0.9, 1.1)]
    [InlineData(EventType.VolcanicActivity, 0.9, 1.1)]
    public void AnEndTakesTheEffectAwayOnItsOwnTiming(EventType kind, double stillShown, double goneBy)
    {
        earth.EnableEvent(kind, Level(kind));
        // Long enough for the one-second blends and the two-second cloud tint to finish first.
        Host.RunSeconds(2.5);
        Assert.True(IsShown(kind));

        earth.DisableEvent(kind);
        if (stillShown > 0)
        {
            Host.RunSeconds(stillShown);
            Assert.True(IsShown(kind));
        }

        // Runs just the remainder, for example 2.1 - 1.9 = 0.2 s for the storms.
        Host.RunSeconds(goneBy - stillShown);
        Assert.False(IsShown(kind));
    }

    [Fact]
    public void HurricanesFlattenIntoTheirEyes()
    {
        earth.EnableEvent(EventType.ClimateCatastrophe, Level(EventType.ClimateCatastrophe));
        Host.RunSeconds(1);

        earth.DisableEvent(EventType.ClimateCatastrophe);
        // One second is about the middle of the storms' two-second ending, so all three are still
        // active but partly shrunk. X and Z shrink together while Y keeps its full height.
        Host.RunSeconds(1);

        List<Node> storms = [.. earth.hurricanes!.Storms.Where(storm => storm.ActiveSelf)];
        Assert.Equal(3, storms.Count);
        Assert.All(storms, storm =>
        {
            Assert.InRange(storm.LocalScale.X, 0.05f, 0.95f);
            Assert.Equal(storm.LocalScale.X, storm.LocalScale.Z);
            Assert.Equal(1f, storm.LocalScale.Y);
        });
    }

    [Fact]
    public void AnAccidentTintsBothCloudLayersToItsColourInTwoSeconds()
    {
        earth.EnableEvent(EventType.TechnogenicAccident, Level(EventType.TechnogenicAccident));

        // The tint must not be complete at 1.5 s, and must be at 2.05 s, on both cloud materials.
        Host.RunSeconds(1.5);
        Assert.All(CloudColours(), colour => Assert.False(Near(colour, Smog)));

        Host.RunSeconds(0.55);
        Assert.All(CloudColours(), colour => Assert.True(Near(colour, Smog), $"{colour}"));
    }

    [Fact]
    public void AnAccidentEndingDuringItsTintTurnsTheCloudsBackFromWhereTheyAre()
    {
        earth.EnableEvent(EventType.TechnogenicAccident, Level(EventType.TechnogenicAccident));
        Host.RunSeconds(1);
        Color reached = earth.NewMaterialCloud!.Color;

        earth.DisableEvent(EventType.TechnogenicAccident);
        Host.RunFrames(1);
        // The tolerance leaves room for one frame of the way back, but not for a jump to either
        // end colour.
        Assert.True(Near(earth.NewMaterialCloud.Color, reached, 0.03f), $"The clouds jumped from {reached} to {earth.NewMaterialCloud.Color}.");

        Host.RunSeconds(2.05);
        Assert.All(CloudColours(), colour => Assert.True(Near(colour, earth.defaultColor), $"{colour}"));
    }

    [Fact]
    public void APauseDuringTheWaitStillFiresThatExplosionAndTheNextWaitsForTheGame()
    {
        earth.EnableEvent(EventType.War, new EventWarLevel { timerBomb = 1f });
        Host.RunSeconds(0.5);

        // A repeated daily enable neither restarts the wait nor adds a second cycle.
        earth.EnableEvent(EventType.War, new EventWarLevel { timerBomb = 1f });
        Game.SetStateGame(StateGameEnum.Pause);
        // 1.1 s have passed since the first enable, so the one-second wait ended inside the pause
        // and its blast still went off. Had the second enable restarted the wait, it would be due
        // at 1.5 s.
        Host.RunSeconds(0.6);
        Assert.Equal(1, Blasts());

        Host.RunSeconds(3);
        Assert.Equal(1, Blasts());

        Game.SetStateGame(StateGameEnum.Game);
        // The second wait starts when the game resumes: there is no new blast after 0.9 s, and one
        // by 1.1 s.
        Host.RunSeconds(0.9);
        Assert.Equal(1, Blasts());
        Host.RunSeconds(0.2);
        Assert.Equal(2, Blasts());
    }

    [Fact]
    public void AnEndedWarSetsOffNoMoreExplosions()
    {
        earth.EnableEvent(EventType.War, new EventWarLevel { timerBomb = 0.5f });
        // Blasts come at about 0.5 and 1 s. Stopping at 1.2 s falls before the third, due at 1.5
        // s.
        Host.RunSeconds(1.2);
        int fired = Blasts();

        earth.DisableEvent(EventType.War);
        Host.RunSeconds(3);

        Assert.Equal(2, fired);
        Assert.Equal(fired, Blasts());
    }

    [Fact]
    public void AMeteorPeriodsDailyEnablesRunOneRowOfWavesAndItsEndSendsNoMore()
    {
        MeteorSwarmScript swarm = earth.meteorSettings!;
        // Equal limits take the chance out of the gap between meteors, so the wave times can be
        // worked out.
        swarm.minDealy = swarm.maxDealy = 0.2f;
        var level = new EventMeteorLevel { CountMeteor = 3, TimerWave = 1f };

        // Waves of three 0.2 s apart, then a pause and a second: at 0, 1.6 and 3.2 s.
        int launched = 0;
        for (int day = 0; day < 4; day++)
        {
            earth.EnableEvent(EventType.Meteor, level);
            launched += Launches(1);
        }

        // Three waves of three start within the four seconds; the next would come at 4.8 s. A
        // second row of waves started by a daily enable would raise the count.
        Assert.Equal(9, launched);

        earth.DisableEvent(EventType.Meteor);
        // Four seconds would hold at least two more waves if the row went on.
        Assert.Equal(0, Launches(4));
        Assert.False(swarm.IsRunning);
    }

    [Fact]
    public void ASolarFlareOverFiveDaysFlashesOnceAndItsEndHidesTheImage()
    {
        SolarFlareFlash flash = earth.solarFlare!;
        int flashes = 0;
        bool lit = false;
        for (int day = 0; day < 5; day++)
        {
            earth.EnableEvent(EventType.SolarFlare, new EventSolarFlareLevel());
            // Looks after each frame, so that a short flash between two longer runs cannot be
            // missed.
            for (int frame = 0; frame < 60; frame++)
            {
                Host.RunFrames(1);
                bool now = flare.Node.ActiveSelf && flare.Color == flash.enableColor;
                // Counts the change from unlit to lit, so a flash that holds its colour for
                // several frames counts once.
                flashes += now && !lit ? 1 : 0;
                lit = now;
            }
        }

        Assert.Equal(1, flashes);
        // After the flash the image stays active in its resting colour until the event ends.
        Assert.True(flare.Node.ActiveSelf);
        Assert.True(Near(flare.Color, flash.disableColor));

        earth.DisableEvent(EventType.SolarFlare);
        Assert.False(flare.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(EventType.IceAge)]
    [InlineData(EventType.VolcanicActivity)]
    public void AnEndBeforeAnyBlendFadesNothing(EventType kind)
    {
        // Ends an event that was not enabled. A fade that started from full blend would show up in
        // the maximum sampled below.
        earth.DisableEvent(kind);

        float most = Sample(kind, 1.2, Math.Max, 0f);

        Assert.Equal(0f, most);
        Assert.Equal(1f, earth.NewMaterialCloud!.GetFloat(PlanetShaders.Fader));
    }

    [Theory]
    [InlineData(EventType.IceAge)]
    [InlineData(EventType.VolcanicActivity)]
    public void AnEndHalfWayInFadesOutFromWhereTheBlendIs(EventType kind)
    {
        earth.EnableEvent(kind, Level(kind));
        Host.RunSeconds(0.25);
        // Enabling again half way must not restart the blend. After 0.25 + 0.25 s it stands near
        // 0.5; a restart would leave it near 0.25.
        earth.EnableEvent(kind, Level(kind));
        Host.RunSeconds(0.25);
        float reached = Blend(kind);
        Assert.InRange(reached, 0.45f, 0.55f);

        earth.DisableEvent(kind);
        // The blend falls by 1 per second, so from 0.5 it needs 0.5 s, and 0.05 s is added as
        // slack. The maximum shows that it did not rise above the point it had reached.
        float most = Sample(kind, reached + 0.05, Math.Max, 0f);

        Assert.InRange(most, 0f, reached);
        Assert.Equal(0f, Blend(kind));
    }

    [Theory]
    [InlineData(EventType.IceAge)]
    [InlineData(EventType.VolcanicActivity)]
    public void AnEnableDuringTheFadeOutTurnsBackWithoutDropping(EventType kind)
    {
        earth.EnableEvent(kind, Level(kind));
        Host.RunSeconds(1.1);
        earth.DisableEvent(kind);
        Host.RunSeconds(0.5);
        float reached = Blend(kind);

        earth.EnableEvent(kind, Level(kind));
        // The blend has 1 - reached left to climb, about 0.5 s here plus slack. The minimum shows
        // whether it dropped or restarted from zero on the way.
        float least = Sample(kind, (1f - reached) + 0.05, Math.Min, 1f);

        Assert.InRange(least, reached - 0.02f, 1f);
        Assert.Equal(1f, Blend(kind));
    }

    [Fact]
    public void TheAshLayerStandsInForTheCloudsWhileTheLavaIsOut()
    {
        earth.EnableEvent(EventType.VolcanicActivity, Level(EventType.VolcanicActivity));
        Host.RunSeconds(1.1);
        Assert.Equal((false, true), (earth.defaultCloud!.ActiveSelf, earth.tenseCloud!.ActiveSelf));
        // The normal clouds have faded to 0 and the ash layer is at 1; the ending must swap both
        // back.
        Assert.Equal((0f, 1f), Faders());
        Assert.Equal(1f, earth.NewMaterialPlanet!.GetFloat(PlanetShaders.BlendLava));

        earth.DisableEvent(EventType.VolcanicActivity);
        Host.RunSeconds(1.1);
        Assert.Equal((true, false), (earth.defaultCloud.ActiveSelf, earth.tenseCloud.ActiveSelf));
        Assert.Equal((1f, 0f), Faders());
    }

    /// <summary>
    /// Kinds not listed get a solar flare level. War and meteor tests build their own levels,
    /// because they need special timings.
    /// </summary>
    private static EventLevel Level(EventType kind) => kind switch
    {
        EventType.Epidemic => new EventEpidemicLevel { countCloud = 3 },
        EventType.ClimateCatastrophe => new EventClimateCatastropheLevel { countCloud = 3 },
        EventType.TechnogenicAccident => new EventTechnogenicAccidentLevel { colorCloud = Smog },
        EventType.IceAge => new EventIceAgeLevel(),
        EventType.VolcanicActivity => new EventVolcanicActivityLevel(),
        _ => new EventSolarFlareLevel(),
    };

    /// <summary>
    /// Measures the distance over all four channels together, alpha included, not channel by
    /// channel.
    /// </summary>
    private static bool Near(Color a, Color b, float tolerance = 0.005f) =>
        Vector4.Distance(a.ToVector4(), b.ToVector4()) <= tolerance;

    // What the kind shows, by name and place.
    private string Shown(EventType kind)
    {
        IEnumerable<Node> nodes = kind switch
        {
            EventType.Epidemic => earth.plagueClouds!.Clouds,
            EventType.ClimateCatastrophe => earth.hurricanes!.Storms,
            _ => earth.technogenicClouds!.Sites,
        };
        // The position is part of the text, so a node of the same name in another place counts as
        // a different choice.
        return string.Join(' ', nodes.Where(node => node.ActiveSelf).Select(node => $"{node.Name}@{node.LocalPosition}"));
    }

    /// <summary>
    /// An accident counts as shown while smoke is being emitted, not while its site is active. Ice
    /// and lava count as shown at any blend above zero.
    /// </summary>
    private bool IsShown(EventType kind) => kind switch
    {
        EventType.Epidemic => earth.plagueClouds!.Clouds.Any(cloud => cloud.ActiveSelf),
        EventType.ClimateCatastrophe => earth.hurricanes!.Storms.Any(storm => storm.ActiveSelf),
        EventType.TechnogenicAccident => Smokes(),
        EventType.SolarFlare => flare.Node.ActiveSelf,
        _ => Blend(kind) > 0f,
    };

    private bool Smokes()
    {
        foreach (Node site in earth.technogenicClouds!.Sites)
        {
            foreach (Node smoke in site.Children)
            {
                if (smoke.Get<ParticleEmitter>() is { IsPlaying: true })
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// Reads the earth's own blend and checks that the planet material holds the same value, so
    /// each sample also tests that the two agree. Any kind but the ice age reads the lava blend.
    /// </summary>
    private float Blend(EventType kind)
    {
        float blend = kind == EventType.IceAge ? earth.IceBlend : earth.LavaBlend;
        Assert.Equal(blend, earth.NewMaterialPlanet!.GetFloat(kind == EventType.IceAge ? PlanetShaders.BlendIce : PlanetShaders.BlendLava));
        return blend;
    }

    // The blend folded over every frame of the given seconds.
    private float Sample(EventType kind, double seconds, Func<float, float, float> fold, float seed)
    {
        float folded = seed;
        double end = Host.Runtime.Time.RealTimeSinceStart + seconds;
        while (Host.Runtime.Time.RealTimeSinceStart < end)
        {
            Host.RunFrames(1);
            folded = fold(folded, Blend(kind));
        }

        return folded;
    }

    private (float Normal, float Ash) Faders() =>
        (earth.NewMaterialCloud!.GetFloat(PlanetShaders.Fader), earth.NewMaterialCloudTense!.GetFloat(PlanetShaders.Fader));

    private Color[] CloudColours() => [earth.NewMaterialCloud!.Color, earth.NewMaterialCloudTense!.Color];

    /// <summary>
    /// Counts active blast nodes, so it serves as a running total as long as earlier blasts stay
    /// active.
    /// </summary>
    private int Blasts() => earth.nuclearBombs!.Blasts.Count(blast => blast.Node.ActiveSelf);

    // How many meteors set off over the given seconds; a pooled meteor may fly again once it is back.
    private int Launches(double seconds)
    {
        var meteors = new List<MeteorEffectFly>();
        int launches = 0;
        double end = Host.Runtime.Time.RealTimeSinceStart + seconds;
        // The small margin keeps a rounding error in the summed frame times from adding one more
        // frame.
        while (Host.Runtime.Time.RealTimeSinceStart < end - 1e-6)
        {
            Host.RunFrames(1);
            meteors.Clear();
            Host.Runtime.FindAll(meteors);
            foreach (MeteorEffectFly meteor in meteors)
            {
                // Add returns true just for a meteor not yet in the set, so a flight is counted on
                // the first frame it is seen.
                launches += meteor.IsFlying && flying.Add(meteor) ? 1 : 0;
                if (!meteor.IsFlying)
                {
                    // Forgetting a meteor that is back lets its next flight count as a new launch.
                    flying.Remove(meteor);
                }
            }
        }

        return launches;
    }
}
