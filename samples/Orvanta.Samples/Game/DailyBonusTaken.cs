using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>Takes today's daily bonus on the first frame, so a fresh profile's popup does not open over the moment a sample shows.</summary>
internal sealed class DailyBonusTaken : Behaviour
{
    public static void Take(DataManager data) => data.SetNextDaily(data.Runtime.Clock.Now + DailyRewardManager.Cycle, 1, false);

    // The profile has loaded by the first frame's updates, and the game's root starts at that frame's end.
    protected override void Update()
    {
        Take(DataManager.Instance);
        Enabled = false;
    }
}
