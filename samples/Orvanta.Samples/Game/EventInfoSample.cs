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

    // The sample's own tables give the bought bonus the crystal icon its window test looks for.
    private static EventDamageConfig Damage() => new()
    {
        bonusType = BonusStaticType.EventDamage,
        KeyDescription = "Bonus_EventDamage_Description",
        icon = "icons/ui/crystal",
        Levels = [new EventDamageLevel { Lvl = 0, KoefDamage = 1f }, new EventDamageLevel { Lvl = 1, KoefDamage = 1.25f }],
    };

    private static EventDurationsConfig Durations() => new()
    {
        bonusType = BonusStaticType.EventDurations,
        KeyDescription = "Bonus_EventDurations_Description",
        icon = "icons/ui/crystal",
        Levels = [new EventDurationsLevel { Lvl = 0, KoefDuration = 1f }, new EventDurationsLevel { Lvl = 1, KoefDuration = 1.25f }],
    };

    // The sample skips the tutorial, so the overlay ends in the running game.
    private static IEnumerator<Wait> Open()
    {
        yield return Wait.For(UntilRunning());
        DataManager data = DataManager.Instance;

        DeathGame root = DeathGame.Instance;
        root.BonusStatisticsController.Init(new BonusStaticsConfig { BonusInfos = [Damage(), Durations()] });
        root.BonusStatisticsController.CreateBonuses();
        data.BonusLevelUp(BonusStaticType.EventDamage);
        root.EventController.ActivateEvent(EventType.Epidemic, 1);
        root.TamblorController.Click();

        ScreenGame game = GUIController.Instance.FoundScreen<ScreenGame>()!;
        game.DisplayContent();
        yield return Wait.Realtime(1f);
        game.EventInfo![0].infoButton.OnClick.Invoke();
    }
}
