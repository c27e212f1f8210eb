using orvanta;
using Orvanta.Engine.Raylib;

namespace Orvanta.Tests.Game.Foundation.Flow;

/// <summary>The game's command line starts only the game's own scenes; the samples have their own executable.</summary>
public sealed class GameScenesTests
{
    [Theory]
    [InlineData("gallery")]
    [InlineData("placeholder")]
    [InlineData("game-sample")]
    [InlineData("hud-sample")]
    [InlineData("Menu")]
    [InlineData("_PolicyPopup")]
    public void AnyOtherSceneIsRefusedInOneLineThatNamesTheGamesOwn(string scene)
    {
        var error = Assert.Throws<ArgumentException>(
            () => new DesktopHost(HostOptions.Parse(["--scene", scene]), isDebug: false, GameApp.Host));

        Assert.Equal($"There is no scene '{scene}'; the scenes are: loading, menu, game.", error.Message);
    }
}
