/*
 * Plays the achievements tab and popups as a player meets them. The constructor starts a run,
 * waits for the bottom bar, pauses the game and closes popups already due. Tests then raise a
 * statistic on AchievementsController, wait for the popup, and either tap a button through Press
 * or invoke its click directly. Popup, List and Tab are looked up through GUIController.Instance
 * at each use, so they follow the current instance when a test starts a second host.
 */
using Achievements;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Economy;
using Orvanta.Tests.Game.Foundation.Flow;
using Orvanta.Tests.Game.Foundation.Profile;

namespace Orvanta.Tests.Game.Ui.Achievements;

/// <summary>The achievements tab and the earned popups in a run started from the menu, with the shipped table.</summary>
public sealed class AchievementScreensPlayTests : IDisposable
{
    private const double BarOpeningSeconds = 3;

    private readonly SceneHost app = new();

    public AchievementScreensPlayTests()
    {
        app.StartInMenu();
        app.Store.FinishTutor();
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        app.Host.RunSeconds(BarOpeningSeconds);

        // No more days, so the run's own deaths earn nothing while a test looks; what they earned so far is closed.
        app.Game.SetStateGame(StateGameEnum.Pause);
        // Closing one popup can bring up the next, so this repeats until none is shown; the half
        // second gives the next one time to come.
        while (Popup.IsShowed)
        {
            Popup.Close();
            app.Host.RunSeconds(0.5);
        }
    }

    private static ScreenNotificationAchievement Popup => Screen<ScreenNotificationAchievement>();

    private static ScreenAchievement List => Screen<ScreenAchievement>();

    private static ButtonAchievement Tab => Screen<ScreenBottomBar>().FoundButton<ButtonAchievement>()!;

    public void Dispose() => app.Dispose();

