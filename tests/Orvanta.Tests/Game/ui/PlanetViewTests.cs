/*
 * Checks a planet view's taps, satellites, shield, bunker tip, material copy and state notices.
 * The constructor makes an Earth through the fixture, which wires it and runs one frame, so a test
 * begins with a started planet. Tests call the planet's methods directly, let the host run, then
 * read back nodes, scales, the sound count and Tips.IdTutor. Some make another planet in the same
 * runtime, beside that Earth and sharing its tips.
 */
using System.Numerics;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Simulation;

namespace Orvanta.Tests.Game.UI;

public sealed class PlanetViewTests : PlanetViewFixture
{
    private readonly PlanetEarth3D earth;

    public PlanetViewTests() => earth = Make<PlanetEarth3D>(PlanetTemplates.Earth);

    private bool BubbleShown => earth.shieldTransform!.ActiveSelf;

    [Theory]
    [InlineData(StateGameEnum.Game, 1)]
    [InlineData(StateGameEnum.Pause, 0)]
    [InlineData(StateGameEnum.MainMenu, 0)]
    public void ATapOnThePlanetBringsOneDayOnlyInGameAndAlwaysPlaysTheTapSound(StateGameEnum state, int days)
    {
        Run.MaxPopulation = 1_000_000;
        // The call takes a difference: 500 less the present population ends at 500 whatever the
        // profile began with.
        Store.ChangeLastPopulation(500 - Store.Population, false);
        Node scene = Host.Runtime.CreateNode("game");
        PopulationController population = scene.Add<PopulationController>().Connected();
        population.Init(new PlanetInfo());
        TamblorController clock = scene.Add<TamblorController>().Connected(population);
        clock.Init(1000f, 1);
        // The fixture looked for a clock when the constructor ran, before this one was made, so it
        // has to be handed over here.
        earth.DayClock = clock;
        Game.SetStateGame(state);
        Host.RunFrames(1);
        // Both counts are read after the state change and its frame, so the differences below
        // belong to the tap.
        int before = Run.lastDayId;
        int sounds = Sounds;

        Host.Tap(Middle);

        Assert.Equal(before + days, Run.lastDayId);
        Assert.Equal(sounds + 1, Sounds);
        Assert.Equal(Vector3.Zero, earth.planet!.LocalPosition);
    }

    [Fact]
    public void SatellitesAreMadeOnceThenHiddenAndShownAgainInListOrder()
    {
        earth.CreateSatellite(5);
        // A copy, not the live list: comparing it later proves that the same objects stand in the
        // same order.
        SatelliteObject[] made = [.. earth.SatelliteList];

        // Going from 5 to 3 hides from the end: the first three stay active and the list keeps its
        // five, while CountSatellite follows the number asked for.
        earth.CreateSatellite(3);
        Assert.Equal(made, earth.SatelliteList);
        Assert.Equal([true, true, true, false, false], made.Select(s => s.Node.ActiveSelf));
        Assert.Equal(3, earth.CountSatellite);

        earth.CreateSatellite(0);
        Assert.All(made, s => Assert.False(s.Node.ActiveSelf));

        // Six are wanted and five exist, so the five are shown again in place and one is added
        // after them.
        earth.CreateSatellite(6);
        Assert.Equal(made, earth.SatelliteList.Take(5));
        Assert.Equal(6, earth.SatelliteList.Count(s => s.Node.ActiveSelf));
    }

    [Fact]
    public void OnlyShownSatellitesTurn()
    {
        earth.CreateSatellite(2);
        // The second satellite has to be made before it can be hidden; asking for one leaves index
        // 1 in the list but inactive.
        earth.CreateSatellite(1);
        Quaternion shown = earth.SatelliteList[0].Node.LocalRotation;
        Quaternion hidden = earth.SatelliteList[1].Node.LocalRotation;

        Host.RunFrames(10);

        Assert.NotEqual(shown, earth.SatelliteList[0].Node.LocalRotation);
        Assert.Equal(hidden, earth.SatelliteList[1].Node.LocalRotation);
    }

    [Theory]
    [InlineData(false, 17)]
    [InlineData(true, 0)]
    public void TheFirstSatellitesRaiseTheirTipUntilItHasBeenSeen(bool seen, int step)
    {
        // Set before CreateSatellite, which is what reads it: unseen gives tip 17, seen leaves
        // IdTutor at 0.
        Store.GetCurrentData.PlayerData.isFirstSatellite = seen;

        earth.CreateSatellite(2);

        Assert.Equal(step, Tips.IdTutor);
    }

    [Fact]
    public void MarsNeverRaisesTheSatelliteTip()
    {
        // Mars shares the fixture's Tips with the Earth, which is given no satellites here, so a
        // changed IdTutor would point to Mars.
        PlanetMars3D mars = Make<PlanetMars3D>(PlanetTemplates.Mars);

        mars.CreateSatellite(2);

        Assert.Equal(0, Tips.IdTutor);
    }

    [Fact]
    public void TheShieldRisesOnceWithItsSoundAndSwitchesTheSatellitesLook()
    {
        earth.CreateSatellite(2);
        int sounds = Sounds;

        earth.StartShield();
        // A tenth of a second falls inside the rise, so the width read next must lie strictly
        // between nothing and full size.
        Host.RunSeconds(0.1);
        float half = earth.shieldTransform!.LocalScale.X;
        // Asked for again in mid-rise: the shield must still be at full size 0.3 seconds after the
        // first call, with one sound in total.
        earth.StartShield();
        Host.RunSeconds(0.2);

        Assert.Equal(sounds + 1, Sounds);
        Assert.InRange(half, 0.01f, earth.needShieldSize.X * 0.99f);
        Assert.Equal(earth.needShieldSize, earth.shieldTransform.LocalScale);
        Assert.True(BubbleShown);
        Assert.All(earth.SatelliteList, s => Assert.True(s.IsShieldLook));
        Assert.Equal(18, Tips.IdTutor);
        Assert.Equal(Planet3D.ShieldTag, earth.shieldTransform.Tag);
    }

