using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The one rewarded video of the process. Its events run on the main thread, in the order the network raised
/// them; the result callback is cleared once run, so one video gives one result however its events arrive.
/// </summary>
public sealed class AdmobReward
{
    public const string LoadFailPrefix = "REWARDED VIDEO LOADING FAIL: ";

    private IAdsNetwork? network;
    private ILog? log;
    private Action<ShowResult>? callback;

    public string rewardId { get; private set; } = string.Empty;

    /// <summary>Load requests since the last successful load.</summary>
    public int attemptsToLoadRewardBasedVideo { get; private set; }

    public bool wasCurrentVideoRewarded { get; private set; }

    /// <summary>A request kept after a failed load, run again after the retry delay.</summary>
    public Action? Retry { get; set; }

    public bool IsSetUp => network is not null;

    public bool IsLoaded => network?.IsLoaded(AdFormat.Rewarded) == true;

    public void SetUp(string id, IAdsNetwork ads, ILog logTo)
    {
        if (network is not null)
        {
            return;
        }

        rewardId = id;
        network = ads;
        log = logTo;
        attemptsToLoadRewardBasedVideo = 0;
        Request();
    }

    public void Request()
    {
        attemptsToLoadRewardBasedVideo++;
        network?.Load(AdFormat.Rewarded);
    }

    /// <summary>Keeps the callback and shows the video; false when none is loaded.</summary>
    public bool Show(Action<ShowResult> onResult)
    {
        callback = onResult;
        if (network?.Show(AdFormat.Rewarded) == true)
        {
            return true;
        }

        callback = null;
        return false;
    }

    /// <summary>One network event, on the main thread.</summary>
    public void Handle(AdsNetworkEvent kind, string message)
    {
        switch (kind)
        {
            case AdsNetworkEvent.Loaded:
                attemptsToLoadRewardBasedVideo = 0;
                break;
            case AdsNetworkEvent.FailedToLoad:
                log?.Info(LoadFailPrefix + message);
                Retry = Request;
                break;
            case AdsNetworkEvent.Started:
                wasCurrentVideoRewarded = false;
                break;
            case AdsNetworkEvent.Rewarded:
                wasCurrentVideoRewarded = true;
                Answer(ShowResult.Finished);
                break;
            case AdsNetworkEvent.Closed when !wasCurrentVideoRewarded:
                Answer(ShowResult.Skipped);
                break;
        }
    }

    private void Answer(ShowResult result)
    {
        if (callback is not { } done)
        {
            return;
        }

        callback = null;
        done(result);
        Request();
    }
}
