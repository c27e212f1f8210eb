using System.Text.Json.Nodes;
using Helpers;

namespace orvanta;

/// <summary>
/// One analytics event as it is built: its properties keep the order they are added in, numbers and flags keep their
/// JSON types, and <see cref="Send"/> closes it with the app's version.
/// </summary>
internal sealed class AnalyticsEvent
{
    private readonly JsonObject properties;

    public AnalyticsEvent(string name) => properties = new JsonObject { ["event"] = name };

    public AnalyticsEvent Int(string key, int value)
    {
        properties.Add(key, value);
        return this;
    }

    public AnalyticsEvent Long(string key, long value)
    {
        properties.Add(key, value);
        return this;
    }

    public AnalyticsEvent Float(string key, float value)
    {
        properties.Add(key, value);
        return this;
    }

    public AnalyticsEvent Bool(string key, bool value)
    {
        properties.Add(key, value);
        return this;
    }

    public AnalyticsEvent Text(string key, string value)
    {
        properties.Add(key, value);
        return this;
    }

    /// <summary>An enumeration travels as its member's name, never its number.</summary>
    public AnalyticsEvent Name<TEnum>(string key, TEnum value)
        where TEnum : struct, Enum => Text(key, value.ToString());

    /// <summary>Adds "APP_VERSION" last and hands the line to the current runtime's log; without a runtime it goes nowhere.</summary>
    public void Send()
    {
        if (SingletonRuntime.Current is not { } runtime)
        {
            return;
        }

        properties.Add("APP_VERSION", runtime.Platform.version);
        AnalyticsLog.Write(runtime, properties.ToJsonString());
    }
}
