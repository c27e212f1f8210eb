/*
 * Appends "date" to a log shared with other recorders, so a test can see where the date
 * notification falls among the logged steps.
 */
using orvanta;

namespace Orvanta.Tests.Game.Simulation;

internal sealed class DateRecorder(List<string> log) : IDateListener
{
    public void OnDateChange(DateTime newDate) => log.Add("date");
}
