/*
 * Checks the scene roots in a host that runs the real menu and game scenes. One test shows a toast
 * in each scene and reads it back from the toast's current instance. The other takes one screen
 * template away as a scene loads and expects the frames that follow to fail with that screen's
 * name. Each test gets its own host, which is disposed after it.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation.Flow;

/// <summary>A scene root that misses a screen it hands collaborators to stops with that screen's name.</summary>
public sealed class SceneWiringTests : IDisposable
{
    private readonly SceneHost app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheMenuAndTheGameShowAToastOverTheirScreens()
    {
        app.StartInMenu();
        ToastMessage.ShowCustom("menu");
        app.Host.RunSeconds(0.3);
        Assert.Equal(("menu", 1f), (ToastMessage.CustomToastInstance!.text!.Text, ToastMessage.CustomToastInstance.canvasGroup!.Alpha));

        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        ToastMessage.ShowCustom("game");
        app.Host.RunSeconds(0.3);
        Assert.Equal(("game", 1f), (ToastMessage.CustomToastInstance!.text!.Text, ToastMessage.CustomToastInstance.canvasGroup!.Alpha));
    }

    [Theory]
    [InlineData("menu", "ScreenMenu")]
    [InlineData("menu", "ScreenInfoPlanet")]
    [InlineData("game", "ScreenGame")]
    [InlineData("game", "ScreenTopBar")]
    [InlineData("game", "ScreenNotEnoughMoney")]
    public void ARootWithoutAScreenItNeedsFailsNamingIt(string scene, string screen)
    {
        app.StartInMenu();
        // The handler is added once the first menu is up, so only the load requested below loses a
        // template.
        app.Runtime.Scenes.Loaded += loaded =>
        {
            if (loaded.Name == scene)
            {
                GUIController screens = GUIController.Instance;
                screens.screenPrefabs = [.. screens.screenPrefabs.Where(template => template.Name != screen)];
            }
        };

        if (scene == GameManager.MenuSceneName)
        {
            app.Game.LoadMenu();
        }
        else
        {
            app.Game.SetPlanet(NamePlanet.Earth, TypePlanet.Planet_2);
            app.Game.StartGame(StateGameEnum.Pause, true);
        }

        // The message may sit on an inner exception, so that one is read first and the outer one
        // only when there is none.
        InvalidOperationException failure = Assert.Throws<InvalidOperationException>(() => app.Host.RunFrames(600));
        Assert.Contains(screen, failure.InnerException?.Message ?? failure.Message, StringComparison.Ordinal);
    }
}
