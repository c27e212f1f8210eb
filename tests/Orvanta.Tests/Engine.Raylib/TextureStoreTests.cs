/*
 * Checks that texture names map to .png paths under the textures folder, and that a name leading
 * outside it, or a blank or invalid one, gives null.
 */
using Orvanta.Engine.Raylib;

namespace Orvanta.Tests.Engine.Raylib;

public sealed class TextureStoreTests
{
    private const string Folder = "/game/assets/textures";

    /// <summary>
    /// The resolved path decides, not the mere presence of dots: icons/../planet stays inside and
    /// is accepted.
    /// </summary>
    [Theory]
    [InlineData("planet", "/game/assets/textures/planet.png")]
    [InlineData("icons/coin", "/game/assets/textures/icons/coin.png")]
    [InlineData("icons/../planet", "/game/assets/textures/planet.png")]
    [InlineData("../config/levels", null)]
    [InlineData("icons/../../secret", null)]
    [InlineData("/etc/passwd", null)]
    [InlineData("./../planet", null)]
    [InlineData("", null)]
    [InlineData(" ", null)]
    [InlineData("pla\0net", null)]
    public void ATextureNameOnlyEverNamesAFileInsideTheTexturesFolder(string name, string? expected)
    {
        Assert.Equal(expected, TextureStore.FileFor(Folder, name));
    }
}
