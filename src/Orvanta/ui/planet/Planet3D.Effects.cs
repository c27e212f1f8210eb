namespace orvanta;

/// <summary>
/// The catastrophes both planets show alike: nuclear explosions, plague clouds, smog, meteor waves and the solar
/// flare. The kinds enable their effect on every day of their period and disable it once after; each effect starts
/// on the first enable and ignores the repeats. A kind a planet does not show changes nothing there.
/// </summary>
public partial class Planet3D
{
    public WarExplosions? nuclearBombs;
    public PlagueClouds? plagueClouds;
    public SmogPlumes? technogenicClouds;
    public MeteorSwarmScript? meteorSettings;
    public SolarFlareFlash? solarFlare;

    /// <summary>Starts the kind's visual, or keeps it when it already runs.</summary>
    public virtual void EnableEvent(EventType eventType, EventLevel level)
    {
        activeEvents.TryAdd(eventType, level);
        switch (eventType)
        {
            case EventType.War:
                ActivateNuclearBombs(level as EventWarLevel);
                break;
            case EventType.Epidemic:
                ActivatePlagueClouds(level as EventEpidemicLevel);
                break;
            case EventType.TechnogenicAccident:
                ActivateTechnogenic(level as EventTechnogenicAccidentLevel);
                break;
            case EventType.Meteor:
                ActivateMeteors(level);
                break;
            case EventType.SolarFlare:
                ActivateSolarFlare();
                break;
        }
    }

    public virtual void DisableEvent(EventType eventType)
    {
        activeEvents.Remove(eventType);
        switch (eventType)
        {
            case EventType.War:
                StopNuclearBombs();
                break;
            case EventType.Epidemic:
                StopPlagueClouds();
                break;
            case EventType.TechnogenicAccident:
                StopTechnogenic();
                break;
            case EventType.Meteor:
                StopMeteors();
                break;
            case EventType.SolarFlare:
                StopSolarFlare();
                break;
        }
    }

    /// <summary>One explosion every <c>timerBomb</c> real seconds of the state Game; nothing without the war's level.</summary>
    public void ActivateNuclearBombs(EventWarLevel? level)
    {
        if (level is not null)
        {
            nuclearBombs?.StartBombing(level.timerBomb);
        }
    }

    /// <summary>Ends the explosions; those going off play out.</summary>
    public void StopNuclearBombs() => nuclearBombs?.StopBombing();

    public void ActivatePlagueClouds(EventEpidemicLevel? level)
    {
        if (level is not null)
        {
            plagueClouds?.Show(level.countCloud);
        }
    }

    public void StopPlagueClouds() => plagueClouds?.Hide();

    /// <summary>Smog in the accident's colour.</summary>
    public virtual void ActivateTechnogenic(EventTechnogenicAccidentLevel? level)
    {
        if (level is not null)
        {
            technogenicClouds?.Show(level.colorCloud);
        }
    }

    /// <summary>The smog stops; what is out drifts away.</summary>
    public virtual void StopTechnogenic() => technogenicClouds?.Hide();

    /// <summary>Meteor waves at the level's strength, unless they already run; a level of another kind starts none.</summary>
    public void ActivateMeteors(EventLevel level) => meteorSettings?.StartWaves(Pool, level);

    /// <summary>No further meteor leaves; those in flight still burst.</summary>
    public void StopMeteors() => meteorSettings?.StopWaves();

    /// <summary>A flash over the game screen, once until the flare is stopped; none where the view was given no flare image.</summary>
    public void ActivateSolarFlare() => solarFlare?.Flash(SolarFlareImage);

    public void StopSolarFlare() => solarFlare?.StopFlash();
}
