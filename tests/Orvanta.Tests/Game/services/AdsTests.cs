/*
 * Runs the adverts controller against a fake network whose events arrive from another thread, and
 * checks results, spacing, retries and the banner's height. A test usually starts the adverts with
 * InitAds, marks a format as loaded, asks for a show, raises the network's events, and runs a
 * frame so that the queued events are handled. Checks made before that frame see the old state.
 * The last tests cover adverts switched off, the test panel of a development build, and the events
 * tab, which lifts its block for a watched video.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Services;

/// <summary>The ads wrapper over a network that reports from its own thread, as a player's build runs it.</summary>
public sealed class AdsTests : IDisposable
{
    private readonly SceneHost app = new();
    private readonly ThreadedAdsNetwork network = new();

    public AdsTests()
    {
        // A development build answers video requests from its own test panel, so this must be off
        // for the fake network to be used.
        app.Host.Platform.IsDebug = false;
        // The fake network has to be in place before a test calls InitAds, whose load requests it
        // records.
        Ads.Network = network;

        // Each test starts the adverts itself, with its own remote values.
        app.KeepAdvertsUnstarted();
        app.StartInMenu();
    }

    private static AdmobController Ads => AdmobController.Instance;

    public void Dispose() => app.Dispose();

    [Fact]
    public void EventsFromTheNetworkThreadRunOnTheMainThreadInTheNextFrameInArrivalOrder()
    {
        Ads.InitAds(false);
        int main = Environment.CurrentManagedThreadId;
        List<(int Step, int Thread)> ran = [];
        var worker = new Thread(() =>
        {
            for (int step = 0; step < 50; step++)
            {
                // The loop variable is shared by all the closures, so without this copy each
                // posted action would record 50, its value after the loop.
                int kept = step;
                Ads.Post(() => ran.Add((kept, Environment.CurrentManagedThreadId)));
            }
        });
        worker.Start();
        // Waiting for the worker means all 50 actions are already posted when the list is checked,
        // so its being empty shows they were held back and not merely late.
        worker.Join();
        network.Raise(AdFormat.Banner, AdsNetworkEvent.Loaded);
        // Read while the Loaded event still waits for a frame, so this is the height in use before
        // the banner is known: 150. After the frame it must be the network's own height.
        float minimum = UpdateBannerZone.Instance.AdBannerHeight;

        Assert.Empty(ran);
        app.Host.RunFrames(1);

        Assert.Equal(Enumerable.Range(0, 50), ran.Select(entry => entry.Step));
        Assert.All(ran, entry => Assert.Equal(main, entry.Thread));
        Assert.Equal(150f, minimum);
        Assert.Equal(network.BannerHeight, UpdateBannerZone.Instance.AdBannerHeight);
    }

    /// <summary>
    /// The closing settles the result. A reward before it gives Finished, even when the closing
    /// comes a frame later; a reward after it is ignored and the result stays Skipped, whether it
    /// arrives in the same frame or the next.
    /// </summary>
    [Theory]
    [InlineData(new[] { AdsNetworkEvent.Rewarded, AdsNetworkEvent.Closed }, new AdsNetworkEvent[0], ShowResult.Finished)]
    [InlineData(new[] { AdsNetworkEvent.Rewarded }, new[] { AdsNetworkEvent.Closed }, ShowResult.Finished)]
    [InlineData(new[] { AdsNetworkEvent.Closed }, new[] { AdsNetworkEvent.Rewarded }, ShowResult.Skipped)]
    [InlineData(new[] { AdsNetworkEvent.Closed, AdsNetworkEvent.Rewarded }, new AdsNetworkEvent[0], ShowResult.Skipped)]
    public void OneVideoGivesOneResultHoweverItsEventsArrive(AdsNetworkEvent[] firstFrame, AdsNetworkEvent[] secondFrame, ShowResult expected)
    {
        Ads.InitAds(false);
        network.MarkLoaded(AdFormat.Rewarded);
        List<ShowResult> results = [];
        int rewards = 0;
        int skips = 0;
        RewardedAds.Instance.ShowRewardedVideo(results.Add, () => rewards++, null, () => skips++);

        network.Raise(AdFormat.Rewarded, [AdsNetworkEvent.Started, .. firstFrame]);
        app.Host.RunFrames(1);
        network.Raise(AdFormat.Rewarded, secondFrame);
        app.Host.RunFrames(1);

        // Comparing the whole list also catches a second result, such as one from a reward that
        // arrives late.
        Assert.Equal([expected], results);
        Assert.Equal(expected == ShowResult.Finished ? (1, 0) : (0, 1), (rewards, skips));
        Assert.False(RewardedAds.Instance.videoIsRequested);

        // The set-up's request, then one for the next video.
        Assert.Equal(2, network.Loads.Count(format => format == AdFormat.Rewarded));
    }

    [Fact]
    public void EveryResultRestartsTheSpacingWithTheRewardedSpacingAndNoVideoFailsAtOnce()
    {
        Ads.InitAds(true, new AdsRemoteValues(TimeReward: 20d));
        List<ShowResult> results = [];

        // No video was marked as loaded, so the request must fail within this call; no frame is
        // run before the checks.
        RewardedAds.Instance.ShowRewardedVideo(results.Add, null, null, null);

        Assert.Equal([ShowResult.Failed], results);
        Assert.False(RewardedAds.Instance.videoIsRequested);
        // Even a failed request moves the next advert's time, here to 20 s from now, the remote
        // value for rewarded videos.
        Assert.Equal(app.Host.Clock.Now.AddSeconds(20), DateValue.ToDate(app.Store.GetCurrentData.PlayerData.timerAds), TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void AFailedLoadIsRequestedAgainEveryFiveSecondsOfGameTime()
    {
        Ads.InitAds(false);
        int Requests() => network.Loads.Count(format => format == AdFormat.Rewarded);

        // InitAds makes request 1. After the first failure the count is still 1 at 4.9 s and
        // becomes 2 by 5.1 s; the second failure takes it from 2 to 3 in the same way, which shows
        // that the wait does not grow.
        for (int attempt = 1; attempt <= 2; attempt++)
        {
            network.Raise(AdFormat.Rewarded, AdsNetworkEvent.FailedToLoad);
            app.Host.RunSeconds(4.9);
            Assert.Equal(attempt, Requests());
            app.Host.RunSeconds(0.2);
            Assert.Equal(attempt + 1, Requests());
        }

        Assert.Contains(AdmobReward.LoadFailPrefix + "no fill", app.Host.Log.Infos);
        // The counter includes the first request, so it matches the three loads seen by the
        // network.
        Assert.Equal(3, Ads.Reward.attemptsToLoadRewardBasedVideo);
    }

    /// <summary>
    /// A missing, zero, negative, infinite, NaN or oversized value falls back to the default. The
    /// upper limit is inclusive, as 86,400 s, exactly one day, is accepted.
    /// </summary>
    [Theory]
    [InlineData(null, 45f)]
    [InlineData(0d, 45f)]
    [InlineData(-5d, 45f)]
    [InlineData(1e30, 45f)]
    [InlineData(double.NaN, 45f)]
    [InlineData(double.PositiveInfinity, 45f)]
    [InlineData(60d, 60f)]
    [InlineData(86_400d, 86_400f)]
    public void TheRemoteSpacingIsTakenOnlyWhenItIsAPositiveNumberOfAtMostADay(double? remote, float expected)
    {
        Ads.InitAds(true, new AdsRemoteValues(Time: remote, TimeReward: remote));

        Assert.Equal(expected, Ads.TimeDisplay);
        // The two spacings have different defaults, 45 s and 30 s. As both get the same remote
        // value here, an expected 45 means it was refused, and the rewarded one must then be 30.
        Assert.Equal(expected == 45f ? 30f : expected, Ads.TimeDisplayReward);
    }

    [Fact]
    public void AnInterstitialClosingRestartsTheSpacingAndAsksForTheNextOne()
    {
        Ads.InitAds(true, new AdsRemoteValues(Time: 60d));
        network.MarkLoaded(AdFormat.Interstitial);

        Ads.Show(0f);
        network.Raise(AdFormat.Interstitial, AdsNetworkEvent.Opening, AdsNetworkEvent.Closed);
        app.Host.RunFrames(1);

        Assert.Equal([AdFormat.Interstitial], network.Shown);
        // One request comes from the set-up and the other from the closing, so the next
        // interstitial is already being loaded.
        Assert.Equal(2, network.Loads.Count(format => format == AdFormat.Interstitial));
        Assert.Equal(app.Host.Clock.Now.AddSeconds(60), DateValue.ToDate(app.Store.GetCurrentData.PlayerData.timerAds), TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void WithAdvertsOffNoInterstitialOrBannerShowsButVideosStillPay()
    {
        Ads.InitAds(false);
        network.Raise(AdFormat.Banner, AdsNetworkEvent.Loaded);
        app.Host.RunFrames(1);

        // Adverts are turned off after a banner has loaded, so the zero height below shows that a
        // banner already up is taken away.
        app.Store.DisableAds();
        // The interstitial is ready to show, so its absence from the network's list can be put
        // down to the switch and not to a missing load.
        network.MarkLoaded(AdFormat.Interstitial);
        Ads.Show(0f);
        network.MarkLoaded(AdFormat.Rewarded);
        int rewards = 0;
        RewardedAds.Instance.ShowRewardedVideo(() => rewards++);
        network.Raise(AdFormat.Rewarded, AdsNetworkEvent.Started, AdsNetworkEvent.Rewarded, AdsNetworkEvent.Closed);
        app.Host.RunFrames(1);

        Assert.True(app.Store.GetCurrentData.PlayerData.adsDisabled);
        Assert.Contains(AdmobController.DisabledMessage, app.Host.Log.Infos);
        Assert.DoesNotContain(AdFormat.Interstitial, network.Shown);
        Assert.Equal(0f, UpdateBannerZone.Instance.AdBannerHeight);
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void ADevelopmentBuildOffersAVideoWithNoneLoadedAndTakesItsResultFromTheTestPanel()
    {
        // Undoes the constructor's setting before InitAds, so the controller starts as in a
        // development build.
        app.Host.Platform.IsDebug = true;
        Ads.InitAds(false);
        int rewards = 0;
        int skips = 0;

        Assert.True(Ads.IncentivizedAvailable());
        RewardedAds.Instance.ShowRewardedVideo(null, () => rewards++, null, () => skips++);
        FakeAdsPanel panel = Ads.FakeAdvert!;
        Assert.True(panel.Node.ActiveInHierarchy && Ads.isShowing);
        Assert.False(panel.CancelButton.Node.ActiveSelf);
        // Game time stands still while the panel is open and must run again once a button closes
        // it.
        Assert.Equal(0f, app.Runtime.Time.TimeScale);

        // The result arrives within the click itself, with no frame run, unlike events from the
        // network, which wait for one.
        panel.SkippButton.OnClick.Invoke();

        Assert.Equal((0, 1), (rewards, skips));
        Assert.False(panel.Node.ActiveInHierarchy || Ads.isShowing);
        Assert.Equal(1f, app.Runtime.Time.TimeScale);
        Assert.Empty(network.Shown);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheEventsTabLiftsTheBlockForAWatchedVideoOrKeepsIt(bool videoLoaded, bool stillBlocked)
    {
        Ads.InitAds(false);
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        EventController events = DeathGame.Instance.EventController;
        events.StartBlockEvents(10);
        if (videoLoaded)
        {
            network.MarkLoaded(AdFormat.Rewarded);
        }

        GUIController.Instance.FoundScreen<ScreenEvents>()!.UnlockAds();
        // Raised in both cases. When no video was loaded, none was shown, and a reward event that
        // belongs to no request must leave the block in place.
        network.Raise(AdFormat.Rewarded, AdsNetworkEvent.Started, AdsNetworkEvent.Rewarded, AdsNetworkEvent.Closed);
        app.Host.RunFrames(1);

        Assert.Equal(stillBlocked, events.IsBlockEvent);
        Assert.Equal(videoLoaded, network.Shown.Contains(AdFormat.Rewarded));
    }
}