    [Fact]
    public void ABlockedShieldStaysDownAndSilent()
    {
        // The block comes first, so StartShield has to refuse: no flag, no bubble and no sound,
        // even after half a second.
        earth.BlockShield(true);
        int sounds = Sounds;

        earth.StartShield();
        Host.RunSeconds(0.5);

        Assert.False(earth.IsShield);
        Assert.False(BubbleShown);
        Assert.Equal(sounds, Sounds);
    }

    [Fact]
    public void BlockingARaisedShieldLowersItAndALiftedBlockLetsItRiseAgain()
    {
        earth.CreateSatellite(1);
        earth.StartShield();
        Host.RunSeconds(0.3);

        earth.BlockShield(true);
        // The bubble stays active while it shrinks and is hidden when the fall ends: still shown
        // at 0.1 seconds, gone by 0.3.
        Host.RunSeconds(0.1);
        Assert.True(BubbleShown);
        Host.RunSeconds(0.2);

        Assert.False(BubbleShown);
        Assert.False(earth.SatelliteList[0].IsShieldLook);

        earth.BlockShield(false);
        // The shield is asked for again once the block is off; the test does not count on
        // BlockShield(false) raising it.
        earth.StartShield();
        Host.RunSeconds(0.3);
        Assert.True(BubbleShown);
    }

    [Fact]
    public void AShieldRaisedWhileFallingIsNotHiddenByTheEarlierFall()
    {
        earth.StartShield();
        Host.RunSeconds(0.3);
        earth.StopShield();
        // Stops partway through the fall, while the bubble is still active and its hiding is still
        // to come.
        Host.RunSeconds(0.1);

        earth.StartShield();
        // Half a second outlasts what was left of the fall, so a hide surviving from it would have
        // struck before the assertions.
        Host.RunSeconds(0.5);

        Assert.True(BubbleShown);
        Assert.Equal(earth.needShieldSize, earth.shieldTransform!.LocalScale);
    }

    [Fact]
    public void TheBunkerTipShowsOncePerOpening()
    {
        earth.ActivateBunker();
        // Cleared by hand so that a tip raised by the second call would show; without this the
        // first call's 21 would still be there.
        Tips.IdTutor = 0;
        earth.ActivateBunker();
        Assert.Equal(0, Tips.IdTutor);

        // Closing the bunker arms the tip again, so the next opening raises it.
        earth.DeactivateBunker();
        earth.ActivateBunker();
        Assert.Equal(21, Tips.IdTutor);
    }

    [Fact]
    public void TheBodysMaterialCopyIsClearedAndTheSharedAssetIsNeverWritten()
    {
        // Both blends start above zero, so that clearing the copy and writing through to the asset
        // would each be visible.
        var asset = new MaterialAsset("Rock", PlanetShaders.Planet);
        asset.SetFloat(PlanetShaders.BlendIce, 0.6f);
        asset.SetFloat(PlanetShaders.BlendLava, 0.4f);
        var other = new MaterialAsset("Rock 2", PlanetShaders.Planet);
        // The copy is made when the body is drawn with the very asset named in planetMaterial. The
        // second planet draws with another asset, so it gets none and NewMaterialPlanet stays
        // null.
        Planet3D matched = Make<Planet3D>(new Template("matched", root => Body(root, asset, asset)));
        Planet3D unmatched = Make<Planet3D>(new Template("unmatched", root => Body(root, other, asset)));

        Material copy = matched.NewMaterialPlanet!;
        // Writing 1 to the copy while the asset still reads 0.4 shows that the two do not share
        // values.
        copy.SetFloat(PlanetShaders.BlendLava, 1f);

        Assert.Same(matched.planetMeshRenderer!.Material, copy);
        Assert.Equal(0f, copy.GetFloat(PlanetShaders.BlendIce));
        Assert.Equal(0.6f, asset.GetFloat(PlanetShaders.BlendIce));
        Assert.Equal(0.4f, asset.GetFloat(PlanetShaders.BlendLava));
        Assert.Null(unmatched.NewMaterialPlanet);
    }

    [Fact]
    public void ADestroyedPlanetHearsNoMoreStateChanges()
    {
        StateProbe probe = Make<StateProbe>(new Template("probe", root => root.Add<StateProbe>()));
        Game.SetStateGame(StateGameEnum.Pause);

        probe.Node.Destroy();
        // The frame lets the destruction take effect before the next state is sent; Pause, sent
        // earlier, proves that the probe was listening at all.
        Host.RunFrames(1);
        Game.SetStateGame(StateGameEnum.Game);

        Assert.Equal([StateGameEnum.Pause], probe.States);
    }

    /// <summary>
    /// Builds a planet with a sphere as its child: rendered is what the sphere is drawn with,
    /// authored is what the planet expects to find there.
    /// </summary>
    private static void Body(Node root, MaterialAsset rendered, MaterialAsset authored)
    {
        Planet3D view = root.Add<Planet3D>();
        view.planetMeshRenderer = MeshRenderer.AddTo(root.Runtime.CreateNode("Body", root), MeshShape.Sphere, rendered);
        view.planetMaterial = authored;
    }

    /// <summary>
    /// Keeps the states it is told in order of arrival, so a notice after destruction would appear
    /// as an extra entry.
    /// </summary>
    private sealed class StateProbe : Planet3D
    {
        public List<StateGameEnum> States { get; } = [];

        public override void OnChangeStateGame(StateGameEnum newState) => States.Add(newState);
    }
}
