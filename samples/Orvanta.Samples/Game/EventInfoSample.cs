using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>
/// The game scene as it ships, on Earth's first level, with the info screen a running-event badge opens: an epidemic
/// waiting out its days, with the event-damage bonus bought and the duration bonus not.
/// </summary>
internal sealed class EventInfoSample : EarthRunSample
{
    public const string Name = "event-info-sample";

    public static void Build(Runtime runtime) => BuildScene<EventInfoSample>(runtime, "Event info");

    protected override IEnumerator<Wait> Play() => Open();

    // The shipped game configures no bonus tables, so the sample brings two.
    private static BonusConfig Bonus(BonusStaticType type, string key) => new()
    {
        bonusType = type,
        KeyDescription = key,
        icon = "icons/ui/crystal",
        levels = [new BonusLevelInfo { Lvl = 0, Value = 1f }, new BonusLevelInfo { Lvl = 1, Value = 1.25f }],
    };

    // The sample skips the tutorial, so the overlay ends in the running game.
    private static IEnumerator<Wait> Open()
    {
        yield return Wait.Until(static () => Singleton<DeathGame>.IsAwake);
        DataManager data = DataManager.Instance;
        data.FinishTutor();
        data.StartFirstSatellite();
        yield return Wait.Until(static () => GameManager.Instance.CurrentStateGame == StateGameEnum.Game);

        DeathGame root = DeathGame.Instance;
        root.BonusStatisticsController.Init(new BonusStaticsConfig
        {
            bonuses =
            [
                Bonus(BonusStaticType.EventDamage, "Bonus_EventDamage_Description"),
                Bonus(BonusStaticType.EventDurations, "Bonus_EventDurations_Description"),
            ],
        });
        data.BonusLevelUp(BonusStaticType.EventDamage);
        root.EventController.ActivateEvent(EventType.Epidemic, 1);
        root.TamblorController.Click();

        ScreenGame game = GUIController.Instance.FoundScreen<ScreenGame>()!;
        game.DisplayContent();
        yield return Wait.Realtime(1f);
        game.EventInfo![0].infoButton.OnClick.Invoke();
    }
}
