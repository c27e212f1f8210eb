using System.Numerics;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Profile;

namespace Orvanta.Tests.Game.UI.Menu;

/// <summary>A loaded profile, the menu root with the real catalogue and carousel, and the menu scene's screens.</summary>
public abstract class MenuFixture : IDisposable
{
    /// <param name="extraScreens">Screens the menu scene holds besides its own list.</param>
    protected MenuFixture(params Template[] extraScreens)
    {
        SingletonRuntime.Current = Host.Runtime;
        Host.Runtime.Scenes.Register(GameManager.LoadingSceneName, 1, _ => { });

        // A player offered the sign-in before: the menu opens no prompt over the taps.
        Host.Runtime.Settings.SetInt(ScreenMenu.SingInKey, 1);
        Store = ProfileStart.Start(Host);
        Game = GameManager.Instance;
        Root = Host.Runtime.CreateNode("MainMenuGame").Add<MainMenuGame>();
        Root.planetConfigs = PlanetConfigsLoader.Load(Host.Runtime.Resources, Host.Log);
        Root.selectorController = PlanetCarousel.Create(Host.Runtime, [NamePlanet.Earth, NamePlanet.Mars]);

        Node canvas = Host.Runtime.CreateNode("Canvas");
        canvas.Add<Canvas>();
        Manager = Host.Runtime.CreateNode("Screens", canvas).Add<GUIController>();
        RectNode.Of(Manager.Node).Stretch();
        Manager.screenPrefabs = [.. MenuSceneScreens.Create(), .. extraScreens];
        Host.RunFrames(1);
        Menu = Manager.FoundScreen<ScreenMenu>()!;
        Menu.Root = Root;
    }

    protected TestHost Host { get; } = new();

    protected DataManager Store { get; }

    protected GameManager Game { get; }

    protected MainMenuGame Root { get; }

    protected GUIController Manager { get; }

    protected ScreenMenu Menu { get; }

    protected SelectorController Carousel => Root.selectorController!;

    protected VardeluneData Run => Store.GetCurrentData.VardeluneData;

    protected PlayerData Player => Store.GetCurrentData.PlayerData;

    public void Dispose()
    {
        SingletonRuntime.Current = null;
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The menu as the root and the menu intro leave it: locks checked, the main panel faded in.</summary>
    protected void Enter()
    {
        Menu.CheckPlanet();
        Menu.ActivateMenu();
        Host.RunSeconds(1.2);
    }

    /// <summary>Taps the middle of the button and lets any panel change finish.</summary>
    protected void Press(Button? button)
    {
        Assert.NotNull(button);
        Assert.True(button.Node.ActiveInHierarchy, $"{button.Node.Name} is not on screen.");
        Vector2 centre = RectNode.Of(button.Node).ScreenRect.Center;
        Host.Tap(centre);
        Host.RunSeconds(0.7);
    }

    /// <summary>The new-game button of whichever group the main panel shows.</summary>
    protected Button? NewGameButton => Menu.continueTransform!.ActiveSelf ? Menu.newGameSecondButton : Menu.newGameButton;

    protected void OpenLevelChoice()
    {
        Enter();
        Press(NewGameButton);
        Press(Menu.selectPlanetButton);
    }
}
