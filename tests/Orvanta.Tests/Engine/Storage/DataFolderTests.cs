/*
 * Checks how DataFolder.Resolve picks the folder for saved data: a non-blank command line value
 * first, then ORVANTA_DATA_DIR, then the platform's own place. The Environment helper supplies the
 * variables, so results do not depend on how the machine is set up, except for the system folder
 * used outside Linux.
 */
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Storage;

public sealed class DataFolderTests
{
    [Theory]
    [InlineData("from-command-line", "/env/dir", "from-command-line")]
    [InlineData(null, "/env/dir", "/env/dir")]
    [InlineData("", "/env/dir", "/env/dir")]
    [InlineData("  ", "relative-env", "relative-env")]
    public void CommandLineWinsOverTheEnvironmentAndBothBecomeFullPaths(string? commandLine, string environmentDir, string expected)
    {
        string resolved = DataFolder.Resolve("orvanta", commandLine, Environment(("ORVANTA_DATA_DIR", environmentDir), ("XDG_DATA_HOME", "/xdg")));

        Assert.Equal(Path.GetFullPath(expected), resolved);
    }

    [Theory]
    [InlineData("/xdg/data", "/xdg/data/orvanta")]
    [InlineData("relative/data", "/home/player/.local/share/orvanta")]
    [InlineData("", "/home/player/.local/share/orvanta")]
    [InlineData(null, "/home/player/.local/share/orvanta")]
    public void WithoutAnOverrideThePlatformFolderIsUsed(string? dataHome, string expectedOnLinux)
    {
        // Only an absolute XDG_DATA_HOME counts; a relative, empty or missing one leads to
        // .local/share under HOME.
        string resolved = DataFolder.Resolve("orvanta", null, Environment(("XDG_DATA_HOME", dataHome), ("HOME", "/home/player")));

        // Outside Linux the variables play no part, so all rows expect the same folder.
        string expected = OperatingSystem.IsLinux()
            ? expectedOnLinux
            : Path.Combine(System.Environment.GetFolderPath(System.Environment.SpecialFolder.ApplicationData), "orvanta");
        Assert.Equal(Path.GetFullPath(expected), resolved);
    }

    /// <summary>
    /// Names not in the list give null, as unset variables do.
    /// </summary>
    private static Func<string, string?> Environment(params (string Name, string? Value)[] variables) =>
        name => variables.FirstOrDefault(variable => variable.Name == name).Value;
}
