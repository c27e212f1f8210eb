using Localization;

namespace orvanta;

/// <summary>
/// The profile store: owns the saved profile and hands each operation to one of its small stores (the file, the
/// two wallets, the preferences, the player-wide record, the tickets and timers, the inventory, the run record,
/// the day chain and the defense), all of which read the profile through it. One instance lives for the whole
/// process.
/// </summary>
public sealed partial class DataManager : Singleton<DataManager>, IProfileHost
{
    public const string FirstSessionKey = ProfileFile.FirstSessionKey;
    public const string LanguageKey = Preferences.LanguageKey;

    private const float DeferredSaveSeconds = 1f;

    private readonly ProfileFile file;
    private readonly Wallet moneyWallet;
    private readonly Wallet crystalWallet;
    private readonly Preferences preferences;
    private readonly PlayerStore player;
    private readonly TicketsAndTimers tickets;
    private readonly Inventory inventory;
    private readonly RunRecordStore runRecord;
    private readonly DayChain days;
    private readonly DefenseStore defense;

    private GameData data = new();
    private bool dataDirty;

    public Action? UpdateTimeAdsAction;

    /// <summary>Shows a notice about the profile to the player (that saving stopped, or works again); the scene's toast by default.</summary>
    public Action<string> ShowNotice { get; set; } = ToastMessage.ShowCustom;

    public DataManager()
    {
        file = new ProfileFile(this);
        moneyWallet = new Wallet(() => ref data.VardeluneData.Money, SetDataDirty);
        crystalWallet = new Wallet(() => ref data.PlayerData.HardMoney, SetDataDirty);
        preferences = new Preferences(this);
        player = new PlayerStore(this);
        tickets = new TicketsAndTimers(this);
        inventory = new Inventory(this);
        runRecord = new RunRecordStore(this);
        days = new DayChain(this, runRecord);
        defense = new DefenseStore(this);
    }

    /// <summary>The save file's full path in the data folder.</summary>
    public string FilePath => file.FullPath;

    public GameData GetCurrentData => data;

    public BlockEventData GetBlockEventData => data.VardeluneData.blockEventData;

    public bool IsAdsDisabled => data.PlayerData.adsDisabled;

    public float SoundValue => data.SoundValue;

    public float MusicValue => data.MusicValue;

    public float VibrationValue => data.VibrationValue;

    public long Money => moneyWallet.Balance;

    public long HardMoney => crystalWallet.Balance;

    GameData IProfileHost.Data => data;

    public void Init(string profileNameOld, string profileName, bool clearProfileOnStart, DefaultProfile defaultProfile, string instanceLanguage)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(profileNameOld);
        ArgumentException.ThrowIfNullOrWhiteSpace(profileName);
        ArgumentNullException.ThrowIfNull(defaultProfile);

        defaultProfile.profileData.TypeLanguage = instanceLanguage == "RU" ? TypeLanguageEnum.Russian : TypeLanguageEnum.English;
        file.Open(profileNameOld, profileName, clearProfileOnStart, defaultProfile);
    }

    public void Load()
    {
        // Null for a missing file, or an unreadable one already moved aside, so the default profile overwrites nothing of value.
        if (file.Load() is { } loaded)
        {
            Use(loaded);
        }
        else
        {
            Clear();
        }
    }

    public void Clear()
    {
        data = file.Default;
        Save();

        // Reading the written file back makes the profile a copy independent of the default profile.
        if (file.ReadBack() is { } written)
        {
            Use(written);
        }
        else
        {
            data = new GameData();
        }

        preferences.ApplyVolumes();
    }

    /// <summary>Writes the whole profile now; a failed write is logged and the next change tries again.</summary>
    public void Save() => file.Save(data);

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
    public void DeleteSave() => file.ForgetFirstSession();

    /// <summary>The return to the menu after a run: a fresh run record, the active items kept.</summary>
    public void DeleteSavePlanet()
    {
        ResetRun();
        SaveAndReload();
    }

    public void SetSoundValue(float soundValue, bool autoSave) => preferences.SetSoundValue(soundValue, autoSave);

    public void SetMusicValue(float musicValue, bool autoSave) => preferences.SetMusicValue(musicValue, autoSave);

    public void SetLanguage(TypeLanguageEnum language, bool autoSave) => preferences.SetLanguage(language, autoSave);

    public void AddLanguageListener(ILanguageListener listener) => preferences.LanguageListeners.Add(listener);

    public void RemoveLanguageListener(ILanguageListener listener) => preferences.LanguageListeners.Remove(listener);

    public void AddMoney(long money) => moneyWallet.Add(money);

    public bool CheckForSpend(long money) => moneyWallet.CanSpend(money);

    public bool SpendMoney(long money) => moneyWallet.Spend(money);

    public void AddMoneyListener(IMoneyListener listener) => moneyWallet.Listeners.Add(listener);

    public void RemoveMoneyListener(IMoneyListener listener) => moneyWallet.Listeners.Remove(listener);

    public void AddHardMoney(long money) => crystalWallet.Add(money);

    public bool CheckForSpendHard(long money) => crystalWallet.CanSpend(money);

    public bool SpendHardMoney(long money) => crystalWallet.Spend(money);

    public void AddHardMoneyListener(IMoneyListener listener) => crystalWallet.Listeners.Add(listener);

    public void RemoveHardMoneyListener(IMoneyListener listener) => crystalWallet.Listeners.Remove(listener);

    void IProfileHost.MarkDirty() => SetDataDirty();

    void IProfileHost.SaveNow() => Save();

    void IProfileHost.Notify(string key, string detail)
    {
        DLocalizationManager texts = DLocalizationManager.Instance;
        string text = texts.GetLocalText(key);
        ShowNotice(texts.Format(text.Length > 0 ? text : key, detail));
    }

    protected override void Awake() => Runtime.KeepAlive(Node);

    protected override void Start()
    {
        if (!file.IsOpen)
        {
            Runtime.Log.Error("DataManager started before Init; no profile is loaded.");
            return;
        }

        if (file.ClearOnStart)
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

    private void DefferSave()
    {
        Save();

        // Cleared even when the write failed, so the next change schedules a new attempt.
        dataDirty = false;
    }

    private void ResetRun()
    {
        data.VardeluneData = file.FreshRun();
        long now = DateValue.ToLong(Runtime.Clock.Now);
        data.PlayerData.CurrentDate = now;
        data.VardeluneData.StartDate = now;
    }

    private void SaveAndReload()
    {
        Save();
        if (file.Exists())
        {
            Load();
        }
        else
        {
            data = new GameData();
        }
    }

    private void Use(GameData loaded)
    {
        data = loaded;
        preferences.ApplyVolumes();
        days.Restore();
        file.CheckFirstSession(data);
    }
}
