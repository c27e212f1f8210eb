using orvanta;

namespace Orvanta.Tests.Game.Foundation.RunRecord;

/// <summary>Writes every dome call, tagged with its listener, into one shared list.</summary>
internal sealed class DomeRecorder(string name, List<string> calls) : IDomeListener
{
    public void OnDomeChange(int id, bool health) => calls.Add($"{name} change {id} {health}");

    public void OnDomeChangeHeath(int id, float health) => calls.Add(FormattableString.Invariant($"{name} health {id} {health}"));

    public void OnDomeChangeProgress(int id, float value, int day) => calls.Add(FormattableString.Invariant($"{name} progress {id} {value} {day}"));
}
