namespace Orvanta.Engine;

/// <summary>
/// The data folder cannot be used: it cannot be made, entered or written, or another copy of the game holds it.
/// The message is one line meant for the player: what failed, where, and what to do.
/// </summary>
public sealed class DataFolderException : IOException
{
    public DataFolderException()
    {
    }

    public DataFolderException(string message)
        : base(message)
    {
    }

    public DataFolderException(string message, Exception innerException)
        : base(message, innerException)
    {
    }

    /// <summary>The folder cannot be used for <paramref name="reason"/>.</summary>
    public static DataFolderException Unusable(string folder, Exception reason)
    {
        ArgumentNullException.ThrowIfNull(reason);

        // The runtime's own words for a file in the folder's place ("already exists") would mislead.
        string why = File.Exists(folder) ? "it is a file, not a folder" : reason.Message.TrimEnd('.');
        return new DataFolderException(
            $"The data folder '{folder}' cannot be used ({why}); give a folder you may write to with --data-dir DIR or the game's DATA_DIR variable.",
            reason);
    }
}
