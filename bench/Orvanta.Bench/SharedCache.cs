using orvanta;

namespace Orvanta.Bench;

/// <summary>One cache folder for every benchmark run, so the game's images are painted once, not once a run.</summary>
internal static class SharedCache
{
    public static string Folder { get; } = Path.Combine(Path.GetTempPath(), GameApp.FolderName + "-bench-cache");
}
