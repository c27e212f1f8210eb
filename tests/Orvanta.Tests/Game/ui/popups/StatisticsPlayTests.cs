/*
 * Plays one run from the menu to day 70, opens the statistics with a tap on the top bar's button
 * and leaves them with Host.Back. The run's clock is clicked until enough days have passed for the
 * graph to hold several points. While the view is open the game must be in Pause and the day must
 * stand still; once it closes, both the state and the days must move on.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Ui.Popups;

/// <summary>The statistics view in a run started from the menu, opened by the top bar's button as a player opens it.</summary>
public sealed class StatisticsPlayTests : IDisposable
{
    private readonly SceneHost app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheButtonOpensTheRunsGraphOverAPausedGameAndEscapeClosesItAndTheGameGoesOn()
    {
        app.StartInMenu();
        app.Store.FinishTutor();
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        app.Host.RunUntil(() => app.Game.CurrentStateGame == StateGameEnum.Game, 600);
        TamblorController clock = DeathGame.Instance.TamblorController;
        while (app.Run.lastDayId < 70)
        {
            // A frame follows each click so the run can react before its day is read again.
            clock.Click();
            app.Host.RunFrames(1);
        }

        Assert.Equal(3, app.Run.populationList.Count);
        Button button = GUIController.Instance.FoundScreen<ScreenTopBar>()!.statisticsButton;
        Assert.True(button.Node.ActiveInHierarchy);
        app.Host.Tap(RectNode.Of(button.Node).ScreenRect.Center);
        app.Host.RunSeconds(0.5);

        ScreenStatistics view = GUIController.Instance.FoundScreen<ScreenStatistics>()!;
        Assert.True(view.IsShowed);
        Assert.Equal(StateGameEnum.Pause, app.Game.CurrentStateGame);
        // The line carries one point more than the three stored populations, and the visible ticks
        // below number those four points from 1 to 4.
        Assert.Equal(4, view.graph.linePopulation!.Points.Count);
        Assert.Equal([1L, 2L, 3L, 4L], view.graph.serifHorizontalList!.Where(tick => tick.valueText!.Node.ActiveSelf).Select(tick => tick.valueInt));
        int day = app.Run.lastDayId;
        // An unchanged day after three seconds proves that time itself stops, which the state
        // alone would not show.
        app.Host.RunSeconds(3);
        Assert.Equal(day, app.Run.lastDayId);
        ParameterStatisticUI population = view.Rows.Single(row => row.ParameterType == ParameterType.Population);
        Assert.Equal(Helpers.StringParser.GetMoneyStringFormat(app.Store.Population), population.valueText!.Text);

        app.Host.Back();
        app.Host.RunSeconds(0.5);

        Assert.False(view.IsShowed);
        Assert.Equal(StateGameEnum.Game, app.Game.CurrentStateGame);
        app.Host.RunUntil(() => app.Run.lastDayId > day, 600);
        Assert.Empty(app.Host.Log.Errors);
    }
}
