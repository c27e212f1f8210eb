/*
 * Checks how the game services handle sign-in, progress reports, the achievement list and the
 * overlay on top of the local account. Tests sign in through the fixture, hand over a tracker that
 * maps names to identifiers, then report and run frames, because a report reaches the account file
 * only as frames pass. Sign-in and tracker are both needed before a report counts. Progress goes
 * in as a fraction and is stored as a percentage, so 0.5 becomes 50.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Services;

/// <summary>Sign-in, reports and the list of the game services over the local account.</summary>
public sealed class GameServicesTests : GameServicesFixture
{
    [Fact]
    public void TwoReportsForOneNameGoOneAfterTheOtherWhileOtherNamesRunBeside()
    {
        Assert.True(SignIn());
        NameAchievements();
        var service = (GooglePlayService)Services.ActiveService!;

        Services.ReportProgress("Win1", 0.5);
        Services.ReportProgress("Win1", 1.0);
        Services.ReportProgress("Win5", 0.2);
        // Win1 appears once although two reports were made: the second waits behind the first,
        // while Win5 starts at once.
        Assert.Equal(["Win1", "Win5"], service.achievementsProcessing);

        // One frame finishes the first report of each name, 0.5 as 50 and 0.2 as 20. Win1 stays in
        // the processing list because its waiting report of 1.0 has taken over.
        Host.RunFrames(1);
        Assert.Equal(new Dictionary<string, double> { [Win1Id] = 50d, [Win5Id] = 20d }, StoredProgress());
        Assert.Equal(["Win1"], service.achievementsProcessing);

        Host.RunFrames(3);
        Assert.Equal(100d, StoredProgress()[Win1Id]);
        Assert.Empty(service.achievementsProcessing);
    }

    [Theory]
    [InlineData("signed out", "Win1")]
    [InlineData("declined", "Win1")]
    [InlineData("no tracker", "Win1")]
    [InlineData("unknown name", "Shoot50")]
    public void ReportsThatAreSignedOutOrCannotBeNamedAreDroppedAndNotKeptForLater(string situation, string name)
    {
        // "signed out" has no case on purpose of the data: neither sign-in nor tracker is set up
        // before the report. "Shoot50" is a name the tracker does not know.
        switch (situation)
        {
            case "declined":
                Assert.False(SignIn(accept: false));
                NameAchievements();
                break;
            case "no tracker":
                Assert.True(SignIn());
                break;
            case "unknown name":
                Assert.True(SignIn());
                NameAchievements();
                break;
        }

        Services.ReportProgress(name, 1.0);
        Services.ActivateAchievement(name);
        Host.RunFrames(5);
        // Whatever was missing is now supplied, sign-in here and the tracker below. A report that
        // had been kept would then reach the account and break the check for empty progress.
        if (!Services.IsAutheticated)
        {
            Assert.True(SignIn());
        }

        NameAchievements();
        Host.RunFrames(5);

        Assert.Empty(StoredProgress());
        Assert.Empty(Host.Log.Warnings);
    }

    [Fact]
    public void TheListWhileSignedOutAnswersAtOnceWithNone()
    {
        bool answered = false;
        // The list starts with an entry, so a null afterwards can only have come from the
        // callback.
        IReadOnlyList<GameServiceAchievement>? list = [new("x", true)];

        Services.GetListAchievements(result => (answered, list) = (true, result));

        Assert.True(answered);
        Assert.Null(list);
    }

    [Fact]
    public void TheListWhenSignedInHoldsEachReportedIdentifierCompletedAtItsEndOnALaterFrame()
    {
        Assert.True(SignIn());
        NameAchievements();
        Services.ReportProgress("Win1", 1.0);
        Services.ReportProgress("Win5", 0.4);
        Host.RunFrames(2);

        IReadOnlyList<GameServiceAchievement>? list = null;
        Services.GetListAchievements(result => list = result);
        // The signed-in list is not delivered inside the call, unlike the signed-out answer, which
        // is immediate.
        Assert.Null(list);
        Host.RunFrames(3);

        // A report of 1.0 counts as completed and 0.4 does not, yet both are listed.
        Assert.Equal([new(Win1Id, true), new(Win5Id, false)], list);
    }

    [Fact]
    public void AnEmptyAccountListsNothingAndSaysSo()
    {
        Assert.True(SignIn());
        IReadOnlyList<GameServiceAchievement>? list = null;

        Services.GetListAchievements(result => list = result);
        Host.RunFrames(3);

        // Signed in with nothing reported gives an empty list, whereas null is the signed-out
        // answer. The empty case is also logged as an error.
        Assert.NotNull(list);
        Assert.Empty(list);
        Assert.Contains(GooglePlayService.EmptyListMessage, Host.Log.Errors);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheOverlayWhileSignedOutAsksForSignInFirstAndOpensOnlyOnSuccess(bool accept, bool opened)
    {
        // The helper accepts any prompt that opens, so a false answer also shows that the silent
        // attempt opened none.
        Assert.False(SignIn(silent: true));

        GameServiceManager.ShowAchievements();
        Assert.True(Prompt.IsOpen);
        Assert.False(Services.Overlay.IsOpen);
        (accept ? Prompt.acceptButton : Prompt.declineButton).OnClick.Invoke();
        Host.RunFrames(2);

        Assert.Equal(opened, Services.Overlay.IsOpen);
        Assert.Equal(accept, Services.IsAutheticated);
        // Success and refusal each leave their own log message, so the outcome is checked there as
        // well as on the overlay.
        Assert.Contains(accept ? GameServiceManager.ShowMessage : GameServiceManager.CancelMessage, Host.Log.Infos);
    }

    [Fact]
    public void TheOverlayListsTheReportedIdentifiersWithTheirProgress()
    {
        Assert.True(SignIn());
        NameAchievements();
        Services.ReportProgress("Win5", 0.25);
        Services.ReportProgress("Win1", 1.0);
        Host.RunFrames(2);

        GameServiceManager.ShowAchievements();

        Assert.False(Prompt.IsOpen);
        Assert.True(Services.Overlay.IsOpen);
        // Rows keep the order of the reports, Win5 before Win1, and show 0.25 as 25%.
        Assert.Equal([$"{Win5Id}   25%", $"{Win1Id}   100%"], Services.Overlay.Rows.Select(row => row.Text));
        Assert.False(Services.Overlay.emptyText.Node.ActiveSelf);
    }

    [Fact]
    public void TwoSignInsWhileThePromptIsOpenBothHearTheOneAnswer()
    {
        List<bool> heard = [];
        Services.Auth(heard.Add, silent: false);
        // The second request joins the open prompt instead of replacing the first caller, so a
        // single press must answer both.
        Services.Auth(heard.Add, silent: false);

        Prompt.acceptButton.OnClick.Invoke();
        Host.RunFrames(2);

        Assert.Equal([true, true], heard);
        Assert.False(Prompt.IsOpen);
    }

    [Fact]
    public void AnswersComeOnALaterFrameNeverInsideTheCall()
    {
        bool? answer = null;
        Services.Auth(result => answer = result, silent: true);
        Assert.Null(answer);

        Host.RunFrames(1);

        // The nullable answer tells "not heard yet" from "refused": it is null right after the
        // call and false one frame later, as no account exists to sign in silently.
        Assert.False(answer);
    }
}
