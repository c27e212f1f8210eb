using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The rate-us window: five stars, a rate button usable once a star is chosen, a close that declines for good and
/// one that closes for now. Rating opens the game's store page. The game waits while the window is open and then
/// goes on in the state it was opened with.
/// </summary>
public sealed partial class RateUsManager : Singleton<RateUsManager>
{
    public const string SaveKey = "rateUs";

    /// <summary>The store's address form for an app's page, completed with the bundle identifier.</summary>
    public const string StorePageAddress = "https://play.google.com/store/apps/details?id=";

    public RateUsData _rateUsData = new();
    public string saveData = SaveKey;

    private bool playerRatedUs;
    private bool isRead;
    private bool isVisible;
    private StateGameEnum lastStateGame;
    private float _rating = 1f;

    public Button? closeRateUsButton { get; private set; }
    public Button? closeSecondRateUsButton { get; private set; }
    public Button? rateUsButton { get; private set; }
    public Node? _rateContainer { get; private set; }
    public StarsManager? Stars { get; private set; }

    /// <summary>The player has rated the game or declined for good; read from the settings store on first use.</summary>
    public static bool PlayerRatedUs
    {
        get
        {
            RateUsManager manager = Instance;
            if (!manager.isRead)
            {
                manager.playerRatedUs = manager.Runtime.Settings.GetInt(manager.saveData) == 1;
                manager.isRead = true;
            }

            return manager.playerRatedUs;
        }
    }

    /// <summary>The state restored when the window closes.</summary>
    public static StateGameEnum LastStateGame => Instance.lastStateGame;

    /// <summary>Whether the window is open.</summary>
    public static bool IsVisible => IsAwake && Instance.isVisible;

    /// <summary>The chosen rating, 1 to 5.</summary>
    public float Rating => _rating;

    /// <summary>Opens the window over the game, which waits in Pause until the window gives back <paramref name="stateGame"/>.</summary>
    public static void ShowRateUsWindows(StateGameEnum stateGame)
    {
        RateUsManager manager = Instance;
        manager.lastStateGame = stateGame;
        GameManager.Instance.SetStateGame(StateGameEnum.Pause);
        manager.ShowRateUs(true);
    }

    /// <summary>Closes the window without touching the game state.</summary>
    public static void HideRateUsWindows() => Instance.ShowRateUs(false);

    /// <summary>A bundle identifier the store page can be made from: letters, digits, dots and underscores only.</summary>
    public static bool IsBundleId(string bundle)
    {
        ArgumentNullException.ThrowIfNull(bundle);
        return bundle.Length > 0 && bundle.All(static c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_');
    }

    /// <summary>Opens the store page, closes the window and remembers for good that the player has rated.</summary>
    public void Rate()
    {
        // Closing clears the choice for the next opening; the event carries the one made.
        float rating = _rating;
        OpenRateUsURL();
        ShowRateUs(false);
        GiveBackState();
        MarkRated();
        GameAnalytics.RateUs(rating, true);
    }

    /// <summary>Closes the window and never offers it again.</summary>
    public void CloseForGood()
    {
        ShowRateUs(false);
        MarkRated();
        GameAnalytics.RateUs(0f, false);
        GiveBackState();
    }

    /// <summary>Closes the window; it may be offered again.</summary>
    public void CloseForNow()
    {
        ShowRateUs(false);
        GameAnalytics.RateUs(0f, false);
        GiveBackState();
    }

    /// <summary>Opens the game's store page, unless the bundle identifier could not make a safe address.</summary>
    public void OpenRateUsURL()
    {
        string bundle = _rateUsData._androidBundle;
        if (!IsBundleId(bundle))
        {
            Runtime.Log.Warning("The store page is not opened: the bundle identifier '" + bundle + "' is not valid.");
            return;
        }

        Runtime.Platform.OpenAddress(StorePageAddress + bundle);
    }

    protected override void OnDestroy()
    {
        if (Stars is not null)
        {
            Stars.NewRating -= OnNewRating;
        }
    }

    // Every opening asks for a star anew.
    private void ShowRateUs(bool show)
    {
        isVisible = show;
        _rateContainer?.SetActive(show);
        _rating = 1f;
        Stars?.Dim();
        rateUsButton?.Interactable = false;
    }

    private void OnNewRating(int index)
    {
        _rating = index + 1;
        rateUsButton?.Interactable = true;
    }

    private void MarkRated()
    {
        playerRatedUs = true;
        isRead = true;
        ISettingsStore settings = Runtime.Settings;
        settings.SetInt(saveData, 1);
        settings.Save();
    }

    private void GiveBackState() => GameManager.Instance.SetStateGame(lastStateGame);
}
