using System.Globalization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The remote-configuration wrapper. When it starts it checks the service on a worker thread; only if the service is
/// available does it log its start event, set the compiled-in advert settings and fetch the remote ones, and when
/// that fetch ends (on the main thread, whatever its outcome) it initialises the adverts with the values in force.
/// A process whose check fails never initialises them.
/// </summary>
public sealed class FirebaseAnalytics : Singleton<FirebaseAnalytics>
{
    public const string InitAdsMessage = "InitAds(true)";

    public const string KeyTimeAds = "config_time_ads";
    public const string KeyTimeAdsReward = "config_time_ads_reward";
    public const string KeyBannerAds = "config_banner_ads";
    public const string KeyInterAds = "config_inter_ads";
    public const string KeyRewardAds = "config_reward_ads";

    /// <summary>The compiled advert units of the simulated network.</summary>
    public const string DefaultBannerUnit = "sim-banner";
    public const string DefaultInterUnit = "sim-interstitial";
    public const string DefaultRewardUnit = "sim-rewarded";

    public const double DefaultTimeAds = 45.0;
    public const double DefaultTimeAdsReward = 30.0;

    /// <summary>The longest advert spacing taken from the remote values: a day.</summary>
    public const double MaxRemoteSeconds = 86_400;

    /// <summary>The service's dependency check, run on a worker thread; the desktop always has what it needs.</summary>
    public Func<DependencyStatus> dependencyCheck = static () => DependencyStatus.Available;

    private volatile FirebaseApp? firebaseApp;

    /// <summary>
    /// The text of a unit (<see cref="TypeRemoteFB.Banner"/>, <see cref="TypeRemoteFB.Inter"/>, <see cref="TypeRemoteFB.Reward"/>)
    /// or the seconds, a double, of a spacing (<see cref="TypeRemoteFB.Time"/>, <see cref="TypeRemoteFB.TimeReward"/>);
    /// nothing before the service is up. A remote value of the wrong kind counts as missing, and a spacing that is not
    /// above 0 and at most <see cref="MaxRemoteSeconds"/> keeps its default.
    /// </summary>
    public object? GetValue(TypeRemoteFB typeRemoteFb)
    {
        if (firebaseApp is not { } app)
        {
            return null;
        }

        return typeRemoteFb switch
        {
            TypeRemoteFB.Banner => Text(app, KeyBannerAds, DefaultBannerUnit),
            TypeRemoteFB.Inter => Text(app, KeyInterAds, DefaultInterUnit),
            TypeRemoteFB.Reward => Text(app, KeyRewardAds, DefaultRewardUnit),
            TypeRemoteFB.Time => Seconds(app, KeyTimeAds, DefaultTimeAds),
            TypeRemoteFB.TimeReward => Seconds(app, KeyTimeAdsReward, DefaultTimeAdsReward),
            _ => null,
        };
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
    }

    protected override void Start()
    {
        // A later scene's copy goes at the end of its first frame; only the kept wrapper fetches.
        if (Instance != this)
        {
            return;
        }

        Runtime runtime = Runtime;
        Func<DependencyStatus> check = dependencyCheck;
        runtime.Log.Info("Init FirebaseAnalytics");
        _ = Task.Run(() => Checked(runtime, check()));
    }

    private static string Text(FirebaseApp app, string key, string fallback) => app.GetValue(key) as string ?? fallback;

    private static double Seconds(FirebaseApp app, string key, double fallback) =>
        app.GetValue(key) is double seconds && double.IsFinite(seconds) && seconds is > 0 and <= MaxRemoteSeconds ? seconds : fallback;

    /// <summary>The check's continuation, on a worker thread: it talks to the service only, and posts its log lines.</summary>
    private void Checked(Runtime runtime, DependencyStatus status)
    {
        runtime.Post(() => runtime.Log.Info($"Firebase dependency status: {status}"));
        if (status != DependencyStatus.Available)
        {
            runtime.Post(() => runtime.Log.Error($"Could not resolve all Firebase dependencies: {status}"));
            return;
        }

        var app = new FirebaseApp(runtime);
        app.LogEvent("INIT_FIREBASE");
        app.SetDefaults(new Dictionary<string, object>
        {
            [KeyTimeAds] = DefaultTimeAds,
            [KeyTimeAdsReward] = DefaultTimeAdsReward,
            [KeyBannerAds] = DefaultBannerUnit,
            [KeyInterAds] = DefaultInterUnit,
            [KeyRewardAds] = DefaultRewardUnit,
        });
        firebaseApp = app;
        runtime.Post(() => runtime.Log.Info("Fetching data..."));
        _ = app.FetchAsync().ContinueWith(fetch => runtime.Post(() => FetchEnded(app, fetch)), TaskScheduler.Default);
    }

    private void FetchEnded(FirebaseApp app, Task fetch)
    {
        if (fetch.Exception?.GetBaseException() is { } error)
        {
            Runtime.Log.Info("Fetch encountered an error.");
            Runtime.Log.Warning($"{FirebaseApp.FileName} cannot be read: {error.Message}");
            Runtime.Log.Info("Fetch failed for unknown reason");
        }
        else
        {
            Runtime.Log.Info("Fetch completed successfully!");
            app.Activate();
            Runtime.Log.Info(string.Create(CultureInfo.InvariantCulture, $"Remote data loaded and ready (last fetch time {app.LastFetchTime:O})."));
        }

        AdmobController.Instance.InitAds(true, RemoteAdvertValues());
        Runtime.Log.Info(InitAdsMessage);
    }

    private AdsRemoteValues RemoteAdvertValues() => new(
        GetValue(TypeRemoteFB.Banner) as string,
        GetValue(TypeRemoteFB.Inter) as string,
        GetValue(TypeRemoteFB.Reward) as string,
        GetValue(TypeRemoteFB.Time) as double?,
        GetValue(TypeRemoteFB.TimeReward) as double?);
}
