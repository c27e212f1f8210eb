/*
 * Checks when buffered analytics lines reach the disk and that a quit loses none of them. The
 * tests send events through the static GameAnalytics, which works on the runtime set as current in
 * the constructor, and then read the log file directly. Reading it through the host's file store
 * would itself write the waiting lines and hide whether they had been buffered.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Services;

public sealed class AnalyticsLogTests : IDisposable
{
    private const string NewGameLine = "{\"event\":\"NEW_GAME\",\"PLANET\":\"Planet_2\",\"APP_VERSION\":\"1.4.0\"}\n";

    private readonly TestHost host = new();

    public AnalyticsLogTests()
    {
        SingletonRuntime.Current = host.Runtime;
        host.Platform.IsDebug = false;
        host.Platform.Version = "1.4.0";
        // An empty scene is enough for the scene-load case, which needs the load itself and
        // nothing in the scene.
        host.Runtime.Scenes.Register("next", 1, static _ => { });
    }

    public void Dispose() => host.Dispose();

    /// <summary>What is on disk, read past the store, which would write the pending lines first.</summary>
    private string? OnDisk
    {
        get
        {
            string path = Path.Combine(host.DataFolder, GameAnalytics.LogFileName);
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
    }

    [Theory]
    [InlineData("flush")]
    [InlineData("quit")]
    [InlineData("scene load")]
    [InlineData("seconds")]
    public void LinesStayBufferedUntilAFlushAQuitASceneLoadOrAFewSeconds(string trigger)
    {
        GameAnalytics.StartNewGame(TypePlanet.Planet_2);
        // One second of frames must not write the line yet; together with the 5 s of the timed
        // case, the line has 6 s to reach the disk.
        host.RunSeconds(1);
        Assert.Null(OnDisk);

        switch (trigger)
        {
            case "flush":
                GameAnalytics.Flush();
                break;
            case "quit":
                host.Runtime.Quit();
                break;
            case "scene load":
                host.Runtime.Scenes.Load("next");
                host.RunFrames(1);
                break;
            default:
                host.RunSeconds(5);
                break;
        }

        Assert.Equal(NewGameLine, OnDisk);
    }

    [Fact]
    public void NoLineIsLostOnACleanQuitEvenFromQuitCallbacksOrAfterTheQuit()
    {
        // This behaviour sends its event from inside the quit, so the expected text has it between
        // the line buffered before the quit and the one sent after it.
        host.Runtime.CreateNode("quitter").Add<QuitReporter>();
        GameAnalytics.StartSession();

        host.Runtime.Quit();
        GameAnalytics.StartNewGame(TypePlanet.Planet_2);

        Assert.Equal(
            "{\"event\":\"START_SESSION\",\"APP_VERSION\":\"1.4.0\"}\n"
            + "{\"event\":\"LOSE_GAME\",\"PLANET\":\"Planet_1\",\"DAY\":7,\"APP_VERSION\":\"1.4.0\"}\n"
            + NewGameLine,
            OnDisk);
    }

    [Fact]
    public void AnUnwritableLogIsReportedOnceAndTheFramesGoOn()
    {
        // A folder with the log's own name makes each attempt to write the file fail.
        Directory.CreateDirectory(Path.Combine(host.DataFolder, GameAnalytics.LogFileName));

        GameAnalytics.StartSession();
        GameAnalytics.Flush();
        GameAnalytics.StartNewGame(TypePlanet.Planet_2);
        // Runs long enough for a timed write to be tried after the explicit flush, so a repeated
        // failure would show up as a second warning.
        host.RunSeconds(6);

        Assert.Single(host.Log.Warnings, warning => warning.Contains(GameAnalytics.LogFileName, StringComparison.Ordinal));
    }

    private sealed class QuitReporter : Behaviour
    {
        protected override void OnApplicationQuit() => GameAnalytics.LoseGame(7, TypePlanet.Planet_1);
    }
}
