using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>The box slots of <see cref="LootBoxSample"/>, with the due Gold box opened and its rewards shown.</summary>
internal sealed class LootBoxRewardSample : LootBoxSample
{
    protected override bool OpensDueBox => true;

    public static new void Build(Runtime runtime) => BuildScene<LootBoxRewardSample>(runtime, "Loot box rewards");
}
