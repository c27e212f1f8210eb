/*
 * Plays the tutorial through the real scenes with a host that leaves it switched on. Most tests
 * start in the menu, enter a run and answer tips through TipHand, which waits for the tap lock and
 * taps where the tip points. They then compare the open step, the game state, the flags in the
 * saved profile and the steps written to the analytics log. Some tests build a second host of
 * their own, to restart on the same data or to run on changed assets.
 */
using orvanta;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Ui.Tips;

/// <summary>The tutorial as a new player meets it, from the menu through the real scenes.</summary>
public sealed class TutorialPlayTests : IDisposable
{
    private readonly SceneHost app = new() { PlaysTutorial = true };

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Looked up at each use, so it follows the current game and is not tied to one run.
    /// </summary>
    private SituationalTipsController Tips => DeathGame.Instance.TipsController;

    [Fact]
    public void AFreshProfileIsLedThroughTheFirstStartTipsIntoARunningGameWithAnEmptyGun()
    {
        app.StartInMenu();
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        // Loads three bullets, so the zero at the end shows that they were taken away and not that
        // there were none.
        app.Store.AddBullet(3);
        var steps = new List<int>();
        for (int left = 4; left > 0; left--)
        {
            // A few frames let the next tip of the chain open before it is checked.
            app.Host.RunFrames(3);
            Assert.True(Tips.IsTipShown, $"No tip after steps {string.Join(", ", steps)}.");
            Assert.Equal(StateGameEnum.Pause, app.Game.CurrentStateGame);
            Assert.Equal(0f, app.Runtime.Time.TimeScale);
            steps.Add(Tips.IdTutor);
            TipHand.Answer(app.Host, Tips);
        }

        Assert.Equal([TutorStep.FirstStart, TutorStep.Figures, TutorStep.EventsTab, TutorStep.Goal], steps);
        Assert.False(app.Store.GetCurrentData.PlayerData.isFirstStart);
        Assert.Equal(StateGameEnum.Game, app.Game.CurrentStateGame);
        Assert.Equal(0, app.Store.Bullet);
        // Four answered tips log four entries, and the last two carry the same number.
        Assert.Equal(["4", "5", "6", "6"], StepsLogged());
        Assert.Empty(app.Host.Log.Errors);
    }

    [Fact]
    public void QuittingDuringTheSecondStepShowsTheFirstAgainAtTheNextStart()
    {
        app.StartInMenu();
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        // Only the first tip is answered, so the second is open when the game quits.
        TipHand.Answer(app.Host, Tips);
        Assert.Equal(TutorStep.Figures, Tips.IdTutor);
        app.Runtime.Quit();

        // Starts on the same data folder at the clock's current time, so it continues the profile
        // that the first host left behind.
        using var again = new SceneHost(app.Host.DataFolder, app.Host.Clock.Now) { PlaysTutorial = true };
        again.StartInMenu();
        again.Continue();
        again.Host.RunFrames(3);

        SituationalTipsController tips = DeathGame.Instance.TipsController;
        Assert.Equal(TutorStep.FirstStart, tips.IdTutor);
        Assert.Equal(TipType.Dialog, tips.currentTip!.curTipType);
        Assert.Equal(StateGameEnum.Pause, again.Game.CurrentStateGame);
    }

    [Fact]
    public void TheBackKeyEndsTheFirstTipWithItsFollowUpAndLogsNoStep()
    {
        app.StartInMenu();
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        app.Host.RunFrames(3);

        // The tip has been up for a few frames at most, so the key must work while taps are still
        // ignored.
        app.Host.Back();
        app.Host.RunFrames(3);

        Assert.Equal(TutorStep.Figures, Tips.IdTutor);
        Assert.True(Tips.IsTipShown);
        Assert.Equal(0f, app.Runtime.Time.TimeScale);
        // An answered tip logs its step; one ended by the back key does not, though the chain goes
        // on.
        Assert.Empty(StepsLogged());
    }

