using Orvanta.Engine;

namespace orvanta;

/// <summary>Shows what an opened box yielded, one row per reward.</summary>
public interface IBoxRewardView
{
    /// <summary>Starts a new list for the box with <paramref name="icon"/> and its name.</summary>
    void Init(Sprite? icon, string title);

    void AddReward(Sprite? icon, string topTitle, string bottomTitle);

    void ShowRewards();
}
