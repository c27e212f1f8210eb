/*
 * Checks MainMenuGame after the menu has been opened, reopened or returned to from a run. The
 * constructor starts the app in the menu, so every test begins with a live root and changes the
 * player's data or GameManager's flags from there. Flags that steer the menu's entry take effect
 * on the next LoadMenu, which must be followed by WaitForMenu before anything is read.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation.Flow;

/// <summary>The menu scene's root: what it shows after a run and the planet data it gives the menu screen.</summary>
public sealed class MenuRootTests : IDisposable
{
    private readonly SceneHost app = new();

    public MenuRootTests() => app.StartInMenu();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Positions do not follow level numbers: on Earth 0 gives Planet_3 and 1 gives Planet_2.
    /// Position 3 on Earth and the planet None both give None, yet -1 on Mars still gives Planet_6.
    /// </summary>
    [Theory]
    [InlineData(NamePlanet.Earth, 0, TypePlanet.Planet_3)]
    [InlineData(NamePlanet.Earth, 1, TypePlanet.Planet_2)]
    [InlineData(NamePlanet.Earth, 2, TypePlanet.Planet_4)]
    [InlineData(NamePlanet.Earth, 3, TypePlanet.None)]
    [InlineData(NamePlanet.Mars, -1, TypePlanet.Planet_6)]
    [InlineData(NamePlanet.Mars, 2, TypePlanet.Planet_8)]
    [InlineData(NamePlanet.None, 1, TypePlanet.None)]
    public void TheDifficultyChoiceMapsToLevels(NamePlanet planet, int position, TypePlanet level) =>
        Assert.Equal(level, MainMenuGame.Instance.GetIndexPlanet(planet, position));

    /// <summary>
    /// The bonus screen needs all three conditions: a return from a game, a bonus tip not yet
    /// shown, and no newly unlocked planet. The marker depends on the unlocked planet alone, so the
    /// last row shows it in place of the screen.
    /// </summary>
    [Theory]
    [InlineData(true, false, NamePlanet.None, true)]
    [InlineData(true, true, NamePlanet.None, false)]
    [InlineData(false, false, NamePlanet.None, false)]
    [InlineData(true, false, NamePlanet.Mars, false)]
    public void TheBonusScreenFollowsAReturnFromAGame(bool returned, bool bonusTipShown, NamePlanet unlocked, bool shown)
    {
        app.Store.GetCurrentData.PlayerData.isFirstBonus = bonusTipShown;
        app.Game.isNeedTutor = returned;
        app.Game.UnlockNamePlanet = unlocked;

        app.Game.LoadMenu();
        app.WaitForMenu();

        Assert.Equal(shown, GUIController.Instance.FoundScreen<ScreenUpgradeBonus>()!.IsShowed);
        Assert.Equal(unlocked != NamePlanet.None, MainMenuGame.Instance.UnlockPlanetMarker!.ActiveSelf);
    }

    [Fact]
    public void TheMenuPlanetReplacesTheLoadingScreensModel()
    {
        MainMenuGame root = MainMenuGame.Instance;
        Assert.Equal(1, app.Runtime.Count<PlanetEarth3D>());

        // Creating Mars twice proves that a planet replaces its predecessor even when the template
        // is the same. The frame after each call gives the old model time to go before the count.
        root.CreatePlanet(PlanetTemplates.Mars);
        app.Host.RunFrames(1);
        root.CreatePlanet(PlanetTemplates.Mars);
        app.Host.RunFrames(1);

        Assert.Equal(0, app.Runtime.Count<PlanetEarth3D>());
        Assert.Equal(1, app.Runtime.Count<PlanetMars3D>());
        Assert.Same(root.spawnPlanet, root.CurrentPlanet!.Node.Parent);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMenusMarsShowsAFreshRunsOneColonyWithoutADome(bool backFromMars)
    {
        // Five colonies in the run record would show up in any view that reads the run. The menu
        // must show just the first, whether Mars was chosen there or the player came back from it.
        app.Store.GetCurrentData.VardeluneData.countColony = 5;
        if (backFromMars)
        {
            app.Game.SetPlanet(NamePlanet.Mars, TypePlanet.Planet_6);
            app.Game.LoadMenu();
            app.WaitForMenu();
        }
        else
        {
            MainMenuGame.Instance.CreatePlanet(PlanetTemplates.Mars);
        }

        app.Host.RunFrames(1);

        List<PlanetMars3D> views = [];
        app.Runtime.FindAll(views);
        List<Colony> colonies = Assert.Single(views).Colonies;
        Assert.Equal([true, false, false, false, false], colonies.Select(colony => colony.colonyTransform!.ActiveSelf));
        // ActiveInHierarchy also counts inactive parents, so the four hidden colonies pass in any
        // case; the check matters for the visible first one.
        Assert.All(colonies, colony => Assert.False(colony.domeTransform!.ActiveInHierarchy));
    }
}
