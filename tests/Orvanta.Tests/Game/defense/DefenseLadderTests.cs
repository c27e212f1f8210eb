/*
 * Drives the defense ladder day by day and checks its order of calls, saved position, listeners
 * and handling of unusable configuration. Recording configs and a progress recorder write to one
 * shared log, so the order between them can be compared. StartLadder saves a position, initialises
 * the ladder and adds the listener; NextDay then triggers the daily step.
 */
using orvanta;

namespace Orvanta.Tests.Game.Defense;

public sealed class DefenseLadderTests : DefenseFixture
{
    private const StateDefenseEnum First = StateDefenseEnum.Shield;
    private const StateDefenseEnum Last = StateDefenseEnum.Rocket;

    private readonly List<string> log = [];

    // Shield (5, 5, 5 days) then Rocket (10 days, the last kind, including Shield).
    [Theory]
    [InlineData(0, "start Shield | Shield@0", "0 Shield One")]
    [InlineData(1, "Shield@1 | progress One 0.20 4", "0 Shield One")]
    [InlineData(4, "Shield@4 | progress One 0.80 1", "0 Shield One")]
    [InlineData(5, "Shield@5 | progress Two 0.00 5", "5 Shield Two")]
    [InlineData(7, "Shield@7 | progress Two 0.40 3", "5 Shield Two")]
    [InlineData(10, "Shield@10 | progress Three 0.00 5", "10 Shield Three")]
    [InlineData(14, "Shield@14 | progress Three 0.80 1", "10 Shield Three")]
    [InlineData(15, "finish Shield | start Rocket | Rocket@15 | Shield@15 | new", "15 Rocket One")]
    [InlineData(16, "Rocket@16 | Shield@16 | progress One 0.10 9", "15 Rocket One")]
    [InlineData(25, "Rocket@25 | Shield@25 | progress One 1.00 0", "15 Rocket One")]
    [InlineData(27, "Rocket@27 | Shield@27 | progress One 1.20 -2", "15 Rocket One")]
    public void TheLadderPassesOnePartADayAndMovesOnAfterTheLastPart(int day, string today, string saved)
    {
        StartLadder();
        for (int d = 1; d <= day; d++)
        {
            // Clearing before each step leaves just the last day's calls; for day 0 the loop is
            // skipped and the starting calls remain.
            log.Clear();
            NextDay();
        }

        // Progress gives the part, the share passed and the days left. Day 7 is 2 days into a part
        // of 5 that began on day 5, so 0.40 and 3. The last part has no successor, so day 27 runs
        // on to 1.20 and -2.
        Assert.Equal(today, string.Join(" | ", log));
        Assert.Equal(saved, SavedText);
        Assert.Equal(day < 15 ? First : Last, Ladder.CurrentStateDefense);
    }

    [Fact]
    public void TheCurrentStateNamesTheNextKindUntilTheLastKindIsReached()
    {
        StartLadder();

        InfoCurrentState? info = Ladder.GetCurrentState();
        Assert.NotNull(info);
        Assert.Equal(("icon-Shield", "icon-Rocket", First), (info.StartSprite, info.EndSprite, info.CurrentState.StateType));

        // Shield's three parts of 5 days add up to 15, the day on which Rocket takes over.
        for (int d = 1; d <= 15; d++)
        {
            NextDay();
        }

        // The last kind has no next kind to name, so there is no state to show, although the
        // ladder is still running.
        Assert.Null(Ladder.GetCurrentState());
        // A kind outside the ladder has index -1.
        Assert.Equal((0, 1, -1), (Ladder.GetIndex(First), Ladder.GetIndex(Last), Ladder.GetIndex(StateDefenseEnum.Dome)));
        Assert.Same(Ladder.StatesList[1].BaseConfig, Ladder.GetInfoDefense(Last));
    }

    [Fact]
    public void ChangingToTheCurrentKindOrAMissingKindDoesNothing()
    {
        StartLadder();
        log.Clear();

        Ladder.ChangeState(First);
        // Dome is not in this ladder, so the current kind must stay in place.
        Ladder.ChangeState(StateDefenseEnum.Dome);

        Assert.Empty(log);
        Assert.Equal(First, Ladder.CurrentState?.StateType);
    }

    [Fact]
    public void AListenerIsToldOnceAndNoMoreAfterItIsRemoved()
    {
        StartLadder();
        var twice = new List<string>();
        var removed = new List<string>();
        var twiceListener = new ProgressRecorder(twice);
        var removedListener = new ProgressRecorder(removed);
        Ladder.AddProgressListener(twiceListener);
        // Adding the same listener again must not double its calls.
        Ladder.AddProgressListener(twiceListener);
        Ladder.AddProgressListener(removedListener);
        Ladder.RemoveProgressListener(removedListener);

        NextDay();

        Assert.Equal(["progress One 0.20 4"], twice);
        Assert.Empty(removed);
    }

    [Fact]
    public void ASavedKindTheLadderLacksLeavesTheLadderIdle()
    {
        // The saved kind is Bunker, which Ladder3 does not contain, so there is nothing to start
        // and no day is passed on.
        Store.SetPartStateDefense(0, StateDefenseEnum.Bunker, PartDefenseEnum.One);
        Init(Ladder3());
        Ladder.AddProgressListener(new ProgressRecorder(log));

        NextDay();

        Assert.Null(Ladder.CurrentState);
        Assert.Null(Ladder.GetCurrentState());
        Assert.Empty(log);
    }

    [Fact]
    public void ASavedPartTheKindLacksRunsInItsLastPart()
    {
        // Shield has three parts here, so the saved fifth falls back to the third.
        Store.SetPartStateDefense(0, First, PartDefenseEnum.Five);
        Init(Ladder3());

        Assert.Equal(PartDefenseEnum.Three, Ladder.CurrentState?.CurrentPart?.PartDefenseEnum);
    }

    [Fact]
    public void KindsWithoutPartsOrRunTimeKindAndRepeatedKindsAreLeftOutOfTheLadder()
    {
        DefenseConfig first = new RecordingDefenseConfig(log, First, Last, 5);
        // The three configs after the first are rejected: a plain DefenseConfig, a second one for
        // the same kind, and one with no part lengths. Each logs one error, and the first config
        // of a repeated kind is kept.
        Init(
            first,
            new DefenseConfig { StateDefense = StateDefenseEnum.Basic },
            new RecordingDefenseConfig(log, First, Last, 7),
            new RecordingDefenseConfig(log, Last, StateDefenseEnum.None));

        Assert.Equal([first], Ladder.StatesList.Select(s => s.BaseConfig));
        Assert.Equal(3, Host.Log.Errors.Count);
    }

    /// <summary>
    /// Rocket includes Shield, which is why both are logged on each day from 15 on.
    /// </summary>
    private DefenseConfig[] Ladder3() =>
    [
        new RecordingDefenseConfig(log, First, Last, 5, 5, 5),
        new RecordingDefenseConfig(log, Last, StateDefenseEnum.None, 10) { IncludeDefenseState = [First] },
    ];

    private void StartLadder()
    {
        // The position must be saved before Init, which reads it to choose where to start.
        Store.SetPartStateDefense(0, First, PartDefenseEnum.One);
        Init(Ladder3());
        Ladder.AddProgressListener(new ProgressRecorder(log));
    }
}
