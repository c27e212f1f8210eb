using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The product-analytics wrapper, one operation per event: each event is one JSON line in the data folder's analytics
/// log, which is buffered and written out every few seconds, on a scene load, on quit and on <see cref="Flush"/>.
/// </summary>
public static class GameAnalytics
{
    public const string LogFileName = "analytics.log";

    /// <summary>The settings entry holding the product-analytics key; without one the session is never started.</summary>
    public const string KeySetting = "analytics_api_key";

    /// <summary>Writes the current runtime's pending lines to the log now.</summary>
    public static void Flush()
    {
        if (SingletonRuntime.Current is { } runtime)
        {
            AnalyticsLog.Flush(runtime);
        }
    }

    public static void StartSession() => Event("START_SESSION").Send();

    public static void OpenShop(int lastDayId) => Event("OPEN_SCREEN_SHOP").Int("DAY", lastDayId).Send();

    public static void BuyProduct(GameProductEnum gameProduct, int lastDayId) =>
        Event("BUY_PRODUCT").Name("PRODUCT", gameProduct).Int("DAY", lastDayId).Send();

    public static void StartNewGame(TypePlanet typePlanet) => Event("NEW_GAME").Name("PLANET", typePlanet).Send();

    public static void WinGame(int lastDayId, TypePlanet typePlanet, long hardMoney) =>
        Event("WIN_GAME").Name("PLANET", typePlanet).Int("DAY", lastDayId).Long("HARD_MONEY", hardMoney).Send();

    public static void LoseGame(int lastDayId, TypePlanet typePlanet) =>
        Event("LOSE_GAME").Name("PLANET", typePlanet).Int("DAY", lastDayId).Send();

    public static void StartWatchAdsReward() => Event("START_WATCH_ADS_REWARD").Send();

    public static void StartWatchAdsNewsReward() => Event("WATCH_ADS_NEWS_REWARD").Send();

    public static void StartWatchAdsFortuneWheel() => Event("WATCH_ADS_FORTUNE_WHEEL").Send();

    public static void StartWatchAdsOpenBox() => Event("WATCH_ADS_OPEN_BOX").Send();

    public static void WatchAdsReward(RewardTypeEnum reward, int lastDayId) =>
        Event("WATCH_ADS_REWARD").Int("DAY", lastDayId).Name("REWARD", reward).Send();

    public static void StartEvent(int lastDayId, EventType eventType, int lvlEvent) => EventLevel("START_EVENT", lastDayId, eventType, lvlEvent);

    public static void UpgradeEvent(int lastDayId, EventType eventType, int lvlEvent) => EventLevel("UPGRADE_EVENT", lastDayId, eventType, lvlEvent);

    public static void SpeedingUpgradeEvent(int lastDayId, EventType eventType, int lvlEvent) =>
        EventLevel("SPEED_UPGRADE_EVENT", lastDayId, eventType, lvlEvent);

    public static void UnlockEvent(int lastDayId, EventType eventType) =>
        Event("UNLOCK_EVENT").Int("DAY", lastDayId).Name("EVENT", eventType).Send();

    public static void UpgradeMod(int lastDayId, ModificatorType modificatorType, int lvl) =>
        Event("UPGRADE_MODIFICATOR").Int("DAY", lastDayId).Name("MODIFICATOR", modificatorType).Int("MODIFICATOR_LVL", lvl).Send();

    public static void InfoLastDay(int lastDayId, long population, long mortality, long fertility, long money, long hardMoney) =>
        Event("LAST_DAY")
            .Int("DAY", lastDayId)
            .Long("POPULATION", population)
            .Long("MORTALITY", mortality)
            .Long("FERTILITY", fertility)
            .Long("MONEY", money)
            .Long("HARD_MONEY", hardMoney)
            .Send();

    /// <summary>The languages travel as the names of their <see cref="TypeLanguageEnum"/> members, old then new.</summary>
    public static void ChangeLanguage(string lastLanguage, string newLanguage) =>
        Event("CHANGE_LANGUAGE").Text("LAST", lastLanguage).Text("NEW", newLanguage).Send();

    public static void RateUs(float rating, bool isRateUs) => Event("RATE_US").Float("RATING", rating).Bool("IS_RATE_US", isRateUs).Send();

    public static void EndStepTutor(int idTutor) => Event("TUTOR_STEP").Int("STEP", idTutor).Send();

    public static void UpgradeBonus(BonusStaticType bonusStatic, int lvl) =>
        Event("UPGRADE_BONUSES").Name("BONUS", bonusStatic).Int("BONUS_LVL", lvl).Send();

    public static void SpinReward(RewardTypeEnum type, int count, int luckySpin) =>
        Event("SPIN_WHEEL").Name("REWARD", type).Int("VALUE_REWARD", count).Int("COUNT_SPINS", luckySpin).Send();

    public static void ForceOpenBox(int lastDayId, TypeBoxEnum box, int costOpen) =>
        Event("OPEN_BOX_HARD_MONEY").Name("BOX", box).Int("COST_OPEN", costOpen).Int("DAY", lastDayId).Send();

    public static void OpenStorage(int countBox, int countItem) =>
        Event("OPEN_SCREEN_STORAGE").Int("COUNT_BOX", countBox).Int("COUNT_ITEM", countItem).Send();

    public static void UseItem(ItemsEnum item, int level) => Event("USE_ITEM").Name("ITEM", item).Int("LEVEL", level).Send();

    private static void EventLevel(string name, int lastDayId, EventType eventType, int lvlEvent) =>
        Event(name).Int("DAY", lastDayId).Name("EVENT", eventType).Int("EVENT_LVL", lvlEvent).Send();

    private static AnalyticsEvent Event(string name) => new(name);
}
