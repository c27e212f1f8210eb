/*
 * Keeps each choice in the profile and in the service that acts on it: volumes go to the sound
 * manager, the language to the localization manager, the settings store and the listeners. The
 * setters apply a choice at once whatever autoSave says; the flag decides only whether the profile
 * is saved.
 */
using Localization;

namespace orvanta;

/// <summary>The player's sound, music and language choices, kept at the root of the profile.</summary>
public sealed class Preferences(IProfileHost host)
{
    public const string LanguageKey = "language";

    public ListenerList<ILanguageListener> LanguageListeners { get; } = new();

    private GameData Data => host.Data;

    /// <summary>Hands the profile's volumes to the sound manager.</summary>
    public void ApplyVolumes()
    {
        SoundManager.globalSoundsVolume = Data.SoundValue;
        SoundManager.globalMusicVolume = Data.MusicValue;
    }

    public void SetSoundValue(float soundValue, bool autoSave)
    {
        Data.SoundValue = soundValue;
        SoundManager.globalSoundsVolume = soundValue;
        SaveNowIf(autoSave);
    }

    public void SetMusicValue(float musicValue, bool autoSave)
    {
        Data.MusicValue = musicValue;
        SoundManager.globalMusicVolume = musicValue;
        SaveNowIf(autoSave);
    }

    public void SetLanguage(TypeLanguageEnum language, bool autoSave)
    {
        // Reported before the assignment below, while the profile still holds the old language.
        GameAnalytics.ChangeLanguage(Data.TypeLanguage.ToString(), language.ToString());
        Data.TypeLanguage = language;

        (int setting, string code) = language switch
        {
            TypeLanguageEnum.English => (1, "EN"),
            TypeLanguageEnum.Russian => (0, "RU"),
            TypeLanguageEnum.German => (2, "DE"),
            TypeLanguageEnum.Spanish => (3, "ES"),
            TypeLanguageEnum.Portuguese => (4, "PT"),
            TypeLanguageEnum.French => (5, "FR"),
            _ => (-1, "RU"),
        };
        // An unlisted language switches the texts to RU but leaves the stored number as it was;
        // German stores 2 and switches to DE.
        if (setting >= 0)
        {
            host.Runtime.Settings.SetInt(LanguageKey, setting);
        }

        DLocalizationManager.Instance.ChangeLanguage(code);
        // Told last, so listeners run with the new language already in the profile and the
        // localization manager.
        foreach (ILanguageListener listener in LanguageListeners)
        {
            listener.OnLanguageChange(Data.TypeLanguage);
        }

        // Uses the deferred save, unlike the volumes, which are written at once.
        if (autoSave)
        {
            host.MarkDirty();
        }
    }

    private void SaveNowIf(bool autoSave)
    {
        if (autoSave)
        {
            host.SaveNow();
        }
    }
}
