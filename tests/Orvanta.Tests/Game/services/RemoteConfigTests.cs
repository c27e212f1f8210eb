/*
 * Checks how the remote configuration goes from its dependency check through the fetch to the
 * start of the adverts. A test first writes the optional remote file, then adds the component to a
 * node and runs frames until the closing log message appears. Bad single values fall back to their
 * defaults, an unreadable file fails the fetch but still starts the adverts, and a failed
 * dependency check stops everything. Much of the evidence is the order of log messages.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Services;

/// <summary>The remote configuration: its check, its defaults, the optional remote file, and the adverts started at its end.</summary>
public sealed class RemoteConfigTests : IDisposable
{
    private const string RemoteFile = "remote-config.json";

    private readonly TestHost host = new();

    /// <summary>
    /// Makes this host the current runtime for the singletons the tests reach; Dispose clears it so
    /// the next test does not meet a disposed host.
    /// </summary>
    public RemoteConfigTests() => SingletonRuntime.Current = host.Runtime;

    public void Dispose()
    {
        SingletonRuntime.Current = null;
        host.Dispose();
    }

    /// <summary>
    /// A time counts when it is a JSON number above 0 and at most 86400: 86400 is kept, while 0, -5
    /// and 86401 give the default of 45. Quoted numbers, booleans and null are of the wrong kind.
    /// 1e400 is beyond what a double can hold and also falls back.
    /// </summary>
    [Theory]
    [InlineData(null, TypeRemoteFB.Time, 45.0)]
    [InlineData(null, TypeRemoteFB.TimeReward, 30.0)]
    [InlineData(null, TypeRemoteFB.Banner, "sim-banner")]
    [InlineData(null, TypeRemoteFB.Inter, "sim-interstitial")]
    [InlineData(null, TypeRemoteFB.Reward, "sim-rewarded")]
    [InlineData("{}", TypeRemoteFB.Time, 45.0)]
    [InlineData("""{"config_time_ads": 60}""", TypeRemoteFB.Time, 60.0)]
    [InlineData("""{"config_time_ads": 86400}""", TypeRemoteFB.Time, 86_400.0)]
    [InlineData("""{"config_time_ads_reward": 12.5}""", TypeRemoteFB.TimeReward, 12.5)]
    [InlineData("""{"config_time_ads": 0}""", TypeRemoteFB.Time, 45.0)]
    [InlineData("""{"config_time_ads": -5}""", TypeRemoteFB.Time, 45.0)]
    [InlineData("""{"config_time_ads": 1e30}""", TypeRemoteFB.Time, 45.0)]
    [InlineData("""{"config_time_ads": 86401}""", TypeRemoteFB.Time, 45.0)]
    [InlineData("""{"config_time_ads": 1e400}""", TypeRemoteFB.Time, 45.0)]
    [InlineData("""{"config_time_ads_reward": -1e30}""", TypeRemoteFB.TimeReward, 30.0)]
    [InlineData("""{"config_time_ads_reward": "45"}""", TypeRemoteFB.TimeReward, 30.0)]
    [InlineData("""{"config_time_ads": true}""", TypeRemoteFB.Time, 45.0)]
    [InlineData("""{"config_banner_ads": "banner-7"}""", TypeRemoteFB.Banner, "banner-7")]
    [InlineData("""{"config_inter_ads": 7}""", TypeRemoteFB.Inter, "sim-interstitial")]
    [InlineData("""{"config_reward_ads": null, "config_time_ads": 60}""", TypeRemoteFB.Reward, "sim-rewarded")]
    public void ARemoteValueCountsOnlyWhenItIsOfItsKindAndInRange(string? remote, TypeRemoteFB type, object expected)
    {
        if (remote is not null)
        {
            host.Files.WriteText(RemoteFile, remote);
        }

        FirebaseAnalytics remoteConfig = StartAndWait();

        Assert.Contains("Fetch completed successfully!", host.Log.Infos);
        Assert.Equal(expected, remoteConfig.GetValue(type));
        // The adverts message must be the last one, after the fetch has reported success.
        Assert.Equal(FirebaseAnalytics.InitAdsMessage, host.Log.Infos[^1]);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("""{"config_time_ads": 60""")]
    [InlineData("[60]")]
    [InlineData("folder")]
    public void AnUnreadableFileFailsTheFetchAndTheAdvertsStartOnTheDefaults(string remote)
    {
        if (remote == "folder")
        {
            // A folder under the file's name makes the path exist while reading it as a file
            // fails.
            Directory.CreateDirectory(Path.Combine(host.DataFolder, RemoteFile));
        }
        else
        {
            host.Files.WriteText(RemoteFile, remote);
        }

        FirebaseAnalytics remoteConfig = StartAndWait();

        // Everything from the first error line to the end of the log must be these three messages,
        // so a failed fetch still ends in the adverts.
        Assert.Equal(
            ["Fetch encountered an error.", "Fetch failed for unknown reason", FirebaseAnalytics.InitAdsMessage],
            host.Log.Infos.SkipWhile(line => line != "Fetch encountered an error."));
        Assert.Single(host.Log.Warnings, warning => warning.Contains(RemoteFile, StringComparison.Ordinal));
        Assert.Equal((45.0, 30.0), (remoteConfig.GetValue(TypeRemoteFB.Time), remoteConfig.GetValue(TypeRemoteFB.TimeReward)));
    }

    [Fact]
    public void AnAvailableServiceLogsItsStartEventAndEndsInTheAdvertsOnce()
    {
        StartAndWait();
        // The extra frames give a second start of the adverts the chance to show up before the
        // count is checked.
        host.RunFrames(30);

        Assert.Equal(
            ["Init FirebaseAnalytics", "Firebase dependency status: Available", "Fetching data...", "Fetch completed successfully!"],
            host.Log.Infos.Take(4));
        Assert.Single(host.Log.Infos, line => line == FirebaseAnalytics.InitAdsMessage);
        GameAnalytics.Flush();
        Assert.Contains("{\"event\":\"INIT_FIREBASE\"}", host.Files.ReadText(GameAnalytics.LogFileName)!.Split('\n'));
    }

    [Fact]
    public void AnUnavailableServiceSetsNoValuesAndNeverStartsTheAdverts()
    {
        host.Files.WriteText(RemoteFile, """{"config_time_ads": 60}""");
        FirebaseAnalytics remoteConfig = host.Runtime.CreateNode("RemoteConfig").Add<FirebaseAnalytics>();
        // Replaced before the first frame runs, so the check must not already have happened while
        // the component was being added.
        remoteConfig.dependencyCheck = static () => DependencyStatus.UnavailableMissing;

        // Waits for the error instead of the adverts message, which never comes here; StartAndWait
        // would run into its deadline.
        RunUntil(() => host.Log.Errors.Count > 0);
        host.RunFrames(30);

        Assert.Equal("Could not resolve all Firebase dependencies: UnavailableMissing", Assert.Single(host.Log.Errors));
        Assert.DoesNotContain(FirebaseAnalytics.InitAdsMessage, host.Log.Infos);
        // Null shows that neither the remote 60 nor the default 45 was set.
        Assert.Null(remoteConfig.GetValue(TypeRemoteFB.Time));
        Assert.Equal(0f, AdmobController.Instance.TimeDisplay);
        Assert.False(AdmobController.Instance.IncentivizedAvailable());
        GameAnalytics.Flush();
        // Even after a flush there is no file, so the start event was not logged.
        Assert.False(host.Files.Exists(GameAnalytics.LogFileName));
    }

    [Fact]
    public void ALaterScenesCopyGoesWithoutFetchingAgain()
    {
        FirebaseAnalytics kept = StartAndWait();
        // Cleared so that a start message found later can only come from the second copy.
        host.Log.Infos.Clear();

        host.Runtime.CreateNode("RemoteConfig").Add<FirebaseAnalytics>();
        host.RunFrames(30);
        // A fetch by the copy would need real time on a worker thread, so a pause sits between two
        // runs of frames.
        Thread.Sleep(50);
        host.RunFrames(30);

        Assert.Same(kept, FirebaseAnalytics.Instance);
        // The first instance stays and the copy is gone, leaving one component in the runtime.
        Assert.Equal(1, host.Runtime.Count<FirebaseAnalytics>());
        Assert.DoesNotContain("Init FirebaseAnalytics", host.Log.Infos);
        Assert.DoesNotContain(FirebaseAnalytics.InitAdsMessage, host.Log.Infos);
    }

    /// <summary>
    /// The remote file must be written before this call. It returns once the adverts message is
    /// logged, which happens after a good or a failed fetch alike.
    /// </summary>
    private FirebaseAnalytics StartAndWait()
    {
        FirebaseAnalytics remoteConfig = host.Runtime.CreateNode("RemoteConfig").Add<FirebaseAnalytics>();
        RunUntil(() => host.Log.Infos.Contains(FirebaseAnalytics.InitAdsMessage));
        return remoteConfig;
    }

    /// <summary>Runs frames, giving the worker threads real time between them, until the condition holds.</summary>
    private void RunUntil(Func<bool> condition)
    {
        // The limit is wall-clock time because the number of frames needed depends on how fast the
        // worker threads run.
        DateTime deadline = DateTime.UtcNow.AddSeconds(60);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "The remote configuration never got there.");
            host.RunFrames(1);
            Thread.Sleep(1);
        }
    }
}
