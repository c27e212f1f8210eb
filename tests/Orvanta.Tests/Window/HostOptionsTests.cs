/*
 * Pins down how command-line arguments become HostOptions, without opening a window. Valid lines
 * are compared with a whole expected options value, so an option that leaks into another field
 * fails too. Refused lines must throw an ArgumentException whose message carries the usage text.
 */
using Orvanta.Engine.Raylib;

namespace Orvanta.Tests.Window;

public sealed class HostOptionsTests
{
    [Fact]
    public void EveryOptionIsRead()
    {
        HostOptions options = HostOptions.Parse(["--data-dir", "/d", "--seed", "-7", "--scene", "menu", "--shot", "out.png", "--after", "2.5", "--step", "0.02"]);

        Assert.Equal(new HostOptions("/d", -7, "menu", "out.png", 2.5, 0.02), options);
    }

    [Fact]
    public void TheCacheFolderIsReadBesideTheDataFolder()
    {
        HostOptions options = HostOptions.Parse(["--cache-dir", "/c", "--data-dir", "/d"]);

        Assert.Equal(new HostOptions(DataDir: "/d", CacheDir: "/c"), options);
    }

    [Fact]
    public void ADevelopmentBuildIsAskedForAndNeverTheDefault()
    {
        Assert.True(HostOptions.Parse(["--seed", "3", "--dev"]).Dev);
        Assert.False(HostOptions.Parse(["--seed", "3"]).Dev);
        Assert.Contains("--dev", HostOptions.Usage, StringComparison.Ordinal);
    }

    [Fact]
    public void NothingGivenLeavesTheDefaults()
    {
        // Only the fifth value, the shot delay of 1.0, is spelled out; the remaining ones come
        // from the constructor's own defaults.
        Assert.Equal(new HostOptions(null, null, null, null, 1.0), HostOptions.Parse([]));
    }

    /// <summary>
    /// The cases cover an unknown option, missing, blank or unparsable values, a shot that is not a
    /// PNG, a negative or NaN delay, --after without --shot, and steps of 0 and 2.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--seed")]
    [InlineData("--seed", "many")]
    [InlineData("--data-dir", " ")]
    [InlineData("--cache-dir")]
    [InlineData("--cache-dir", "")]
    [InlineData("--shot", "out.bmp")]
    [InlineData("--shot", "out.png", "--after", "-1")]
    [InlineData("--shot", "out.png", "--after", "NaN")]
    [InlineData("--after", "2")]
    [InlineData("--step", "0")]
    [InlineData("--step", "2")]
    public void BadCommandLinesAreRefusedWithTheUsage(params string[] args)
    {
        var error = Assert.Throws<ArgumentException>(() => HostOptions.Parse(args));

        Assert.Contains(HostOptions.Usage, error.Message, StringComparison.Ordinal);
    }
}
