/*
 * Checks that the start-up search for broken data files passes the shipped set and names the file
 * at fault when one is damaged. Each case works on its own temporary copy of the configuration
 * folder, since xUnit builds a new instance of the class per case, so damage does not reach the
 * shipped files or the next case.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Reliability;

/// <summary>A broken shipped data file is found at start, by its name and line.</summary>
public sealed class ShippedDataTests : IDisposable
{
    private readonly ShippedAssetsCopy assets = new();
    private readonly MemoryLog log = new();

    public void Dispose() => assets.Dispose();

    [Fact]
    public void TheShippedFilesAllLoad() =>
        Assert.Null(ShippedData.FindProblem(new AssetResources(assets.Root), log));

    [Theory]
    [InlineData("planets.json", "truncated", "LineNumber")]
    [InlineData("planets.json", "no planet", "holds no planet")]
    [InlineData("guns.json", "truncated", "LineNumber")]
    [InlineData("events-mars-1.json", "truncated", "LineNumber")]
    [InlineData("default-profile.json", "missing", "missing")]
    [InlineData("rewards.json", "missing", "missing")]
    [InlineData("rewards.json", "truncated", "LineNumber")]
    [InlineData("purchases.json", "missing", "missing")]
    [InlineData("purchases.json", "truncated", "LineNumber")]
    [InlineData("recipes.json", "missing", "missing")]
    [InlineData("recipes.json", "truncated", "LineNumber")]
    [InlineData("statistics.json", "missing", "missing")]
    [InlineData("statistics.json", "truncated", "LineNumber")]
    public void ABrokenFileIsNamed(string file, string damage, string detail)
    {
        string path = assets.Config(file);
        switch (damage)
        {
            case "truncated":
                // Keeping the first 200 characters cuts the JSON off before its end. The file must
                // be at least that long, or the slice itself throws.
                File.WriteAllText(path, File.ReadAllText(path)[..200]);
                break;
            case "no planet":
                // This is well-formed JSON, so it covers the check on content, not the parser's
                // error.
                File.WriteAllText(path, "{\"Planets\":[]}");
                break;
            default:
                File.Delete(path);
                break;
        }

        string? problem = ShippedData.FindProblem(new AssetResources(assets.Root), log);

        Assert.NotNull(problem);
        Assert.Contains(file, problem, StringComparison.Ordinal);
        // For a truncated file the detail is the label System.Text.Json puts before the line in
        // its error messages, so the report must keep the parser's position.
        Assert.Contains(detail, problem, StringComparison.Ordinal);
    }
}
