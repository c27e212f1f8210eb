/*
 * Turns game happenings into analytics lines for the current runtime. The public event methods
 * format their arguments as name and value texts and pass them to Send, the ones about an event's
 * level by way of SendEvent. Send builds one JSON object and gives it to AnalyticsLog, which holds
 * the file open and decides when lines reach it. Numbers and flags therefore travel as JSON
 * strings, unlike those added through AnalyticsEvent, and a reader of the log has to parse them.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Helpers;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The product-analytics wrapper: each event is one JSON line in the data folder's analytics log, which is buffered
/// and written out every few seconds, on a scene load, on quit and on <see cref="Flush"/>.
/// </summary>
public static class GameAnalytics
{
    public const string LogFileName = "analytics.log";

    /// <summary>Writes the current runtime's pending lines to the log now.</summary>
    public static void Flush()
    {
        if (SingletonRuntime.Current is { } runtime)
        {
            // Looks the log up without creating it, so a flush before the first event opens no
            // file.
            AnalyticsLog.Flush(runtime);
        }
    }

    public static void StartSession() => Send("START_SESSION");

    /// <summary>
    /// The planet travels as its enum member's name, so renaming a member changes the logged data.
    /// </summary>
    public static void StartNewGame(TypePlanet level) => Send("NEW_GAME", ("PLANET", level.ToString()));

    public static void ChangeLanguage(string lastLanguage, string newLanguage) =>
        Send("CHANGE_LANGUAGE", ("LAST", lastLanguage), ("NEW", newLanguage));

    public static void UpgradeMod(int lastDayId, ModificatorType modificatorType, int lvl) =>
        Send(
            "UPGRADE_MODIFICATOR",
            ("DAY", lastDayId.ToString(CultureInfo.InvariantCulture)),
            ("MODIFICATOR", modificatorType.ToString()),
            ("MODIFICATOR_LVL", lvl.ToString(CultureInfo.InvariantCulture)));

    public static void WinGame(int lastDayId, TypePlanet typePlanet, long hardMoney) =>
        Send(
            "WIN_GAME",
            ("PLANET", typePlanet.ToString()),
            ("DAY", lastDayId.ToString(CultureInfo.InvariantCulture)),
            ("HARD_MONEY", hardMoney.ToString(CultureInfo.InvariantCulture)));

    public static void LoseGame(int lastDayId, TypePlanet typePlanet) =>
        Send("LOSE_GAME", ("PLANET", typePlanet.ToString()), ("DAY", lastDayId.ToString(CultureInfo.InvariantCulture)));

    public static void InfoLastDay(int lastDayId, long population, long mortality, long fertility, long money, long hardMoney) =>
        Send(
            "LAST_DAY",
            ("DAY", lastDayId.ToString(CultureInfo.InvariantCulture)),
            ("POPULATION", population.ToString(CultureInfo.InvariantCulture)),
            ("MORTALITY", mortality.ToString(CultureInfo.InvariantCulture)),
            ("FERTILITY", fertility.ToString(CultureInfo.InvariantCulture)),
            ("MONEY", money.ToString(CultureInfo.InvariantCulture)),
            ("HARD_MONEY", hardMoney.ToString(CultureInfo.InvariantCulture)));

    public static void StartEvent(int lastDayId, EventType eventType, int level) => SendEvent("START_EVENT", lastDayId, eventType, level);

    public static void UpgradeEvent(int lastDayId, EventType eventType, int level) => SendEvent("UPGRADE_EVENT", lastDayId, eventType, level);

    public static void SpeedingUpgradeEvent(int lastDayId, EventType eventType, int level) =>
        SendEvent("SPEED_UPGRADE_EVENT", lastDayId, eventType, level);

    public static void UnlockEvent(int lastDayId, EventType eventType) =>
        Send("UNLOCK_EVENT", ("DAY", lastDayId.ToString(CultureInfo.InvariantCulture)), ("EVENT", eventType.ToString()));

    public static void BuyProduct(GameProductEnum gameProduct, int lastDayId) =>
        Send("BUY_PRODUCT", ("PRODUCT", gameProduct.ToString()), ("DAY", lastDayId.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// The invariant culture keeps the decimal point on every device: 4.5 gives "4.5", never "4,5".
    /// The flag is spelled out because bool.ToString() would give "True" with a capital.
    /// </summary>
    public static void RateUs(float rating, bool isRateUs) =>
        Send("RATE_US", ("RATING", rating.ToString(CultureInfo.InvariantCulture)), ("IS_RATE_US", isRateUs ? "true" : "false"));

    /// <summary>
    /// Gives the level events one shape: day 3 at level 2 yields "DAY":"3", then the event's name,
    /// then "EVENT_LVL":"2".
    /// </summary>
    private static void SendEvent(string eventName, int lastDayId, EventType eventType, int level) =>
        Send(
            eventName,
            ("DAY", lastDayId.ToString(CultureInfo.InvariantCulture)),
            ("EVENT", eventType.ToString()),
            ("EVENT_LVL", level.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// Pairs are written in the order passed, between "event" and "APP_VERSION". The writer does
    /// not reject repeated names, so callers must keep them distinct.
    /// </summary>
    private static void Send(string eventName, params ReadOnlySpan<(string Name, string Value)> properties)
    {
        // Without a runtime the event is dropped, not queued for later.
        if (SingletonRuntime.Current is not { } runtime)
        {
            return;
        }

        using var buffer = new MemoryStream();
        // The inner block must end before the buffer is read: disposing the writer is what flushes
        // its last bytes into the stream.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("event", eventName);
            foreach ((string name, string value) in properties)
            {
                writer.WriteString(name, value);
            }

            writer.WriteString("APP_VERSION", runtime.Platform.version);
            writer.WriteEndObject();
        }

        // The writer's default output is unindented and escapes line breaks inside values, which
        // keeps each event on a single line.
        AnalyticsLog.Write(runtime, Encoding.UTF8.GetString(buffer.ToArray()));
    }
}
