namespace orvanta;

/// <summary>A game-state listener, registered with <see cref="GameManager.AddChangeStateListener"/>.</summary>
public interface IChangeStateGame
{
    void OnChangeStateGame(StateGameEnum newState);
}
