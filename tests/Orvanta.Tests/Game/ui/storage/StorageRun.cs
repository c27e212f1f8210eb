using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Ui.Storage;

/// <summary>A run entered from the menu, past the tutorial, with the bottom bar's tabs tappable.</summary>
public abstract class StorageRun : IDisposable
{
    // The bottom bar has made its tabs tappable by then.
    private const double BarOpeningSeconds = 3;

    protected StorageRun(params (ItemsEnum Item, int Level, int Count)[] stacks)
    {
        App.StartInMenu();
        App.Store.FinishTutor();
        foreach ((ItemsEnum item, int level, int count) in stacks)
        {
            App.Store.AddItem(item, count, level);
        }

        App.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        App.Host.RunSeconds(BarOpeningSeconds);
    }

    private protected SceneHost App { get; } = new();

    protected ItemsController Items => DeathGame.Instance.ItemsController;

    protected ScreenStorage Storage => Screen<ScreenStorage>();

    protected ScreenInfoItem Popup => Screen<ScreenInfoItem>();

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Screen<T>()
        where T : GUIScreen => GUIController.Instance.FoundScreen<T>() ?? throw new InvalidOperationException(typeof(T).Name + " was not made.");

    /// <summary>The item buttons as the list shows them, top to bottom.</summary>
    protected ItemButton[] Shown() =>
        [.. Storage.contentItems.Children.Where(child => child.ActiveSelf).Select(child => child.Get<ItemButton>()!)];

    protected ItemButton ButtonOf(ItemsEnum item) => Assert.Single(Shown(), button => button.GetNameItem == item);

    /// <summary>Taps the middle of the button, as the player does, and lets what it opens come in.</summary>
    protected void Press(Button button)
    {
        Assert.True(button.Node.ActiveInHierarchy, $"{button.Node.Name} is not on screen.");
        App.Host.Tap(RectNode.Of(button.Node).ScreenRect.Center);
        App.Host.RunSeconds(0.6);
    }

    protected string[] Analytics(string eventName) =>
        App.Host.Files.Exists(GameAnalytics.LogFileName)
            ? [.. App.Host.Files.ReadText(GameAnalytics.LogFileName)!.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(line => line.Contains($"\"event\":\"{eventName}\"", StringComparison.Ordinal))]
            : [];
}
