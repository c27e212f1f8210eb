using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>The game scene as it ships, on Earth's first level, with the daily bonus open on a streak of three days and the fourth due.</summary>
internal sealed class DailyBonusSample : EarthRunSample
{
    public const string Name = "daily-bonus-sample";

    /// <summary>Rewards claimed before today: today is the tile after them.</summary>
    public const int ClaimedDays = 3;

    public static void Build(Runtime runtime) => BuildScene<DailyBonusSample>(runtime, "Daily bonus");

    protected override void SetDailyBonus(DataManager data) => data.SetNextDaily(Runtime.Clock.Now.AddHours(-1), ClaimedDays, false);

    // The sample skips the tutorial, so the overlay ends in the running game and opens the due bonus over it.
    protected override IEnumerator<Wait> Play()
    {
        yield return Wait.Until(static () => Singleton<DeathGame>.IsAwake);
    }
}
