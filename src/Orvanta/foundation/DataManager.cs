using Helpers;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The profile store: owns the saved profile and its file, the wallet, and the listener lists through which the
/// rest of the game learns of changes. One instance lives for the whole process.
/// </summary>
public sealed partial class DataManager : Singleton<DataManager>
{
    public const string FirstSessionKey = "FirstSession";
    public const string LanguageKey = "language";

    // Additions are capped at the 32-bit limit although the balances are 64-bit.
    private const long WalletLimit = int.MaxValue;
    private const float DeferredSaveSeconds = 1f;
    private const string FileExtension = ".json";
    private const string BackupExtension = ".bak";

    private readonly List<IMoneyListener> moneyListeners = [];
    private readonly List<ILuckySpinListener> luckySpinListeners = [];
    private readonly List<IModeGameListener> modeListeners = [];
    private readonly List<IMoneyListener> hardMoneyListeners = [];
    private readonly List<IParameterListener> paramterListeners = [];
    private readonly List<IDateListener> dateListeners = [];
    private readonly List<ILanguageListener> languageListeners = [];
    private readonly List<IBulletListener> bulletListeners = [];
    private readonly List<IDomeListener> domeListeners = [];

    private string profileName = string.Empty;
    private bool clearProfileOnStart;
    private GameData data = new();
    private bool dataDirty;
    private DefaultProfile? defaultProfile;

    public Queue<InfoDeathLastDay> LastDeathTenDays = new();
    public DateTime currentDate;
    public Action? UpdateTimeAdsAction;

    private enum ReadResult
    {
        Read,
        Missing,
        Unreadable,
    }

    /// <summary>The save file's full path in the data folder.</summary>
    public string FilePath => Path.Combine(Runtime.Files.Root, FileName);

    public GameData GetCurrentData => data;

    public BlockEventData GetBlockEventData => data.VardeluneData.blockEventData;

    public bool IsAdsDisabled => data.PlayerData.adsDisabled;

    public float SoundValue => data.SoundValue;

    public float MusicValue => data.MusicValue;

    public float VibrationValue => data.VibrationValue;

    public long Money => data.VardeluneData.Money;

    public long HardMoney => data.PlayerData.HardMoney;

    private string FileName => profileName + FileExtension;

    private bool IsDebugBuild => Runtime.Platform.IsDebug;

    public void Init(string profileNameOld, string profileName, bool clearProfileOnStart, DefaultProfile defaultProfile, string instanceLanguage)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(profileNameOld);
        ArgumentException.ThrowIfNullOrWhiteSpace(profileName);
        ArgumentNullException.ThrowIfNull(defaultProfile);

