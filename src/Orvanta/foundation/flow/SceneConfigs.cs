using Orvanta.Engine;

namespace orvanta;

/// <summary>The configuration the menu and game scenes hand to their roots, read from the shipped assets.</summary>
public static class SceneConfigs
{
    /// <summary>The planet catalogue with every level's lists and each planet's view template attached.</summary>
    public static PlanetConfigs LoadPlanets(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return WithViews(PlanetConfigsLoader.Load(runtime.Resources, runtime.Log));
    }

    /// <summary>The catalogue as the menu needs it: the views attached, the levels' lists not read.</summary>
    public static PlanetConfigs LoadCatalogue(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return WithViews(PlanetConfigsLoader.LoadCatalogue(runtime.Resources, runtime.Log));
    }

    private static PlanetConfigs WithViews(PlanetConfigs catalogue)
    {
        foreach (Planets planet in catalogue.Planets)
        {
            Template? view = planet.namePlanet switch
            {
                NamePlanet.Earth => PlanetTemplates.Earth,
                NamePlanet.Mars => PlanetTemplates.Mars,
                _ => null,
            };
            planet.mainPlanet ??= view;
            planet.modelPlanet ??= view;
        }

        return catalogue;
    }

    public static GunInfoConfig LoadGuns(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return GunInfoConfigLoader.Load(runtime.Resources, runtime.Log);
    }
}
