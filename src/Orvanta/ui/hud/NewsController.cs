using Helpers;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The ticker's source: the one pending message by priority, the default line when nothing waits, the shooting
/// lines and the timer of the reward offer.
/// </summary>
public sealed class NewsController : Behaviour, INewsListener, ILanguageListener
{
    /// <summary>A money offer grows by this much for every <see cref="DaysPerRewardStep"/> days of the run.</summary>
    public const long RewardStep = 50_000;
    public const int DaysPerRewardStep = 500;

    private const float CrystalChance = 0.7f;
    private const int FewestCrystals = 9;
    private const int MostCrystals = 15;

    /// <summary>The current planet's news; empty until <see cref="Init"/>.</summary>
    public NewsInfoConfig newsConfig = new();

    /// <summary>The idle line typed when a message has no text.</summary>
    public string keyError = "No_Connection";

    /// <summary>Run when an announced message is accepted.</summary>
    public Action? NewMessageAction;

    /// <summary>Opens the reward offer: whether it is crystals, the amount, its seconds and the close the offer must run.</summary>
    public Action<bool, long, float, Action>? RewardAction;

    /// <summary>Run after a language change, so the ticker retypes its idle line.</summary>
    public Action? LanguageAction;

    private string[] shootNews = [];
    private int idShootNews;
    private bool isTimerReward;
    private bool isCanReward;
    private bool isDisplayReward;
    private float time;
    private DateTime needDateTime;
    private TimeSpan timer;
    private DataManager? store;

    /// <summary>The message waiting for the ticker, if any.</summary>
    public NewsMessage? PendingMessage { get; private set; }

    /// <summary>Seconds between shooting lines.</summary>
    public float TimeUpdateShoot { get; private set; } = 0.5f;

    public bool IsTimerReward => isTimerReward;

    /// <summary>Whether an offer has fallen due, shown or not.</summary>
    public bool IsRewardDue => isCanReward;

    public bool IsDisplayReward => isDisplayReward;

    /// <summary>The drawn length of the current reward timer.</summary>
    public float RewardTimerSeconds => time;

    /// <summary>Takes the news of the run's planet (Earth when none is set) and listens for language changes.</summary>
    public void Init(PlanetConfigs planetConfigs)
    {
        ArgumentNullException.ThrowIfNull(planetConfigs);
        store = DataManager.Instance;
        NamePlanet planet = store.GetCurrentData.VardeluneData.NamePlanet;
        if (planet == NamePlanet.None)
        {
            planet = NamePlanet.Earth;
        }

        newsConfig = Array.Find(planetConfigs.Planets, p => p.namePlanet == planet)?.newsInfoConfig ?? new NewsInfoConfig();
        store.RemoveLanguageListener(this);
        store.AddLanguageListener(this);
        shootNews = newsConfig.NewsInfoShootMode is [{ } first, ..] ? [.. first.partOne] : [];
        UtilityDG.Shuffle(Runtime.Random, shootNews);
        idShootNews = 0;
        isDisplayReward = false;
        isTimerReward = false;
        isCanReward = false;
        TimeUpdateShoot = newsConfig.TimeUpdateShoot;
    }

    /// <summary>Keeps the message unless one of an equal or higher kind already waits; a kept new message starts the ticker.</summary>
    public void SetNewMessage(NewsMessage message, bool isNew)
    {
        ArgumentNullException.ThrowIfNull(message);
        if (PendingMessage is not null && PendingMessage.typeNews >= message.typeNews)
        {
            return;
        }

        PendingMessage = message;
        if (isNew)
        {
            NewMessageAction?.Invoke();
        }
    }

    public void SetNewMessage(string partOne, string partTwo, ParameterType partThree, TypeNewsEnum typeNews, bool isNew) =>
        SetNewMessage(new NewsMessage { partOne = partOne, partTwo = new NewsParameterKey { key = partTwo, parameterType = partThree }, typeNews = typeNews }, isNew);

    /// <summary>Posts the first upgrade line of <paramref name="typeModificator"/>; nothing when the planet has none.</summary>
    public void GenerateNewsUpdate(ModificatorType typeModificator)
    {
        if (Array.Find(newsConfig.NewsInfoUpgrades, upgrade => upgrade.TypeModificator == typeModificator) is { } line)
        {
            SetNewMessage(line.GenerateMessage(), true);
        }
    }

