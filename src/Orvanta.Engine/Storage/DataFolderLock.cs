namespace Orvanta.Engine;

/// <summary>
/// Holds the data folder for one copy of the game, through an advisory lock on a file in it, so two copies never
/// save over each other. A folder that can be read but not written is not held: nothing is saved there anyway.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream? stream;

    private DataFolderLock(FileStream? stream) => this.stream = stream;

    /// <summary>Whether the folder is held; false for a folder the game may read but not write.</summary>
    public bool IsHeld => stream is not null;

    /// <exception cref="DataFolderException">Another copy holds the folder, or the folder cannot be entered.</exception>
    public static DataFolderLock Acquire(string folder, string fileName)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(folder);
        ArgumentException.ThrowIfNullOrWhiteSpace(fileName);
        string path = Path.Combine(folder, fileName);
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (UnauthorizedAccessException exception)
        {
            EnsureEnterable(folder, exception);
            return new DataFolderLock(null);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new DataFolderException(
                $"The game is already running on the data folder '{folder}'; close the other copy, or give another folder with --data-dir DIR.",
                exception);
        }
        catch (IOException exception)
        {
            throw DataFolderException.Unusable(folder, exception);
        }
    }

    public void Dispose() => stream?.Dispose();

    // Listing the folder and reading an entry's attributes both need the right to enter it.
    private static void EnsureEnterable(string folder, UnauthorizedAccessException writeFailure)
    {
        try
        {
            _ = Directory.GetFileSystemEntries(folder);
            _ = File.GetAttributes(Path.Combine(folder, "."));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw DataFolderException.Unusable(folder, writeFailure);
        }
    }
}
