/*
 * Reads text through AssetResources from a real temporary folder and checks which paths are read,
 * which give null and which throw. The constructor lays out an assets folder with files both
 * inside and beside it, and Dispose deletes the whole tree. xUnit makes a new instance for each
 * test case, so no two cases share a folder.
 */
using System.Text;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Platform;

public sealed class AssetResourcesTests : IDisposable
{
    private readonly DirectoryInfo temp = Directory.CreateTempSubdirectory("orvanta-assets-");
    private readonly AssetResources resources;

    public AssetResourcesTests()
    {
        string assets = Path.Combine(temp.FullName, "assets");
        Directory.CreateDirectory(Path.Combine(assets, "texts"));
        // Its name begins with "assets", so a plain prefix comparison of the full paths would take
        // it for the inside.
        Directory.CreateDirectory(Path.Combine(temp.FullName, "assets-other"));
        // Written with a byte order mark, which must not show up in the text that is read back.
        File.WriteAllText(Path.Combine(assets, "texts", "ru.json"), "Привет", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        File.WriteAllText(Path.Combine(temp.FullName, "secret.txt"), "secret");
        File.WriteAllText(Path.Combine(temp.FullName, "assets-other", "x.txt"), "other");
        resources = new AssetResources(assets + Path.DirectorySeparatorChar);
    }

    public void Dispose() => temp.Delete(recursive: true);

    [Theory]
    [InlineData("texts/ru.json")]
    [InlineData("texts/../texts/ru.json")]
    public void TextInsideTheAssetsFolderIsReadAsUtf8(string path)
    {
        Assert.Equal("Привет", resources.LoadText(path));
    }

    /// <summary>
    /// A missing file, a missing folder and a path naming a folder all give null instead of an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("texts/missing.json")]
    [InlineData("missing/ru.json")]
    [InlineData("texts")]
    public void AMissingResourceIsNull(string path)
    {
        Assert.Null(resources.LoadText(path));
    }

    [Theory]
    [InlineData("../secret.txt")]
    [InlineData("texts/../../secret.txt")]
    [InlineData("../assets-other/x.txt")]
    [InlineData("..")]
    [InlineData("")]
    public void PathsLeadingOutsideTheAssetsFolderAreRefused(string path)
    {
        Assert.ThrowsAny<ArgumentException>(() => resources.LoadText(path));
    }

    /// <summary>
    /// Refused even though the path points at a file inside the root.
    /// </summary>
    [Fact]
    public void RootedPathsAreRefused()
    {
        Assert.Throws<ArgumentException>(() => resources.LoadText(Path.Combine(resources.Root, "texts", "ru.json")));
    }
}
