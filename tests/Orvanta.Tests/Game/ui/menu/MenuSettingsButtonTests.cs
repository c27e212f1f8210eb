using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.UI.Menu;

/// <summary>The menu in a scene that also holds a settings screen, found by its type's name.</summary>
public sealed class MenuSettingsButtonTests : MenuFixture
{
    public MenuSettingsButtonTests()
        : base(new Template(ScreenMenu.SettingScreenName, node => node.Add<ScreenSetting>()))
    {
    }

    [Fact]
    public void TheSettingsButtonIsOfferedAndOpensTheSettingsScreen()
    {
        Enter();
        Assert.True(Menu.settigButton.Node.ActiveInHierarchy);

        Press(Menu.settigButton);

        Assert.True(Manager.Screens.Single(screen => screen is ScreenSetting).IsShowed);
    }

    private sealed class ScreenSetting : GUIScreen
    {
    }
}
