using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>
/// The game scene as it ships, on Earth's first level, running in Russian, with the settings opened from the top bar
/// the sound on and the music off.
/// </summary>
internal sealed class SettingsSample : EarthRunSample
{
    public const string Name = "settings-sample";

    public static void Build(Runtime runtime) => BuildScene<SettingsSample>(runtime, "Settings");

    protected override IEnumerator<Wait> Play()
    {
        yield return Wait.Until(static () => Singleton<DeathGame>.IsAwake);
        DataManager data = DataManager.Instance;
        yield return Wait.Until(static () => GameManager.Instance.CurrentStateGame == StateGameEnum.Game);

        // Set in memory only: a sample scene never saves over the player's profile.
        data.SetLanguage(TypeLanguageEnum.Russian, false);
        data.SetSoundValue(ScreenSetting.SoundOnValue, false);
        data.SetMusicValue(0f, false);
        GUIController.Instance.FoundScreen<ScreenTopBar>()!.menuButton.OnClick.Invoke();
    }
}
