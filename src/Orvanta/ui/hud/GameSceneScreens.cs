/*
 * Lists the game scene's screen templates in one array. Its order is the order of creation, so
 * moving an entry changes which screens exist when a later one is made. A screen left out of the
 * list is not made from it.
 */
using Orvanta.Engine;

namespace orvanta;

/// <summary>The screen templates of the game scene, in the order its screen manager makes them.</summary>
public static class GameSceneScreens
{
    /// <summary>
    /// Each call runs every Template() from top to bottom and returns a new array, so changing one
    /// result doesn't alter the next.
    /// </summary>
    public static Template[] Create() =>
    [
        ScreenGame.Template(),
        ScreenTopBar.Template(),
        ScreenUpgradeParameters.Template(),
        ScreenEvents.Template(),
        ScreenModeDestroyer.Template(),
        ScreenShop.Template(),
        ScreenStorage.Template(),
        ScreenBottomBar.Template(),
        ScreenWin.Template(),
        ScreenLose.Template(),
        ScreenMessage.Template(),
        ScreenNotEnoughMoney.Template(),
        ScreenInfoMode.Template(),
        ScreenInfoUpgrade.Template(),
        ScreenInfoEvent.Template(),
        ScreenInfoDefense.Template(),
        ScreenInfoMission.Template(),
        ScreenDailyBonus.Template(),
        ScreenInfoBox.Template(),
        ScreenGetRewardBox.Template(),
        ScreenUpgradeBonus.Template(),
        ScreenMessageExit.Template(),
        ScreenStatistics.Template(),
        ScreenAchievement.Template(),
        ScreenNotificationAchievement.Template(),
        ScreenCreateItem.Template(),
        ScreenInfoItem.Template(),
        ScreenSetting.Template(),
        ScreenFortuneWheel.Template(),
        ScreenInfoBonus.Template(),
    ];
}
