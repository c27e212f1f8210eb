/*
 * Checks what SetLanguage sets in motion: a number in the runtime settings, the language of the
 * shared texts, the value in the profile, a call to each listener, a deferred save on request and
 * a line in the analytics log. The constructor starts the store in English and adds the listener
 * afterwards, so only changes made by a test are recorded.
 */
using System.Text.Json;
using Localization;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation.Profile;

public sealed class LanguageTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly DataManager store;
    private readonly LanguageRecorder listener = new();

    public LanguageTests()
    {
        SingletonRuntime.Current = host.Runtime;
        store = ProfileStart.Start(host);
        store.AddLanguageListener(listener);
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(TypeLanguageEnum.English, 1, "EN")]
    [InlineData(TypeLanguageEnum.Russian, 0, "RU")]
    [InlineData(TypeLanguageEnum.German, 2, "DE")]
    [InlineData(TypeLanguageEnum.Spanish, 3, "ES")]
    [InlineData(TypeLanguageEnum.Portuguese, 4, "PT")]
    [InlineData(TypeLanguageEnum.French, 5, "FR")]
    public void TheStoredSettingUsesItsOwnNumberingAndTheTextsSwitch(TypeLanguageEnum language, int setting, string code)
    {
        store.SetLanguage(language, autoSave: true);

        // The stored number is not the enum's own value by contract, so each case spells it out.
        // The fallback of -1 keeps a missing key from passing as Russian, which is stored as 0.
        Assert.Equal(setting, host.Runtime.Settings.GetInt(DataManager.LanguageKey, -1));
        Assert.Equal(code, DLocalizationManager.Instance.Language);
        Assert.Equal(language, store.GetCurrentData.TypeLanguage);
        Assert.Equal([language], listener.Calls);
        // With autoSave the profile is only marked for the deferred save; nothing has to be in the
        // file yet.
        Assert.True(store.IsInvoking());
    }

    [Fact]
    public void AnUnknownLanguageWritesNoSettingSoTheSharedTextsFollowTheDevice()
    {
        // Set before the change, as the texts take the device's language when no setting is
        // stored.
        host.Platform.Language = "de";

        // The cast yields a value outside the six languages tested above, so no setting number is
        // expected for it.
        store.SetLanguage((TypeLanguageEnum)9, autoSave: false);

        Assert.False(host.Runtime.Settings.HasKey(DataManager.LanguageKey));
        Assert.Equal("DE", DLocalizationManager.Instance.Language);
        Assert.False(store.IsInvoking());
    }

    [Fact]
    public void TheChangeIsRecordedAsOneAnalyticsLineWithTheOldAndNewNamesAndTheVersion()
    {
        host.Platform.IsDebug = false;
        host.Platform.Version = "2.3.4";

        store.SetLanguage(TypeLanguageEnum.German, autoSave: true);

        // The log holds one JSON object per line; dropping empty entries removes the piece after
        // the final line break, and Assert.Single then proves there was one event.
        string[] lines = host.Files.ReadText(GameAnalytics.LogFileName)!.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        using JsonDocument line = JsonDocument.Parse(Assert.Single(lines));
        JsonElement root = line.RootElement;
        Assert.Equal("CHANGE_LANGUAGE", root.GetProperty("event").GetString());
        // The languages are logged by name, not number, and the old one is what the store started
        // with.
        Assert.Equal("English", root.GetProperty("LAST").GetString());
        Assert.Equal("German", root.GetProperty("NEW").GetString());
        Assert.Equal("2.3.4", root.GetProperty("APP_VERSION").GetString());
    }
}
