/*
 * Checks when settings reach the disk: at the end of a frame and on quitting. Each test reads the
 * value back through a new FileSettingsStore over the host's files, so a value held only in the
 * runtime's memory can't pass.
 */
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Core;

public sealed class SettingsFlushTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ASettingChangedDuringAFrameIsOnDiskWhenTheFrameEnds()
    {
        host.Runtime.Settings.SetInt("firstOpen", 1);
        Assert.False(host.Files.Exists("settings.json"));

        host.RunFrames(1);

        Assert.Equal(1, new FileSettingsStore(host.Files, host.Log).GetInt("firstOpen"));
    }

    [Fact]
    public void QuittingRunsTheQuitCallsOnceAndWritesTheSettings()
    {
        var probe = host.Runtime.CreateNode("probe").Add<LifecycleProbe>();
        host.Runtime.Settings.SetString("language", "1");

        host.Runtime.Quit();
        host.Runtime.Quit();

        // Quit was called twice, yet the probe may hold just one "quit" entry.
        Assert.Single(probe.Calls, "quit");
        Assert.True(host.Runtime.HasQuit);
        Assert.Equal("1", new FileSettingsStore(host.Files, host.Log).GetString("language"));
    }
}
