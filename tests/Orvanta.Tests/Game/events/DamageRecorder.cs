/*
 * Turns both damage callbacks into named text lines in a list the caller owns, formatted with the
 * invariant culture so expected strings match on any machine.
 */
using System.Globalization;
using orvanta;

namespace Orvanta.Tests.Game.Events;

internal sealed class DamageRecorder(string name, List<string> calls) : IDamageListener
{
    public void OnCountDamageChange(int startDay, int endDay) =>
        calls.Add(string.Create(CultureInfo.InvariantCulture, $"{name} days {startDay}..{endDay}"));

    public void OnCountDamageChange(float countDamage) =>
        calls.Add(string.Create(CultureInfo.InvariantCulture, $"{name} share {countDamage:0.###}"));
}
