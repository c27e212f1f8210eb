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

    public const string SaveFailingKey = "Save_Failing";
    public const string SaveResumedKey = "Save_Resumed";

    private readonly SaveEncoder encoder = new();
    private string profileName = string.Empty;
    private DefaultProfile? defaultProfile;
    private ProfileTables? tables;

    // The file on disk is a whole profile of this session (read intact or written), so it may become the backup.
    private bool fileIsWhole;
    private bool saveFailing;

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

    /// <summary>
    /// The saved profile, else its backup, which then takes the missing or damaged file's place. A damaged file is
    /// kept aside; a profile whose run cannot be played, and whose backup cannot either, keeps the player's record
    /// and starts a fresh run.
    /// </summary>
    /// <returns>Null when there is no file, or when neither it nor its backup can be read.</returns>
    public GameData? Load()
    {
        ReadResult result = Read(FileName, out GameData? loaded);
        string? damage = result == ReadResult.Read ? Checked(loaded!) : null;
        if (result == ReadResult.Read && damage is null)
        {
            fileIsWhole = true;
            return loaded;
        }

        if (result == ReadResult.Missing && !Runtime.Files.Exists(FileName + BackupExtension))
        {
            return null;
        }

        if (result != ReadResult.Missing)
        {
            MoveAside();
        }

        if (ReadBackup() is { } backup)
        {
            Runtime.Log.Warning($"The profile was restored from '{FileName}{BackupExtension}'.");
            Save(backup);
            return backup;
        }

        if (result != ReadResult.Read)
        {
            Runtime.Log.Error("No readable backup of the profile; starting from the default profile.");
            return null;
        }

        Runtime.Log.Error($"The saved run cannot be played ({damage}) and no backup can; a fresh run starts, the player's record is kept.");
        long money = loaded!.VardeluneData.Money;
        loaded.VardeluneData = FreshRun();
        loaded.VardeluneData.Money = Math.Max(money, loaded.VardeluneData.Money);

        // No level is named, so the menu offers a new game rather than a continue into a run with no numbers.
        loaded.VardeluneData.TypePlanet = TypePlanet.None;
        Save(loaded);
        return loaded;
    }

    /// <summary>The file as it is now, without recovery; null when it cannot be read.</summary>
    public GameData? ReadBack() => Read(FileName, out GameData? written) == ReadResult.Read ? written : null;

    public bool Exists() => Runtime.Files.Exists(FileName);

    /// <summary>A copy of the default profile's run record, for a new run.</summary>
    public VardeluneData FreshRun() => SavedJson.Deserialize<VardeluneData>(SavedJson.Serialize(Default.VardeluneData));

    /// <summary>
    /// Writes the whole profile; the file it replaces becomes the backup only when it is a whole profile of this
    /// session. A failed write is logged and the next change tries again; the player is told once when saving
    /// stops and once when it works again.
    /// </summary>
    public void Save(GameData data)
    {
        try
        {
            Runtime.Files.WriteText(FileName, encoder.Encode(data), keepBackup: fileIsWhole);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Runtime.Log.Error($"The profile could not be saved to '{FileName}': {exception.Message}");
            if (!saveFailing)
            {
                saveFailing = true;
                host.Notify(SaveFailingKey, exception.Message);
            }

            return;
        }

        fileIsWhole = true;
        if (saveFailing)
        {
            saveFailing = false;
            Runtime.Log.Warning($"The profile is saved to '{FileName}' again.");
            host.Notify(SaveResumedKey, string.Empty);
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

    // The damaged file is kept aside for inspection, so the name is free for a good profile.
    private void MoveAside()
    {
        try
        {
            Runtime.Files.MoveAside(FileName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Runtime.Log.Error($"The damaged profile '{FileName}' could not be moved aside: {exception.Message}");
        }
    }

    private GameData? ReadBackup()
    {
        string name = FileName + BackupExtension;
        if (Read(name, out GameData? backup) != ReadResult.Read)
        {
            return null;
        }

        if (Checked(backup!) is { } damage)
        {
            Runtime.Log.Error($"The backup '{name}' holds a run that cannot be played ({damage}).");
            return null;
        }

        return backup;
    }

    // The run's damage, if any; levels beyond their tables and timers started by a clock since set back are mended.
    private string? Checked(GameData profile)
    {
        if (SavedRunCheck.FindDamage(profile.VardeluneData) is { } damage)
        {
            return damage;
        }

        tables ??= ProfileTables.Load(Runtime.Resources, Runtime.Log);
        int held = SavedRunCheck.HoldLevels(profile, tables);
        if (held > 0)
        {
            Runtime.Log.Warning($"{held} saved levels beyond their tables were held to them.");
        }

        SavedTimers.Rebase(profile.PlayerData, Runtime.Clock.Now);
        return null;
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