    /// <summary>Takes the pending message, or a default line when none waits, as text; an empty text gives the idle line.</summary>
    public string GetNewMessage()
    {
        if (PendingMessage is null)
        {
            GenerateNew();
        }

        NewsMessage? message = PendingMessage;
        PendingMessage = null;
        string text = message is null ? string.Empty : GetNewMessage(message.partOne, message.partTwo?.key);
        return IsBlank(text) ? Local(keyError) : text;
    }

    /// <summary>The next shooting line; the lines start over after the last one.</summary>
    public string GetNewShootMessage()
    {
        if (shootNews.Length == 0)
        {
            return string.Empty;
        }

        string key = shootNews[idShootNews];
        idShootNews = (idShootNews + 1) % shootNews.Length;
        return GetNewMessage(key, null);
    }

    /// <summary>Whether an offer is due or shown; starts the timer when none runs, and opens a due offer.</summary>
    public bool CheckReward()
    {
        if (!isCanReward)
        {
            if (!isTimerReward)
            {
                GenerateTimerReward();
            }

            return isDisplayReward;
        }

        if (isDisplayReward)
        {
            return true;
        }

        isDisplayReward = true;
        InfoRewardNews info = newsConfig.InfoRewardNews;
        (bool isHard, long amount) = DrawReward(Runtime.Random, info, Store.LastDayInfo().id);
        bool closed = false;
        RewardAction?.Invoke(isHard, amount, info.time, () =>
        {
            // Whichever way the offer ends, it starts one timer.
            if (closed)
            {
                return;
            }

            closed = true;
            GenerateTimerReward();
            isDisplayReward = false;
        });
        return true;
    }

    /// <summary>Crystals (9 to 15) when the draw is above 0.7, otherwise the base money and 50,000 for every 500 days.</summary>
    public static (bool IsHard, long Amount) DrawReward(IRandom random, InfoRewardNews info, int dayId)
    {
        ArgumentNullException.ThrowIfNull(random);
        ArgumentNullException.ThrowIfNull(info);
        return random.Value > CrystalChance
            ? (true, random.Range(FewestCrystals, MostCrystals))
            : (false, info.reward + (dayId / DaysPerRewardStep * RewardStep));
    }

    public void OnLanguageChange(TypeLanguageEnum newLanguage) => LanguageAction?.Invoke();

    protected override void Update()
    {
        if (!isTimerReward)
        {
            return;
        }

        timer = needDateTime - Runtime.Clock.Now;
        if (timer < TimeSpan.Zero)
        {
            isTimerReward = false;
            isCanReward = true;
        }
    }

    protected override void OnDestroy()
    {
        if (store is not null && DataManager.IsAwake)
        {
            store.RemoveLanguageListener(this);
        }
    }

    private DataManager Store => store ??= DataManager.Instance;

    private static bool IsBlank(string text) => text.Length == 0 || text == " ";

    private static string Local(string key) => DLocalizationManager.Instance.GetLocalText(key);

    private static string GetNewMessage(string partOne, string? partTwo)
    {
        if (IsBlank(partOne))
        {
            return string.Empty;
        }

        return partTwo is null || IsBlank(partTwo) ? Local(partOne) : $"{Local(partOne)} {Local(partTwo)}";
    }

    private void GenerateTimerReward()
    {
        InfoRewardNews info = newsConfig.InfoRewardNews;
        time = Runtime.Random.Range(info.timerMin, info.timerMax);
        needDateTime = Runtime.Clock.Now.AddSeconds(time);
        isTimerReward = true;
        isCanReward = false;
    }

    // The first line that fits the population and its trend, else the last one.
    private void GenerateNew()
    {
        NewsInfoDefault[] lines = newsConfig.NewsInfos;
        if (lines.Length == 0)
        {
            return;
        }

        long population = Store.GetValueParameter(ParameterType.Population).Integer;
        long delta = Store.GetValueParameter(ParameterType.DeltaPopultaion).Integer;
        long mortality = Store.GetValueParameter(ParameterType.Mortality).Integer;
        NewsInfoDefault chosen = lines[^1];
        for (int i = 0; i < lines.Length - 1; i++)
        {
            if (lines[i].Fits(population, delta, mortality))
            {
                chosen = lines[i];
                break;
            }
        }

        NewsMessage message = chosen.GenerateMessage();
        message.typeNews = TypeNewsEnum.Default;
        SetNewMessage(message, false);
    }
}
