using orvanta;

namespace Orvanta.Tests.Game.Ui.Shop;

/// <summary>Rewarded videos that are there or not; a shown one is watched to the end at once.</summary>
internal sealed class VideoStandIn : IRewardedVideo
{
    public bool Available { get; set; }

    public int Shown { get; private set; }

    public bool IncentivizedAvailable() => Available;

    public void ShowRewardedVideo(Action onSuccess)
    {
        Shown++;
        onSuccess();
    }
}
