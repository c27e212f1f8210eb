/*
 * Plays real runs and checks the defense panels after a save has been continued. Each test starts
 * a new game, goes back to the menu, writes the defense state it needs into the saved run and
 * continues. The panels must then be built from that data alone. The constructor has already
 * brought the app to the menu with the tutorial finished, and each test has its own app.
 */
using orvanta;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Ui.Hud;

/// <summary>The top bar's defense panels in runs entered from the menu as a player enters them.</summary>
public sealed class DefensePanelsPlayTests : IDisposable
{
    private readonly SceneHost app = new();

    public DefensePanelsPlayTests()
    {
        app.StartInMenu();
        app.Store.FinishTutor();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void OnEarthOpenBunkersShowTheirDaysAndTheShieldItsWaitUntilTheDaysBringItsWindow()
    {
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        app.Host.RunUntil(() => app.Run.lastDayInfo.id >= 3, 3000);
        // The state is changed from the menu, between two loads, so that Continue builds the
        // ladder and its panels from the edited data.
        app.Game.LoadMenu();
        app.WaitForMenu();
        int today = app.Run.lastDayInfo.id;
        app.Run.DefenseStateData = new DefenseStateData { dayStart = today, stateDefense = StateDefenseEnum.Bunker, partNextDefense = PartDefenseEnum.One };
        app.Run.bunkerData = new BunkerData { activate = true, endDayId = today + 3 };

        app.Continue();
        ScreenTopBar top = GUIController.Instance.FoundScreen<ScreenTopBar>()!;
        Assert.True(top.BunkerInfoUi.IsEnabled);
        // The count includes today: bunkers open until today + 3 read 4 days, not 3.
        Assert.Equal("4", top.BunkerInfoUi.valueText!.Text);
        Assert.True(top.ShieldInfoUi.IsEnabled);
        Assert.EndsWith("%", top.ShieldInfoUi.valueText!.Text, StringComparison.Ordinal);

        PlanetEarth3D earth = (PlanetEarth3D)DeathGame.Instance.PlanetController.Planet!;
        // Nothing raises the shield by hand. Time runs until the planet does so itself, and the
        // panel must then change from a percentage to a whole number of days, at least 1.
        app.Host.RunUntil(() => earth.IsShield, 6000);

        Assert.False(top.ShieldInfoUi.valueText.Text.EndsWith('%'));
        Assert.True(int.Parse(top.ShieldInfoUi.valueText.Text, System.Globalization.CultureInfo.InvariantCulture) >= 1);
    }

    [Fact]
    public void OnMarsTheDomeKindShowsADomePanelForEachShownColony()
    {
        app.NewGame(NamePlanet.Mars, TypePlanet.Planet_7);
        app.Game.LoadMenu();
        app.WaitForMenu();
        app.Run.DefenseStateData = new DefenseStateData { dayStart = app.Run.lastDayInfo.id, stateDefense = StateDefenseEnum.Dome, partNextDefense = PartDefenseEnum.One };

        app.Continue();

        ScreenTopBar top = GUIController.Instance.FoundScreen<ScreenTopBar>()!;
        PlanetMars3D mars = (PlanetMars3D)DeathGame.Instance.PlanetController.Planet!;
        // The number of colonies shown is taken from the planet, so the test does not depend on
        // how many it has. At least one is required, or the comparison below would prove nothing.
        int shown = mars.Colonies.Count(colony => colony.IsActivate);
        Assert.True(shown >= 1);
        // The first panels must be on, one for each shown colony, and the rest off. With two
        // shown, for example, the expected list starts true, true and goes on with false.
        Assert.Equal(Enumerable.Range(0, top.domeViewer.DomeInfoList.Count).Select(i => i < shown), top.domeViewer.DomeInfoList.Select(panel => panel.IsEnabled));
        // A closing bracket means the days are still in the text, so the dome is being built and
        // does not stand yet.
        Assert.EndsWith(")", top.domeViewer.DomeInfoList[0].valueText!.Text, StringComparison.Ordinal);
    }
}