    [Fact]
    public void TheFirstVisitToMarsShowsItsOwnChainAndThenStartsTheRun()
    {
        app.StartInMenu();
        // Puts the first-start chain behind the player, so the tips that follow belong to Mars.
        app.Store.FinishTutor();
        app.NewGame(NamePlanet.Mars, TypePlanet.Planet_7);

        TipHand.Answer(app.Host, Tips);
        Assert.Equal(TutorStep.Colonies, Tips.IdTutor);
        // With one tip of the chain still open, the visit must not yet be marked as done.
        Assert.True(app.Store.GetCurrentData.PlayerData.isFirstMars);
        TipHand.Answer(app.Host, Tips);

        Assert.Equal(StateGameEnum.Game, app.Game.CurrentStateGame);
        Assert.Empty(app.Host.Log.Errors);
    }

    [Fact]
    public void TheFirstSatellitesTipLightsTheSatelliteOnceTheChainHasEndedAndComesOnce()
    {
        app.StartInMenu();
        app.Store.FinishTutor();
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        app.Host.RunFrames(3);

        Assert.Equal(TutorStep.Satellite, Tips.IdTutor);
        SatelliteObject satellite = ((Planet3D)DeathGame.Instance.PlanetController.Planet!).SatelliteList[0];
        // The highlight has to sit on a moving 3D object, so its position is projected to the
        // screen and compared with the highlight's centre, to within one pixel each way.
        System.Numerics.Vector3 point = Orvanta.Engine.Camera.Main(app.Runtime)!.WorldToScreen(satellite.CraftPosition);
        Orvanta.Engine.Rect lit = Orvanta.Engine.RectNode.Of(Tips.currentTip!.maskControl.maskRectTransform).ScreenRect;
        Assert.InRange(lit.Center.X, point.X - 1f, point.X + 1f);
        Assert.InRange(lit.Center.Y, point.Y - 1f, point.Y + 1f);
        Assert.True(Tips.currentTip.fingerImage.Node.ActiveSelf);
        TipHand.Answer(app.Host, Tips);
        // This flag is true once the tip has been seen, whereas isFirstStart turns false when its
        // chain is done.
        Assert.True(app.Store.GetCurrentData.PlayerData.isFirstSatellite);

        // A second run on the same profile must not bring the tip back.
        app.ReturnToMenu();
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        app.Host.RunFrames(3);
        Assert.False(DeathGame.Instance.TipsController.IsTipShown);
    }

    [Fact]
    public void AFirstStartWithoutItsTipLogsTheStepAndStillStartsTheRun()
    {
        // Works on a copy, since the next step overwrites the tips file.
        using var assets = new Orvanta.Tests.Game.Reliability.ShippedAssetsCopy();
        // A valid file with no screens, so the lookup of the first step finds no record.
        File.WriteAllText(assets.Config("tips.json"), "{\"Screens\":[]}");
        using var bare = new SceneHost(assetsRoot: assets.Root) { PlaysTutorial = true };
        bare.StartInMenu();
        bare.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);

        Assert.Contains("FAIL TUTOR id = 1", bare.Host.Log.Errors);
        // The missing tip is logged as an error, but the run must not stay paused waiting for it.
        Assert.Equal(StateGameEnum.Game, bare.Game.CurrentStateGame);
        Assert.False(DeathGame.Instance.TipsController.IsTipShown);
    }

    private string[] StepsLogged()
    {
        // Events may still be held back, so they are written out before the file is read. No file
        // means no steps.
        GameAnalytics.Flush();
        string? log = app.Host.Files.ReadText(GameAnalytics.LogFileName);
        // The number is taken with or without a quote before it, so both "STEP":"4" and "STEP":4
        // give 4. The quote in front of STEP keeps the pattern off the event's own name.
        return log is null
            ? []
            : [.. log.Split('\n').Where(line => line.Contains("\"TUTOR_STEP\"", StringComparison.Ordinal)).Select(line => System.Text.RegularExpressions.Regex.Match(line, "\"STEP\":\"?(\\d+)").Groups[1].Value)];
    }
}
