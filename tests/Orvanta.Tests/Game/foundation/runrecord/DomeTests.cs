/*
 * Checks what the dome operations store and the exact order in which listeners hear of them. Two
 * recorders, a and b, write tagged lines into one shared list, so a single comparison covers
 * content, order between listeners and order between kinds of call. The current day is fixed at
 * 20, from which the days left are counted.
 */
using orvanta;

namespace Orvanta.Tests.Game.Foundation.RunRecord;

public sealed class DomeTests : RunRecordFixture
{
    private readonly List<string> calls = [];

    public DomeTests()
    {
        var first = new DomeRecorder("a", calls);
        Store.AddDomeListener(first);
        Store.AddDomeListener(new DomeRecorder("b", calls));
        // The repeated registration must be ignored, otherwise each expected list would hold extra
        // lines from a.
        Store.AddDomeListener(first);
        Run.lastDayInfo.id = 20;
    }

    [Fact]
    public void ANewDomeIsReportedDownThenWithItsDaysLeft()
    {
        Store.AddDomeInfo(2, 25, 100);

        // Both listeners hear the state change before either hears the progress, and the last
        // number is the days left, 25 - 20 = 5.
        Assert.Equal(["a change 2 False", "b change 2 False", "a progress 2 0 5", "b progress 2 0 5"], calls);
        DomeStateData dome = Assert.Single(Run.domeStateData);
        Assert.Equal((2, 20, 25, 100f, false), (dome.id, dome.startDay, dome.activateDayId, dome.health, dome.isHealth));
        Assert.True(Store.IsInvoking());
    }

    [Fact]
    public void ARaisedDomeReportsItsSavedHealthNotTheArgument()
    {
        Store.AddDomeInfo(1, 21, 80);
        calls.Clear();

        Store.ActivateDomeInfo(1, 10);

        // The dome was added with health 80, so listeners get 80 / 100 = 0.8 and the argument 10
        // has no effect.
        Assert.Equal(["a change 1 True", "b change 1 True", "a health 1 0.8", "b health 1 0.8"], calls);
        Assert.True(Store.GetDomeInfo(1)!.isHealth);
    }

    [Theory]
    [InlineData(30f, new[] { "a change 0 True", "b change 0 True", "a health 0 0.7", "b health 0 0.7" }, 70f)]
    [InlineData(100f, new[] { "a change 0 False", "b change 0 False" }, null)]
    [InlineData(150f, new[] { "a change 0 False", "b change 0 False" }, null)]
    public void DamageLowersTheDomeAndRemovesItAtZero(float damage, string[] expected, float? health)
    {
        Store.AddDomeInfo(0, 22, 100);
        Settle();
        // Drops the lines from adding the dome, so the list holds those caused by the damage.
        calls.Clear();

        Store.DamageColony(0, damage);

        Assert.Equal(expected, calls);
        // Damage of 30 leaves 70, while 100 or 150 removes the record, so the lookup gives null
        // and no health line is sent.
        Assert.Equal(health, Store.GetDomeInfo(0)?.health);
        Assert.True(Store.IsInvoking());
    }

    [Fact]
    public void AColonyWithoutADomeTellsNobodyButStillMarksTheProfile()
    {
        Store.ActivateDomeInfo(5, 50);
        Store.DamageColony(5, 10);

        Assert.Empty(calls);
        Assert.Empty(Run.domeStateData);
        Assert.True(Store.IsInvoking());
    }
}
