using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The run's population history: a sample every <see cref="SampleDays"/> generated days in the run record, samples a
/// resumed run lacks filled in at the start. It names the statistics rows' titles and icons, and offers the events
/// tutorial on the sixth day of a game-scene visit, or when the events screen opens first, where its tip exists.
/// </summary>
public sealed class StatisticsController : Behaviour, IDateListener
{
    /// <summary>The days one sample stands for.</summary>
    public const int SampleDays = 31;

    /// <summary>The tutorial step of the events tip.</summary>

    /// <summary>Past this tutorial step the events tutorial is no longer offered.</summary>
    public const int LastStepBeforeEvents = 8;

    private const int DaysBeforeTips = 5;

    private StatisticsInfoConfig statisticsConfig = new();
    private ITipsListener? tips;
    private DeathGame? root;
    private bool listening;
    private int countDayLast;
    private int dayToTips;

    /// <summary>Days counted since the last sample; negative after missing samples were filled in.</summary>
    public int CountDayLast => countDayLast;

    /// <summary>The configured parameter rows, in the order they are shown.</summary>
    public IReadOnlyList<StatisticInfo> StatisticInfos => statisticsConfig.StatisticInfos;

    /// <summary>The tips that show the events tutorial and the root whose tool it switches; the composition root calls it once.</summary>
    public void Connect(ITipsListener tipsListener, DeathGame gameRoot)
    {
        ArgumentNullException.ThrowIfNull(tipsListener);
        ArgumentNullException.ThrowIfNull(gameRoot);
        tips = tipsListener;
        root = gameRoot;
    }

    /// <summary>Keeps the rows and makes the run's history whole: the start sample, then a copy of today's population per missing sample.</summary>
    public void Init(StatisticsInfoConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        statisticsConfig = config;
        DataManager data = DataManager.Instance;
        VardeluneData run = data.GetCurrentData.VardeluneData;

        // A damaged save can carry no list at all.
        List<long> populations = run.populationList ?? [];
        if (populations.Count == 0)
        {
            populations.Add(run.StartPopulation);
        }

        countDayLast = run.lastDayId;
        int expected = (run.lastDayId / SampleDays) + 1;
        while (populations.Count < expected)
        {
            populations.Add(data.Population);
            countDayLast = 1 - SampleDays;
        }

        data.SetListPopulation(populations);
        dayToTips = 0;
        if (!listening)
        {
            data.AddDateListener(this);
            listening = true;
        }
    }

    public void OnDateChange(DateTime newDate)
    {
        countDayLast++;
        if (countDayLast >= SampleDays)
        {
            countDayLast = 0;
            DataManager.Instance.AddListPopulation(DataManager.Instance.Population);
        }

        CheckEvent(false);
    }

    /// <summary>Counts a day towards the events tutorial, or with <paramref name="isForce"/> offers it at once while it is still due.</summary>
    public void CheckEvent(bool isForce)
    {
        if (isForce && dayToTips <= DaysBeforeTips)
        {
            dayToTips = DaysBeforeTips + 1;
        }
        else if (dayToTips++ != DaysBeforeTips)
        {
            return;
        }

        ITipsListener tipsListener = Wiring.Required(tips, this);
        if (tipsListener.IdTutor > LastStepBeforeEvents || DataManager.Instance.GetCurrentData.PlayerData.isFirstEvent)
        {
            return;
        }

        dayToTips = DaysBeforeTips + 2;

        // Without its tip there is nothing to teach: the step passes for this visit and the player's tab stays.
        if (!tipsListener.HasTip(TutorStep.Events, TipPlace.Events))
        {
            return;
        }

        DeathGame game = Wiring.Required(root, this);
        game.GameMode = GameMode.LaserShoot;
        game.GunController.DisplayLaser();
        tipsListener.ShowTip(TutorStep.Events, TipPlace.Events);
    }

    /// <summary>The first row configured for <paramref name="type"/>, or null when it has none.</summary>
    public StatisticInfo? GetStatisticInfo(ParameterType type)
    {
        foreach (StatisticInfo info in statisticsConfig.StatisticInfos)
        {
            if (info.ParameterType == type)
            {
                return info;
            }
        }

        return null;
    }

    protected override void OnDestroy()
    {
        if (listening && DataManager.IsAwake)
        {
            DataManager.Instance.RemoveDateListener(this);
        }
    }
}
