using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>The box slots with the due Gold box opened and its reward popup up.</summary>
public sealed class LootBoxRewardShot : SceneShot
{
    public LootBoxRewardShot()
        : base(LootBoxSample.RewardName, "5")
    {
    }

    internal (byte R, byte G, byte B) At(float x, float y) => Image.Pixel((int)(x * Scale), (int)(y * Scale));
}
