namespace orvanta;

// A launch sets the kind's pending flag until the next day step opens or closes its period.
public sealed partial class DataManager
{
    public void ActivateEventWar()
    {
        RunRecord.userActivateWar = true;
        SetDataDirty();
    }

    public void StartEventWarPeriod(int startDayId, int endDayId, int lvlStart, bool userActivateWar)
    {
        RunRecord.userActivateWar = false;
        WarEventData period = RunRecord.warEventData;
        (period.userActivateWar, period.startDayId, period.endDayId, period.lvlStart) = (userActivateWar, startDayId, endDayId, lvlStart);
        SetDataDirty();
    }

    public void ActivateEventEpidemic()
    {
        RunRecord.userActivateEpidemic = true;
        SetDataDirty();
    }

    public void StartEventEpidemicPeriod(int startDayId, int endDayId, int lvlStart, bool userActivate)
    {
        RunRecord.userActivateEpidemic = false;
        EpidemicEventData period = RunRecord.epidemicEventData;
        (period.userActivateEpidemic, period.startDayId, period.endDayId, period.lvlStart) = (userActivate, startDayId, endDayId, lvlStart);
        SetDataDirty();
    }

    public void ActivateEventClimateCatastrophe()
    {
        RunRecord.userActivateClimateCatastrophe = true;
        SetDataDirty();
    }

    public void StartEventClimateCatastrophePeriod(int startDayId, int endDayId, int lvlStart, bool userActivate)
    {
        RunRecord.userActivateClimateCatastrophe = false;
        ClimateCatastropheEventData period = RunRecord.climateCatastropheEventData;
        (period.userActivateClimateCatastrophe, period.startDayId, period.endDayId, period.lvlStart) = (userActivate, startDayId, endDayId, lvlStart);
        SetDataDirty();
    }

    public void ActivateEventTechnogenicAccident()
    {
        RunRecord.userActivateTechnogenicAccident = true;
        SetDataDirty();
    }

    public void StartEventTechnogenicAccidentPeriod(int startDayId, int endDayId, int lvlStart, bool userActivate)
    {
        RunRecord.userActivateTechnogenicAccident = false;
        TechnogenicAccidentEventData period = RunRecord.technogenicAccidentEventData;
        (period.userActivateTechnogenicAccident, period.startDayId, period.endDayId, period.lvlStart) = (userActivate, startDayId, endDayId, lvlStart);
        SetDataDirty();
    }

    public void ActivateEventMeteor()
    {
        RunRecord.userActivateMeteor = true;
        SetDataDirty();
    }

    public void StartEventMeteorPeriod(int startDayId, int endDayId, int lvlStart, bool userActivate)
    {
        RunRecord.userActivateMeteor = false;
        MeteorEventData period = RunRecord.meteorEventData;
        (period.userActivateMeteor, period.startDayId, period.endDayId, period.lvlStart) = (userActivate, startDayId, endDayId, lvlStart);
        SetDataDirty();
    }

    public void ActivateEventMeteorShower()
    {
        RunRecord.userActivateMeteorShower = true;
        SetDataDirty();
    }

    public void StartEventMeteorShowerPeriod(int startDayId, int endDayId, int lvlStart, bool userActivate)
    {
        RunRecord.userActivateMeteorShower = false;
        MeteorShowerEventData period = RunRecord.meteorShowerEventData;
        (period.userActivateMeteorShower, period.startDayId, period.endDayId, period.lvlStart) = (userActivate, startDayId, endDayId, lvlStart);
        SetDataDirty();
    }

    public void ActivateEventMarstrasse()
    {
        RunRecord.userActivateMarstrasse = true;
        SetDataDirty();
    }

    public void StartEventMarstrassePeriod(int startDayId, int endDayId, int lvlStart, bool userActivate)
    {
        RunRecord.userActivateMarstrasse = false;
        MarstrasseEventData period = RunRecord.marstrasseEventData;
        (period.userActivateMarstrasse, period.startDayId, period.endDayId, period.lvlStart) = (userActivate, startDayId, endDayId, lvlStart);
        SetDataDirty();
    }

    public void ActivateEventIceAge()
    {
        RunRecord.userActivateIceAge = true;
        SetDataDirty();
    }

    public void StartEventIceAgePeriod(int startDayId, int endDayId, int lvlStart, bool userActivate)
    {
        RunRecord.userActivateIceAge = false;
        IceAgeEventData period = RunRecord.iceAgeEventData;
        (period.userActivate, period.startDayId, period.endDayId, period.lvlStart) = (userActivate, startDayId, endDayId, lvlStart);
        SetDataDirty();
    }

    public void ActivateEventVolcanicActivity()
    {
        RunRecord.userActivateVolcanicActivity = true;
        SetDataDirty();
    }

    public void StartEventVolcanicActivityPeriod(int startDayId, int endDayId, int lvlStart, bool userActivate)
    {
        RunRecord.userActivateVolcanicActivity = false;
        VolcanicActivityEventData period = RunRecord.volcanicActivityEventData;
        (period.userActivate, period.startDayId, period.endDayId, period.lvlStart) = (userActivate, startDayId, endDayId, lvlStart);
        SetDataDirty();
    }

    public void ActivateEventSandstorm()
    {
        RunRecord.userActivateSandstorm = true;
        SetDataDirty();
    }

    public void StartEventSandstormPeriod(int startDayId, int endDayId, int lvlStart, bool userActivate)
    {
        RunRecord.userActivateSandstorm = false;
        SandstormEventData period = RunRecord.sandstormEventData;
        (period.userActivate, period.startDayId, period.endDayId, period.lvlStart) = (userActivate, startDayId, endDayId, lvlStart);
        SetDataDirty();
    }

    public void ActivateEventSolarFlare()
    {
        RunRecord.userActivateSolarFlare = true;
        SetDataDirty();
    }

    public void StartEventSolarFlarePeriod(int startDayId, int endDayId, int lvlStart, bool userActivate)
    {
        RunRecord.userActivateSolarFlare = false;
        SolarFlareEventData period = RunRecord.solarFlareEventData;
        (period.userActivate, period.startDayId, period.endDayId, period.lvlStart) = (userActivate, startDayId, endDayId, lvlStart);
        SetDataDirty();
    }

    public void ActivateEventEruption()
    {
        RunRecord.userActivateEruption = true;
        SetDataDirty();
    }

    public void StartEventEruptionPeriod(int startDayId, int endDayId, int lvlStart, bool userActivate)
    {
        RunRecord.userActivateEruption = false;
        EruptionEventData period = RunRecord.eruptionEventData;
        (period.userActivate, period.startDayId, period.endDayId, period.lvlStart) = (userActivate, startDayId, endDayId, lvlStart);
        SetDataDirty();
    }
}
