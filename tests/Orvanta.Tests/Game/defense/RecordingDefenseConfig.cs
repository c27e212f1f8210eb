/*
 * Builds a ladder kind from a bare list of day counts, and its states write to the same log the
 * test passed in.
 */
using orvanta;

namespace Orvanta.Tests.Game.Defense;

/// <summary>A ladder kind with parts of the given days that logs its daily effects.</summary>
internal sealed class RecordingDefenseConfig : DefenseConfig
{
    private readonly List<string> log;
    private readonly PartNextDefenseState[] parts;

    public RecordingDefenseConfig(List<string> log, StateDefenseEnum kind, StateDefenseEnum next, params int[] days)
    {
        this.log = log;
        StateDefense = kind;
        NextStateDefense = next;
        iconBase = "icon-" + kind;
        // Parts are numbered from 1 in argument order: days 5, 7 give part 1 with 5 days and part
        // 2 with 7.
        parts = [.. days.Select((day, i) => new PartNextDefenseState { PartDefenseEnum = (PartDefenseEnum)(i + 1), dayToNextStep = day })];
    }

    public override IReadOnlyList<PartNextDefenseState> Parts => parts;

    public override DefenseState CreateState()
    {
        var state = new RecordingDefenseState(log);
        state.Init(this);
        return state;
    }
}
