/*
 * Writes each progress callback as a text row into the caller's list, formatted with the invariant
 * culture so expected strings match anywhere.
 */
using System.Globalization;
using orvanta;

namespace Orvanta.Tests.Game.Defense;

internal sealed class ProgressRecorder(List<string> log) : IProgressDefenseListener
{
    public void OnProgressChange(PartDefenseEnum currentPart, float value, int countDay) =>
        log.Add(string.Create(CultureInfo.InvariantCulture, $"progress {currentPart} {value:0.00} {countDay}"));

    public void OnNewProgress() => log.Add("new");
}
