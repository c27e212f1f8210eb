/*
 * Logs the state's start, finish and daily effects in call order, writing the row before the base
 * method runs any further effects.
 */
using orvanta;

namespace Orvanta.Tests.Game.Defense;

internal sealed class RecordingDefenseState(List<string> log) : DefenseState
{
    public override void BaseEffect(int currentDay) => log.Add($"{StateType}@{currentDay}");

    public override void OnStart()
    {
        log.Add($"start {StateType}");
        base.OnStart();
    }

    public override void OnFinish()
    {
        log.Add($"finish {StateType}");
        base.OnFinish();
    }
}
