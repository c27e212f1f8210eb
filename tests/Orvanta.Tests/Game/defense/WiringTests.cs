/*
 * Checks that a component used without its collaborators throws an InvalidOperationException whose
 * text names both the component and what it lacks. Each row picks an action that builds one
 * component on a bare host and touches it at the point where the collaborator is needed. The host
 * and a started profile are set up first, so the missing wiring is what fails.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Profile;

namespace Orvanta.Tests.Game.Defense;

/// <summary>A part the scene's root did not wire fails where it starts, or at first use, and names what it lacks.</summary>
public sealed class WiringTests : IDisposable
{
    private readonly TestHost host = new();

    public WiringTests()
    {
        // The current runtime is static state, so it is set before the profile starts and cleared
        // again in Dispose, or later tests would see a disposed host.
        SingletonRuntime.Current = host.Runtime;
        ProfileStart.Start(host);
    }

    public void Dispose()
    {
        SingletonRuntime.Current = null;
        host.Dispose();
    }

    [Theory]
    [InlineData("gun", "GunController is not wired to its pool (ObjectsPool).")]
    [InlineData("gun without a planet view", "GunController is not wired to its planet view (IPlanetView).")]
    [InlineData("ladder", "DefensePlanetController is not wired to its planets (PlanetController).")]
    [InlineData("kind", "ShieldState is not wired to its planets (PlanetController).")]
    [InlineData("launcher", "LaserGunObject is not wired to its pool (ObjectsPool).")]
    [InlineData("rocket launch", "PlanetEarth3D is not wired to its Pool (ObjectsPool).")]
    [InlineData("tip", "PlanetEarth3D is not wired to its Tips (ITipsListener).")]
    [InlineData("colonies", "PlanetMars3D is not wired to its Population (PopulationController).")]
    [InlineData("gun tab", "ButtonModeDestroyer is not wired to its bar (ScreenBottomBar).")]
    public void AMissingCollaboratorFailsWithItsName(string part, string message)
    {
        // The switch returns a delegate and runs nothing yet, so the failure happens inside
        // Assert.Throws. Shoot's result is advanced with MoveNext because an iterator's body does
        // not start before that. The last arm serves the "gun tab" row.
        Action start = part switch
        {
            "gun" => () => Add<GunController>().Init(new GunInfoConfig()),
            "gun without a planet view" => () => ConnectedGun().Shoot(default).MoveNext(),
            "ladder" => () => Add<DefensePlanetController>().Init(new DefensePlanetConfig()),
            "kind" => () => new ShieldConfig().CreateState()!.BaseEffect(1),
            "launcher" => () => Add<LaserGunObject>().Shoot(default, _ => { }),
            "rocket launch" => () => View<PlanetEarth3D>(PlanetTemplates.Earth).StartRocket(1f),
            "tip" => () => View<PlanetEarth3D>(PlanetTemplates.Earth).StartShield(),
            "colonies" => () => View<PlanetMars3D>(PlanetTemplates.Mars).Init(),
            _ => () => Add<ButtonModeDestroyer>().Click(),
        };

        // Assert.Throws accepts this exact exception type and no derived one, and the whole
        // message is compared.
        Assert.Equal(message, Assert.Throws<InvalidOperationException>(start).Message);
    }

    private T Add<T>()
        where T : Behaviour, new() => host.Runtime.CreateNode(typeof(T).Name).Add<T>();

    private T View<T>(Template template)
        where T : Planet3D => host.Runtime.Instantiate(template).Get<T>()!;

    // Connected, but the planet controller holds no view; the gun has a model, so a shot aims.
    private GunController ConnectedGun()
    {
        // The pool must be connected here, or the shot would fail on it and never reach the
        // missing planet view.
        GunController gun = Add<GunController>();
        gun.Connect(Add<ObjectsPool>(), Add<PlanetController>(), Add<TamblorController>(), shortageOffer: null);
        gun.Init(new GunInfoConfig { LvlGun = [new GunInfo { Lvl = 1, GunObject = new Template("gun", node => node.Add<GunObject>()) }] });
        return gun;
    }
}
