using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The rate-us window's flow: whether the player has rated (or declined for good), and opening the window over
/// the game with the state to return to. The window itself has no stars or buttons.
/// </summary>
public sealed class RateUsManager : Singleton<RateUsManager>
{
    public const string SaveKey = "rateUs";

    private bool playerRatedUs;
    private bool isRead;
    private bool isVisible;
    private StateGameEnum lastStateGame;

    /// <summary>The player has rated the game or declined for good; read from the settings store on first use.</summary>
    public static bool PlayerRatedUs
    {
        get
        {
            RateUsManager manager = Instance;
            if (!manager.isRead)
            {
                manager.playerRatedUs = manager.Runtime.Settings.GetInt(SaveKey) == 1;
                manager.isRead = true;
            }

            return manager.playerRatedUs;
        }
    }

    /// <summary>The state restored when the window closes.</summary>
    public static StateGameEnum LastStateGame => Instance.lastStateGame;

    /// <summary>Whether the window is open.</summary>
    public static bool IsVisible => IsAwake && Instance.isVisible;

    public static void ShowRateUsWindows(StateGameEnum stateGame)
    {
        RateUsManager manager = Instance;
        manager.lastStateGame = stateGame;
        GameManager.Instance.SetStateGame(StateGameEnum.Pause);
        manager.isVisible = true;
    }

    /// <summary>Closes the window without touching the game state.</summary>
    public static void HideRateUsWindows() => Instance.isVisible = false;
}
