using orvanta;

namespace Orvanta.Tests.Game.Ui.Effects;

/// <summary>Earth's catastrophes launched in the game scene as a player launches them, shown through the scene's own wiring.</summary>
public sealed class EarthEffectsInPlayTests : EffectsInPlay
{
    private readonly PlanetEarth3D earth;

    public EarthEffectsInPlayTests()
        : base(NamePlanet.Earth, TypePlanet.Planet_2) => earth = (PlanetEarth3D)Root.PlanetController.Planet!;

    [Fact]
    public void MeteorsFallOnEarthThroughTheirPeriodAndNoneLeaveAfterIt()
    {
        MeteorSwarmScript swarm = earth.meteorSettings!;
        EventParameter meteor = Launch(EventType.Meteor);

        App.Host.RunUntil(() => swarm.IsRunning, 2000);
        App.Host.RunUntil(() => Flying() > 0, 120);
        App.Host.RunUntil(() => !meteor.IsActive(), 4000);
        App.Host.RunUntil(() => !swarm.IsRunning, 120);

        // Those on their way when the period ended burst, and the sky stays clear after.
        App.Host.RunSeconds(MeteorEffectFly.MissSeconds);
        Assert.Equal(0, Flying());
        Assert.Empty(App.Host.Log.Errors);
    }

    private int Flying()
    {
        var meteors = new List<MeteorEffectFly>();
        App.Host.Runtime.FindAll(meteors);
        return meteors.Count(m => m.IsFlying);
    }
}
