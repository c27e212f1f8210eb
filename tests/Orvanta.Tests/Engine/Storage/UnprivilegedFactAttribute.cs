/*
 * Provides an xUnit fact that skips itself when file permissions do not bind the current user. A
 * static probe creates a folder without permissions and tries to list it; the constructor reads
 * the stored result and sets Skip if listing succeeded.
 */
namespace Orvanta.Tests.Engine.Storage;

/// <summary>A fact about file permissions, skipped where they are not enforced (as root a chmod proves nothing).</summary>
public sealed class UnprivilegedFactAttribute : FactAttribute
{
    /// <summary>
    /// Probed once when the type is initialized, so further uses of the attribute do not touch the
    /// disk again.
    /// </summary>
    private static readonly bool PermissionsHold = ProbePermissions();

    public UnprivilegedFactAttribute()
    {
        if (!PermissionsHold)
        {
            Skip = "file permissions are not enforced for this user (root, or a system without them): a chmod proves nothing";
        }
    }

    private static bool ProbePermissions()
    {
        // Unix file modes are not supported on Windows, so the probe must return before it calls
        // SetUnixFileMode.
        if (OperatingSystem.IsWindows())
        {
            return false;
        }

        DirectoryInfo probe = Directory.CreateTempSubdirectory("orvanta-perm-");
        try
        {
            // With no permission bits set, an ordinary user is refused the listing, while root
            // gets it anyway.
            File.SetUnixFileMode(probe.FullName, UnixFileMode.None);
            try
            {
                _ = Directory.GetFileSystemEntries(probe.FullName);
                return false;
            }
            catch (UnauthorizedAccessException)
            {
                return true;
            }
        }
        finally
        {
            // Access has to be restored first, because a recursive delete must list the folder.
            // The finally block does this for both outcomes.
            File.SetUnixFileMode(probe.FullName, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            probe.Delete(recursive: true);
        }
    }
}
