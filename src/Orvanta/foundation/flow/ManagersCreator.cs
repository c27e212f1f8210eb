/*
 * Does its work in Awake from the public fields, so they need their values before it runs. The
 * player's profile is initialised first, then the game manager, the achievements and the shop, and
 * after them analytics, the frame rate and the reminder notification. A GameManager that is
 * already awake means the work is done, so coming back to the menu changes nothing.
 */
using Achievements;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Creates and initialises the long-lived managers, once per process, when the menu scene first comes up.</summary>
public sealed class ManagersCreator : Behaviour
{
    /// <summary>
    /// Equals 12 hours (12 * 3,600), the same span as the repeat below.
    /// </summary>
    public const double ReminderDelaySeconds = 43_200;
    public const float ReminderRepeatHours = 12f;
    public const int TargetFrameRate = 60;

    public bool isDebug = true;
    public StateGameEnum curStateGame = StateGameEnum.Menu;
    public NamePlanet namePlanet = NamePlanet.Earth;
    public TypePlanet typePlanet = TypePlanet.None;
    public AudioClip? musicAudioClip;
    public float musicValue;
    public bool isNeedAnalytics;
    public string? apiKeyAnalytics;
    public string profileName = "MainProfile";
    public string profileNameOld = "MainProfileOld";
    public bool clearProfile;
    public DefaultProfile? defaultProfile;
    public AchievementConfig? achievementConfig;
    public string pushText = "Push_12";

    protected override void Awake()
    {
        if (Singleton<GameManager>.IsAwake)
        {
            return;
        }

        DataManager dataManager = Singleton<DataManager>.Instance;
        string languageCode = DLocalizationManager.Instance.Language;
        dataManager.Init(profileNameOld, profileName, clearProfile, defaultProfile ?? DefaultProfile.Load(Runtime.Resources, Runtime.Log), languageCode);

        Singleton<GameManager>.Instance.Init(isDebug, curStateGame, namePlanet, typePlanet, musicAudioClip, musicValue);
        AchievementsController.Instance.Init(achievementConfig ?? AchievementConfigLoader.Load(Runtime.Resources, Runtime.Log));
        ShopManager.Instance.PurchaseConfig = PurchaseConfigLoader.Load(Runtime.Resources, Runtime.Log);

        // The key only decides whether a session starts; it is not passed on here.
        if (isNeedAnalytics && !string.IsNullOrEmpty(apiKeyAnalytics))
        {
            GameAnalytics.StartSession();
        }

        _ = GameServiceManager.Instance;
        Runtime.Time.TargetFrameRate = TargetFrameRate;

        // Old notifications go before the new one is planned, counted from now: a start at 08:00
        // plans it for 20:00, and the next start puts it off again.
        NotificationsController.Instance.DeleteAllNotification();
        NotificationsController.Instance.UpdatePlan(Runtime.Clock.Now.AddSeconds(ReminderDelaySeconds), pushText, ReminderRepeatHours, "icon_small", "icon_big");

        // Comes last, so the loaders above can still write to the log.
        if (!Runtime.Platform.IsDebug)
        {
            Runtime.Log.Enabled = false;
        }
    }
}
