namespace Orvanta.Engine;

/// <summary>The points between the steps of an atomic write, where a kill may land.</summary>
public enum WriteStep
{
    /// <summary>The new text is on disk beside the file, under a temporary name.</summary>
    TemporaryFlushed,

    /// <summary>The previous file is on disk as its backup too.</summary>
    BackupKept,

    /// <summary>The new text has taken the file's name.</summary>
    Renamed,
}
