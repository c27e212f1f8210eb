/*
 * Checks that loading the menu scene starts analytics, attribution and the remote fetch. Each test
 * writes its key into the settings before the start, because the scene reads it while starting,
 * and then judges the result by the log files and messages left behind.
 */
using orvanta;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Services;

/// <summary>The menu scene starts the outside services: analytics only with a key from the settings.</summary>
public sealed class OutsideServicesStartUpTests : IDisposable
{
    private readonly SceneHost app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// A setting that is absent and one that is empty both mean no session.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("", 0)]
    [InlineData("a1b2c3", 1)]
    public void TheSessionStartsOnceWhenTheSettingsHoldAKey(string? key, int sessions)
    {
        if (key is not null)
        {
            app.Runtime.Settings.SetString(GameAnalytics.KeySetting, key);
        }

        app.StartInMenu();
        // The menu is loaded a second time so that a session started per scene load would be
        // counted twice.
        app.Game.LoadMenu();
        app.WaitForMenu();

        Assert.Equal(sessions, Lines().Count(line => line.Contains("\"START_SESSION\"", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheMenuSceneConnectsTheAttributionAndEndsTheRemoteFetchInTheAdverts()
    {
        app.Runtime.Settings.SetString(TenjinAnalytics.KeySetting, AttributionTests.ValidKey);

        app.StartInMenu();
        // The fetch needs real time as well as frames, so the wait is bounded by the wall clock
        // and sleeps between frames.
        DateTime deadline = DateTime.UtcNow.AddSeconds(60);
        while (!app.Host.Log.Infos.Contains(FirebaseAnalytics.InitAdsMessage))
        {
            Assert.True(DateTime.UtcNow < deadline, "The remote fetch never ended.");
            app.Host.RunFrames(1);
            Thread.Sleep(1);
        }

        string log = app.Host.Files.ReadText("attribution.log") ?? string.Empty;
        Assert.Contains("""{"sdk":"tenjin","call":"connect"}""", log, StringComparison.Ordinal);
        Assert.Contains("""{"sdk":"facebook","call":"activateApp"}""", log, StringComparison.Ordinal);
    }

    private string[] Lines()
    {
        // Flushed first, so that the file holds the lines logged so far when it is read.
        GameAnalytics.Flush();
        return app.Host.Files.ReadText(GameAnalytics.LogFileName)?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [];
    }
}
