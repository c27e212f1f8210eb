using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Ui.Hud;

/// <summary>The upgrades tab played through the game's real scenes, as a player reaches it.</summary>
public sealed class UpgradesTabPlayTests
{
    // The bottom bar has opened its first tab by then.
    private const double BarOpeningSeconds = 3;

    [Fact]
    public void ABoughtUpgradeCountsDownAndOneThatEndedWhileTheGameWasClosedIsDoneOnReturn()
    {
        using var first = new SceneHost();
        first.StartInMenu();
        first.Store.FinishTutor();
        first.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        first.Host.RunSeconds(BarOpeningSeconds);
        ScreenUpgradeParameters screen = GUIController.Instance.FoundScreen<ScreenUpgradeParameters>()!;
        Assert.True(screen.IsShowed);
        UpgradeButton row = screen.UpgradeButtons[0];
        ModificatorType type = row.TypeModificator;
        int level = first.Store.GetUpgradeInfo(type)!.Level;
        first.Store.AddMoney(row.Cost);

        // No days pass, so no income muddles the price paid; the countdown runs in every state.
        first.Game.SetStateGame(StateGameEnum.Pause);
        long money = first.Store.Money;

        Press(first, row.upgradeButton);

        Assert.Equal(money - row.Cost, first.Store.Money);
        Assert.True(row.panelUpgrade.ActiveInHierarchy);
        Assert.Equal((level, true), (first.Store.GetUpgradeInfo(type)!.Level, first.Store.GetUpgradeInfo(type)!.isUpgrade));
        string countdown = row.timerText.Text;
        first.Host.Clock.Advance(TimeSpan.FromSeconds(2));
        first.Host.RunFrames(1);
        Assert.NotEqual(countdown, row.timerText.Text);
        first.Runtime.Quit();

        using var second = new SceneHost(first.Host.DataFolder, first.Host.Clock.Now.AddHours(2));
        second.StartInMenu();
        second.Continue();

        UpgradeData record = second.Store.GetUpgradeInfo(type)!;
        Assert.Equal((level + 1, false), (record.Level, record.isUpgrade));
        UpgradeButton again = GUIController.Instance.FoundScreen<ScreenUpgradeParameters>()!.UpgradeButtons[0];
        Assert.False(again.IsUpgrading);
    }

    // Taps the middle of the button, as the player does, and lets what it opens come in.
    private static void Press(SceneHost app, Button button)
    {
        Assert.True(button.Node.ActiveInHierarchy, $"{button.Node.Name} is not on screen.");
        app.Host.Tap(RectNode.Of(button.Node).ScreenRect.Center);
        app.Host.RunSeconds(0.3);
    }
}
