/*
 * Pins down when changes reach the save file. The first change starts a one-second wait in game
 * time, further changes within it join the same write, and a change after that write starts a new
 * wait. Stopping game time holds the wait, while an auto-saved volume change writes at once
 * without cancelling it. The tests drive time through the host and compare the file with the
 * store.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation.Profile;

public sealed class DeferredSaveTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly DataManager store;

    public DeferredSaveTests()
    {
        SingletonRuntime.Current = host.Runtime;
        store = ProfileStart.Start(host);
    }

    public void Dispose() => host.Dispose();

    /// <summary>Marks at the given game times (seconds after the first mark); the writes expected, in game seconds.</summary>
    [Theory]
    [InlineData(new[] { 0.0 }, new[] { 1.0 })]
    [InlineData(new[] { 0.0, 0.5 }, new[] { 1.0 })]
    [InlineData(new[] { 0.0, 0.2, 0.9 }, new[] { 1.0 })]
    [InlineData(new[] { 0.0, 1.5 }, new[] { 1.0, 2.5 })]
    [InlineData(new[] { 0.0, 0.5, 1.2, 1.4 }, new[] { 1.0, 2.2 })]
    public void ChangesWithinASecondOfTheFirstReachTheFileInOneWriteASecondAfterIt(double[] marks, double[] writes)
    {
        // Times are measured from here. For marks at 0, 0.5, 1.2 and 1.4, the first two share the
        // write at 1.0; 1.2 opens a new wait ending at 2.2, which 1.4 joins.
        double start = host.Runtime.Time.TimeSinceStart;
        string last = host.Files.ReadText(ProfileStart.FileName)!;
        var written = new List<double>();
        int next = 0;
        // Runs half a second past the last expected write, so a surplus write soon after it is
        // caught as well.
        while (host.Runtime.Time.TimeSinceStart - start < writes[^1] + 0.5)
        {
            double now = host.Runtime.Time.TimeSinceStart - start;
            // The tolerance keeps rounding in the summed frame times from pushing a mark into the
            // next frame.
            if (next < marks.Length && now >= marks[next] - Time.Tolerance)
            {
                store.AddMoney(1);
                next++;
            }

            host.RunFrames(1);
            string text = host.Files.ReadText(ProfileStart.FileName)!;
            // A write is seen only by changed text, which works because every mark raises the
            // money by one.
            if (text != last)
            {
                written.Add(host.Runtime.Time.TimeSinceStart - start);
                last = text;
            }
        }

        Assert.Equal(writes.Length, written.Count);
        for (int i = 0; i < writes.Length; i++)
        {
            // A write can land only on a frame, so it may be up to one frame late but never early.
            Assert.InRange(written[i], writes[i], writes[i] + host.FrameDelta + Time.Tolerance);
        }

        Assert.Equal(ProfileStart.DefaultMoney + marks.Length, ProfileStart.ReadSaved(host).VardeluneData.Money);
    }

    [Fact]
    public void TheDeferredSaveWaitsWhileGameTimeIsStopped()
    {
        store.AddMoney(1);
        host.Runtime.Time.TimeScale = 0f;
        // Three seconds would be ample for the save if the wait did not follow game time.
        host.RunSeconds(3);
        Assert.Equal(ProfileStart.DefaultMoney, ProfileStart.ReadSaved(host).VardeluneData.Money);

        host.Runtime.Time.TimeScale = 1f;
        host.RunSeconds(1.1);
        Assert.Equal(ProfileStart.DefaultMoney + 1, ProfileStart.ReadSaved(host).VardeluneData.Money);
    }

    [Fact]
    public void AVolumeChangeWithAutoSaveWritesAtOnceAndLeavesAPendingSavePending()
    {
        store.AddMoney(3);

        store.SetSoundValue(0f, autoSave: true);

        GameData saved = ProfileStart.ReadSaved(host);
        Assert.Equal(0f, saved.SoundValue);
        Assert.Equal(0f, SoundManager.globalSoundsVolume);
        // The money change's save is still waiting, although the volume write has already
        // happened.
        Assert.True(store.IsInvoking());

        store.SetMusicValue(0f, autoSave: false);
        // No save was asked for here, yet the music volume reaches the file, because the pending
        // save writes the whole profile.
        host.RunSeconds(1.1);

        Assert.Equal(0f, ProfileStart.ReadSaved(host).MusicValue);
        Assert.Equal(0f, SoundManager.globalMusicVolume);
        Assert.False(store.IsInvoking());
    }
}
