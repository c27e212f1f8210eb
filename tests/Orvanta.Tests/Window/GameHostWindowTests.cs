/*
 * Starts the real game as a child process and judges it by its exit code, its printed text and its
 * saved picture. xUnit creates a new instance for each test, so each gets its own temporary folder
 * and stored settings never pass from one test to another. That separation matters because the
 * consent stored in the data folder decides whether the menu or the consent window appears.
 */
using orvanta;
using Orvanta.Engine;
using PolicyPopup;

namespace Orvanta.Tests.Window;

/// <summary>The shipping game, started as a player starts it, with no sample scene in it.</summary>
public sealed class GameHostWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("orvanta-window-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void APlainStartOpensTheMenuAndDrawsIt()
    {
        string shot = Path.Combine(folder, "menu.png");
        using var display = new VirtualDisplay();
        // This has to happen before the game starts and in the same folder that --data-dir names,
        // or the shot would show the consent window.
        AcceptConsent(Path.Combine(folder, "data"));

        (int exitCode, string output) = GameProcess.Run(display, "--data-dir", Path.Combine(folder, "data"), "--seed", "1", "--shot", shot, "--after", "1", "--step", "0.0166667");

        Assert.True(exitCode == 0 && File.Exists(shot), $"The game exited with {exitCode} and no shot:\n{output}");
        PngImage image = PngImage.Read(shot);
        Assert.True(image.Height > image.Width, $"The shot is {image.Width} x {image.Height}, not portrait.");
        var corner = image.Pixel(2, 2);
        // Looks down the middle column at every eighth row; one pixel unlike the corner proves
        // that something was drawn over the background.
        Assert.Contains(Enumerable.Range(0, image.Height / 8), row => image.Pixel(image.Width / 2, row * 8) != corner);
    }

    [WindowFact]
    public void AFirstStartAsksForConsentBeforeTheMenu()
    {
        string shot = Path.Combine(folder, "consent.png");
        using var display = new VirtualDisplay();

        (int exitCode, string output) = GameProcess.Run(display, "--data-dir", Path.Combine(folder, "data"), "--seed", "1", "--shot", shot, "--after", "1", "--step", "0.0166667");

        Assert.True(exitCode == 0 && File.Exists(shot), $"The game exited with {exitCode} and no shot:\n{output}");
        PngImage image = PngImage.Read(shot);
        // Card positions are in canvas units, 1080 across, so a shot 540 pixels wide gives a scale
        // of 0.5.
        float scale = image.Width / 1080f;
        Rect card = PolicySceneBuilder.PortraitCard;
        var corner = image.Pixel((int)((card.X + 8f) * scale), (int)((card.Y + 8f) * scale));
        Assert.True(ShotPixels.Difference(ShotPixels.Rgb(UiParts.Slate), corner) <= 40, $"The consent window's card is {corner}.");
    }

    [WindowFact]
    public void ASampleSceneIsRefusedBeforeAnyWindowOpens()
    {
        using var display = new VirtualDisplay();

        (int exitCode, string output) = GameProcess.Run(display, "--data-dir", Path.Combine(folder, "data"), "--scene", "gallery");

        Assert.Equal(2, exitCode);
        // The output joins standard output and standard error, so this also requires that nothing
        // else was printed.
        Assert.Equal("There is no scene 'gallery'; the scenes are: loading, menu, game.", output.Trim());
    }

    // A player who accepted the privacy policy before: a plain start goes straight on to the menu.
    private static void AcceptConsent(string dataFolder)
    {
        var log = new MemoryLog();
        var settings = new FileSettingsStore(new DataFolderFileStore(dataFolder, new ManualDeviceClock(DateTime.Now), log), log);
        // The value 1 under the policy's own key is what stands for an earlier acceptance; Save
        // follows so that the separate game process can read it from disk.
        settings.SetInt(PolicyManager.PREFS_KEY, 1);
        settings.Save();
    }
}
