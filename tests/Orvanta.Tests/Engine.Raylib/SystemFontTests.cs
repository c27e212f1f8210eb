/*
 * Checks how SystemFont picks a font file from a fontconfig match, a known DejaVu path or a
 * remembered setting. The lookups and the file-exists test are passed in as delegates, so Find
 * runs without reading the machine's fonts. Remembered is run against a TestHost, whose settings
 * are then read back through a second store.
 */
using Orvanta.Engine;
using Orvanta.Engine.Raylib;

namespace Orvanta.Tests.Engine.Raylib;

public sealed class SystemFontTests
{
    private const string Known = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
    private const string KnownBold = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";

    /// <summary>
    /// A match must be an absolute path to an existing .ttf or .otf file, in either letter case; a
    /// collection, a bitmap font or a relative path gives way to the known file.
    /// </summary>
    [Theory]
    [InlineData("/fonts/Match.ttf", true, "/fonts/Match.ttf")]
    [InlineData("/fonts/Match.OTF", true, "/fonts/Match.OTF")]
    [InlineData("/fonts/Match.ttf", false, Known)]
    [InlineData(null, true, Known)]
    [InlineData("", true, Known)]
    [InlineData("fonts/Relative.ttf", true, Known)]
    [InlineData("/fonts/Collection.ttc", true, Known)]
    [InlineData("/fonts/Bitmap.pcf.gz", true, Known)]
    public void AMatchIsUsedOnlyWhenItIsAnExistingSingleFontFile(string? matched, bool matchExists, string expected)
    {
        // Known exists in each row, so a refused match has somewhere to fall back to.
        string? found = SystemFont.Find(FontStyle.Regular, _ => matched, path => path == Known || (matchExists && path == matched));

        Assert.Equal(expected, found);
    }

    [Fact]
    public void TheBoldStyleAsksForBoldAndFallsBackToTheBoldFile()
    {
        var asked = new List<string>();

        string? found = SystemFont.Find(FontStyle.Bold, pattern => { asked.Add(pattern); return null; }, path => path == KnownBold);

        // One query is made, and its answer of null leads on to the bold file, not the regular
        // one.
        Assert.Equal(["DejaVu Sans:bold"], asked);
        Assert.Equal(KnownBold, found);
    }

    [Fact]
    public void NoMatchAndNoKnownFileFindsNothing()
    {
        Assert.Null(SystemFont.Find(FontStyle.Regular, _ => null, _ => false));
    }

    [Theory]
    [InlineData("/fonts/Kept.ttf", true, "/fonts/New.ttf", "/fonts/Kept.ttf", false)]
    [InlineData("/fonts/Kept.ttf", false, "/fonts/New.ttf", "/fonts/New.ttf", true)]
    [InlineData(null, false, "/fonts/New.ttf", "/fonts/New.ttf", true)]
    [InlineData(null, false, null, null, true)]
    public void AKeptMatchIsUsedWhileItsFileIsThereAndFontconfigIsAskedOtherwise(
        string? kept, bool keptExists, string? matched, string? expected, bool asks)
    {
        // The kept path has to be in the settings before Remembered runs, since that is where it
        // looks first.
        using var host = new TestHost();
        if (kept is not null)
        {
            host.Runtime.Settings.SetString("system_font.DejaVu Sans", kept);
            host.Runtime.Settings.Save();
        }

        int asked = 0;
        string? found = SystemFont.Remembered("DejaVu Sans", host.Runtime.Settings, _ => { asked++; return matched; }, path => keptExists && path == kept);

        Assert.Equal(expected, found);
        // A kept file that is still there saves the query; a missing file or no setting costs
        // exactly one.
        Assert.Equal(asks ? 1 : 0, asked);
        // A fresh store over the same files shows that the answer was saved, not just held in
        // memory.
        Assert.Equal(found ?? string.Empty, new FileSettingsStore(host.Files, host.Log).GetString("system_font.DejaVu Sans"));
    }
}
