using Orvanta.Engine;

namespace orvanta;

/// <summary>The configuration shipped with the game, checked once at start: a file that does not load is a broken installation.</summary>
public static class ShippedData
{
    /// <summary>The first problem met while loading every shipped file (naming the file and, for JSON, the line); null when all load.</summary>
    public static string? FindProblem(IResources resources, ILog log)
    {
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(log);
        var seen = new MemoryLog(echo: log);
        PlanetConfigs catalogue = PlanetConfigsLoader.Load(resources, seen);
        _ = GunInfoConfigLoader.Load(resources, seen);
        _ = DefaultProfile.Load(resources, seen);
        if (seen.Errors.Count > 0)
        {
            return seen.Errors[0];
        }

        return catalogue.Planets.Length == 0 ? $"The planet catalogue '{PlanetConfigsLoader.CataloguePath}' holds no planet." : null;
    }
}
