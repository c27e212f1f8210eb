/*
 * Exercises how the profile store starts and loads when its save file is damaged. A test writes
 * bad text to the save's path in the host's data folder, lets ProfileStart.Start or Load read it,
 * then checks the money, the rewritten save, the files set aside and the log. Three outcomes are
 * told apart: an unreadable file gives way to its backup, or without one to the default profile,
 * while a readable file with bad values keeps the rest of its data. The host's runtime has to be
 * the current one before the store is fetched.
 */
using orvanta;
using Orvanta.Engine;
using Xunit.Abstractions;

namespace Orvanta.Tests.Game.Foundation.Profile;

public sealed class BrokenSaveFileTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly ITestOutputHelper output;

    public BrokenSaveFileTests(ITestOutputHelper output)
    {
        this.output = output;
        SingletonRuntime.Current = host.Runtime;
    }

    public void Dispose() => host.Dispose();

    public static TheoryData<string> UnreadableFiles() =>
    [
        "truncated", "empty", "not Base64", "not JSON", "not UTF-8", "root is a list", "record is a number",
        "list is a record", "list item is a list",
    ];

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void AnUnreadableFileIsKeptAsideAndTheStartUsesTheDefaultProfile(string damage)
    {
        // Only the truncated case uses this text, cut to half its length. The others build their
        // damage from scratch, each aimed at a different stage: the Base64, the UTF-8 inside it,
        // the JSON, or the shape of its records and lists.
        string valid = SaveFileFormat.Encode(ProfileStart.Profile(money: 4321, hardMoney: 77));
        string text = damage switch
        {
            "truncated" => valid[..(valid.Length / 2)],
            "empty" => string.Empty,
            "not Base64" => "%% this is not Base64 %%",
            "not JSON" => ProfileStart.Encode("{\"Version\":\"1.0\",\"SoundValue\":"),
            "not UTF-8" => Convert.ToBase64String([0x7B, 0xFF, 0xFE, 0x7D]),
            "root is a list" => ProfileStart.Encode("[1,2,3]"),
            "record is a number" => ProfileStart.Encode("{\"PlayerData\":5}"),
            "list is a record" => ProfileStart.Encode("{\"PlayerData\":{\"BoxDates\":{\"id\":1}}}"),
            _ => ProfileStart.Encode("{\"PlayerData\":{\"BoxDates\":[[1]]}}"),
        };
        File.WriteAllText(Path.Combine(host.DataFolder, ProfileStart.FileName), text);

        DataManager store = ProfileStart.Start(host);

        Assert.Equal(ProfileStart.DefaultMoney, store.Money);
        Assert.Equal(ProfileStart.DefaultHardMoney, store.HardMoney);
        // The save is read from disk again, since the start must also have put a readable default
        // profile in place of the damaged text.
        Assert.Equal(ProfileStart.DefaultMoney, ProfileStart.ReadSaved(host).VardeluneData.Money);
        string aside = Assert.Single(ProfileStart.CorruptFiles(host));
        // The file set aside must hold the damaged text unchanged, so nothing of the player's data
        // is lost.
        Assert.Equal(text, host.Files.ReadText(aside));
        Assert.NotEmpty(host.Log.Errors);
    }

    [Fact]
    public void AnUnreadableFileWithAGoodBackupRestoresTheBackup()
    {
        // Writing twice through host.Files leaves the first profile as the backup of the second,
        // which is why 900 and 30 are expected below, not 950 and 31.
        ProfileStart.WriteSaved(host, ProfileStart.Profile(money: 900, hardMoney: 30));
        ProfileStart.WriteSaved(host, ProfileStart.Profile(money: 950, hardMoney: 31));
        // A direct write goes round host.Files, so the backup still holds the 900 profile and not
        // this broken text.
        File.WriteAllText(Path.Combine(host.DataFolder, ProfileStart.FileName), "{broken");

        DataManager store = ProfileStart.Start(host);

        Assert.Equal(900, store.Money);
        Assert.Equal(30, store.HardMoney);
        Assert.Equal(900, ProfileStart.ReadSaved(host).VardeluneData.Money);
        Assert.Single(ProfileStart.CorruptFiles(host));
    }

    [Theory]
    [InlineData("\"CurrentDate\":9223372036854775807")]
    [InlineData("\"CurrentDate\":-1")]
    [InlineData("\"CurrentDate\":\"yesterday\"")]
    [InlineData("\"dailyReward\":{\"NextDaySession\":\"tomorrow\",\"day\":2}")]
    [InlineData("\"dailyReward\":{\"NextDaySession\":\"99999999999999999999999\"}")]
    public void DamagedMomentsDoNotStopTheLoadAndTheRestOfTheProfileIsKept(string playerField)
    {
        // The field is spliced in as raw JSON beside HardMoney, so numbers out of range and words
        // in place of numbers reach the loader as they stand.
        string json = "{\"PlayerData\":{\"HardMoney\":66," + playerField + "},\"VardeluneData\":{\"Money\":1234}}";
        File.WriteAllText(Path.Combine(host.DataFolder, ProfileStart.FileName), ProfileStart.Encode(json));
        // With this key set the installation counts as already started, so the start does not
        // stamp fresh dates over the damaged ones.
        host.Runtime.Settings.SetInt(DataManager.FirstSessionKey, 1);

        DataManager store = ProfileStart.Start(host);

        Assert.Equal(1234, store.Money);
        Assert.Equal(66, store.HardMoney);
        // A bad moment alone must not condemn the file: nothing is set aside and no error is
        // logged.
        Assert.Empty(ProfileStart.CorruptFiles(host));
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void AThousandDamagedFilesEachLoadWithoutAnExceptionIntoAPlayableProfile()
    {
        DataManager store = ProfileStart.Start(host);
        string valid = SaveFileFormat.Encode(LateGameProfile());
        string path = Path.Combine(host.DataFolder, ProfileStart.FileName);
        int cases = 0;
        int keptAside = 0;

        foreach ((string kind, string text) in SaveFileMutations.Create(valid, count: 1000, seed: 20261226))
        {
            // Without this, a backup left by an earlier round could be restored and hide what the
            // current damage does.
            File.Delete(path + ".bak");
            File.WriteAllText(path, text);

            store.Load();

            // Clearing the files after each load makes the count belong to this case alone.
            keptAside += DeleteCorruptFiles();
            GameData profile = store.GetCurrentData;
            // Whatever was loaded must survive encoding and decoding, and so must the file on
            // disk; the kind of damage is the failure message, so a failing case can be found.
            Assert.True(SaveFileFormat.TryDecode(SaveFileFormat.Encode(profile), out _), kind);
            Assert.True(SaveFileFormat.TryDecode(host.Files.ReadText(ProfileStart.FileName), out _), kind);
            Assert.NotNull(profile.PlayerData.BoxDates);
            Assert.NotNull(profile.VardeluneData.lastDayInfo);
            // Changing both currencies shows the profile is usable. No frames run inside the loop,
            // so a deferred save from here cannot overwrite the next damaged file.
            store.AddMoney(1);
            store.SpendHardMoney(1);
            cases++;
        }

        output.WriteLine($"{cases} damaged files loaded: {keptAside} kept aside for the default profile, {cases - keptAside} read as damaged profiles.");
        Assert.Equal(1000, cases);
        // Only exceptions are checked, because files set aside may rightly log errors.
        Assert.Empty(host.Log.Exceptions);
    }

    /// <summary>
    /// Fills several lists beyond the basic profile, so the mutations also have list items to
    /// damage.
    /// </summary>
    private static GameData LateGameProfile()
    {
        GameData profile = ProfileStart.Profile(money: 1_500_000, hardMoney: 420);
        profile.PlayerData.ItemActivateInfos.Add(new ItemActivateInfo());
        profile.PlayerData.UnlockEventTypes.AddRange([EventType.War, EventType.Meteor]);
        profile.VardeluneData.populationList.AddRange([1000, 2000, 3000]);
        profile.VardeluneData.LastDeathTenDays.Add(new InfoDeathLastDay { idDay = 3, death = 50 });
        return profile;
    }

    private int DeleteCorruptFiles()
    {
        string[] aside = ProfileStart.CorruptFiles(host);
        foreach (string name in aside)
        {
            host.Files.Delete(name);
        }

        return aside.Length;
    }
}
