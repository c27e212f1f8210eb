/*
 * Calls EnableEvent and DisableEvent on the Mars view directly, with no simulated days in between,
 * to pin how each effect starts, bears repeated enables and goes. The constructor sets up what the
 * view works with: a population controller, the pool, the planet and a flare image on a canvas.
 * Enable picks the level object for a kind, Shown tells whether its effect is on, and Look turns
 * the running effect into text so that two moments can be compared.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Simulation;
using Orvanta.Tests.Game.UI;

namespace Orvanta.Tests.Game.Ui.Effects;

public sealed class MarsEffectsTests : PlanetViewFixture
{
    private readonly PlanetMars3D mars;
    private readonly Image flare;

    public MarsEffectsTests()
    {
        Host.Runtime.CreateNode("game").Add<PopulationController>().Connected().Init(new PlanetInfo());
        Host.Runtime.CreateNode("pool").Add<ObjectsPool>();
        mars = Make<PlanetMars3D>(PlanetTemplates.Mars);
        mars.Init();
        Node canvas = Host.Runtime.CreateNode("screen");
        canvas.Add<Canvas>();
        flare = Host.Runtime.CreateNode("flare", canvas).Add<Image>();
        // Starts hidden, so an active flare node later on can only come from the effect.
        flare.Node.SetActive(false);
        mars.SolarFlareImage = flare;
        Game.SetStateGame(StateGameEnum.Game);
    }

    /// <summary>
    /// Read from the planet's own material: 0 without lava, 1 once it has fully come in.
    /// </summary>
    private float Lava => mars.NewMaterialPlanet!.GetFloat(PlanetShaders.BlendLava);

    private Node Storm => mars.sandstorm!.Node;

    /// <summary>
    /// The view is enabled again on each day of a period, and the repeats must change nothing.
    /// Meteor is absent because Look has no arm for it and would compare the lava instead.
    /// </summary>
    [Theory]
    [InlineData(EventType.Sandstorm)]
    [InlineData(EventType.Eruption)]
    [InlineData(EventType.MeteorShower)]
    [InlineData(EventType.SolarFlare)]
    [InlineData(EventType.Marstrasse)]
    [InlineData(EventType.War)]
    [InlineData(EventType.Epidemic)]
    [InlineData(EventType.TechnogenicAccident)]
    public void ThePeriodsDailyEnablesStartTheEffectOnce(EventType kind)
    {
        Enable(kind);
        // Two seconds let the effect finish coming in; a lava value still rising would differ from
        // the later looks.
        Host.RunSeconds(2);
        string first = Look(kind);

        for (int day = 0; day < 4; day++)
        {
            Enable(kind);
            Host.RunSeconds(1);
            Assert.Equal(first, Look(kind));
        }
    }

    /// <summary>
    /// The two times bracket the moment of vanishing: the sandstorm is still there after 3.9
    /// seconds and gone after 4.1, the lava after 0.9 and 1.1. A pair of zeros demands that the
    /// effect is gone with no time run after the disable.
    /// </summary>
    [Theory]
    [InlineData(EventType.Sandstorm, 3.9, 4.1)]
    [InlineData(EventType.Eruption, 0, 0)]
    [InlineData(EventType.MeteorShower, 0, 0)]
    [InlineData(EventType.SolarFlare, 0, 0)]
    [InlineData(EventType.Marstrasse, 0.9, 1.1)]
    [InlineData(EventType.Meteor, 0, 0)]
    [InlineData(EventType.War, 0, 0)]
    [InlineData(EventType.Epidemic, 0, 0)]
    [InlineData(EventType.TechnogenicAccident, 0, 0)]
    public void ADisableTakesTheEffectAwayOnItsOwnTiming(EventType kind, double stillShown, double gone)
    {
        Enable(kind);
        Host.RunSeconds(3);
        Assert.True(Shown(kind));

        mars.DisableEvent(kind);
        Host.RunSeconds(stillShown);
        Assert.Equal(stillShown > 0, Shown(kind));
        Host.RunSeconds(gone - stillShown);
        Assert.False(Shown(kind));
    }

    [Fact]
    public void ASandstormEnabledAgainWhileItThinsAwayStaysAndGathersBack()
    {
        Enable(EventType.Sandstorm);
        Host.RunSeconds(3);
        mars.DisableEvent(EventType.Sandstorm);
        // Two seconds is halfway through the four-second thinning, so the second enable meets a
        // storm that is still fading.
        Host.RunSeconds(2);
        Assert.Equal(SandstormEffect.DeactivateClip, mars.sandstorm!.sandstormAnimator!.CurrentClip);

        Enable(EventType.Sandstorm);
        // Six seconds runs well past the end of the first fade, so a switch-off left over from it
        // would have hidden the storm by now.
        Host.RunSeconds(6);

        Assert.True(Storm.ActiveSelf);
        Assert.Equal(SandstormEffect.StormClip, mars.sandstorm.sandstormAnimator.CurrentClip);
    }

    [Fact]
    public void AnEruptionShowsItsLevelsCountOfVolcanoesAndAnotherKindsLevelNone()
    {
        mars.EnableEvent(EventType.Eruption, new EventEruptionLevel { countVulcane = 2 });
        Assert.Equal(2, mars.eruptions.Objects.Count(v => v.ActiveSelf));
        mars.DisableEvent(EventType.Eruption);

        // A level of another kind's class has no volcano count to give, so none are shown and
        // nothing is thrown.
        mars.EnableEvent(EventType.Eruption, new EventMeteorShowerLevel { countMeteorShower = 3 });
        Assert.DoesNotContain(mars.eruptions.Objects, v => v.ActiveSelf);
    }

    [Fact]
    public void LavaThatNeverCameInDoesNotFlashWhenTheLastDayOfItsPeriodIsShown()
    {
        // Disabled without ever having been enabled. The peak is taken over 90 single frames, as a
        // short flash would be missed by one look at the end.
        mars.DisableEvent(EventType.Marstrasse);
        float most = 0f;
        for (int frame = 0; frame < 90; frame++)
        {
            Host.RunFrames(1);
            most = MathF.Max(most, Lava);
        }

        Assert.Equal(0f, most);
    }

    [Fact]
    public void LavaBackAgainWhileItCoolsSpreadsOnFromWhereItWas()
    {
        Enable(EventType.Marstrasse);
        Host.RunSeconds(2);
        mars.DisableEvent(EventType.Marstrasse);
        // Cooling takes about one second, so half a second leaves the lava near 0.5, which the
        // range at the end confirms.
        Host.RunSeconds(0.5);
        float cooled = Lava;

        Enable(EventType.Marstrasse);
        float last = cooled;
        for (int frame = 0; frame < 40; frame++)
        {
            Host.RunFrames(1);
            // Starting again from zero would show as a drop on the first frames, so each frame is
            // held against the one before.
            Assert.True(Lava >= last, $"The lava fell from {last} to {Lava}.");
            last = Lava;
        }

        Assert.InRange(cooled, 0.4f, 0.6f);
        Assert.Equal(1f, Lava);
    }

    /// <summary>
    /// Kinds with settings of their own get their own level class; the rest, such as Sandstorm and
    /// Marstrasse, take the plain one.
    /// </summary>
    private void Enable(EventType kind) => mars.EnableEvent(kind, kind switch
    {
        EventType.Eruption => new EventEruptionLevel { countVulcane = 3 },
        EventType.MeteorShower => new EventMeteorShowerLevel { countMeteorShower = 4 },
        EventType.Meteor => new EventMeteorLevel(),
        EventType.War => new EventWarLevel { timerBomb = 0.5f },
        EventType.Epidemic => new EventEpidemicLevel { countCloud = 3 },
        EventType.TechnogenicAccident => new EventTechnogenicAccidentLevel { colorCloud = new Color(0.45f, 0.4f, 0.3f, 0.8f) },
        _ => new EventLevel(),
    });

    /// <summary>
    /// Each kind is judged by its own sign, be it an active node, a running flag or a playing
    /// emitter. The default arm reads the lava and so serves Marstrasse; a new kind needs its own
    /// arm.
    /// </summary>
    private bool Shown(EventType kind) => kind switch
    {
        EventType.Sandstorm => Storm.ActiveSelf,
        EventType.Eruption => mars.eruptions.Objects.Any(v => v.ActiveSelf),
        EventType.MeteorShower => mars.meteorShowers.Objects.Any(s => s.ActiveSelf),
        EventType.SolarFlare => flare.Node.ActiveSelf,
        EventType.Meteor => mars.meteorSettings!.IsRunning,
        EventType.War => mars.nuclearBombs!.IsBombing,
        EventType.Epidemic => mars.plagueClouds!.Clouds.Any(cloud => cloud.ActiveSelf),
        EventType.TechnogenicAccident => Smoke().Any(smoke => smoke.IsPlaying),
        _ => Lava > 0f,
    };

    // What stays the same while the effect runs on: the chosen objects and places, the blasts' order, the storm's
    // clip, the flare's glow, the lava.
    private string Look(EventType kind) => kind switch
    {
        EventType.Sandstorm => $"{Storm.ActiveSelf} {mars.sandstorm!.sandstormAnimator!.CurrentClip}",
        EventType.Eruption => string.Join(' ', mars.eruptions.Objects.Where(v => v.ActiveSelf).Select(v => v.Name)),
        EventType.MeteorShower => string.Join(' ', mars.meteorShowers.Objects.Where(s => s.ActiveSelf).Select(s => s.Name)),
        EventType.SolarFlare => $"{flare.Node.ActiveSelf} {flare.Color}",
        EventType.War => string.Join(' ', mars.nuclearBombs!.Blasts.Select(blast => blast.Node.Name)),
        EventType.Epidemic => string.Join(' ', mars.plagueClouds!.Clouds.Where(c => c.ActiveSelf).Select(c => c.Name)),
        EventType.TechnogenicAccident => string.Join(' ', mars.technogenicClouds!.Sites.Select(site => $"{site.LocalPosition}")),
        _ => $"{Lava}",
    };

    /// <summary>
    /// Expects each child of a site to carry an emitter; a child without one would come through as
    /// null and fail in Shown.
    /// </summary>
    private IEnumerable<ParticleEmitter> Smoke() =>
        mars.technogenicClouds!.Sites.SelectMany(site => site.Children).Select(smoke => smoke.Get<ParticleEmitter>()!);
}
