/*
 * Checks that the real game scene connects the reward flight at both ends. The planet's place on
 * screen must equal the controller's start point, and when a day passes a coin must appear there
 * and reach the money counter.
 */
using System.Numerics;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Ui.Hud;

/// <summary>The flight of paid money as the real game scene wires it.</summary>
public sealed class GameSceneRewardFlightTests
{
    [Fact]
    public void EveryDayOfARunFliesACoinFromThePlanetOnScreenToTheMoneyCounter()
    {
        using var app = new SceneHost();
        app.StartInMenu();
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        DeathGame root = DeathGame.Instance;
        ScreenTopBar top = GUIController.Instance.FoundScreen<ScreenTopBar>()!;
        Vector3 planet = Camera.Main(app.Runtime)!.WorldToScreen(root.PlanetController.Planet!.Node.Position);
        Assert.Equal(planet, root.RewardController.PosPlanet);

        int day = app.Run.lastDayId;
        app.Host.RunUntil(() => app.Run.lastDayId > day, 200);

        // Coins are placed in this layer's own coordinates, so both ends are converted from screen
        // points before comparing.
        RectNode layer = RectNode.Of(top.containerReward);
        Vector2 start = layer.FromScreen(new Vector2(planet.X, planet.Y))!.Value;
        // The match is exact, so the coin has to be looked up right after the day changes, before
        // another frame moves it off its start.
        EffectFly coin = top.containerReward.Children.Where(n => n.ActiveSelf).Select(n => n.Get<EffectFly>()!).Single(icon => icon.Place == start);
        Vector3 counter = top.GetPosMoney();
        app.Host.RunSeconds(0.55);
        Assert.Equal(layer.FromScreen(new Vector2(counter.X, counter.Y))!.Value, coin.Place);
        Assert.Empty(app.Host.Log.Errors);
    }
}
