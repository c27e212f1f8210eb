using System.Runtime.CompilerServices;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation.Profile;

/// <summary>
/// A profile saved by an earlier build, ninety days into a Mars run with most records filled in, must load and
/// save back unchanged: the store may be rearranged, its file may not.
/// </summary>
public sealed class LateGameProfileTests : IDisposable
{
    private const string FixtureFile = "LateGameProfile.json";

    // The device clock stands shortly before the fixture's first box opens, as on the day it was saved; an earlier
    // clock would rightly restart that box's four-hour timer.
    private readonly TestHost host = new(deviceTime: new DateTime(2026, 12, 27, 0, 0, 0, DateTimeKind.Local));

    public LateGameProfileTests() => SingletonRuntime.Current = host.Runtime;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("at once")]
    [InlineData("deferred, on quit")]
    public void ALateGameProfileSavesBackToTheSameBytes(string save)
    {
        byte[] fixture = File.ReadAllBytes(Path.Combine(Folder(), FixtureFile));
        string saved = Path.Combine(host.DataFolder, ProfileStart.FileName);
        File.WriteAllBytes(saved, fixture);

        // The installation has run before, so the start stamps no dates.
        host.Runtime.Settings.SetInt(DataManager.FirstSessionKey, 1);
        DataManager store = ProfileStart.Start(host);
        Assert.Equal(92, store.GetCurrentData.VardeluneData.lastDayId);

        // Gone before the save, so what is compared is what the save wrote.
        File.Delete(saved);

        if (save == "at once")
        {
            store.Save();
        }
        else
        {
            store.AddMoney(0);
            host.Runtime.Quit();
        }

        Assert.Empty(host.Log.Errors);
        Assert.Equal(fixture, File.ReadAllBytes(saved));
    }

    private static string Folder([CallerFilePath] string source = "") => Path.GetDirectoryName(source)!;
}
