/*
 * Connects volcanic activity to the shared event logic, with its state read from the run and
 * launches and period starts sent through the store.
 */
namespace orvanta;

public sealed class VolcanicActivityEvent : EventParameterOf<VolcanicActivityEventConfig, EventVolcanicActivityLevel>
{
    protected override int Duration(EventVolcanicActivityLevel level) => level.CountDayEnd;

    protected override bool IsPending(VardeluneData run) => run.userActivateVolcanicActivity;

    /// <summary>
    /// IsSet comes from the record's userActivate, not from the run's userActivateVolcanicActivity,
    /// which answers IsPending.
    /// </summary>
    protected override (bool IsSet, int StartDayId, int EndDayId) Period(VardeluneData run) =>
        (run.volcanicActivityEventData.userActivate, run.volcanicActivityEventData.startDayId, run.volcanicActivityEventData.endDayId);

    protected override void Launch(DataManager store) => store.ActivateEventVolcanicActivity();

    protected override void StartPeriod(DataManager store, int startDayId, int endDayId, int lvlStart, bool isSet) =>
        store.StartEventVolcanicActivityPeriod(startDayId, endDayId, lvlStart, isSet);
}
