using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Economy;

/// <summary>Stands in for the reward popup and the player's notices of the boxes, and keeps what they were told.</summary>
internal sealed class BoxLog : IBoxRewardView, IBoxNotice
{
    public List<string> Rows { get; } = [];

    public List<string> Notices { get; } = [];

    /// <summary>A box controller over the shipped catalogue, wired to this log, that grants through <paramref name="rewards"/>.</summary>
    public BoxController Controller(Runtime runtime, RewardController rewards)
    {
        BoxController boxes = runtime.CreateNode("boxes").Add<BoxController>();
        boxes.Connect(rewards, runtime.CreateNode("items").Add<ItemsController>(), this, this);
        boxes.Init(BoxInfoConfigLoader.Load(runtime.Resources, runtime.Log));
        rewards.ConnectBoxes(boxes);
        return boxes;
    }

    /// <summary>Keeps the rows of every box rolled so far.</summary>
    public void Init(Sprite? icon, string title)
    {
    }

    public void AddReward(Sprite? icon, string topTitle, string bottomTitle) => Rows.Add($"{icon?.Texture}|{topTitle}|{bottomTitle}");

    public void ShowRewards() => Notices.Add("rewards");

    public void NoPlace(string title, string message, string closeText) => Notices.Add($"no place: {title}");

    public void DrawAttention() => Notices.Add("attention");
}
