namespace Orvanta.Engine;

/// <summary>
/// A per-user folder of the app, as the XDG base directory rules place it on Linux: the command line, else an
/// environment override, else the XDG variable, else a folder under the home; elsewhere the OS's own folder.
/// </summary>
internal readonly record struct UserFolder(string OverrideSuffix, string XdgVariable, string HomeRelative, Environment.SpecialFolder Elsewhere)
{
    /// <summary>The folder's full path; the folder is not created here.</summary>
    public string Resolve(string appFolder, string? commandLineDir, Func<string, string?> environment)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(appFolder);
        ArgumentNullException.ThrowIfNull(environment);

        if (!string.IsNullOrWhiteSpace(commandLineDir))
        {
            return Path.GetFullPath(commandLineDir);
        }

        string? overridden = environment(appFolder.ToUpperInvariant() + OverrideSuffix);
        if (!string.IsNullOrWhiteSpace(overridden))
        {
            return Path.GetFullPath(overridden);
        }

        if (!OperatingSystem.IsLinux())
        {
            return Path.GetFullPath(Path.Combine(Environment.GetFolderPath(Elsewhere), appFolder));
        }

        // A relative XDG value is invalid and must be ignored.
        string? xdgHome = environment(XdgVariable);
        if (xdgHome is not null && Path.IsPathFullyQualified(xdgHome))
        {
            return Path.GetFullPath(Path.Combine(xdgHome, appFolder));
        }

        string? home = environment("HOME");
        if (home is null || !Path.IsPathFullyQualified(home))
        {
            home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        }

        return Path.GetFullPath(Path.Combine(home, HomeRelative, appFolder));
    }
}
