using System.Diagnostics.CodeAnalysis;
using Orvanta.Engine;

namespace orvanta;

/// <summary>The menu scene's root: the planet catalogue, the carousel and the planet model behind the menu.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "Scene settings are fields read through properties of the same name.")]
public sealed class MainMenuGame : Singleton<MainMenuGame>
{
    public PlanetConfigs planetConfigs = new();
    public SelectorController? selectorController;
    public Node? spawnPlanet;

    private Node? currentPlanet;

    public SelectorController? SelectorController => selectorController;

    public PlanetConfigs PlanetsConfigs => planetConfigs;

    /// <summary>Shown while the newly unlocked planet's information is up.</summary>
    public Node? UnlockPlanetMarker { get; set; }

    /// <summary>The level at position <paramref name="i"/> of the menu's choice: below 1 the god-mode level, else the i-th other one.</summary>
    public TypePlanet GetIndexPlanet(NamePlanet currentNamePlanet, int i)
    {
        PlanetInfoConfig[] levels = GetInfoPlanet(currentNamePlanet)?.planetInfoConfigs ?? [];
        if (i < 1)
        {
            return Array.Find(levels, level => level.PlanetInfo.isGodMode)?.PlanetInfo.typePlanet ?? TypePlanet.None;
        }

        PlanetInfoConfig[] ordinary = Array.FindAll(levels, level => !level.PlanetInfo.isGodMode);
        return i <= ordinary.Length ? ordinary[i - 1].PlanetInfo.typePlanet : TypePlanet.None;
    }

    public Planets? GetInfoPlanet(NamePlanet currentNamePlanet) =>
        Array.Find(planetConfigs.Planets, planet => planet.namePlanet == currentNamePlanet);

    /// <summary>Replaces the planet model behind the menu with a copy of <paramref name="planet"/>.</summary>
    public void CreatePlanet(Template planet)
    {
        currentPlanet?.Destroy();
        currentPlanet = Runtime.Instantiate(planet, spawnPlanet);
    }
}
