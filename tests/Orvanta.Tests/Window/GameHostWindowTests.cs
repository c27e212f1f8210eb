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

        (int exitCode, string output) = GameProcess.Run(display, "--data-dir", Path.Combine(folder, "data"), "--seed", "1", "--shot", shot, "--after", "1", "--step", "0.0166667");

        Assert.True(exitCode == 0 && File.Exists(shot), $"The game exited with {exitCode} and no shot:\n{output}");
        PngImage image = PngImage.Read(shot);
        Assert.True(image.Height > image.Width, $"The shot is {image.Width} x {image.Height}, not portrait.");
        var corner = image.Pixel(2, 2);
        Assert.Contains(Enumerable.Range(0, image.Height / 8), row => image.Pixel(image.Width / 2, row * 8) != corner);
    }

    [WindowFact]
    public void ASampleSceneIsRefusedBeforeAnyWindowOpens()
    {
        using var display = new VirtualDisplay();

        (int exitCode, string output) = GameProcess.Run(display, "--data-dir", Path.Combine(folder, "data"), "--scene", "gallery");

        Assert.Equal(2, exitCode);
        Assert.Equal("There is no scene 'gallery'; the scenes are: loading, menu, game.", output.Trim());
    }
}
