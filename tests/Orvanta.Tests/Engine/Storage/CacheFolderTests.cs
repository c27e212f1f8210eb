/*
 * Checks the order in which CacheFolder.Resolve looks for a folder: the command line value, then
 * the variable named after the app, then the platform's cache location. Variables come from a
 * lookup built by the Environment helper, so the real process environment is neither read nor
 * changed for them.
 */
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Storage;

public sealed class CacheFolderTests
{
    [Theory]
    [InlineData("from-command-line", "/env/cache", "from-command-line")]
    [InlineData(null, "/env/cache", "/env/cache")]
    [InlineData(" ", "relative-env", "relative-env")]
    public void CommandLineWinsOverTheEnvironmentAndBothBecomeFullPaths(string? commandLine, string environmentDir, string expected)
    {
        string resolved = CacheFolder.Resolve("game", commandLine, Environment(("GAME_CACHE_DIR", environmentDir), ("XDG_CACHE_HOME", "/xdg")));

        Assert.Equal(Path.GetFullPath(expected), resolved);
    }

    [Theory]
    [InlineData("/xdg/cache", "/xdg/cache/game")]
    [InlineData("relative/cache", "/home/player/.cache/game")]
    [InlineData("", "/home/player/.cache/game")]
    [InlineData(null, "/home/player/.cache/game")]
    public void WithoutAnOverrideThePlatformCacheFolderIsUsed(string? cacheHome, string expectedOnLinux)
    {
        // A relative or empty XDG_CACHE_HOME is passed over in favour of .cache under HOME.
        // XDG_DATA_HOME is set to show that it has no influence here.
        string resolved = CacheFolder.Resolve("game", null, Environment(("XDG_CACHE_HOME", cacheHome), ("HOME", "/home/player"), ("XDG_DATA_HOME", "/data")));

        string expected = OperatingSystem.IsLinux()
            ? expectedOnLinux
            : Path.Combine(System.Environment.GetFolderPath(System.Environment.SpecialFolder.LocalApplicationData), "game");
        Assert.Equal(Path.GetFullPath(expected), resolved);
    }

    [Fact]
    public void TheDataFolderAndTheCacheFolderAreApartAndNamedByTheApp()
    {
        Func<string, string?> environment = Environment(("HOME", "/home/player"));

        Assert.NotEqual(DataFolder.Resolve("game", null, environment), CacheFolder.Resolve("game", null, environment));
        Assert.EndsWith("other", CacheFolder.Resolve("other", null, environment), StringComparison.Ordinal);
        Assert.Equal(Path.GetFullPath("/d"), DataFolder.Resolve("game", null, Environment(("GAME_DATA_DIR", "/d"), ("GAME_CACHE_DIR", "/c"))));
    }

    /// <summary>
    /// An unlisted name finds the default tuple, whose Value is null, just as an unset variable
    /// reads.
    /// </summary>
    private static Func<string, string?> Environment(params (string Name, string? Value)[] variables) =>
        name => variables.FirstOrDefault(variable => variable.Name == name).Value;
}
