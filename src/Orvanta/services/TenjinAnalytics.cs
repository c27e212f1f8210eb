using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// Connects the install-attribution service when the scene starts and again whenever the app regains focus. Its key is
/// a setting of the build, never built in: 32 upper-case letters and digits; without a valid one nothing connects.
/// </summary>
public sealed class TenjinAnalytics : Behaviour
{
    public const string KeySetting = "tenjin_api_key";
    public const int KeyLength = 32;

    public void TenjinConnect()
    {
        if (!IsValidKey(Runtime.Settings.GetString(KeySetting)))
        {
            Runtime.Log.Info($"Tenjin: no valid key in the setting \"{KeySetting}\"; attribution is off.");
            return;
        }

        AttributionLog.Write(Runtime, "tenjin", "connect");
    }

    protected override void Start() => TenjinConnect();

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            TenjinConnect();
        }
    }

    private static bool IsValidKey(string key) => key.Length == KeyLength && key.All(static c => c is >= 'A' and <= 'Z' or >= '0' and <= '9');
}
