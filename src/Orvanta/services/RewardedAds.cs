using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The one entry point of every reward button: plays a rewarded video, toasts a failure or a skip, and restarts
/// the advert spacing after every result. A second request while one is pending is ignored.
/// </summary>
public sealed class RewardedAds : Singleton<RewardedAds>, IRewardedVideo
{
    public string msgSkipped = "Ads_Skipped";
    public string msgError = "Ads_NoVideo";

    public bool videoIsRequested { get; private set; }

    public bool IncentivizedAvailable() => AdmobController.Current?.IncentivizedAvailable() == true;

    /// <summary>The reward buttons' pattern: with no video the error toast, otherwise the video paying <paramref name="onSuccess"/>.</summary>
    public void ShowRewardedVideo(Action onSuccess)
    {
        if (!IncentivizedAvailable())
        {
            Toast(msgError);
            return;
        }

        ShowRewardedVideo(null, onSuccess, null, null);
    }

    public void ShowRewardedVideo(Action<ShowResult>? onAnyResult, Action? onSuccess, Action? onFailed, Action? onSkipped)
    {
        if (AdmobController.Current is not { } ads)
        {
            Toast(msgError);
            onFailed?.Invoke();
            return;
        }

        if (Runtime.Platform.IsDebug)
        {
            ads.ShowFakeAd(AdmobController.RewardMessage, onSuccess, onFailed, onSkipped);
            return;
        }

        if (videoIsRequested)
        {
            return;
        }

        videoIsRequested = true;
        void OnResult(ShowResult result) => Answer(result, onAnyResult, onSuccess, onFailed, onSkipped);
        if (!ads.ShowRewarded(OnResult))
        {
            OnResult(ShowResult.Failed);
        }
    }

    private static void Toast(string key)
    {
        if (key.Length > 0)
        {
            ToastMessage.ShowCustom(DLocalizationManager.Instance.GetLocalText(key));
        }
    }

    private void Answer(ShowResult result, Action<ShowResult>? onAnyResult, Action? onSuccess, Action? onFailed, Action? onSkipped)
    {
        videoIsRequested = false;
        onAnyResult?.Invoke(result);
        switch (result)
        {
            case ShowResult.Failed:
                Toast(msgError);
                onFailed?.Invoke();
                break;
            case ShowResult.Skipped:
                Toast(msgSkipped);
                onSkipped?.Invoke();
                break;
            case ShowResult.Finished:
                onSuccess?.Invoke();
                break;
        }

        if (Singleton<DataManager>.IsAwake && AdmobController.Current is { } ads)
        {
            DataManager.Instance.UpdateTimerAds(ads.TimeDisplayReward);
        }
    }
}
