/*
 * Covers the popup that announces a planet, which is filled by Init from the planet's catalogue
 * entry and then shown over the entered menu. One case follows its select button to the planet
 * choice, and the other closes it with the back key.
 */
using orvanta;

namespace Orvanta.Tests.Game.UI.Menu;

public sealed class ScreenInfoPlanetTests : MenuFixture
{
    [Fact]
    public void ThePopupAnnouncesThePlanetAndTakesThePlayerToItsChoice()
    {
        // Must come before Enter, which checks the locks; the choose button is expected to be
        // usable at the end.
        Store.UnlockPlanet(NamePlanet.Mars);
        // Gives the root a marker node, so the case can see the popup's button switch it off.
        Root.UnlockPlanetMarker = Host.Runtime.CreateNode("marker");
        Enter();
        ScreenInfoPlanet popup = Manager.FoundScreen<ScreenInfoPlanet>()!;
        popup.Init(Root.GetInfoPlanet(NamePlanet.Mars)!);
        Manager.ShowScreen(popup);
        Host.RunSeconds(0.3);

        Assert.Equal(("Mars", "1000000", "Population:"), (popup.titleText!.Text, popup.countPopulationText!.Text, popup.populationText!.Text));
        Press(popup.selectButton);

        Assert.False(popup.IsShowed);
        Assert.False(Root.UnlockPlanetMarker.ActiveSelf);
        Assert.Equal(NamePlanet.Mars, Carousel.CurrentItem!.NamePlanet);
        Assert.True(Menu.selectPlanetTransform!.Node.ActiveSelf);
        Assert.False(Menu.menuPanelTransform!.Node.ActiveSelf);
        Assert.Equal("Mars", Menu.namePlanetText!.Text);
        Assert.True(Menu.selectPlanetButton!.Interactable);
    }

    [Fact]
    public void TheBackKeyClosesThePopupAndLeavesTheMainPanelAndAPopupWithoutSoundsLogsNothing()
    {
        Enter();
        ScreenInfoPlanet popup = Manager.FoundScreen<ScreenInfoPlanet>()!;
        // Without clips, both opening and closing must stay silent and log no sound error.
        popup.openScreenAudioClip = null;
        popup.buttonClickAudioClip = null;
        popup.Init(Root.GetInfoPlanet(NamePlanet.Mars)!);
        Manager.ShowScreen(popup);
        Host.RunSeconds(0.3);

        Host.Back();
        Host.RunSeconds(0.3);

        Assert.False(popup.IsShowed);
        Assert.True(Menu.menuPanelTransform!.Node.ActiveSelf);
        Assert.DoesNotContain(Host.Log.Errors, error => error.StartsWith("Sound Manager", StringComparison.Ordinal));
    }
}
