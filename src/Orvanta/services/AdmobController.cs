using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The ads wrapper over the network: interstitials, the bottom banner and the rewarded video. The network raises
/// its events on a thread of its own; each is queued under one lock and run on the main thread in the next frame,
/// in arrival order. A development build opens the test panel before every advert.
/// </summary>
public sealed class AdmobController : Singleton<AdmobController>
{
    public const string DisabledMessage = "ADS: Disabled.";
    public const string NotLoadedMessage = "ADS: Interstitial is null or not yet loaded.";
    public const string BannerNotRequiredMessage = "ADS: Banner NOT REQUIRED (ads disabled).";
    public const string InterstitialMessage = "Interstitial";
    public const string RewardMessage = "Reward";
    public const float RetrySeconds = 5f;

    /// <summary>The longest spacing a remote value may set: a day.</summary>
    public const double LongestSpacing = 86_400d;

    // The reference canvas stands for a 480-dpi portrait phone screen.
    private const float ScreenDpi = 480f;
    private const float DefaultSpacing = 45f;
    private const float DefaultRewardSpacing = 30f;

    private readonly object gate = new();
    private readonly HeldPlay held = new();
    private List<Action> pending = [];
    private List<Action> running = [];
    private bool retryWaiting;
    private BannerStrip? banner;
    private AdvertPanel? advert;
    private FakeAdsPanel? fakeAdevert;
    private Func<Action<ShowResult>, bool> rewardAdsOperator = static _ => false;
    private bool isBannerLoaded;

    /// <summary>Interstitials and the banner may show; false for good once adverts are off.</summary>
    public bool isEnabled = true;

    public bool needRewardId = true;

    /// <summary>Smallest banner height in density-independent pixels.</summary>
    public float min_dp = 50f;

    public string bannerIdAndroid = "sim-banner";
    public string interIdAndroid = "sim-interstitial";
    public string rewardIdAndroid = "sim-rewarded";

    /// <summary>The wrapper of the current runtime, or none until one exists; unlike the base lookup it creates nothing.</summary>
    public static AdmobController? Current => IsAwake ? Instance : null;

    /// <summary>The network behind the wrapper; the simulated one unless set before <see cref="InitAds"/>.</summary>
    public IAdsNetwork? Network { get; set; }

    public AdmobReward Reward { get; } = new();

    public bool IsInit { get; private set; }

    public string bannerId { get; private set; } = string.Empty;

    public string interId { get; private set; } = string.Empty;

    public string rewardId { get; private set; } = string.Empty;

    /// <summary>Seconds between two interstitials; 0 until <see cref="InitAds"/> runs.</summary>
    public float TimeDisplay { get; private set; }

    /// <summary>Seconds before the next interstitial after a rewarded video; 0 until <see cref="InitAds"/> runs.</summary>
    public float TimeDisplayReward { get; private set; }

    /// <summary>The test panel is open.</summary>
    public bool isShowing { get; private set; }

    /// <summary>The simulated network's advert panel.</summary>
    public AdvertPanel? Advert => advert;

    public FakeAdsPanel? FakeAdvert => fakeAdevert;

    private bool IsDevelopment => Runtime.Platform.IsDebug;

    private static bool AdsOff => Singleton<DataManager>.IsAwake && DataManager.Instance.IsAdsDisabled;

    /// <summary>Starts the adverts once per process with the remote values in force; later calls only honour adverts off.</summary>
    public void InitAds(bool isLoadAdsInfo, AdsRemoteValues? remote = null)
    {
        if (IsInit)
        {
            if (AdsOff)
            {
                RemoveAds();
            }

            return;
        }

        IsInit = true;
        AdsRemoteValues values = isLoadAdsInfo ? remote ?? new AdsRemoteValues() : new AdsRemoteValues();
        bannerId = values.Banner ?? bannerIdAndroid;
        interId = values.Inter ?? interIdAndroid;
        rewardId = values.Reward ?? rewardIdAndroid;
        TimeDisplay = Spacing(values.Time, DefaultSpacing);
        TimeDisplayReward = Spacing(values.TimeReward, DefaultRewardSpacing);

        IAdsNetwork network = Network ??= new SimulatedAdsNetwork(advert!, TimeSpan.FromSeconds(2));
        network.Raised = Receive;
        if (needRewardId && rewardId.Length > 0)
        {
            Reward.SetUp(rewardId, network, Runtime.Log);
            rewardAdsOperator = Reward.Show;
        }

        if (AdsOff)
        {
            isEnabled = false;
            return;
        }

        RequestInterstitial();
        RequestBanner();
        PublishBannerHeight(0f);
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
        if (AdsOff)
        {
            RemoveAds();
            return;
        }

        if (isBannerLoaded)
        {
            Network?.Show(AdFormat.Banner);
            PublishBannerHeight(Network?.BannerHeight ?? 0f);
        }
    }

