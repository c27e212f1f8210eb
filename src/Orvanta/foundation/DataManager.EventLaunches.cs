/*
 * Gives each event kind here a pair of named calls, one to launch it and one to write its period,
 * and forwards both to the run record store with the matching EventType. Event classes reach them
 * through their Launch and StartPeriod overrides, so an event never names its own EventType when
 * it starts. No state is kept in these methods.
 */
namespace orvanta;

// A launch sets the kind's pending flag until the next day step opens or closes its period.
public sealed partial class DataManager
{
    /// <summary>
    /// Takes no days or level; those arrive later through StartEventWarPeriod.
    /// </summary>
    public void ActivateEventWar() => runRecord.LaunchEvent(EventType.War);

    /// <summary>
    /// Reached by two paths: WarEvent.StartPeriod for an ordinary start, and
    /// WarEvent.ChangeParameters for an escalation, which passes the next level and true. The flag
    /// belongs to the period, not to the pending flag of the same name on the run record.
    /// </summary>
    public void StartEventWarPeriod(int startDayId, int endDayId, int lvlStart, bool userActivateWar) =>
        runRecord.StartEventPeriod(EventType.War, startDayId, endDayId, lvlStart, userActivateWar);

    public void ActivateEventEpidemic() => runRecord.LaunchEvent(EventType.Epidemic);

    public void StartEventEpidemicPeriod(int startDayId, int endDayId, int lvlStart, bool userActivate) =>
        runRecord.StartEventPeriod(EventType.Epidemic, startDayId, endDayId, lvlStart, userActivate);

    public void ActivateEventClimateCatastrophe() => runRecord.LaunchEvent(EventType.ClimateCatastrophe);

    /// <summary>
    /// Both day ids and the level are plain ints, so arguments in the wrong order still compile;
    /// keep first day, last day, level.
    /// </summary>
    public void StartEventClimateCatastrophePeriod(int startDayId, int endDayId, int lvlStart, bool userActivate) =>
        runRecord.StartEventPeriod(EventType.ClimateCatastrophe, startDayId, endDayId, lvlStart, userActivate);

    public void ActivateEventTechnogenicAccident() => runRecord.LaunchEvent(EventType.TechnogenicAccident);

    public void StartEventTechnogenicAccidentPeriod(int startDayId, int endDayId, int lvlStart, bool userActivate) =>
        runRecord.StartEventPeriod(EventType.TechnogenicAccident, startDayId, endDayId, lvlStart, userActivate);

    public void ActivateEventMeteor() => runRecord.LaunchEvent(EventType.Meteor);

    public void StartEventMeteorPeriod(int startDayId, int endDayId, int lvlStart, bool userActivate) =>
        runRecord.StartEventPeriod(EventType.Meteor, startDayId, endDayId, lvlStart, userActivate);

    /// <summary>
    /// The shower is a separate kind from the single meteor, with its own EventType and period.
    /// </summary>
    public void ActivateEventMeteorShower() => runRecord.LaunchEvent(EventType.MeteorShower);

    public void StartEventMeteorShowerPeriod(int startDayId, int endDayId, int lvlStart, bool userActivate) =>
        runRecord.StartEventPeriod(EventType.MeteorShower, startDayId, endDayId, lvlStart, userActivate);

    public void ActivateEventMarstrasse() => runRecord.LaunchEvent(EventType.Marstrasse);

    public void StartEventMarstrassePeriod(int startDayId, int endDayId, int lvlStart, bool userActivate) =>
        runRecord.StartEventPeriod(EventType.Marstrasse, startDayId, endDayId, lvlStart, userActivate);

    public void ActivateEventIceAge() => runRecord.LaunchEvent(EventType.IceAge);

    public void StartEventIceAgePeriod(int startDayId, int endDayId, int lvlStart, bool userActivate) =>
        runRecord.StartEventPeriod(EventType.IceAge, startDayId, endDayId, lvlStart, userActivate);

    public void ActivateEventVolcanicActivity() => runRecord.LaunchEvent(EventType.VolcanicActivity);

    /// <summary>
    /// VolcanicActivityEvent.StartPeriod passes its isSet as userActivate, the value its Period
    /// later reports as IsSet.
    /// </summary>
    public void StartEventVolcanicActivityPeriod(int startDayId, int endDayId, int lvlStart, bool userActivate) =>
        runRecord.StartEventPeriod(EventType.VolcanicActivity, startDayId, endDayId, lvlStart, userActivate);

    public void ActivateEventSandstorm() => runRecord.LaunchEvent(EventType.Sandstorm);

    public void StartEventSandstormPeriod(int startDayId, int endDayId, int lvlStart, bool userActivate) =>
        runRecord.StartEventPeriod(EventType.Sandstorm, startDayId, endDayId, lvlStart, userActivate);

    public void ActivateEventSolarFlare() => runRecord.LaunchEvent(EventType.SolarFlare);

    public void StartEventSolarFlarePeriod(int startDayId, int endDayId, int lvlStart, bool userActivate) =>
        runRecord.StartEventPeriod(EventType.SolarFlare, startDayId, endDayId, lvlStart, userActivate);

    public void ActivateEventEruption() => runRecord.LaunchEvent(EventType.Eruption);

    /// <summary>
    /// A further kind needs its own pair like this one, with the same EventType in both calls; a
    /// mismatch would launch one kind and open the period of another.
    /// </summary>
    public void StartEventEruptionPeriod(int startDayId, int endDayId, int lvlStart, bool userActivate) =>
        runRecord.StartEventPeriod(EventType.Eruption, startDayId, endDayId, lvlStart, userActivate);
}
