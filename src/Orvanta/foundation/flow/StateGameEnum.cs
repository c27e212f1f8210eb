namespace orvanta;

/// <summary>The game state; held by <see cref="GameManager"/> only, stored nowhere.</summary>
public enum StateGameEnum
{
    MainMenu = 0,
    Menu = 1,
    Pause = 2,
    Game = 3,
}
