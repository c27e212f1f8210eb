using Orvanta.Engine;

namespace orvanta;

/// <summary>The screen templates of the menu scene, in the order its screen manager makes them.</summary>
public static class MenuSceneScreens
{
    public static Template[] Create() =>
    [
        ScreenMenu.Template(),
        ScreenInfoPlanet.Template(),
        ScreenMessageExit.Template(),
        ScreenNotEnoughMoney.Template(),
        ScreenUpgradeBonus.Template(),
        ScreenSetting.Template(),
    ];
}
