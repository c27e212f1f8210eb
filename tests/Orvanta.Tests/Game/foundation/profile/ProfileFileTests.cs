/*
 * Covers the life of the save file across starts, resets, conversions and failed writes. A test
 * prepares the data folder, starts the store, changes it, and then reads the file back with
 * ProfileStart.ReadSaved, so disk and memory are checked separately. A restart is played by a
 * second TestHost on the same data folder with a later clock, and its runtime must be made current
 * before the store is started again. A setting under FirstSessionKey decides whether a start
 * stamps new dates.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation.Profile;

public sealed class ProfileFileTests : IDisposable
{
    /// <summary>
    /// A fixed device time lets stamped dates be compared exactly, and later starts are expressed
    /// as days added to it.
    /// </summary>
    private static readonly DateTime FirstStart = new(2026, 3, 2, 9, 30, 0, DateTimeKind.Local);

    private readonly TestHost host = new(deviceTime: FirstStart);

    public ProfileFileTests() => SingletonRuntime.Current = host.Runtime;

    public void Dispose() => host.Dispose();

    [Fact]
    public void AFirstStartWritesTheDefaultProfileStampsItsDatesAndTheNextStartReadsTheSameValues()
    {
        DataManager store = ProfileStart.Start(host);

        Assert.Equal(ProfileStart.DefaultMoney, store.Money);
        Assert.Equal(ProfileStart.DefaultHardMoney, store.HardMoney);
        Assert.Equal(FirstStart, DateValue.ToDate(store.GetCurrentData.PlayerData.CurrentDate));
        Assert.Equal(FirstStart, DateValue.ToDate(store.GetCurrentData.VardeluneData.StartDate));
        // Marks the installation as started, which stops the next start from stamping the dates
        // again.
        Assert.Equal(1, host.Runtime.Settings.GetInt(DataManager.FirstSessionKey));
        Assert.Equal(Path.Combine(host.DataFolder, ProfileStart.FileName), store.FilePath);
        Assert.Equal(ProfileStart.DefaultMoney, ProfileStart.ReadSaved(host).VardeluneData.Money);

        store.AddMoney(40);
        store.SetSoundValue(0.5f, autoSave: true);
        // Quitting ends the first run before the second host opens the same folder.
        host.Runtime.Quit();

        // The clock is three days on, so a wrongly repeated stamp would differ from the saved
        // date.
        using var next = new TestHost(deviceTime: FirstStart.AddDays(3), dataFolder: host.DataFolder);
        SingletonRuntime.Current = next.Runtime;
        DataManager later = ProfileStart.Start(next);

        Assert.Equal(ProfileStart.DefaultMoney + 40, later.Money);
        Assert.Equal(0.5f, later.SoundValue);
        Assert.Equal(0.5f, SoundManager.globalSoundsVolume);

        // The installation has already stamped its dates, so the saved moment is kept.
        Assert.Equal(DateValue.ToDate(ProfileStart.ReadSaved(next).PlayerData.CurrentDate), later.CurrentDate);
        Assert.NotEqual(FirstStart.AddDays(3), later.CurrentDate);
    }

    [Fact]
    public void AnOldPlainFileIsConvertedWhenNoSaveExistsAndThenDeleted()
    {
        // The old format is bare JSON; the current one holds such JSON in Base64.
        string oldJson = SavedJson.Serialize(ProfileStart.Profile(money: 777, hardMoney: 9));
        host.Files.WriteText(ProfileStart.OldFileName, oldJson);

        DataManager store = ProfileStart.Start(host);

        // The new file must be exactly the old text in Base64, so the conversion does not pass
        // through a reset or changed profile.
        Assert.Equal(ProfileStart.Encode(oldJson), host.Files.ReadText(ProfileStart.FileName));
        Assert.False(host.Files.Exists(ProfileStart.OldFileName));
        Assert.Equal(777, store.Money);
        Assert.Equal(9, store.HardMoney);
    }

    [Fact]
    public void AnOldFileNeverReplacesAnExistingSave()
    {
        ProfileStart.WriteSaved(host, ProfileStart.Profile(money: 123, hardMoney: 4));
        // The two files carry different amounts, so the money shows which one was loaded: 123 from
        // the save, 777 from the old file.
        host.Files.WriteText(ProfileStart.OldFileName, SavedJson.Serialize(ProfileStart.Profile(money: 777, hardMoney: 9)));

        DataManager store = ProfileStart.Start(host);

        Assert.Equal(123, store.Money);
        // An old file that was not converted stays where it is.
        Assert.True(host.Files.Exists(ProfileStart.OldFileName));
    }

    [Fact]
    public void AStrayTemporaryFileFromACrashedWriteLeavesTheGoodFileLoadingAndSavesGoOn()
    {
        ProfileStart.WriteSaved(host, ProfileStart.Profile(money: 321, hardMoney: 5));
        string text = host.Files.ReadText(ProfileStart.FileName)!;
        // Imitates a write that stopped a third of the way through its temporary file, before the
        // real save was touched.
        File.WriteAllText(Path.Combine(host.DataFolder, ProfileStart.FileName + ".tmp"), text[..(text.Length / 3)]);

        DataManager store = ProfileStart.Start(host);
        store.AddMoney(1);
        host.RunSeconds(1.1);

        // 321 from the good file plus 1, so the stray file hindered neither the load nor the later
        // save.
        Assert.Equal(322, ProfileStart.ReadSaved(host).VardeluneData.Money);
        Assert.Empty(ProfileStart.CorruptFiles(host));
    }

    [Fact]
    public void SavingCreatesAMissingDataFolder()
    {
        // The folder is removed before the second host takes its path, so the save made during the
        // start has to cope without it.
        Directory.Delete(host.DataFolder, recursive: true);
        using var fresh = new TestHost(dataFolder: host.DataFolder);
        SingletonRuntime.Current = fresh.Runtime;

        ProfileStart.Start(fresh);

        Assert.Equal(ProfileStart.DefaultMoney, ProfileStart.ReadSaved(fresh).VardeluneData.Money);
    }

    [Fact]
    public void ANewGameKeepsTheResetProfileOnDiskAndTheNextStartStampsItsDatesAgain()
    {
        DataManager store = ProfileStart.Start(host);
        store.AddHardMoney(100);
        store.SpendMoney(200);
        store.GetCurrentData.PlayerData.ItemActivateInfos.Add(new ItemActivateInfo());
        // Moves the clock so the dates set by the reset can be told from those of the first start.
        host.Clock.Advance(TimeSpan.FromDays(2));

        store.NewGame();
        // Called straight after NewGame: it must leave the reset profile on disk and clear only
        // the first-session mark, so the file is read after both.
        store.DeleteSave();

        GameData saved = ProfileStart.ReadSaved(host);
        Assert.Equal(ProfileStart.DefaultMoney, saved.VardeluneData.Money);
        // The reset takes back the 200 money spent and empties the active items, but the 100
        // crystals earned stay: 25 + 100 = 125.
        Assert.Equal(ProfileStart.DefaultHardMoney + 100, saved.PlayerData.HardMoney);
        Assert.Empty(saved.PlayerData.ItemActivateInfos);
        Assert.Equal(ProfileStart.DefaultHardMoney + 100, store.HardMoney);
        Assert.Equal(FirstStart.AddDays(2), store.CurrentDate);
        // With the mark gone, the next start stamps its dates again, as the later host's date five
        // days on confirms.
        Assert.False(host.Runtime.Settings.HasKey(DataManager.FirstSessionKey));

        // The process ends before any further save: the next start still has the player's profile.
        host.Runtime.Quit();
        using var next = new TestHost(deviceTime: FirstStart.AddDays(5), dataFolder: host.DataFolder);
        SingletonRuntime.Current = next.Runtime;
        DataManager later = ProfileStart.Start(next);

        Assert.Equal(ProfileStart.DefaultHardMoney + 100, later.HardMoney);
        Assert.Equal(FirstStart.AddDays(5), DateValue.ToDate(later.GetCurrentData.PlayerData.CurrentDate));
        Assert.Equal(1, next.Runtime.Settings.GetInt(DataManager.FirstSessionKey));
    }

    [Fact]
    public void TheReturnToTheMenuResetsTheRunButKeepsTheActiveItems()
    {
        DataManager store = ProfileStart.Start(host);
        store.SpendMoney(100);
        store.GetCurrentData.PlayerData.ItemActivateInfos.Add(new ItemActivateInfo());

        // Unlike NewGame, this reset keeps the active items, both in the file and in the running
        // store.
        store.DeleteSavePlanet();

        GameData saved = ProfileStart.ReadSaved(host);
        Assert.Equal(ProfileStart.DefaultMoney, saved.VardeluneData.Money);
        Assert.Single(saved.PlayerData.ItemActivateInfos);
        Assert.Single(store.GetCurrentData.PlayerData.ItemActivateInfos);
    }

    [Fact]
    public void APendingDeferredSaveIsWrittenWhenTheWindowCloses()
    {
        DataManager store = ProfileStart.Start(host);
        store.AddMoney(5);
        // Shorter than the one-second delay, so the write can only come from Quit.
        host.RunSeconds(0.3);

        host.Runtime.Quit();

        Assert.Equal(ProfileStart.DefaultMoney + 5, ProfileStart.ReadSaved(host).VardeluneData.Money);
    }

    [Fact]
    public void AFailedSaveIsLoggedAndTheNextChangeSavesAgain()
    {
        DataManager store = ProfileStart.Start(host);
        string blocker = Path.Combine(host.DataFolder, ProfileStart.FileName);
        File.Delete(blocker);
        // A folder under the save's own name makes the write fail without any change to the store.
        Directory.CreateDirectory(blocker);

        store.AddMoney(5);
        host.RunSeconds(1.1);
        Assert.NotEmpty(host.Log.Errors);

        Directory.Delete(blocker);
        store.AddMoney(6);
        host.RunSeconds(1.1);

        // 5 + 6 = 11: the change whose save failed stayed in memory and went out with the next
        // one.
        Assert.Equal(ProfileStart.DefaultMoney + 11, ProfileStart.ReadSaved(host).VardeluneData.Money);
    }
}
