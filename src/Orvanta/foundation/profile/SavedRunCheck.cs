namespace orvanta;

/// <summary>
/// The checks a profile passes after it is read: a run whose numbers cannot be played is damaged, and levels beyond
/// their tables are held to them (a saved level is a loop count in several places).
/// </summary>
public static class SavedRunCheck
{
    /// <summary>Far beyond any run's length, and far below the wrap of the day counter.</summary>
    public const int MaxDayId = 1_000_000;

    private static readonly EventType[] PeriodKinds = [.. Enum.GetValues<EventType>().Where(type => type != EventType.None)];

    /// <summary>What makes the saved run unplayable; null when it passes or no run has started.</summary>
    public static string? FindDamage(VardeluneData run)
    {
        ArgumentNullException.ThrowIfNull(run);
        DayInfoParameters day = run.lastDayInfo;

        // The shipped default names a level but holds no run on it: its numbers are all still 0.
        bool started = run.TypePlanet != TypePlanet.None
            && (run.lastDayId != 0 || run.StartPopulation != 0 || run.MaxPopulation != 0 || day.Population != 0);
        if (!started)
        {
            return null;
        }

        return run switch
        {
            _ when run.StartPopulation <= 0 => $"the start population is {run.StartPopulation}",
            _ when run.MaxPopulation <= run.StartPopulation => $"the maximum population {run.MaxPopulation} is not above the start population {run.StartPopulation}",
            // A run at either end was over before it was saved; continued, it would end again on its first day.
            _ when day.Population <= 0 || day.Population >= run.MaxPopulation => $"the population {day.Population} lies outside 1 to {run.MaxPopulation - 1}",
            _ when run.Money < 0 || run.MaxMortality < 0 || run.countColony < 0 => "a count is negative",
            _ when run.lastDayId is < 0 or > MaxDayId => $"the day counter is {run.lastDayId}",
            _ when day.id is < 0 or > MaxDayId => $"the last day's id is {day.id}",
            _ when run.populationList.Exists(population => population < 0) => "the population history holds a negative population",
            _ when run.LastDeathTenDays.Exists(entry => entry is null || entry.death < 0 || entry.idDay < -1 || entry.idDay > MaxDayId) => "the ten-day death window is damaged",
            _ when run.fertilityDate.isSave && !(float.IsFinite(run.fertilityDate.koefL) && run.fertilityDate.koefL > 0f) => $"the fertility factor is {run.fertilityDate.koefL}",
            _ when !float.IsFinite(run.fertilityDate.koefN) => "the births divisor's change is not a number",
            _ => FindPeriodDamage(run),
        };
    }

    /// <summary>Holds the gun, bullet, upgrade and event levels to their tables; returns how many were changed.</summary>
    public static int HoldLevels(GameData data, ProfileTables tables)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(tables);
        PlayerData player = data.PlayerData;
        VardeluneData run = data.VardeluneData;
        int changed = Hold(ref player.LvlGun, 1, tables.MaxGunLevel) + Hold(ref player.LvlBullet, 1, ProfileTables.MaxBulletLevel);
        // A run on a level the catalogue does not hold is never continued, and a new run drops its records.
        if (tables.Level(run.NamePlanet, run.TypePlanet) is not { } level)
        {
            return changed;
        }

        foreach (UpgradeData upgrade in run.Upgrades)
        {
            if (ProfileTables.MaxUpgradeLevel(level, upgrade.ModificatorType) is { } max)
            {
                changed += Hold(ref upgrade.Level, 0, Math.Max(0, max));
            }
        }

        foreach (EventDate record in run.EventsDates)
        {
            if (ProfileTables.MaxEventLevel(level, record.eventType) is { } max)
            {
                changed += Hold(ref record.Lvl, 1, Math.Max(1, max));
            }
        }

        return changed;
    }

    private static string? FindPeriodDamage(VardeluneData run)
    {
        foreach (EventType kind in PeriodKinds)
        {
            EventPeriodFields period = EventPeriodFields.Of(run, kind);
            if (period.StartDayId is < 0 or > MaxDayId || period.EndDayId is < 0 or > MaxDayId)
            {
                return $"the {kind} period's days are out of range";
            }
        }

        return null;
    }

    private static int Hold(ref int value, int min, int max)
    {
        int held = Math.Clamp(value, min, max);
        if (held == value)
        {
            return 0;
        }

        value = held;
        return 1;
    }
}
