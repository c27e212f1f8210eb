using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>
/// The game scene on Earth's first level with money and crystals paid ten times a second once the loading
/// overlay has gone, so coins and crystals are always on their way from the planet to their counters.
/// </summary>
internal sealed class RewardsSample : EarthRunSample
{
    public const string Name = "rewards-sample";

    private const double PaySpacingSeconds = 0.1;

    public static void Build(Runtime runtime) => BuildScene<RewardsSample>(runtime, "Rewards sample");

    protected override IEnumerator<Wait> Play()
    {
        yield return Wait.Until(static () => Singleton<DeathGame>.IsAwake);

        // The sample skips the tutorial, so the overlay ends in the running game.
        yield return Wait.Until(static () => GameManager.Instance.CurrentStateGame == StateGameEnum.Game);

        RewardController rewards = DeathGame.Instance.RewardController;
        var money = new RewardInfo(RewardTypeEnum.Money, 500, ItemsEnum.None);
        var crystals = new RewardInfo(RewardTypeEnum.HardMoney, 5, ItemsEnum.None);
        while (true)
        {
            rewards.GetReward(money);
            rewards.GetReward(crystals);
            yield return Wait.Seconds(PaySpacingSeconds);
        }
    }
}
