/*
 * Connects the technogenic accident to the shared event logic, with its length taken from the
 * level and its state from the run.
 */
namespace orvanta;

public sealed class TechnogenicAccidentEvent : EventParameterOf<TechnogenicAccidentEventConfig, EventTechnogenicAccidentLevel>
{
    protected override int Duration(EventTechnogenicAccidentLevel level) => level.CountDayEndCatastrophe;

    protected override bool IsPending(VardeluneData run) => run.userActivateTechnogenicAccident;

    /// <summary>
    /// Both this record and the run carry a flag named userActivateTechnogenicAccident; the
    /// record's marks the period as set, the run's answers IsPending.
    /// </summary>
    protected override (bool IsSet, int StartDayId, int EndDayId) Period(VardeluneData run) =>
        (run.technogenicAccidentEventData.userActivateTechnogenicAccident, run.technogenicAccidentEventData.startDayId, run.technogenicAccidentEventData.endDayId);

    protected override void Launch(DataManager store) => store.ActivateEventTechnogenicAccident();

    protected override void StartPeriod(DataManager store, int startDayId, int endDayId, int lvlStart, bool isSet) =>
        store.StartEventTechnogenicAccidentPeriod(startDayId, endDayId, lvlStart, isSet);
}
