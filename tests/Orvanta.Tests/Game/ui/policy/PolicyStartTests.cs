/*
 * Walks one runtime through two starts at build index 0: the first stops at the consent window
 * until its button is tapped, the second must pass on to the menu.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Flow;
using PolicyPopup;

namespace Orvanta.Tests.Game.UI.Policy;

/// <summary>The game's own scenes started as a plain start starts them: the consent first, then the menu.</summary>
public sealed class PolicyStartTests : IDisposable
{
    private readonly SceneHost scenes = new();

    public void Dispose() => scenes.Dispose();

    [Fact]
    public void AFreshStartAsksOnceThenEveryLaterStartGoesStraightToTheMenu()
    {
        scenes.Runtime.Scenes.Load(0);
        scenes.Host.RunFrames(3);
        PolicyWindow window = scenes.Runtime.FindFirst<PolicyView>()!.window!;
        Assert.Equal(PolicySceneBuilder.SceneName, scenes.Runtime.Scenes.ActiveScene.Name);

        RectNode ok = RectNode.Of(window.okButton!.Node);
        scenes.Host.Tap(ok.ToScreen(ok.Rect.Center));
        scenes.WaitForMenu();
        Assert.Equal(GameManager.MenuSceneName, scenes.Runtime.Scenes.ActiveScene.Name);
        Assert.NotNull(scenes.Runtime.FindFirst<ScreenMenu>());

        // The consent stored by the tap is still in this runtime's settings, so loading index 0
        // again acts as a later start. Two frames must be enough to reach the menu, with no tap.
        scenes.Runtime.Scenes.Load(0);
        scenes.Host.RunFrames(1);
        scenes.Host.RunFrames(1);
        Assert.Equal(GameManager.MenuSceneName, scenes.Runtime.Scenes.ActiveScene.Name);
    }
}
