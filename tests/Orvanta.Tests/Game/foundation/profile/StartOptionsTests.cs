/*
 * Checks what a profile starts from: the default profile in the game's resources, and the reset of
 * an existing save at start-up. The load tests use either a temporary assets folder, left empty or
 * given a broken file, or the host's usual assets. The reset test writes a save first, runs
 * DataManager.Init over it, and then compares the store in memory with the save read back.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation.Profile;

public sealed class StartOptionsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so no case sees a file written by another.
    /// </summary>
    private readonly string assets = Directory.CreateTempSubdirectory("orvanta-assets-").FullName;

    public void Dispose() => Directory.Delete(assets, recursive: true);

    [Theory]
    [InlineData(null)]
    [InlineData("{\"PlayerData\":")]
    [InlineData("[]")]
    public void AMissingOrUnreadableDefaultProfileGivesAFreshProfileAndAnError(string? content)
    {
        // Null leaves the folder empty, which is the missing file case.
        if (content is not null)
        {
            // WriteAllText does not create folders, so this one has to exist first.
            Directory.CreateDirectory(Path.Combine(assets, "config"));
            File.WriteAllText(Path.Combine(assets, DefaultProfile.ResourcePath), content);
        }

        // Disposed when the method ends, so the host is gone before Dispose deletes its assets
        // folder.
        using var host = new TestHost(assetsRoot: assets);

        DefaultProfile profile = DefaultProfile.Load(host.Runtime.Resources, host.Log);

        Assert.Equal(0, profile.profileData.VardeluneData.Money);
        Assert.Equal(0, profile.profileData.PlayerData.HardMoney);
        Assert.Single(host.Log.Errors);
    }

    [Fact]
    public void TheShippedDefaultProfileIsAPlayableStart()
    {
        using var host = new TestHost();

        GameData profile = DefaultProfile.Load(host.Runtime.Resources, host.Log).profileData;

        Assert.Empty(host.Log.Errors);
        Assert.Equal(ProfileStart.DefaultMoney, profile.VardeluneData.Money);
        Assert.Equal(NamePlanet.Earth, profile.VardeluneData.NamePlanet);
        Assert.Contains(NamePlanet.Earth, profile.PlayerData.UnlockPlanetTypes);
        Assert.Equal(4, profile.PlayerData.BoxDates.Count);
    }

    [Theory]
    [InlineData(true, "RU", true, TypeLanguageEnum.Russian)]
    [InlineData(false, "RU", false, TypeLanguageEnum.Russian)]
    [InlineData(true, "DE", true, TypeLanguageEnum.English)]
    [InlineData(false, "EN", false, TypeLanguageEnum.English)]
    public void TheDebugResetAppliesOnlyInADebugBuild(bool debug, string language, bool reset, TypeLanguageEnum defaultLanguage)
    {
        using var host = new TestHost();
        SingletonRuntime.Current = host.Runtime;
        host.Platform.IsDebug = debug;
        // The 42 marks the saved profile: seen after Init it shows the save was kept, while
        // DefaultMoney shows it was replaced.
        ProfileStart.WriteSaved(host, ProfileStart.Profile(money: 42, hardMoney: 1));
        host.Runtime.Settings.SetInt("rateUs", 1);
        DefaultProfile profile = DefaultProfile.Load(host.Runtime.Resources, host.Log);

        // clearProfileOnStart is true in all rows, so only IsDebug decides whether the reset
        // happens.
        DataManager.Instance.Init("MainProfileOld", "MainProfile", clearProfileOnStart: true, profile, language);
        host.RunFrames(1);

        Assert.Equal(defaultLanguage, profile.profileData.TypeLanguage);
        Assert.Equal(reset ? ProfileStart.DefaultMoney : 42, DataManager.Instance.Money);
        // Read back from the save, so a reset made only in memory would fail here.
        Assert.Equal(reset ? ProfileStart.DefaultMoney : 42, ProfileStart.ReadSaved(host).VardeluneData.Money);
        Assert.Equal(!reset, host.Runtime.Settings.HasKey("rateUs"));
        Assert.True(host.Runtime.Settings.HasKey(DataManager.FirstSessionKey));
    }
}
