namespace Orvanta.Engine;

/// <summary>Finds the folder that holds the player's data.</summary>
public static class DataFolder
{
    private const string AppFolderName = "orvanta";

    /// <summary>
    /// The data folder's full path: <paramref name="commandLineDir"/> when given, else ORVANTA_DATA_DIR,
    /// else the platform's per-user data folder. The folder is not created here.
    /// </summary>
    public static string Resolve(string? commandLineDir, Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(environment);

        if (!string.IsNullOrWhiteSpace(commandLineDir))
        {
            return Path.GetFullPath(commandLineDir);
        }

        string? overridden = environment("ORVANTA_DATA_DIR");
        if (!string.IsNullOrWhiteSpace(overridden))
        {
            return Path.GetFullPath(overridden);
        }

        if (!OperatingSystem.IsLinux())
        {
            return Path.GetFullPath(Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), AppFolderName));
        }

        // The XDG base directory rules say a relative XDG_DATA_HOME is invalid and must be ignored.
        string? dataHome = environment("XDG_DATA_HOME");
        if (dataHome is not null && Path.IsPathFullyQualified(dataHome))
        {
            return Path.GetFullPath(Path.Combine(dataHome, AppFolderName));
        }

        string? home = environment("HOME");
        if (home is null || !Path.IsPathFullyQualified(home))
        {
            home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        }

        return Path.GetFullPath(Path.Combine(home, ".local", "share", AppFolderName));
    }
}
