using Orvanta.Engine;

namespace orvanta;

/// <summary>The screen templates of the menu scene, in the order its screen manager makes them.</summary>
public static class MenuSceneScreens
{
    public static Template[] Create() =>
    [
        new("ScreenMenu", ScreenMenuView.Build),
        new("ScreenInfoPlanet", ScreenInfoPlanetView.Build),
        new("ScreenMessageExit", MenuQuitQuestionView.Build),
    ];
}
