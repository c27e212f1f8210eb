using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Ui.Shop;

/// <summary>
/// A paused run entered from the menu, past the tutorial, with the bottom bar's tabs tappable, and the shop
/// featuring a rotation of three money-paid crystal products of the shipped catalogue.
/// </summary>
public abstract class ShopRun : IDisposable
{
    // The bottom bar has made its tabs tappable by then.
    private const double BarOpeningSeconds = 3;

    protected ShopRun()
    {
        App.StartInMenu();
        App.Store.FinishTutor();
        App.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        App.Host.RunSeconds(BarOpeningSeconds);
        App.Game.SetStateGame(StateGameEnum.Pause);
        Shop.saleProduct = [.. Rotation];
    }

    /// <summary>The featured rotation, each featured for 3,600 seconds.</summary>
    protected static GameProductEnum[] Rotation { get; } = [GameProductEnum.HardMoney1, GameProductEnum.HardMoney2, GameProductEnum.HardMoney3];

    protected static ScreenShop Shop => GUIController.Instance.FoundScreen<ScreenShop>() ?? throw new InvalidOperationException("The shop was not made.");

    protected PlayerData Player => App.Store.GetCurrentData.PlayerData;

    private protected SceneHost App { get; } = new();

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Taps the shop tab, as the player does, and lets the shop come in.</summary>
    protected void OpenByTab()
    {
        ButtonShop tab = GUIController.Instance.FoundScreen<ScreenBottomBar>()!.FoundButton<ButtonShop>()!;
        Press(tab.clickButton);
    }

    /// <summary>Taps the middle of the button and lets what it opens come in.</summary>
    protected void Press(Button button)
    {
        Assert.True(button.Node.ActiveInHierarchy, $"{button.Node.Name} is not on screen.");
        App.Host.Tap(RectNode.Of(button.Node).ScreenRect.Center);
        App.Host.RunSeconds(0.6);
    }

    /// <summary>Passes real time on the device and lets the shop's countdown read it.</summary>
    protected void Pass(TimeSpan span)
    {
        App.Host.Clock.Advance(span);
        App.Host.RunFrames(1);
    }

    protected (int Index, DateTime Deadline) Saved() => (Player.idSale, DateValue.ToDate(Player.timerSale));

    protected ItemGlobalShop TileOf(GameProductEnum product) => Assert.Single(Shop.Items, tile => tile.currentPurchase?.gameProduct == product && tile.Node.ActiveSelf);

    protected string[] Analytics(string eventName) =>
        App.Host.Files.Exists(GameAnalytics.LogFileName)
            ? [.. App.Host.Files.ReadText(GameAnalytics.LogFileName)!.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(line => line.Contains($"\"event\":\"{eventName}\"", StringComparison.Ordinal))]
            : [];
}