    [Fact]
    public void ThreeAchievementsEarnedAtOnceComeInThreePopupsInOrderAndAClosedOneLeavesTheTabCallingForAttention()
    {
        // One step of 500 crosses the limits 50, 100 and 500 together, so three popups have to
        // queue.
        AchievementsController.Instance.Increment(StatisticValues.ShootN, 500);
        var shown = new List<(AchievementNames Name, string Progress)>();
        for (int i = 0; i < 3; i++)
        {
            WaitForPopup();
            // Read before closing, because the same property gives the next popup's contents
            // afterwards.
            shown.Add((Popup.achievement!.Id, Popup.progressText.Text));
            Press(Popup.closeButton);
        }

        Assert.Equal([(AchievementNames.Shoot50, "50/50"), (AchievementNames.Shoot100, "100/100"), (AchievementNames.Shoot500, "500/500")], shown);
        Assert.False(Popup.IsShowed);
        // Closing a popup is not taking its reward: the tab keeps its flag and no achievement is
        // marked as taken.
        Assert.True(Tab.effectAnimator!.GetBool(ButtonBar.ActivateFlag));
        Assert.Empty(app.Store.GetCurrentData.PlayerData.GetAchievement);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARewardTakenOnThePopupAndOnAnUnrefreshedRowIsPaidOnce(bool popupFirst)
    {
        Tab.Click();
        AchievementsController.Instance.Increment(StatisticValues.WinN, 1);
        WaitForPopup();
        AchievementButton row = List.AchievementButtonList.Single(button => button.AchievementNames == AchievementNames.Win1);
        long crystals = app.Store.HardMoney;

        // The row was drawn before the win: its reward button is still on offer.
        List.UpdateInfo();
        Assert.True(row.getRewardButton.Node.ActiveInHierarchy);
        // The clicks are invoked with no frame between them, so the second button is still as it
        // was drawn before the first one paid. Paying once must therefore rest on the stored mark,
        // not on a hidden button.
        if (popupFirst)
        {
            Popup.getRewardButton.OnClick.Invoke();
            row.getRewardButton.OnClick.Invoke();
        }
        else
        {
            row.getRewardButton.OnClick.Invoke();
            Popup.getRewardButton.OnClick.Invoke();
        }

        app.Host.RunFrames(2);
        Assert.Equal(crystals + Reward(AchievementNames.Win1), app.Store.HardMoney);
        Assert.Equal([AchievementNames.Win1], app.Store.GetCurrentData.PlayerData.GetAchievement);
        // A taken row moves to the end of the list, and it is the same row object.
        Assert.Same(row, List.AchievementButtonList[^1]);
        Assert.True(row.receivedPanel.ActiveSelf);
    }

    [Fact]
    public void TheTabMovesAWaitingRewardFirstAndATakenOneLastAndTheRowShowsTheLimitOnBothSides()
    {
        // 25 passes the limit of 10 but not that of 50, so one row reads 10/10, held at its limit,
        // and the other 25/50.
        AchievementsController.Instance.Increment(StatisticValues.StartEventN, 25);
        WaitForPopup();
        Press(Popup.closeButton);

        Press(Tab.clickButton);
        AchievementButton first = List.AchievementButtonList[0];
        Assert.Equal(AchievementNames.StartEvent10, first.AchievementNames);
        Assert.Equal("10/10", first.progressText.Text);
        // The list and the scene's child order are kept separately and both must move: the first
        // entry has to be the first child here, and the last child after its reward is taken.
        Assert.Same(first.Node, first.Node.Parent!.Children[0]);
        Assert.True(List.IsDisplayed);

        Press(first.getRewardButton);

        Assert.Same(first, List.AchievementButtonList[^1]);
        Assert.Equal(List.AchievementButtonList.Count - 1, first.Node.SiblingIndex);
        Assert.False(first.getRewardButton.Node.ActiveSelf);
        AchievementButton fifty = List.AchievementButtonList.Single(button => button.AchievementNames == AchievementNames.StartEvent50);
        Assert.Equal("25/50", fifty.progressText.Text);
        Assert.False(fifty.earnedPanel.ActiveSelf);
    }

    [Fact]
    public void AQuitRightAfterTakingKeepsTheMarkTheCrystalsAndTheCountersAndNothingIsAnnouncedAgain()
    {
        AchievementsController.Instance.Increment(StatisticValues.WinN, 1);
        WaitForPopup();
        long expected = app.Store.HardMoney + Reward(AchievementNames.Win1);
        Popup.getRewardButton.OnClick.Invoke();

        // The second host opens the same data folder while the first is still running and has not
        // been closed, so whatever it reads was already saved when the reward was taken.
        using var next = new SceneHost(dataFolder: app.Host.DataFolder);
        next.StartInMenu();
        GameData saved = ProfileStart.ReadSaved(next.Host);
        Assert.Equal([AchievementNames.Win1], saved.PlayerData.GetAchievement);
        Assert.Equal(expected, saved.PlayerData.HardMoney);
        Assert.Equal(1, AchievementsController.Instance.Value(StatisticValues.WinN));

        next.Store.FinishTutor();
        next.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        // Long enough for a repeated popup to appear if the saved mark were ignored.
        next.Host.RunSeconds(BarOpeningSeconds);
        Assert.False(Popup.IsShowed);
        Assert.True(List.AchievementButtonList.Single(button => button.AchievementNames == AchievementNames.Win1).IsGetReward);
    }

    [Fact]
    public void SignedInTheNextRunTakesOverWhatThePlatformListsAsCompletedAndItsListShowsItTaken()
    {
        var platform = new FakeGameService();
        // The platform knows achievements by its own id, so the table translates the name into
        // one.
        string shootId = AchievementsController.Instance.GetAchievementsTable().Single(row => row.Info.Id == AchievementNames.Shoot100).Info.GooglePlayServiceId;
        platform.Listed.Add(new GameServiceAchievement(shootId, Completed: true));
        AchievementsController.Instance.GameService = platform;
        long crystals = app.Store.HardMoney;

        // The service was attached in the middle of a run; the list is fetched when the next run
        // starts, and just once.
        app.ReturnToMenu();
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        app.Host.RunFrames(3);

        Assert.Equal(1, platform.ListRequests);
        // A completed Shoot100 lifts the counter to its limit of 100. The row counts as earned and
        // taken, yet no crystals are paid and no popup comes.
        Assert.Equal(100, AchievementsController.Instance.Value(StatisticValues.ShootN));
        AchievementButton row = List.AchievementButtonList[^1];
        Assert.Equal((AchievementNames.Shoot100, true, true), (row.AchievementNames, row.IsEarned, row.IsGetReward));
        Assert.Equal(crystals, app.Store.HardMoney);
        Assert.False(Popup.IsShowed);
    }

    /// <summary>
    /// Single throws when the table has no row, or more than one, for the name.
    /// </summary>
    private static int Reward(AchievementNames name) =>
        AchievementsController.Instance.GetAchievementsTable().Single(row => row.Info.Id == name).Info.Reward;

    // The popup's card grows in before its buttons can be hit.
    private void WaitForPopup()
    {
        app.Host.RunUntil(() => Popup.IsShowed, 60);
        app.Host.RunSeconds(0.5);
    }

    /// <summary>
    /// Taps the centre of the button's rectangle as a finger would, so the button has to be
    /// reachable as well as active. The wait afterwards lets the screen finish closing or
    /// reordering before the test reads it.
    /// </summary>
    private void Press(Button button)
    {
        Assert.True(button.Node.ActiveInHierarchy, $"{button.Node.Name} is not on screen.");
        app.Host.Tap(RectNode.Of(button.Node).ScreenRect.Center);
        app.Host.RunSeconds(0.6);
    }

    /// <summary>
    /// A screen that was not made gives an exception with its type name instead of a null reference
    /// later on.
    /// </summary>
    private static T Screen<T>()
        where T : GUIScreen => GUIController.Instance.FoundScreen<T>() ?? throw new InvalidOperationException(typeof(T).Name + " was not made.");
}
