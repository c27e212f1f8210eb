using Orvanta.Engine;

namespace orvanta;

/// <summary>The screen templates of the game scene, in the order its screen manager makes them.</summary>
public static class GameSceneScreens
{
    public static Template[] Create() =>
    [
        ScreenGame.Template(),
        ScreenTopBar.Template(),
        EventsScreenTemplate.Create(),
        ScreenModeDestroyer.Template(),
        BottomBarTemplate.Create(),
        ScreenWin.Template(),
        ScreenLose.Template(),
    ];
}
