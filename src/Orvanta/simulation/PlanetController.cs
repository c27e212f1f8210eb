using Orvanta.Engine;

namespace orvanta;

/// <summary>Finds the chosen level when the game scene starts, starts a run on it when needed, and unlocks planets after a win.</summary>
public sealed class PlanetController : Behaviour
{
    private PlanetConfigs planetConfigs = new();
    private PlanetInfoConfig currentPlanetInfo = new();

    /// <summary>
    /// The scene's planet view, made by the loading overlay and handed over by the scene's root before the scene
    /// starts; a run played without a view (the balance runs) has none.
    /// </summary>
    public IPlanetView? Planet { get; set; }

    public PlanetInfo PlanetInfo => currentPlanetInfo.PlanetInfo;

    /// <summary>Returns false and logs when the catalogue lacks the chosen planet or level.</summary>
    public bool Init(PlanetConfigs planetConfigs)
    {
        ArgumentNullException.ThrowIfNull(planetConfigs);
        this.planetConfigs = planetConfigs;

        GameManager game = Singleton<GameManager>.Instance;
        NamePlanet name = game.CurrentNamePlanet == NamePlanet.None ? NamePlanet.Earth : game.CurrentNamePlanet;
        Planets? planet = Array.Find(planetConfigs.Planets, p => p.namePlanet == name);
        PlanetInfoConfig? level = planet is null
            ? null
            : Array.Find(planet.planetInfoConfigs, l => l.PlanetInfo.typePlanet == game.CurrentIdPlanet);
        if (level is null)
        {
            Runtime.Log.Error($"The catalogue has no level {game.CurrentIdPlanet} on planet {name}.");
            return false;
        }

        currentPlanetInfo = level;
        DataManager data = Singleton<DataManager>.Instance;
        if (data.GetCurrentData.VardeluneData.TypePlanet != game.CurrentIdPlanet)
        {
            data.SaveStartParameters(name, level);
        }

        Planet?.Init();
        return true;
    }

    /// <summary>Called at the end of a won run.</summary>
    public void CheckUnlockPlanet()
    {
        GameManager game = Singleton<GameManager>.Instance;
        DataManager data = Singleton<DataManager>.Instance;
        foreach (Planets entry in planetConfigs.Planets)
        {
            if (entry.CompleteUnlock == game.CurrentNamePlanet
                && data.UnlockPlanet(entry.namePlanet)
                && entry.namePlanet != NamePlanet.Earth)
            {
                game.UnlockNamePlanet = entry.namePlanet;
            }
        }
    }
}
