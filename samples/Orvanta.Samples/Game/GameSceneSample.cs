using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>
/// The game scene started on its own, to look at: a run on Earth's first level with an epidemic running and,
/// once the loading overlay has gone, a war's laser on its way to the planet.
/// </summary>
internal sealed class GameSceneSample : EarthRunSample
{
    public const string Name = "game-sample";

    private const long SampleMoney = 2_000_000;
    private const float LaserAfterOverlaySeconds = 1.6f;

    public static void Build(Runtime runtime) => BuildScene<GameSceneSample>(runtime, "Game sample");

    protected override IEnumerator<Wait> Play()
    {
        yield return Wait.Until(static () => Singleton<DeathGame>.IsAwake);

        // The sample skips the tutorial, so the overlay ends in the running game.
        DataManager data = DataManager.Instance;
        data.AddMoney(SampleMoney - data.Money);
        DeathGame root = DeathGame.Instance;
        root.EventController.ActivateEvent(EventType.Epidemic, 1);

        yield return Wait.Until(static () => GameManager.Instance.CurrentStateGame == StateGameEnum.Game);

        // The launcher slides in first, as the events tab brings it.
        root.GameMode = GameMode.LaserShoot;
        root.GunController.DisplayLaser();
        yield return Wait.Seconds(LaserAfterOverlaySeconds);
        root.EventController.StartLaser(EventType.War, hit =>
        {
            if (hit)
            {
                root.EventController.ActivateEvent(EventType.War, 1);
            }
        });
    }
}
