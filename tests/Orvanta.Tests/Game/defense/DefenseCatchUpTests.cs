/*
 * Starts the ladder for a run that has a last day but no saved defense position, and checks which
 * kind and part it is placed in. The parts' lengths are counted off along the ladder until they
 * reach that day.
 */
using orvanta;

namespace Orvanta.Tests.Game.Defense;

public sealed class DefenseCatchUpTests : DefenseFixture
{
    private const StateDefenseEnum Basic = StateDefenseEnum.Basic;
    private const StateDefenseEnum Shield = StateDefenseEnum.Shield;

    private readonly List<string> log = [];

    /// <summary>
    /// With Basic first, its parts cover 15 days and Shield 10 more. Day 15 still counts as Basic
    /// Three, day 20 is Shield, and day 40 lies past the end and goes back to the first part.
    /// </summary>
    [Theory]
    [InlineData(false, 12, "12 Basic Three", Basic, PartDefenseEnum.Three)]
    [InlineData(false, 15, "15 Basic Three", Basic, PartDefenseEnum.Three)]
    [InlineData(false, 20, "20 Shield One", Shield, PartDefenseEnum.One)]
    [InlineData(false, 0, "0 Basic One", Basic, PartDefenseEnum.One)]
    [InlineData(false, 40, "40 Basic One", Basic, PartDefenseEnum.One)]
    [InlineData(true, 3, "3 Shield One", Shield, PartDefenseEnum.One)]
    [InlineData(true, 8, "8 Basic One", Basic, PartDefenseEnum.One)]
    [InlineData(true, 12, "12 Basic Two", Basic, PartDefenseEnum.Two)]
    public void ARunWithoutAPositionIsPlacedByItsLastDayAlongTheLadder(bool shieldFirst, int lastDay, string saved, StateDefenseEnum entered, PartDefenseEnum part)
    {
        AtDay(lastDay);
        // The kind None marks the missing position.
        Run.DefenseStateData = new DefenseStateData { dayStart = lastDay, stateDefense = StateDefenseEnum.None };
        DefenseConfig basic = new RecordingDefenseConfig(log, Basic, shieldFirst ? StateDefenseEnum.None : Shield, 5, 5, 5);
        DefenseConfig shield = new RecordingDefenseConfig(log, Shield, shieldFirst ? Basic : StateDefenseEnum.None, shieldFirst ? 5 : 10);

        Init(shieldFirst ? [shield, basic] : [basic, shield]);

        Assert.Equal(saved, SavedText);
        Assert.Equal(entered, Ladder.CurrentStateDefense);
        Assert.Equal(part, Ladder.CurrentState?.CurrentPart?.PartDefenseEnum);
        // The kind is started once and then run for the last day, without replaying earlier days.
        Assert.Equal([$"start {entered}", $"{entered}@{lastDay}"], log);
    }
}
