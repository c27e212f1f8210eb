/*
 * Shared helpers for the profile tests: they start the store, build small profiles, and read,
 * write or list save files in a host's folder. The caller must first make the host's runtime
 * current, because Start takes the store from DataManager.Instance.
 */
using System.Text;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation.Profile;

/// <summary>Starts the profile store on a test host the way the start-up object does.</summary>
internal static class ProfileStart
{
    public const string FileName = "MainProfile.json";
    public const string OldFileName = "MainProfileOld.json";

    /// <summary>The shipped default profile's start money and crystals.</summary>
    public const long DefaultMoney = 500;
    public const long DefaultHardMoney = 25;

    public static DataManager Start(TestHost host)
    {
        DataManager store = DataManager.Instance;
        // The names are given without the extension that the two constants carry, and the store
        // starts in English without clearing an existing profile.
        store.Init("MainProfileOld", "MainProfile", clearProfileOnStart: false, DefaultProfile.Load(host.Runtime.Resources, host.Log), "EN");
        host.RunFrames(1);
        return store;
    }

    public static GameData ReadSaved(TestHost host, string name = FileName)
    {
        // Fails the test with the file's name if the text cannot be decoded, so callers get a
        // usable profile.
        Assert.True(SaveFileFormat.TryDecode(host.Files.ReadText(name), out GameData? saved), $"{name} does not hold a profile.");
        return saved;
    }

    public static void WriteSaved(TestHost host, GameData profile, string name = FileName) =>
        host.Files.WriteText(name, SaveFileFormat.Encode(profile));

    /// <summary>
    /// Wraps any text, even broken JSON, which SaveFileFormat.Encode cannot do as it takes a
    /// profile.
    /// </summary>
    public static string Encode(string json) => Convert.ToBase64String(Encoding.UTF8.GetBytes(json));

    public static GameData Profile(long money, long hardMoney)
    {
        var profile = new GameData { SoundValue = 0.25f, MusicValue = 0.75f, TypeLanguage = TypeLanguageEnum.German };
        profile.VardeluneData.Money = money;
        profile.PlayerData.HardMoney = hardMoney;
        return profile;
    }

    /// <summary>
    /// Returns bare names, not paths, so they can be passed to host.Files; the result is empty when
    /// nothing was set aside.
    /// </summary>
    public static string[] CorruptFiles(TestHost host) =>
        [.. Directory.GetFiles(host.DataFolder, FileName + ".corrupt-*").Select(Path.GetFileName).OfType<string>()];
}
