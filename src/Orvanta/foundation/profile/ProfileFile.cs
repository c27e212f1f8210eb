using Helpers;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The save file and the profile it starts from: read with recovery from a damaged file, written whole, converted
/// once from the old plain file, and the first session of an installation stamped.
/// </summary>
public sealed class ProfileFile(IProfileHost host)
{
    public const string FirstSessionKey = "FirstSession";

    private const string FileExtension = ".json";
    private const string BackupExtension = ".bak";

    private string profileName = string.Empty;
    private DefaultProfile? defaultProfile;

    private enum ReadResult
    {
        Read,
        Missing,
        Unreadable,
    }

    /// <summary>Whether a development build starts every session from the default profile.</summary>
    public bool ClearOnStart { get; private set; }

    /// <summary>Whether <see cref="Open"/> has named the profile.</summary>
    public bool IsOpen => profileName.Length > 0;

    public string FullPath => Path.Combine(Runtime.Files.Root, FileName);

    /// <summary>The default profile itself, not a copy; a blank profile before <see cref="Open"/>.</summary>
    public GameData Default => defaultProfile?.profileData ?? new GameData();

    private string FileName => profileName + FileExtension;

    private Runtime Runtime => host.Runtime;

    public void Open(string oldName, string name, bool clearOnStart, DefaultProfile profile)
    {
        ClearOnStart = clearOnStart && Runtime.Platform.IsDebug;
        profileName = name;
        defaultProfile = profile;
        ConvertOldFile(oldName + FileExtension);
    }

    /// <summary>The saved profile, else its backup, which then takes the damaged file's place.</summary>
    /// <returns>Null when there is no file, or when neither it nor its backup can be read.</returns>
    public GameData? Load() => Read(FileName, out GameData? loaded) switch
    {
        ReadResult.Read => loaded,
        ReadResult.Unreadable => Recover(),
        _ => null,
    };

    /// <summary>The file as it is now, without recovery; null when it cannot be read.</summary>
    public GameData? ReadBack() => Read(FileName, out GameData? written) == ReadResult.Read ? written : null;

    public bool Exists() => Runtime.Files.Exists(FileName);

    /// <summary>A copy of the default profile's run record, for a new run.</summary>
    public VardeluneData FreshRun() => SavedJson.Deserialize<VardeluneData>(SavedJson.Serialize(Default.VardeluneData));

    /// <summary>Writes the whole profile; a failed write is logged and the next change tries again.</summary>
    public void Save(GameData data)
    {
        try
        {
            Runtime.Files.WriteText(FileName, SaveFileFormat.Encode(data));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Runtime.Log.Error($"The profile could not be saved to '{FileName}': {exception.Message}");
        }
    }

    /// <summary>The first session of an installation stamps the profile's dates with the device's time.</summary>
    public void CheckFirstSession(GameData data)
    {
        ISettingsStore settings = Runtime.Settings;
        if (ClearOnStart)
        {
            settings.DeleteAll();
        }

        if (!settings.HasKey(FirstSessionKey))
        {
            long now = DateValue.ToLong(Runtime.Clock.Now);
            data.PlayerData.CurrentDate = now;
            data.VardeluneData.StartDate = now;
            settings.SetInt(FirstSessionKey, 1);
        }

        settings.Save();
        Runtime.Log.Info("Set default quality");
    }

    /// <summary>Makes the next load a first session again.</summary>
    public void ForgetFirstSession()
    {
        ISettingsStore settings = Runtime.Settings;
        if (settings.HasKey(FirstSessionKey))
        {
            settings.DeleteKey(FirstSessionKey);
            settings.Save();
        }
    }

    private ReadResult Read(string name, out GameData? profile)
    {
        profile = null;
        string? text;
        try
        {
            text = Runtime.Files.ReadText(name);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Runtime.Log.Error($"The profile file '{name}' could not be read: {exception.Message}");
            return ReadResult.Unreadable;
        }

        if (text is null)
        {
            return ReadResult.Missing;
        }

        if (!SaveFileFormat.TryDecode(text, out profile))
        {
            Runtime.Log.Error($"The profile file '{name}' is not a readable profile.");
            return ReadResult.Unreadable;
        }

        return ReadResult.Read;
    }

    // The unreadable save is kept aside for inspection; the previous good file, when there is one, takes its place.
    private GameData? Recover()
    {
        try
        {
            Runtime.Files.MoveAside(FileName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Runtime.Log.Error($"The unreadable profile '{FileName}' could not be moved aside: {exception.Message}");
        }

        if (Read(FileName + BackupExtension, out GameData? backup) != ReadResult.Read)
        {
            Runtime.Log.Error("No readable backup of the profile; starting from the default profile.");
            return null;
        }

        Runtime.Log.Warning($"The profile was restored from '{FileName}{BackupExtension}'.");
        Save(backup!);
        return backup;
    }

    // Only when no current save exists; the old file goes only once its converted text reads back intact.
    private void ConvertOldFile(string oldName)
    {
        IFileStore files = Runtime.Files;
        try
        {
            if (!files.Exists(oldName))
            {
                return;
            }

            if (files.Exists(FileName))
            {
                Runtime.Log.Warning($"The old profile '{oldName}' is left as it is: '{FileName}' already exists.");
                return;
            }

            string converted = Base64.Encode(files.ReadText(oldName) ?? string.Empty);
            files.WriteText(FileName, converted);
            if (files.ReadText(FileName) == converted)
            {
                files.Delete(oldName);
            }
            else
            {
                Runtime.Log.Error($"The converted profile '{FileName}' did not read back; '{oldName}' is kept.");
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Runtime.Log.Error($"The old profile '{oldName}' could not be converted: {exception.Message}");
        }
    }
}
