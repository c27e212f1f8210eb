namespace Orvanta.Tests.Window;

/// <summary>One shot of a sample scene, taken on first use and shared by a test class.</summary>
public abstract class SceneShot : IDisposable
{
    private const int CanvasWidth = 1080;

    // A fixed step makes the moment of the shot the same however slowly the machine draws.
    protected const string FrameStep = "0.0166667";

    private readonly string folder = Directory.CreateTempSubdirectory("orvanta-shot-").FullName;
    private readonly string scene;
    private readonly string after;
    private readonly string step;
    private readonly Lazy<(PngImage Image, string Output)> shot;

    /// <param name="step">Seconds of game time per frame; a longer one draws fewer frames for the same moment.</param>
    protected SceneShot(string scene, string after, string step = FrameStep)
    {
        this.scene = scene;
        this.after = after;
        this.step = step;
        shot = new Lazy<(PngImage, string)>(Take);
    }

    /// <summary>What the game printed while it ran.</summary>
    public string Output => shot.Value.Output;

    /// <summary>Shot pixels per canvas unit.</summary>
    public float Scale => (float)Image.Width / CanvasWidth;

    internal PngImage Image => shot.Value.Image;

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    private (PngImage, string) Take()
    {
        string file = Path.Combine(folder, scene + ".png");
        using var display = new VirtualDisplay();
        (int exitCode, string output) = GameProcess.RunSamples(display, "--data-dir", Path.Combine(folder, "data"), "--seed", "1", "--scene", scene, "--shot", file, "--after", after, "--step", step);
        Assert.True(exitCode == 0 && File.Exists(file), $"The game exited with {exitCode} and no shot:\n{output}");
        return (PngImage.Read(file), output);
    }
}