        this.clearProfileOnStart = clearProfileOnStart && IsDebugBuild;
        this.profileName = profileName;
        this.defaultProfile = defaultProfile;
        defaultProfile.profileData.TypeLanguage = instanceLanguage == "RU" ? TypeLanguageEnum.Russian : TypeLanguageEnum.English;
        ConvertOldFile(profileNameOld + FileExtension);
    }

    public void Load()
    {
        ReadResult result = ReadProfile(FileName, out GameData? loaded);
        if (result == ReadResult.Missing)
        {
            Clear();
            return;
        }

        if (result == ReadResult.Unreadable)
        {
            loaded = Recover();
            if (loaded is null)
            {
                // The unreadable file is already aside, so the default profile overwrites nothing of value.
                Clear();
                return;
            }
        }

        data = loaded!;
        ApplyLoadedProfile();
        FirstRunCheck();
    }

    public void Clear()
    {
        data = defaultProfile?.profileData ?? new GameData();
        Save();

        // Reading the written file back makes the profile a copy independent of the default profile.
        if (ReadProfile(FileName, out GameData? written) == ReadResult.Read)
        {
            data = written!;
            ApplyLoadedProfile();
            FirstRunCheck();
        }
        else
        {
            data = new GameData();
        }

        ApplyVolumes();
    }

    /// <summary>Writes the whole profile now; a failed write is logged and the next change tries again.</summary>
    public void Save()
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

    /// <summary>Schedules one save a second of game time after the first change since the last one.</summary>
    public void SetDataDirty()
    {
        if (dataDirty)
        {
            return;
        }

        dataDirty = true;
        Invoke(DefferSave, DeferredSaveSeconds);
    }

    /// <summary>A new game or a restart: a fresh run from the default profile, the player's own records kept.</summary>
    public void NewGame()
    {
        ResetRun();
        data.PlayerData.ItemActivateInfos = [];
        SaveAndReload();
    }

    /// <summary>
    /// Makes the next load treat the profile as a new run, so its dates are stamped again. The file itself stays:
    /// it holds the reset profile that <see cref="NewGame"/> has just written.
    /// </summary>
    public void DeleteSave()
    {
        if (Runtime.Settings.HasKey(FirstSessionKey))
        {
            Runtime.Settings.DeleteKey(FirstSessionKey);
            Runtime.Settings.Save();
        }
    }

    /// <summary>The return to the menu after a run: a fresh run record, the active items kept.</summary>
    public void DeleteSavePlanet()
    {
        ResetRun();
        SaveAndReload();
    }

    public void SetSoundValue(float soundValue, bool autoSave)
    {
        data.SoundValue = soundValue;
        SoundManager.globalSoundsVolume = soundValue;
        if (autoSave)
        {
            Save();
        }
    }

    public void SetMusicValue(float musicValue, bool autoSave)
    {
        data.MusicValue = musicValue;
        SoundManager.globalMusicVolume = musicValue;
        if (autoSave)
        {
            Save();
        }
    }

    public void SetLanguage(TypeLanguageEnum language, bool autoSave)
    {
        GameAnalytics.ChangeLanguage(data.TypeLanguage.ToString(), language.ToString());
        data.TypeLanguage = language;

        (int setting, string code) = language switch
        {
            TypeLanguageEnum.English => (1, "EN"),
            TypeLanguageEnum.Russian => (0, "RU"),
            TypeLanguageEnum.German => (2, "DE"),
            TypeLanguageEnum.Spanish => (3, "ES"),
            TypeLanguageEnum.Portuguese => (4, "PT"),
            TypeLanguageEnum.French => (5, "FR"),
            _ => (-1, "RU"),
        };
        if (setting >= 0)
        {
            Runtime.Settings.SetInt(LanguageKey, setting);
        }

        DLocalizationManager.Instance.ChangeLanguage(code);
        foreach (ILanguageListener listener in languageListeners)
        {
            listener.OnLanguageChange(data.TypeLanguage);
        }

        if (autoSave)
        {
            SetDataDirty();
        }
    }

    public void AddLanguageListener(ILanguageListener listener) => AddListener(languageListeners, listener);

    public void RemoveLanguageListener(ILanguageListener listener) => languageListeners.Remove(listener);

    public void AddMoney(long money)
    {
        long old = data.VardeluneData.Money;
        data.VardeluneData.Money = Added(old, money);
        TellMoney(moneyListeners, data.VardeluneData.Money, old);
        SetDataDirty();
    }

    public bool CheckForSpend(long money) => data.VardeluneData.Money >= money;

    public bool SpendMoney(long money)
    {
        if (money < 0 || !CheckForSpend(money))
        {
            return false;
        }

        long old = data.VardeluneData.Money;
        data.VardeluneData.Money = Math.Max(0, old - money);
        TellMoney(moneyListeners, data.VardeluneData.Money, old);
        SetDataDirty();
        return true;
    }

    public void AddMoneyListener(IMoneyListener listener) => AddListener(moneyListeners, listener);

    public void RemoveMoneyListener(IMoneyListener listener) => moneyListeners.Remove(listener);

    public void AddHardMoney(long money)
    {
        long old = data.PlayerData.HardMoney;
        data.PlayerData.HardMoney = Added(old, money);
        TellMoney(hardMoneyListeners, data.PlayerData.HardMoney, old);
        SetDataDirty();
    }

    public bool CheckForSpendHard(long money) => data.PlayerData.HardMoney >= money;

    public bool SpendHardMoney(long money)
    {
        if (money < 0 || !CheckForSpendHard(money))
        {
            return false;
        }

        long old = data.PlayerData.HardMoney;
        data.PlayerData.HardMoney = Math.Max(0, old - money);
        TellMoney(hardMoneyListeners, data.PlayerData.HardMoney, old);
        SetDataDirty();
        return true;
    }

    public void AddHardMoneyListener(IMoneyListener listener) => AddListener(hardMoneyListeners, listener);

    public void RemoveHardMoneyListener(IMoneyListener listener) => hardMoneyListeners.Remove(listener);

    protected override void Awake() => Runtime.KeepAlive(Node);

    protected override void Start()
    {
        if (profileName.Length == 0)
        {
            Runtime.Log.Error("DataManager started before Init; no profile is loaded.");
            return;
        }

        if (clearProfileOnStart)
        {
            Clear();
        }
        else
        {
            Load();
        }
    }

    protected override void OnApplicationQuit()
    {
        // A change made in the last second before the window closed still reaches the file.
        if (dataDirty)
        {
            CancelInvoke(DefferSave);
            DefferSave();
        }

        base.OnApplicationQuit();
    }

    private static long Added(long balance, long money) => money < WalletLimit - balance ? balance + money : balance;

    private static void TellMoney(List<IMoneyListener> listeners, long newMoney, long oldMoney)
    {
        if (newMoney == oldMoney)
        {
            return;
        }

        foreach (IMoneyListener listener in listeners)
        {
            listener.OnMoneyChange(newMoney, oldMoney);
        }
    }

    private static void AddListener<T>(List<T> listeners, T listener)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!listeners.Contains(listener))
        {
            listeners.Add(listener);
        }
    }

    private void DefferSave()
    {
        Save();

        // Cleared even when the write failed, so the next change schedules a new attempt.
        dataDirty = false;
    }

    private void ResetRun()
    {
        GameData template = defaultProfile?.profileData ?? new GameData();
        data.VardeluneData = SavedJson.Deserialize<VardeluneData>(SavedJson.Serialize(template.VardeluneData));
        long now = DateValue.ToLong(Runtime.Clock.Now);
        data.PlayerData.CurrentDate = now;
        data.VardeluneData.StartDate = now;
    }

    private void SaveAndReload()
    {
        Save();
        if (Runtime.Files.Exists(FileName))
        {
            Load();
        }
        else
        {
            data = new GameData();
        }
    }

    private void ApplyLoadedProfile()
    {
        ApplyVolumes();
        currentDate = DateValue.ToDate(data.PlayerData.CurrentDate);
    }

    private void ApplyVolumes()
    {
        SoundManager.globalSoundsVolume = data.SoundValue;
        SoundManager.globalMusicVolume = data.MusicValue;
    }

    private void FirstRunCheck()
    {
        ISettingsStore settings = Runtime.Settings;
        if (IsDebugBuild && clearProfileOnStart)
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

    private ReadResult ReadProfile(string name, out GameData? profile)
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

        if (ReadProfile(FileName + BackupExtension, out GameData? backup) != ReadResult.Read)
        {
            Runtime.Log.Error("No readable backup of the profile; starting from the default profile.");
            return null;
        }

        Runtime.Log.Warning($"The profile was restored from '{FileName}{BackupExtension}'.");
        data = backup!;
        Save();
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
