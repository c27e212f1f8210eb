namespace orvanta;

/// <summary>
/// The game paused under a popup: the state found when it first paused is kept until it is given back, so a popup
/// opened again over itself still gives back that state, and one hidden without having paused leaves the game alone.
/// </summary>
public sealed class PausedGame
{
    private StateGameEnum found;
    private bool holds;

    public void Pause()
    {
        GameManager game = GameManager.Instance;
        if (!holds)
        {
            found = game.CurrentStateGame;
            holds = true;
        }

        game.SetStateGame(StateGameEnum.Pause);
    }

    public void GiveBack()
    {
        if (holds)
        {
            holds = false;
            GameManager.Instance.SetStateGame(found);
        }
    }
}
