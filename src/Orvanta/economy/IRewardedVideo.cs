namespace orvanta;

/// <summary>Rewarded videos: whether one can play now, and playing one that pays on being watched to the end.</summary>
public interface IRewardedVideo
{
    bool IncentivizedAvailable();

    /// <summary>Plays a video; <paramref name="onSuccess"/> runs on the main thread once it has been watched.</summary>
    void ShowRewardedVideo(Action onSuccess);
}
