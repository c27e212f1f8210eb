namespace Orvanta.Engine;

/// <summary>Finds the folder that holds the player's data.</summary>
public static class DataFolder
{
    private static readonly UserFolder Rules =
        new("_DATA_DIR", "XDG_DATA_HOME", Path.Combine(".local", "share"), Environment.SpecialFolder.ApplicationData);

    /// <summary>
    /// The data folder's full path: <paramref name="commandLineDir"/> when given, else APPFOLDER_DATA_DIR (the app
    /// folder's name in capitals), else the platform's per-user data folder. The folder is not created here.
    /// </summary>
    public static string Resolve(string appFolder, string? commandLineDir, Func<string, string?> environment) =>
        Rules.Resolve(appFolder, commandLineDir, environment);
}
