/*
 * Checks how the profile store starts from damaged, missing or blocked save files, and how it
 * reports failing writes. Each test prepares the files in the host's data folder first and starts
 * the store afterwards, because loading and mending happen during the start. Results are read from
 * the running profile, from the files left in the folder, and from the log or the notices. Damaged
 * builds most of the bad saves by changing one field of a valid late-game save.
 */
using System.Text.Json.Nodes;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Profile;

namespace Orvanta.Tests.Game.Reliability;

/// <summary>A save that decodes but holds a run that cannot be played is kept aside and never ends the run at once.</summary>
public sealed class DamagedRunTests : IDisposable
{
    // Shortly before the fixture's first box opens, so nothing but the damage is mended.
    private static readonly DateTime SavedDay = new(2026, 12, 27, 0, 0, 0, DateTimeKind.Local);

    private readonly TestHost host = new(deviceTime: SavedDay);

    public DamagedRunTests()
    {
        // The runtime and the session key must be in place before a test starts the store.
        SingletonRuntime.Current = host.Runtime;
        host.Runtime.Settings.SetInt(DataManager.FirstSessionKey, 1);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A dot leads into a nested record, and the value is JSON text, except for the word missing,
    /// which removes the field. The cases cover absent values, wrong types and numbers that parse
    /// but cannot belong to a playable run.
    /// </summary>
    public static TheoryData<string, string> Damages() => new()
    {
        { "MaxPopulation", "missing" },
        { "MaxPopulation", "null" },
        { "MaxPopulation", "\"700000000\"" },
        { "MaxPopulation", "1000000" },
        { "StartPopulation", "-5" },
        { "lastDayInfo.Population", "-1" },
        { "fertilityDate.koefL", "0" },
        { "fertilityDate.koefL", "-1746" },
        { "lastDayId", "2147483647" },
        { "lastDayId", "-2147483648" },
        { "countColony", "-1" },
        { "Money", "-1" },
        { "warEventData.endDayId", "-7" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedRunWithoutABackupStartsFreshAndKeepsThePlayersRecord(string field, string value)
    {
        string damaged = Damaged(field, value);
        // No backup is written, so the store has nothing to restore the run from.
        File.WriteAllText(SavePath, damaged);

        DataManager store = ProfileStart.Start(host);

        VardeluneData run = store.GetCurrentData.VardeluneData;
        Assert.Equal(0, run.lastDayId);
        Assert.Equal(0, run.MaxPopulation);
        // Hard money and unlocked planets belong to the player, so they outlive the run that is
        // thrown away.
        Assert.Equal(LateGameSave.HardMoney, store.HardMoney);
        Assert.Contains(NamePlanet.Mars, store.GetCurrentData.PlayerData.UnlockPlanetTypes);
        string aside = Assert.Single(ProfileStart.CorruptFiles(host));
        // The copy kept aside must equal the damaged text exactly, so nothing of the old save is
        // lost.
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(host.DataFolder, aside)));
        // The fresh run is already on disk after the start, without a call to Save.
        Assert.Equal(0, ProfileStart.ReadSaved(host).VardeluneData.lastDayId);
        Assert.Contains(host.Log.Errors, error => error.Contains("cannot be played", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("MaxPopulation", "null")]
    [InlineData("lastDayInfo.Population", "-1")]
    public void ADamagedRunWithAGoodBackupRestoresTheBackup(string field, string value)
    {
        // The backup sits beside the save under the same name with .bak added, and holds the
        // undamaged text.
        File.WriteAllText(SavePath + ".bak", LateGameSave.Text);
        File.WriteAllText(SavePath, Damaged(field, value));

        DataManager store = ProfileStart.Start(host);

        Assert.Equal(LateGameSave.LastDayId, store.GetCurrentData.VardeluneData.lastDayId);
        Assert.Equal(700_000_000, store.GetCurrentData.VardeluneData.MaxPopulation);
        Assert.Single(ProfileStart.CorruptFiles(host));
        // The restored save is the backup's text unchanged, and the damaged file is still kept
        // aside.
        Assert.Equal(LateGameSave.Text, File.ReadAllText(SavePath));
    }

    [Fact]
    public void LevelsBeyondTheirTablesAreHeldToThemAndTheRunGoesOn()
    {
        JsonObject json = LateGameSave.Json();
        // Levels that are too high are lowered to their limits instead of condemning the run: gun
        // 99 becomes 5, the upgrade becomes 10 and event level 1000 becomes 5.
        json["PlayerData"]!["LvlBullet"] = int.MaxValue;
        json["PlayerData"]!["LvlGun"] = 99;
        json["VardeluneData"]!["Upgrades"]![0]!["Level"] = int.MaxValue;
        json["VardeluneData"]!["EventsDates"]![0]!["Lvl"] = 1000;
        File.WriteAllText(SavePath, LateGameSave.Encode(json));

        GameData profile = ProfileStart.Start(host).GetCurrentData;

        Assert.Equal(ProfileTables.MaxBulletLevel, profile.PlayerData.LvlBullet);
        Assert.Equal(5, profile.PlayerData.LvlGun);
        Assert.Equal(10, profile.VardeluneData.Upgrades[0].Level);
        Assert.Equal(5, profile.VardeluneData.EventsDates[0].Lvl);
        Assert.Equal(LateGameSave.LastDayId, profile.VardeluneData.lastDayId);
        // No file is set aside, which separates this mending from the handling of an unplayable
        // run.
        Assert.Empty(ProfileStart.CorruptFiles(host));
    }

    [Fact]
    public void AMissingSaveComesBackFromItsBackupWhichLaterSavesKeep()
    {
        File.WriteAllText(SavePath + ".bak", LateGameSave.Text);

        DataManager store = ProfileStart.Start(host);
        store.Save();
        // Changes the profile between the two saves, so the second has something new to write.
        store.AddMoney(1);
        store.Save();

        Assert.Equal(LateGameSave.LastDayId, store.GetCurrentData.VardeluneData.lastDayId);
        // The backup must still decode to the late-game run after both saves, not just exist.
        Assert.True(SaveFileFormat.TryDecode(File.ReadAllText(SavePath + ".bak"), out GameData? backup));
        Assert.Equal(LateGameSave.LastDayId, backup.VardeluneData.lastDayId);
    }

    [Fact]
    public void AFolderInPlaceOfTheSaveIsMovedAsideAndAFileTakesItsPlace()
    {
        // The inner folder makes the blocking folder non-empty, so the test can show that its
        // content moves along with it.
        Directory.CreateDirectory(Path.Combine(SavePath, "inner"));

        DataManager store = ProfileStart.Start(host);

        Assert.Equal(ProfileStart.DefaultMoney, store.Money);
        // The start itself writes a new save file once the path is free.
        Assert.True(File.Exists(SavePath));
        string aside = Assert.Single(Directory.GetDirectories(host.DataFolder, ProfileStart.FileName + ".corrupt-*"));
        Assert.True(Directory.Exists(Path.Combine(aside, "inner")));
    }

    [Fact]
    public void APlayerIsToldOnceThatNothingIsSavedAndOnceWhenSavingWorksAgain()
    {
        DataManager store = ProfileStart.Start(host);
        var notices = new List<string>();
        store.ShowNotice = notices.Add;

        // A folder where the write's temporary file must go makes every write fail, whoever runs the test.
        string blocker = Directory.CreateDirectory(SavePath + ".tmp").FullName;
        store.Save();
        store.Save();
        // The second failure in a row stays silent, so the player is not told again at each
        // attempt.
        Assert.Single(notices);
        Assert.StartsWith("Progress is not being saved: ", notices[0], StringComparison.Ordinal);

        // This form of Delete throws if the folder is not empty, so it also shows that the failed
        // writes left nothing inside.
        Directory.Delete(blocker);
        store.Save();
        store.Save();
        // The first working save adds one notice and the next adds none, which makes two in total.
        Assert.Equal(2, notices.Count);
        Assert.Equal("Progress is being saved again.", notices[1]);
    }

    private string SavePath => Path.Combine(host.DataFolder, ProfileStart.FileName);

    /// <summary>
    /// Returns a save that is encoded as usual but has one run field removed or replaced, so the
    /// store gets past decoding and has to judge the run itself.
    /// </summary>
    private static string Damaged(string field, string value)
    {
        JsonObject json = LateGameSave.Json();
        string[] path = field.Split('.');
        JsonObject record = json["VardeluneData"]!.AsObject();
        // Stops at the record that holds the last name: lastDayInfo.Population enters lastDayInfo,
        // while a name without a dot skips the loop.
        foreach (string step in path[..^1])
        {
            record = record[step]!.AsObject();
        }

        if (value == "missing")
        {
            record.Remove(path[^1]);
        }
        else
        {
            // Parsing the text null gives a null node, so the field stays present with a JSON
            // null, unlike the removed field above. Quoted digits become a string.
            record[path[^1]] = JsonNode.Parse(value);
        }

        return LateGameSave.Encode(json);
    }
}
