/*
 * Follows a finished day through the store: PushNewDay keeps the day, tells the parameter
 * listeners, then the date listeners, and a deferred save brings it to the file. One DayRecorder
 * listens for both kinds of call, so their relative order can be checked. The constructor starts
 * the store and lets two seconds pass before it notes the date and registers the recorder, which
 * keeps start-up out of the recorded calls. Tests that read the file run 1.5 seconds first, longer
 * than the one-second save delay.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation.Profile;

public sealed class DayChainTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly DataManager store;
    private readonly DayRecorder recorder = new();
    private readonly DateTime calendar;

    public DayChainTests()
    {
        SingletonRuntime.Current = host.Runtime;
        store = ProfileStart.Start(host);
        host.RunSeconds(2);
        calendar = store.CurrentDate;
        // Each listener is registered twice on purpose: the exact call counts in the tests hold
        // only if a repeated registration is told once.
        store.AddPopulationListener(recorder);
        store.AddPopulationListener(recorder);
        store.AddDateListener(recorder);
        store.AddDateListener(recorder);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Nearly every argument differs from the others, so a value delivered under the wrong
    /// parameter type shows up in the comparisons.
    /// </summary>
    private static DayInfoParameters Day() =>
        new(7_000_000_000L, 6.5f, 900L, 300L, 2f, 3f, 4f, 5f, 6f, 7f, 8f, 9f, 10f, 11f, 12f, 13f, 14f, 15f, 16f, 17f, 18f, 19f, 20f, 21f, 22f, 23f)
        {
            id = 4,
        };

    [Fact]
    public void APushedDayTellsEveryParameterInTypeOrderThenTheNextDateAndReachesTheFile()
    {
        DayInfoParameters day = Day();

        store.PushNewDay(day);

        // 35 parameter calls plus one date call, the date coming last.
        Assert.Equal(36, recorder.Calls.Count);
        Assert.Equal(Enum.GetValues<ParameterType>(), recorder.Parameters.Select(call => call.Type).Take(35));
        Assert.Equal((null, default(ParameterValue), calendar.AddDays(1)), recorder.Calls[^1]);
        // ToDictionary throws on a repeated key, so this line also fails if a parameter is told
        // twice.
        Dictionary<ParameterType, ParameterValue> values = recorder.Parameters.ToDictionary(call => call.Type, call => call.Value);
        Assert.Equal(ParameterValue.Of(7_000_000_000L), values[ParameterType.Population]);
        Assert.Equal(ParameterValue.Of(6.5f), values[ParameterType.AveragePopulation]);
        Assert.Equal(ParameterValue.Of(900L), values[ParameterType.Fertility]);
        Assert.Equal(ParameterValue.Of(300L), values[ParameterType.Mortality]);
        Assert.Equal(ParameterValue.Of(2f), values[ParameterType.Health]);
        Assert.Equal(ParameterValue.Of(13f), values[ParameterType.Medicine]);
        Assert.Equal(ParameterValue.Of(23f), values[ParameterType.GeologicalProtection]);
        // Derived, not passed in: 900 births less 300 deaths gives 600.
        Assert.Equal(ParameterValue.Of(600L), values[ParameterType.DeltaPopultaion]);
        Assert.Equal(ParameterValue.None, values[ParameterType.Comfort]);
        Assert.Equal(ParameterValue.None, values[ParameterType.Welfare]);
        Assert.Same(day, store.LastDayInfo());
        Assert.Equal(calendar.AddDays(1), store.CurrentDate);

        // The save is deferred by a second, so the file is read only after that has passed.
        host.RunSeconds(1.5f);
        GameData saved = ProfileStart.ReadSaved(host);
        Assert.Equal(7_000_000_000L, saved.VardeluneData.lastDayInfo.Population);
        Assert.Equal(calendar.AddDays(1), DateValue.ToDate(saved.PlayerData.CurrentDate));
    }

    [Theory]
    [InlineData(false, 900L, 600L)]
    [InlineData(true, 0L, -300L)]
    public void TheFertilityStopOfTheGameSceneHidesTheBirths(bool stopped, long fertility, long delta)
    {
        // The node stands in the scene with its own fertility stop while the store is told
        // separately through FertilityStopped.
        Node scene = host.Runtime.CreateNode("population");
        scene.Add<PopulationController>().DeactivateFertility(stopped);

        // The scene's population controller tells the store of its stop, and ends it when it leaves.
        store.FertilityStopped = stopped;
        store.PushNewDay(Day());

        // While stopped, births read as 0 and the change as 0 - 300 = -300; otherwise they read
        // 900 and 600.
        Assert.Equal(ParameterValue.Of(fertility), store.GetValueParameter(ParameterType.Fertility));
        Assert.Equal(ParameterValue.Of(delta), store.GetValueParameter(ParameterType.DeltaPopultaion));

        scene.SetActive(false);
        // Lifting the stop brings back 900 and 600 without another day being pushed, so the stop
        // masks the values when read and leaves the stored day alone.
        store.FertilityStopped = false;
        Assert.Equal(ParameterValue.Of(900L), store.GetValueParameter(ParameterType.Fertility));
        Assert.Equal(ParameterValue.Of(600L), store.GetValueParameter(ParameterType.DeltaPopultaion));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChangeOfTheLastPopulationIsUnboundedTellsOnlyThePopulationAndSavesOnlyWhenAsked(bool autoSave)
    {
        store.PushNewDay(Day());
        // Puts the pushed day into the file first, so the later read can tell whether the change
        // itself was saved.
        host.RunSeconds(1.5f);
        recorder.Calls.Clear();

        // The argument is a difference, not a new total: 7,000,000,000 - 7,000,000,001 = -1, and
        // the result is not held at zero.
        store.ChangeLastPopulation(-7_000_000_001L, autoSave);
        host.RunSeconds(1.5f);

        Assert.Equal(-1L, store.Population);
        Assert.Equal([(ParameterType.Population, ParameterValue.Of(-1L))], recorder.Parameters);
        Assert.Equal(autoSave ? -1L : 7_000_000_000L, ProfileStart.ReadSaved(host).VardeluneData.lastDayInfo.Population);
    }

    [Fact]
    public void RemovedListenersAreNoLongerTold()
    {
        // One removal is enough although the constructor added the recorder twice.
        store.RemovePopulationListener(recorder);
        store.RemoveDateListener(recorder);

        store.PushNewDay(Day());

        Assert.Empty(recorder.Calls);
        Assert.Equal(calendar.AddDays(1), store.CurrentDate);
    }
}
