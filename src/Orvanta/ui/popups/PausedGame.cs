namespace orvanta;

/// <summary>
/// The game paused under a popup: the state found when it first paused is kept until it is given back, so a popup
/// opened again over itself still gives back that state, and one hidden without having paused leaves the game alone.
/// </summary>
public sealed class PausedGame
{
    private StateGameEnum found;
    private bool holds;

    /// <summary>Pauses under <paramref name="popup"/> unless it was hidden again before its first frame.</summary>
    public void Pause(GUIScreen popup)
    {
        ArgumentNullException.ThrowIfNull(popup);
        if (!popup.IsShowed)
        {
            return;
        }

        GameManager game = GameManager.Instance;
        if (!holds)
        {
            found = game.CurrentStateGame;
            holds = true;
        }

        game.SetStateGame(StateGameEnum.Pause);
    }

    /// <summary>Restores the state found; a rate-us window opened meanwhile keeps the pause and restores its own.</summary>
    public void GiveBack()
    {
        if (!holds)
        {
            return;
        }

        holds = false;
        if (!RateUsManager.IsVisible)
        {
            GameManager.Instance.SetStateGame(found);
        }
    }
}
