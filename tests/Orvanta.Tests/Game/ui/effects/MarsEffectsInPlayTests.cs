/*
 * Launches a sandstorm and a solar flare in the whole game scene and follows each from its start
 * to the end of its period. RunUntil waits for those moments, because they depend on the game's
 * days and not on a fixed time.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Ui.Effects;

/// <summary>Mars's catastrophes launched in the game scene as a player launches them, shown through the scene's own wiring.</summary>
public sealed class MarsEffectsInPlayTests : EffectsInPlay
{
    private readonly PlanetMars3D mars;

    public MarsEffectsInPlayTests()
        : base(NamePlanet.Mars, TypePlanet.Planet_7) => mars = (PlanetMars3D)Root.PlanetController.Planet!;

    [Fact]
    public void ASandstormSwirlsOverMarsForItsPeriodAndThinsAwayAfter()
    {
        SandstormEffect storm = mars.sandstorm!;
        EventParameter sandstorm = Launch(EventType.Sandstorm);

        App.Host.RunUntil(() => storm.IsShown, 2000);
        App.Host.RunSeconds(2);
        Assert.True(storm.Node.ActiveSelf);
        Assert.Equal(SandstormEffect.StormClip, storm.sandstormAnimator!.CurrentClip);

        App.Host.RunUntil(() => !sandstorm.IsActive(), 4000);
        // The storm outlasts its period by timeDeactivate while it thins away; the half second is
        // margin.
        App.Host.RunSeconds(storm.timeDeactivate + 0.5);
        Assert.False(storm.Node.ActiveSelf);
        Assert.Empty(App.Host.Log.Errors);
    }

    [Fact]
    public void ASolarFlareFlashesTheGameScreenOnceAndItsGlowGoesWithThePeriod()
    {
        Image image = Assert.IsType<Image>(mars.SolarFlareImage);
        SolarFlareFlash flare = mars.solarFlare!;
        EventParameter solarFlare = Launch(EventType.SolarFlare);

        App.Host.RunUntil(() => flare.IsFlaring, 2000);
        Assert.True(image.Node.ActiveInHierarchy);
        Assert.Equal(flare.enableColor, image.Color);
        App.Host.RunUntil(() => !solarFlare.IsActive(), 4000);
        Assert.Equal(flare.disableColor, image.Color);

        // The image has its disable color as soon as the period ends, but its node is checked one
        // frame later.
        App.Host.RunFrames(1);
        Assert.False(image.Node.ActiveSelf);
        Assert.Empty(App.Host.Log.Errors);
    }
}
