using Orvanta.Engine;

namespace orvanta;

/// <summary>The top bar's buttons: the settings, the run statistics, the defense and mission information, and the shop.</summary>
public sealed partial class ScreenTopBar
{
    private GUIScreen? statisticsScreen;

    /// <summary>
    /// The run's planets and defense ladder, and the screens the bar's buttons open: a button whose screen
    /// <paramref name="screens"/> lacks stays hidden. The shop opens through the bottom bar's shop tab, so it needs
    /// the bottom bar connected first. The composition root calls it once.
    /// </summary>
    public void Connect(GUIController screens, PlanetController planetController, DefensePlanetController defenseController)
    {
        ArgumentNullException.ThrowIfNull(screens);
        ArgumentNullException.ThrowIfNull(planetController);
        ArgumentNullException.ThrowIfNull(defenseController);
        planets = planetController;
        defense = defenseController;
        settingScreen = ScreenNames.Find(screens, ScreenNames.Settings);
        infoDefenseScreen = screens.FoundScreen<ScreenInfoDefense>();
        infoMissionScreen = screens.FoundScreen<ScreenInfoMission>();
        statisticsScreen = screens.FoundScreen<ScreenStatistics>();
        shopTab = screens.FoundScreen<ScreenBottomBar>()?.FoundButton<ButtonShop>() is { TabScreen: not null } tab ? tab : null;
        menuButton.Node.SetActive(settingScreen is not null);
        infoDefenseButton.Node.SetActive(infoDefenseScreen is not null);
        infoMissiinButton.Node.SetActive(infoMissionScreen is not null);
        statisticsButton.Node.SetActive(statisticsScreen is not null);
        Bind(statisticsButton, OpenStatistics);
        foreach (Button shop in shopButtons)
        {
            shop.Node.SetActive(shopTab is not null);
        }

        viewerLucky.Connect(ScreenNames.Find(screens, ScreenNames.FortuneWheel));
    }

    public void OpenSetting() => Open(settingScreen);

    public void OpenStatistics() => Open(statisticsScreen);

    public void OpenInfoDefense() => Open(infoDefenseScreen);

    public void OpenInfoMission() => Open(infoMissionScreen);

    /// <summary>Switches the bottom bar to the shop, as its shop tab does.</summary>
    public void OpenShop()
    {
        PlayClick();
        Wiring.Required(shopTab, this).Open();
    }

    private static void Bind(Button button, Action handler)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(handler);
    }

    private void PlayClick()
    {
        if (buttonClickAudioClip is not null)
        {
            SoundManager.PlaySound(buttonClickAudioClip);
        }
    }

    private void Open(GUIScreen? screen)
    {
        PlayClick();
        GUIController.Instance.ShowScreen(Wiring.Required(screen, this));
    }
}
