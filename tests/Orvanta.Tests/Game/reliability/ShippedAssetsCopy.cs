namespace Orvanta.Tests.Game.Reliability;

/// <summary>A temporary copy of the shipped configuration folder, for tests that damage its files.</summary>
internal sealed class ShippedAssetsCopy : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("orvanta-assets-");

    public ShippedAssetsCopy()
    {
        string shipped = Path.Combine(AppContext.BaseDirectory, "assets", "config");
        Directory.CreateDirectory(Path.Combine(root.FullName, "config"));
        foreach (string file in Directory.GetFiles(shipped))
        {
            File.Copy(file, Config(Path.GetFileName(file)));
        }
    }

    /// <summary>The copy's assets folder.</summary>
    public string Root => root.FullName;

    /// <summary>The path of a configuration file in the copy.</summary>
    public string Config(string file) => Path.Combine(root.FullName, "config", file);

    public void Dispose() => root.Delete(recursive: true);
}
