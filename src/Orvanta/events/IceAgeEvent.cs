/*
 * Connects the ice age to the shared event logic: the base class asks for duration, state and
 * period, and gets them from the level and the run.
 */
namespace orvanta;

public sealed class IceAgeEvent : EventParameterOf<IceAgeEventConfig, EventIceAgeLevel>
{
    protected override int Duration(EventIceAgeLevel level) => level.CountDayEnd;

    protected override bool IsPending(VardeluneData run) => run.userActivateIceAge;

    /// <summary>
    /// The flag here belongs to iceAgeEventData, separate from the run's own userActivateIceAge
    /// that IsPending reads.
    /// </summary>
    protected override (bool IsSet, int StartDayId, int EndDayId) Period(VardeluneData run) =>
        (run.iceAgeEventData.userActivate, run.iceAgeEventData.startDayId, run.iceAgeEventData.endDayId);

    protected override void Launch(DataManager store) => store.ActivateEventIceAge();

    protected override void StartPeriod(DataManager store, int startDayId, int endDayId, int lvlStart, bool isSet) =>
        store.StartEventIceAgePeriod(startDayId, endDayId, lvlStart, isSet);
}
