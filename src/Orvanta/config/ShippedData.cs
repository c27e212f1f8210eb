using System.Text.Json;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The configuration shipped with the game, checked once at start: a file that does not load is a broken installation.
/// The catalogue, the guns, the rewards, the products with the shop's featured rotation, the items, the recipes, the statistics rows, the achievements, the bonuses, the settings pages, the tips and the default profile are read in full; the levels' list files, read in full only when
/// a level is played, are checked here for being whole JSON, which is cheap.
/// </summary>
public static class ShippedData
{
    private static readonly JsonDocumentOptions ListOptions = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>The first problem met while loading every shipped file (naming the file and, for JSON, the line); null when all load.</summary>
    public static string? FindProblem(IResources resources, ILog log)
    {
        ArgumentNullException.ThrowIfNull(resources);
        ArgumentNullException.ThrowIfNull(log);
        var seen = new MemoryLog(echo: log);
        PlanetConfigs catalogue = PlanetConfigsLoader.LoadCatalogue(resources, seen);
        _ = GunInfoConfigLoader.Load(resources, seen);
        _ = RewardConfigLoader.Load(resources, seen);
        PurchaseConfig purchases = PurchaseConfigLoader.Load(resources, seen);
        foreach (string problem in ShopSaleValidator.FindProblems(ShopSaleConfigLoader.Load(resources, seen), purchases))
        {
            seen.Error(problem);
        }

        _ = ItemsConfigLoader.Load(resources, seen);
        _ = ItemsCreateConfigLoader.Load(resources, seen);
        _ = StatisticsInfoConfigLoader.Load(resources, seen);
        _ = AchievementConfigLoader.Load(resources, seen);
        _ = BonusStaticsConfigLoader.Load(resources, seen);
        _ = SettingConfigLoader.Load(resources, seen);
        _ = TipsConfigLoader.Load(resources, seen);
        _ = DefaultProfile.Load(resources, seen);
        foreach (string file in PlanetConfigsLoader.ListFiles(catalogue))
        {
            CheckWhole(resources, file, seen);
        }

        if (seen.Errors.Count > 0)
        {
            return seen.Errors[0];
        }

        return catalogue.Planets.Length == 0 ? $"The planet catalogue '{PlanetConfigsLoader.CataloguePath}' holds no planet." : null;
    }

    private static void CheckWhole(IResources resources, string path, MemoryLog log)
    {
        string? json = resources.LoadText(path);
        if (json is null)
        {
            log.Error($"The level list '{path}' is missing.");
            return;
        }

        try
        {
            JsonDocument.Parse(json, ListOptions).Dispose();
        }
        catch (JsonException exception)
        {
            log.Error($"The level list '{path}' cannot be read ({exception.Message}).");
        }
    }
}
