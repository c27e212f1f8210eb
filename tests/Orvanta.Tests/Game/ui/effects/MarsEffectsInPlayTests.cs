using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Ui.Effects;

/// <summary>Mars's catastrophes launched in the game scene as a player launches them, shown through the scene's own wiring.</summary>
public sealed class MarsEffectsInPlayTests : IDisposable
{
    private readonly SceneHost app = new();
    private readonly DeathGame root;
    private readonly PlanetMars3D mars;

    public MarsEffectsInPlayTests()
    {
        app.StartInMenu();
        app.NewGame(NamePlanet.Mars, TypePlanet.Planet_7);
        app.Game.SetStateGame(StateGameEnum.Game);
        root = DeathGame.Instance;
        mars = (PlanetMars3D)root.PlanetController.Planet!;
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void ASandstormSwirlsOverMarsForItsPeriodAndThinsAwayAfter()
    {
        SandstormEffect storm = mars.sandstorm!;
        EventParameter sandstorm = Launch(EventType.Sandstorm);

        app.Host.RunUntil(() => storm.IsShown, 2000);
        app.Host.RunSeconds(2);
        Assert.True(storm.Node.ActiveSelf);
        Assert.Equal(SandstormEffect.StormClip, storm.sandstormAnimator!.CurrentClip);

        app.Host.RunUntil(() => !sandstorm.IsActive(), 4000);
        app.Host.RunSeconds(storm.timeDeactivate + 0.5);
        Assert.False(storm.Node.ActiveSelf);
        Assert.Empty(app.Host.Log.Errors);
    }

    [Fact]
    public void ASolarFlareFlashesTheGameScreenOnceAndItsGlowGoesWithThePeriod()
    {
        Image image = Assert.IsType<Image>(mars.SolarFlareImage);
        SolarFlareFlash flare = mars.solarFlare!;
        EventParameter solarFlare = Launch(EventType.SolarFlare);

        app.Host.RunUntil(() => flare.IsFlaring, 2000);
        Assert.True(image.Node.ActiveInHierarchy);
        Assert.Equal(flare.enableColor, image.Color);
        app.Host.RunUntil(() => !solarFlare.IsActive(), 4000);
        Assert.Equal(flare.disableColor, image.Color);

        app.Host.RunFrames(1);
        Assert.False(image.Node.ActiveSelf);
        Assert.Empty(app.Host.Log.Errors);
    }

    private EventParameter Launch(EventType kind)
    {
        app.Store.UnlockEvent(kind);
        root.PopulationController.ActivateEvent(kind, 1);
        return root.PopulationController.Events.Single(e => e.EventType == kind);
    }
}
