using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The ads wrapper. The desktop build has no ads network, so no advert is ever loaded: an interstitial that is
/// due is logged and skipped, no banner exists and no rewarded video is available.
/// </summary>
public sealed class AdmobController : Singleton<AdmobController>
{
    public const string DisabledMessage = "ADS: Disabled.";
    public const string NotLoadedMessage = "ADS: Interstitial is null or not yet loaded.";

    /// <summary>Interstitials and the banner may show; false for good once adverts are off.</summary>
    public bool isEnabled = true;

    /// <summary>The wrapper of the current runtime, or none until one exists; unlike the base lookup it creates nothing.</summary>
    public static AdmobController? Current => IsAwake ? Instance : null;

    /// <summary>Seconds between two interstitials; 0 until the remote configuration initialises the wrapper.</summary>
    public float TimeDisplay { get; private set; }

    /// <summary>Seconds before the next interstitial after a rewarded video; 0 until initialised.</summary>
    public float TimeDisplayReward { get; private set; }

    /// <summary>Sets the wrapper up with the remote values in force; started once the remote fetch has ended.</summary>
    public void InitAds(bool isFirebase)
    {
    }

    public void Show(float time)
    {
        if (!isEnabled)
        {
            Runtime.Log.Info(DisabledMessage);
            return;
        }

        if (time > 0f)
        {
            Invoke(ShowNow, time);
        }
        else
        {
            ShowNow();
        }
    }

    public void ShowBanner()
    {
        if (Singleton<DataManager>.IsAwake && DataManager.Instance.IsAdsDisabled)
        {
            RemoveAds();
        }
    }

    public void RemoveAds() => isEnabled = false;

    public bool IncentivizedAvailable() => false;

    protected override void Awake()
    {
        if (IsAwake && Instance != this)
        {
            // The wrapper of the first scene lives on; a copy in a later scene goes.
            Node.Destroy();
            return;
        }

        Instance = this;
        Runtime.KeepAlive(Node);
    }

    private void ShowNow() => Runtime.Log.Info(NotLoadedMessage);
}
