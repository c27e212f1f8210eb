using Orvanta.Engine;

namespace orvanta;

/// <summary>The shipped tables a saved profile's levels are held to, read once from the configuration.</summary>
public sealed class ProfileTables
{
    /// <summary>Above it the bullet upgrade's price leaves the range of an int.</summary>
    public const int MaxBulletLevel = 50;

    private readonly PlanetConfigs planets;
    private readonly int gunLevels;
    private readonly IResources resources;
    private readonly ILog log;

    private ProfileTables(PlanetConfigs planets, int gunLevels, IResources resources, ILog log)
    {
        this.planets = planets;
        this.gunLevels = gunLevels;
        this.resources = resources;
        this.log = log;
    }

    /// <summary>The highest gun level; 1 when the gun table is missing.</summary>
    public int MaxGunLevel => Math.Max(1, gunLevels);

    public static ProfileTables Load(IResources resources, ILog log) =>
        new(PlanetConfigsLoader.LoadCatalogue(resources, log), GunInfoConfigLoader.Load(resources, log).LvlGun.Length, resources, log);

    /// <summary>The level with its lists, read on first ask: a profile without a saved run reads none.</summary>
    public PlanetInfo? Level(NamePlanet planet, TypePlanet type)
    {
        foreach (Planets candidate in planets.Planets)
        {
            if (candidate.namePlanet != planet)
            {
                continue;
            }

            foreach (PlanetInfoConfig level in candidate.planetInfoConfigs)
            {
                if (level.PlanetInfo.typePlanet == type)
                {
                    PlanetConfigsLoader.LoadLists(resources, log, level);
                    return level.PlanetInfo;
                }
            }
        }

        return null;
    }

    /// <summary>The kind's highest upgrade level on the level; null when the level has no upgrade of that kind.</summary>
    public static int? MaxUpgradeLevel(PlanetInfo level, ModificatorType type)
    {
        ArgumentNullException.ThrowIfNull(level);
        ModificatorConfig[][] lists = [level.BaseModificatorConfigs, level.NegativeModificatorConfigs, level.PositiveModificatorConfigs, level.FinalModificatorConfigs];
        foreach (ModificatorConfig[] list in lists)
        {
            foreach (ModificatorConfig config in list)
            {
                if (config is ModificatorUpgradeConfig upgrade && upgrade.ModType == type)
                {
                    return upgrade.MaxLevelMod;
                }
            }
        }

        return null;
    }

    /// <summary>The number of the kind's levels on the level; null when the level has no event of that kind.</summary>
    public static int? MaxEventLevel(PlanetInfo level, EventType type)
    {
        ArgumentNullException.ThrowIfNull(level);
        foreach (EventConfig config in level.EventConfigs)
        {
            if (config.EventType == type)
            {
                return config.CreateEventLevel()?.Count;
            }
        }

        return null;
    }
}
