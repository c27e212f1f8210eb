/*
 * Checks that starting the app logs one analytics session when the settings hold a key, and none
 * when the key is absent or empty.
 */
using orvanta;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Services;

/// <summary>The start-up object starts the analytics session only with a key from the settings.</summary>
public sealed class AnalyticsStartUpTests : IDisposable
{
    private readonly SceneHost app = new();

    public void Dispose() => app.Dispose();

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

        // The menu is loaded a second time, so a session started with each menu load would be
        // counted twice.
        app.StartInMenu();
        app.Game.LoadMenu();
        app.WaitForMenu();

        Assert.Equal(sessions, Lines().Count(line => line.Contains("\"START_SESSION\"", StringComparison.Ordinal)));
    }

    private string[] Lines()
    {
        // Lines wait in a buffer, so they are written out before the log is read; a missing log
        // counts as no lines.
        GameAnalytics.Flush();
        return app.Host.Files.ReadText(GameAnalytics.LogFileName)?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [];
    }
}
