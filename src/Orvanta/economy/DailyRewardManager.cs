using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The daily bonus: one reward per real day in a cycle of seven. Every frame, in every game state, it checks the saved
/// moment on the device clock; a whole day let pass restarts the streak at day 1. The due flag is cleared only by a claim.
/// </summary>
public sealed class DailyRewardManager : Behaviour
{
    /// <summary>From one claim to the next; the streak is lost one such length after the moment.</summary>
    public static readonly TimeSpan Cycle = TimeSpan.FromHours(24);

    private static readonly TimeSpan RepairedLead = TimeSpan.FromHours(1);

    private DailyBonusConfig dailyConfig = new();
    private bool needDailyReward;
    private DateTime needDateTime;
    private bool isInit;
    private RewardController? rewards;
    private DataManager? store;

    public DailyBonusConfig DailyConfig => dailyConfig;

    /// <summary>A reward can be claimed now.</summary>
    public bool NeedDailyReward => needDailyReward;

    /// <summary>Rewards claimed in the current streak; the cycle's day is this modulo seven.</summary>
    public int Day => Record.day;

    private DataManager Store => store ??= DataManager.Instance;

    private DailyRewardData Record => Store.GetCurrentData.PlayerData.dailyReward;

    /// <summary>The controller that grants the rewards; the composition root calls it once, before <see cref="Init"/>.</summary>
    public void Connect(RewardController rewardController)
    {
        ArgumentNullException.ThrowIfNull(rewardController);
        rewards = rewardController;
    }

    public void Init(DailyBonusConfig dailyBonusConfig)
    {
        ArgumentNullException.ThrowIfNull(dailyBonusConfig);
        _ = Wiring.Required(rewards, this);
        needDailyReward = false;
        dailyConfig = dailyBonusConfig;

        // A profile from before the daily bonus has no moment: the first reward is due at once.
        if (string.IsNullOrEmpty(Record.NextDaySession))
        {
            Store.SetNextDaily(Runtime.Clock.Now - RepairedLead, 0, true);
            needDailyReward = true;
        }

        Load();
        isInit = true;
    }

    /// <summary>Grants the reward of the cycle's current day and makes the next one due a day from now.</summary>
    public void GetDailyReward()
    {
        isInit = false;
        int day = Record.day;
        int index = Math.Clamp(day % DailyBonusConfig.CycleDays, 0, DailyBonusConfig.CycleDays - 1);
        Runtime.Log.Info("Add reward " + index);
        if (index < dailyConfig.DailyBonusInfos.Length)
        {
            DailyBonusInfo info = dailyConfig.DailyBonusInfos[index];
            Wiring.Required(rewards, this).GetReward(Granted(new RewardInfo(info.rewardType, info.countReward, info.item)));
        }
        else
        {
            Runtime.Log.Error($"The daily bonus has no reward for day {index + 1}.");
        }

        Store.SetNextDaily(Runtime.Clock.Now + Cycle, day + 1, true);
        Load();
        needDailyReward = false;
        isInit = true;
    }

    protected override void Update()
    {
        if (isInit)
        {
            Check();
        }
    }

    private void Check()
    {
        DateTime now = Runtime.Clock.Now;
        TimeSpan elapsed = now - needDateTime;
        if (elapsed >= Cycle)
        {
            // A whole day let pass, or a moment that no clock could have written: the streak starts again.
            Store.SetNextDaily(now + Cycle, 0, true);
            needDailyReward = true;
            Load();
            return;
        }

        if (elapsed < -Cycle)
        {
            // No claim sets the moment further ahead than a cycle, so the clock has been set back since.
            Store.SetNextDaily(now + Cycle, Record.day, true);
            Load();
            return;
        }

        if (elapsed >= TimeSpan.Zero)
        {
            needDailyReward = true;
        }
    }

    // A box needs a free slot; with all four taken the player gets a free spin rather than nothing.
    private RewardInfo Granted(RewardInfo reward)
    {
        bool noRoom = reward.rewardType == RewardTypeEnum.LootBox
            && !Store.GetCurrentData.PlayerData.BoxDates.Exists(static slot => slot.typeBox == TypeBoxEnum.None);
        return noRoom ? new RewardInfo(RewardTypeEnum.FreeSpins, 1, ItemsEnum.None) : reward;
    }

    private void Load() => needDateTime = DateValue.ToDate(Record.NextDaySession);
}