    /// <summary>Interstitials and the banner off for good in this process; rewarded videos stay.</summary>
    public void RemoveAds()
    {
        isEnabled = false;
        PublishBannerHeight(0f);
    }

    public bool IncentivizedAvailable() => needRewardId && rewardId.Length > 0 && (IsDevelopment || Reward.IsLoaded);

    /// <summary>Shows the rewarded video; false, with no callback to come, when none could start.</summary>
    public bool ShowRewarded(Action<ShowResult> onResult) => rewardAdsOperator(onResult);

    /// <summary>Opens the test panel; its buttons give the result, and the spacing restarts now.</summary>
    public void ShowFakeAd(string message, Action? finishAction, Action? cancelAction, Action? skippAction)
    {
        if (fakeAdevert is not { } panel)
        {
            return;
        }

        isShowing = true;
        held.Hold(this);
        panel.Init(message, finishAction, cancelAction, skippAction, CloseFakeAd);
        panel.Node.SetActive(true);
        if (Singleton<DataManager>.IsAwake)
        {
            DataManager.Instance.UpdateTimerAds(message == RewardMessage ? TimeDisplayReward : TimeDisplay);
        }
    }

    /// <summary>Hands a network event to the main thread; safe on any thread.</summary>
    public void Post(Action action)
    {
        lock (gate)
        {
            pending.Add(action);
        }
    }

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
        (banner, advert, fakeAdevert) = AdsLayout.Build(Node);
        _ = UpdateBannerZone.Instance;
    }

    protected override void Update()
    {
        lock (gate)
        {
            (pending, running) = (running, pending);
        }

        foreach (Action action in running)
        {
            action();
        }

        running.Clear();
        if (Reward.Retry is not null && !retryWaiting)
        {
            retryWaiting = true;
            Invoke(RunRetry, RetrySeconds);
        }
    }

    private static float Spacing(double? remote, float fallback) =>
        remote is { } seconds && double.IsFinite(seconds) && seconds > 0d && seconds <= LongestSpacing ? (float)seconds : fallback;

    private void RunRetry()
    {
        Action? retry = Reward.Retry;
        Reward.Retry = null;
        retryWaiting = false;
        retry?.Invoke();
    }

    private void Receive(AdFormat format, AdsNetworkEvent kind, string message) => Post(() => Handle(format, kind, message));

    private void Handle(AdFormat format, AdsNetworkEvent kind, string message)
    {
        switch (format)
        {
            case AdFormat.Rewarded:
                Reward.Handle(kind, message);
                break;
            case AdFormat.Interstitial when kind == AdsNetworkEvent.Closed && isEnabled:
                RequestInterstitial();
                if (Singleton<DataManager>.IsAwake)
                {
                    DataManager.Instance.UpdateTimerAds(TimeDisplay);
                }

                break;
            case AdFormat.Banner when kind == AdsNetworkEvent.Loaded:
                isBannerLoaded = true;
                Runtime.Log.Info("ADS: Banner LoadAd SUCCESS.");
                ShowBanner();
                break;
            case AdFormat.Banner when kind == AdsNetworkEvent.FailedToLoad:
                Runtime.Log.Info("ADS: Banner LoadAd FAILED.");
                break;
        }
    }

    private void RequestInterstitial()
    {
        if (isEnabled)
        {
            Network?.Load(AdFormat.Interstitial);
        }
    }

    private void RequestBanner()
    {
        if (!isEnabled)
        {
            Runtime.Log.Info(BannerNotRequiredMessage);
            return;
        }

        Network?.Load(AdFormat.Banner);
    }

    private void PublishBannerHeight(float pixels)
    {
        float height = AdsOff || !isEnabled ? 0f : MathF.Max(pixels, MathF.Round(min_dp * ScreenDpi / 160f));
        UpdateBannerZone.Instance.AdBannerHeight = height;
        banner?.Show(isBannerLoaded, height);
    }

    private void ShowNow()
    {
        // Until the ads have started there is nothing to show, not even the test panel.
        if (IsDevelopment && IsInit)
        {
            ShowFakeAd(InterstitialMessage, null, null, null);
        }

        if (Network?.Show(AdFormat.Interstitial) != true)
        {
            Runtime.Log.Info(NotLoadedMessage);
        }
    }

    private void CloseFakeAd()
    {
        isShowing = false;
        held.Release(this);
        fakeAdevert?.Node.SetActive(false);
    }
}
