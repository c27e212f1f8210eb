/*
 * Pins the exact text of the log line for the analytics events listed in Catalogue. Each row holds
 * an event's name, the call that sends it and the JSON expected between the name and the version.
 * Two theories run all the rows, once as a player's build and once as a development build, so a
 * new row is covered in both. The calls are static and reach the host through
 * SingletonRuntime.Current, which the constructor sets before any of them runs and Dispose clears.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Services;

/// <summary>Every analytics event as its line reaches the log: name, properties in order and typed, the version last.</summary>
public sealed class GameAnalyticsTests : IDisposable
{
    private readonly TestHost host = new();

    public GameAnalyticsTests()
    {
        SingletonRuntime.Current = host.Runtime;
        // A fixed version keeps the end of each expected line the same, whatever version the build
        // has.
        host.Platform.Version = "1.4.0";
    }

    /// <summary>Each operation with the properties its line carries between the name and the version.</summary>
    public static TheoryData<string, Action, string> Catalogue => new()
    {
        { "START_SESSION", GameAnalytics.StartSession, "" },
        { "OPEN_SCREEN_SHOP", () => GameAnalytics.OpenShop(12), ",\"DAY\":12" },
        { "BUY_PRODUCT", () => GameAnalytics.BuyProduct(GameProductEnum.HardMoney2, 3), ",\"PRODUCT\":\"HardMoney2\",\"DAY\":3" },
        { "NEW_GAME", () => GameAnalytics.StartNewGame(TypePlanet.Planet_3), ",\"PLANET\":\"Planet_3\"" },
        { "WIN_GAME", () => GameAnalytics.WinGame(40, TypePlanet.Planet_1, 8_000_000_000L), ",\"PLANET\":\"Planet_1\",\"DAY\":40,\"HARD_MONEY\":8000000000" },
        { "LOSE_GAME", () => GameAnalytics.LoseGame(41, TypePlanet.Planet_2), ",\"PLANET\":\"Planet_2\",\"DAY\":41" },
        { "START_WATCH_ADS_REWARD", GameAnalytics.StartWatchAdsReward, "" },
        { "WATCH_ADS_NEWS_REWARD", GameAnalytics.StartWatchAdsNewsReward, "" },
        { "WATCH_ADS_FORTUNE_WHEEL", GameAnalytics.StartWatchAdsFortuneWheel, "" },
        { "WATCH_ADS_OPEN_BOX", GameAnalytics.StartWatchAdsOpenBox, "" },
        { "WATCH_ADS_REWARD", () => GameAnalytics.WatchAdsReward(RewardTypeEnum.None, 5), ",\"DAY\":5,\"REWARD\":\"None\"" },
        { "START_EVENT", () => GameAnalytics.StartEvent(6, EventType.War, 1), ",\"DAY\":6,\"EVENT\":\"War\",\"EVENT_LVL\":1" },
        { "UPGRADE_EVENT", () => GameAnalytics.UpgradeEvent(7, EventType.Epidemic, 2), ",\"DAY\":7,\"EVENT\":\"Epidemic\",\"EVENT_LVL\":2" },
        { "SPEED_UPGRADE_EVENT", () => GameAnalytics.SpeedingUpgradeEvent(8, EventType.Meteor, 3), ",\"DAY\":8,\"EVENT\":\"Meteor\",\"EVENT_LVL\":3" },
        { "UNLOCK_EVENT", () => GameAnalytics.UnlockEvent(9, EventType.ClimateCatastrophe), ",\"DAY\":9,\"EVENT\":\"ClimateCatastrophe\"" },
        { "UPGRADE_MODIFICATOR", () => GameAnalytics.UpgradeMod(10, ModificatorType.BaseScience, 4), ",\"DAY\":10,\"MODIFICATOR\":\"BaseScience\",\"MODIFICATOR_LVL\":4" },
        {
            "LAST_DAY", () => GameAnalytics.InfoLastDay(14, 7_500_000_000L, 3_000_000_000L, -2L, 5_000_000_000L, 9L),
            ",\"DAY\":14,\"POPULATION\":7500000000,\"MORTALITY\":3000000000,\"FERTILITY\":-2,\"MONEY\":5000000000,\"HARD_MONEY\":9"
        },
        { "CHANGE_LANGUAGE", () => GameAnalytics.ChangeLanguage("English", "German"), ",\"LAST\":\"English\",\"NEW\":\"German\"" },
        { "RATE_US", () => GameAnalytics.RateUs(4.5f, true), ",\"RATING\":4.5,\"IS_RATE_US\":true" },
        { "RATE_US", () => GameAnalytics.RateUs(0f, false), ",\"RATING\":0,\"IS_RATE_US\":false" },
        { "TUTOR_STEP", () => GameAnalytics.EndStepTutor(23), ",\"STEP\":23" },
        { "UPGRADE_BONUSES", () => GameAnalytics.UpgradeBonus(BonusStaticType.EventDamage, 2), ",\"BONUS\":\"EventDamage\",\"BONUS_LVL\":2" },
        { "SPIN_WHEEL", () => GameAnalytics.SpinReward(RewardTypeEnum.HardMoney, 15, 2), ",\"REWARD\":\"HardMoney\",\"VALUE_REWARD\":15,\"COUNT_SPINS\":2" },
        { "OPEN_BOX_HARD_MONEY", () => GameAnalytics.ForceOpenBox(30, TypeBoxEnum.Gold, 25), ",\"BOX\":\"Gold\",\"COST_OPEN\":25,\"DAY\":30" },
        { "OPEN_SCREEN_STORAGE", () => GameAnalytics.OpenStorage(2, 11), ",\"COUNT_BOX\":2,\"COUNT_ITEM\":11" },
        { "USE_ITEM", () => GameAnalytics.UseItem(ItemsEnum.ItemEventWar, 3), ",\"ITEM\":\"ItemEventWar\",\"LEVEL\":3" },
    };

    public void Dispose()
    {
        // The current runtime is static and outlives the test, so it is cleared before its host is
        // disposed and later code cannot pick up a dead one.
        SingletonRuntime.Current = null;
        host.Dispose();
    }

    /// <summary>
    /// Some rows guard details that are easy to break. The property order is the line's and not the
    /// call's, as WinGame takes the day first but writes PLANET before DAY. Amounts above the
    /// 32-bit range, such as 8,000,000,000, must stay whole and unquoted, and a rating of 0 is
    /// written as 0, not left out.
    /// </summary>
    [Theory]
    [MemberData(nameof(Catalogue))]
    public void EachEventIsOneLineWithTypedPropertiesInOrderAndTheVersionLast(string name, Action send, string properties)
    {
        host.Platform.IsDebug = false;

        send();

        // For OpenShop(12) the expected line is
        // {"event":"OPEN_SCREEN_SHOP","DAY":12,"APP_VERSION":"1.4.0"}. The comparison covers the
        // whole line, so an extra property or a changed order fails, and a call that writes two
        // lines fails too.
        Assert.Equal($"{{\"event\":\"{name}\"{properties},\"APP_VERSION\":\"1.4.0\"}}", Assert.Single(Lines()));
    }

    [Theory]
    [MemberData(nameof(Catalogue))]
    public void ADevelopmentBuildMarksTheVersionOfEveryEvent(string name, Action send, string properties)
    {
        // Set before the event is sent, so the line is made under this setting; the version then
        // carries the "test_" prefix, which keeps these events apart from players' events.
        host.Platform.IsDebug = true;

        send();

        Assert.Equal($"{{\"event\":\"{name}\"{properties},\"APP_VERSION\":\"test_1.4.0\"}}", Assert.Single(Lines()));
    }

    /// <summary>
    /// Reading through the host's file store makes it write the waiting lines first, so no flush is
    /// needed here. If nothing was logged there is no file, and the result is an empty array.
    /// </summary>
    private string[] Lines() => host.Files.ReadText(GameAnalytics.LogFileName)?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [];
}
