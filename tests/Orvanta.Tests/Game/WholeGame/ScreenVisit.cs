namespace Orvanta.Tests.Game.WholeGame;

/// <summary>One row of the tour: a screen, how a player reaches it, and what the player does there.</summary>
/// <param name="Visit">Reaches the screen from where the row before left the game, acts once and checks the result.</param>
public sealed record ScreenVisit(string Screen, string ReachedBy, string DoneThere, Action<PlayerHand> Visit);
