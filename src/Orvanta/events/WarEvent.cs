/*
 * Connects the war to the shared event logic and pins its starting level, while its duration,
 * flags and dates come from the level and the run.
 */
namespace orvanta;

public sealed class WarEvent : EventParameterOf<WarEventConfig, EventWarLevel>
{
    /// <summary>The war always starts from its first level, whatever level was saved.</summary>
    public override void BaseInit(EventConfig config)
    {
        base.BaseInit(config);
        // Must follow the base call, so that any level set there is replaced by 1.
        currentLvl = 1;
    }

    protected override int Duration(EventWarLevel level) => level.CountDayEndWar;

    protected override bool IsPending(VardeluneData run) => run.userActivateWar;

    protected override (bool IsSet, int StartDayId, int EndDayId) Period(VardeluneData run) =>
        (run.warEventData.userActivateWar, run.warEventData.startDayId, run.warEventData.endDayId);

    protected override void Launch(DataManager store) => store.ActivateEventWar();

    protected override void StartPeriod(DataManager store, int startDayId, int endDayId, int lvlStart, bool isSet) =>
        store.StartEventWarPeriod(startDayId, endDayId, lvlStart, isSet);
}
