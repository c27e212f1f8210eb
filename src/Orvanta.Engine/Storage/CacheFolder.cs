namespace Orvanta.Engine;

/// <summary>Finds the folder for files the app derives from its own code, such as painted images.</summary>
public static class CacheFolder
{
    private static readonly UserFolder Rules =
        new("_CACHE_DIR", "XDG_CACHE_HOME", ".cache", Environment.SpecialFolder.LocalApplicationData);

    /// <summary>
    /// The cache folder's full path: <paramref name="commandLineDir"/> when given, else APPFOLDER_CACHE_DIR (the app
    /// folder's name in capitals), else the platform's per-user cache folder. The folder is not created here.
    /// </summary>
    public static string Resolve(string appFolder, string? commandLineDir, Func<string, string?> environment) =>
        Rules.Resolve(appFolder, commandLineDir, environment);
}
