/*
 * Lets one piece of code read and write the event period of whichever kind it is given, without a
 * switch of its own. Of picks the record by kind and passes references to its fields to the
 * private constructor, which binds them; nothing is copied, so an assignment through a member
 * lands directly in the run's data. Nothing here schedules a save, so the code that writes has to
 * do it. The references stay bound to the objects found at the call, so call Of again after the
 * run or a period record is replaced.
 */
namespace orvanta;

/// <summary>
/// The saved fields of one kind's event period: the run's pending launch flag and the kind's period record, whose
/// own launch flag each kind names in its own way.
/// </summary>
public readonly ref struct EventPeriodFields
{
    /// <summary>Set by a launch until the next day step opens the period.</summary>
    public readonly ref bool Pending;

    /// <summary>
    /// Lives in the kind's period record, while Pending lives on the run itself, so writing one
    /// leaves the other unchanged.
    /// </summary>
    public readonly ref bool UserActivate;

    /// <summary>
    /// The readonly fixes which field is referenced, not its value: assigning here changes the day
    /// in the record.
    /// </summary>
    public readonly ref int StartDayId;

    public readonly ref int EndDayId;

    public readonly ref int LvlStart;

    /// <summary>
    /// The two bools and the three ints are told apart by position only, so swapped arguments would
    /// still compile and cross the saved fields.
    /// </summary>
    private EventPeriodFields(ref bool pending, ref bool userActivate, ref int startDayId, ref int endDayId, ref int lvlStart)
    {
        // The ref on the right binds the reference; without it the line would write a value
        // through a reference not yet bound and throw.
        Pending = ref pending;
        UserActivate = ref userActivate;
        StartDayId = ref startDayId;
        EndDayId = ref endDayId;
        LvlStart = ref lvlStart;
    }

    /// <exception cref="ArgumentOutOfRangeException"><paramref name="type"/> is not a kind with a period.</exception>
    public static EventPeriodFields Of(VardeluneData run, EventType type)
    {
        // Only the run is checked by name; a null period record throws NullReferenceException once
        // its fields are referenced below.
        ArgumentNullException.ThrowIfNull(run);
        switch (type)
        {
            case EventType.War:
                {
                    WarEventData period = run.warEventData;
                    // Two flags share one name here: Pending refers to run.userActivateWar,
                    // UserActivate to run.warEventData.userActivateWar.
                    return new(ref run.userActivateWar, ref period.userActivateWar, ref period.startDayId, ref period.endDayId, ref period.lvlStart);
                }

            case EventType.Epidemic:
                {
                    EpidemicEventData period = run.epidemicEventData;
                    return new(ref run.userActivateEpidemic, ref period.userActivateEpidemic, ref period.startDayId, ref period.endDayId, ref period.lvlStart);
                }

            case EventType.ClimateCatastrophe:
                {
                    ClimateCatastropheEventData period = run.climateCatastropheEventData;
                    return new(ref run.userActivateClimateCatastrophe, ref period.userActivateClimateCatastrophe, ref period.startDayId, ref period.endDayId, ref period.lvlStart);
                }

            case EventType.TechnogenicAccident:
                {
                    TechnogenicAccidentEventData period = run.technogenicAccidentEventData;
                    return new(ref run.userActivateTechnogenicAccident, ref period.userActivateTechnogenicAccident, ref period.startDayId, ref period.endDayId, ref period.lvlStart);
                }

            case EventType.Meteor:
                {
                    MeteorEventData period = run.meteorEventData;
                    return new(ref run.userActivateMeteor, ref period.userActivateMeteor, ref period.startDayId, ref period.endDayId, ref period.lvlStart);
                }

            case EventType.MeteorShower:
                {
                    MeteorShowerEventData period = run.meteorShowerEventData;
                    return new(ref run.userActivateMeteorShower, ref period.userActivateMeteorShower, ref period.startDayId, ref period.endDayId, ref period.lvlStart);
                }

            case EventType.Marstrasse:
                {
                    MarstrasseEventData period = run.marstrasseEventData;
                    return new(ref run.userActivateMarstrasse, ref period.userActivateMarstrasse, ref period.startDayId, ref period.endDayId, ref period.lvlStart);
                }

            case EventType.IceAge:
                {
                    IceAgeEventData period = run.iceAgeEventData;
                    // From this case on the record's own flag is plain userActivate, while the
                    // run's flag still carries the kind's name.
                    return new(ref run.userActivateIceAge, ref period.userActivate, ref period.startDayId, ref period.endDayId, ref period.lvlStart);
                }

            case EventType.VolcanicActivity:
                {
                    VolcanicActivityEventData period = run.volcanicActivityEventData;
                    return new(ref run.userActivateVolcanicActivity, ref period.userActivate, ref period.startDayId, ref period.endDayId, ref period.lvlStart);
                }

            case EventType.Sandstorm:
                {
                    SandstormEventData period = run.sandstormEventData;
                    return new(ref run.userActivateSandstorm, ref period.userActivate, ref period.startDayId, ref period.endDayId, ref period.lvlStart);
                }

            case EventType.SolarFlare:
                {
                    SolarFlareEventData period = run.solarFlareEventData;
                    return new(ref run.userActivateSolarFlare, ref period.userActivate, ref period.startDayId, ref period.endDayId, ref period.lvlStart);
                }

            case EventType.Eruption:
                {
                    EruptionEventData period = run.eruptionEventData;
                    return new(ref run.userActivateEruption, ref period.userActivate, ref period.startDayId, ref period.endDayId, ref period.lvlStart);
                }

            default:
                // A kind without a case above ends here, so a new kind with a period needs its own
                // case before it can be passed in.
                throw new ArgumentOutOfRangeException(nameof(type), type, "The kind has no event period.");
        }
    }
}
