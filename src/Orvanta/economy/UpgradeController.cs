using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The negative modificators' upgrades: their formulas, the run's records, the real-time countdown of each running
/// upgrade and the notifications it plans.
/// </summary>
public sealed class UpgradeController : Behaviour
{
    private const float ReminderSeconds = 43_200f;
    private const float UpgradeNoticeDelaySeconds = 10f;
    private const float RepeatHours = 12f;

    /// <summary>The growth factor of every upgrade series.</summary>
    public float koefDeltaUpgrade = 1.1f;

    public string pushText = "Push_12";
    public string pushUpgradeText = "Push_Upgrade";

    private readonly List<ModificatorUpgradeConfig> configs = [];
    private readonly ListenerList<IUpgradeListener> listeners = new();

    // Each started or resumed upgrade gets a new number, so a routine left over from an earlier one of the same kind
    // can tell that it no longer follows the running upgrade.
    private readonly Dictionary<ModificatorType, int> upgradeRuns = [];
    private PlanetController? planets;

    // Resolved on first use: the pressures read their levels every day.
    private DataManager? store;

    private DataManager Store => store ??= DataManager.Instance;

    private PlanetController Planets => Wiring.Required(planets, nameof(UpgradeController));

    /// <summary>The level whose god mode finishes upgrades at once; the composition root calls it once.</summary>
    public void Connect(PlanetController planetController)
    {
        ArgumentNullException.ThrowIfNull(planetController);
        planets = planetController;
    }

    public void AddListener(IUpgradeListener listener) => listeners.Add(listener);

    public void RemoveListener(IUpgradeListener listener) => listeners.Remove(listener);

    /// <summary>Makes the run's upgrade record of the configuration's kind when it has none yet, and tells the listeners of it.</summary>
    public void AddMod(ModificatorUpgradeConfig negativeConfig)
    {
        ArgumentNullException.ThrowIfNull(negativeConfig);
        configs.Add(negativeConfig);
        UpgradeData record = Store.GetUpgradeInfo(negativeConfig.ModType) ?? Store.SetInfoUpgradeModificator(negativeConfig);
        foreach (IUpgradeListener listener in listeners)
        {
            listener.OnUpgradeRecord(record);
        }
    }

    public UpgradeData? GetUpgradeInfo(ModificatorType modificatorType) => Store.GetUpgradeInfo(modificatorType);

    /// <summary>The value series at the kind's current upgrade level; 0 when the run has no record of it.</summary>
    public float GetValue(ModificatorType type) =>
        Store.GetUpgradeInfo(type) is { } upgrade ? GetValue(upgrade.Level) : 0f;

    public float GetValue(int level)
    {
        float step = 1f;
        float value = 1f;
        for (int i = 1; i < level; i++)
        {
            step *= koefDeltaUpgrade;
            value = MathF.Round(value + RoundToCents(step));
        }

        return value;
    }

    /// <summary>The seconds an upgrade to <paramref name="level"/> takes.</summary>
    public float GetTimerUpgrade(int level)
    {
        float step = 1f;
        float seconds = 10f;
        for (int i = 1; i < level; i++)
        {
            step *= koefDeltaUpgrade;
            seconds = MathF.Round(seconds + RoundToCents(step * 5f));
        }

        return seconds;
    }

    /// <summary>The money price of an upgrade from <paramref name="level"/>.</summary>
    public long GetCost(float baseCost, int level) =>
        (long)MathF.Round(level * baseCost * (GetValue(level) * koefDeltaUpgrade));

    /// <summary>The seconds the kind's next upgrade takes; 0 when the run has no record of it.</summary>
    public float GetTimeUpgrade(ModificatorType typeModificator) =>
        Store.GetUpgradeInfo(typeModificator) is { } upgrade ? GetTimerUpgrade(upgrade.Level + 1) : 0f;

    /// <summary>The crystals that finish a whole upgrade of the kind at once; 0 when the run has no record of it.</summary>
    public float GetCostSpeedingUpgrade(ModificatorType typeModificator)
    {
        if (Store.GetUpgradeInfo(typeModificator) is not { } upgrade)
        {
            return 0f;
        }

        if (upgrade.Level < 1)
        {
            return 2f;
        }

        float factor = 1f;
        for (int i = 0; i < upgrade.Level; i++)
        {
            factor *= koefDeltaUpgrade;
        }

        return factor * 2f;
    }

    /// <summary>
    /// The crystals that finish the kind's running upgrade now, from its saved finish moment; at least 1. 0 when
    /// none runs.
    /// </summary>
    public int GetCostHardUpgrade(ModificatorType typeModificator)
    {
        if (Store.GetUpgradeInfo(typeModificator) is not { isUpgrade: true } upgrade)
        {
            return 0;
        }

        float secondsLeft = (float)(DateValue.ToDate(upgrade.timerUpgrade) - Runtime.Clock.Now).TotalSeconds;
        return SpeedingPrice(GetCostSpeedingUpgrade(typeModificator), GetTimeUpgrade(typeModificator), secondsLeft);
    }

    /// <summary>The part of the full speed-up price that the time left is of the upgrade's length; never below 1.</summary>
    public static int SpeedingPrice(float costSpeeding, float timeUpgrade, float secondsLeft)
    {
        float progress = timeUpgrade > 0f ? 1f - (secondsLeft / timeUpgrade) : 1f;
        float share = Math.Clamp(100f - (progress * 100f), 0.1f, 100f);
        float price = MathF.Round(costSpeeding * share / 100f);
        return float.IsNaN(price) ? 1 : (int)Math.Clamp(price, 1f, int.MaxValue);
    }

    /// <summary>The description key of the level's modificator of that kind.</summary>
    public string GetDescriptionUpgrade(ModificatorType typeModificator) => Config(typeModificator)?.KeyDescription ?? string.Empty;

    /// <summary>The icon of the level's modificator of that kind.</summary>
    public string GetIcon(ModificatorType typeModificator) => Config(typeModificator)?.IconSprite ?? string.Empty;

    /// <summary>Begins the upgrade the row has paid for; on a god-mode level it ends at once, with no countdown or notice.</summary>
    public void StartUpgrade(ModificatorType typeModificator, IUpgradeRow upgradeButton)
    {
        ArgumentNullException.ThrowIfNull(upgradeButton);
        if (Store.GetUpgradeInfo(typeModificator) is not { } upgrade)
        {
            Runtime.Log.Error($"The run has no upgrade record of {typeModificator}.");
            return;
        }

        if (upgrade.isUpgrade || upgrade.Level >= upgrade.MaxLevel)
        {
            Runtime.Log.Error($"{typeModificator} is upgrading or at its top level; no upgrade starts.");
            return;
        }

        if (Planets.PlanetInfo.isGodMode)
        {
            CompleteUpgrade(upgrade);
            return;
        }

        DateTime now = Runtime.Clock.Now;
        float seconds = GetTimeUpgrade(typeModificator);
        upgrade.StartUpgrade(seconds, now);
        Store.SetDataDirty();
        Run(Upgrading(typeModificator, upgradeButton));

        NotificationsController.Instance.DeleteAllNotification();
        PlanReminder(now);
        NotificationsController.Instance.UpdatePlan(
            now.AddSeconds(seconds + UpgradeNoticeDelaySeconds), pushUpgradeText, RepeatHours, "icon_small_2", "icon_big_2");
    }

    /// <summary>Ends the kind's running upgrade: its level rises by one. Nothing happens when none runs.</summary>
    public void EndUpgrade(ModificatorType typeModificator)
    {
        if (Store.GetUpgradeInfo(typeModificator) is not { isUpgrade: true } upgrade)
        {
            Runtime.Log.Warning($"No upgrade of {typeModificator} runs; nothing to end.");
            return;
        }

        CompleteUpgrade(upgrade);
    }

    /// <summary>Resumes the row's running upgrade, so that it carries on across restarts.</summary>
    public void CheckUpgrade(IUpgradeRow upgradeButton)
    {
        ArgumentNullException.ThrowIfNull(upgradeButton);
        if (Store.GetUpgradeInfo(upgradeButton.TypeModificator) is { isUpgrade: true })
        {
            Run(Upgrading(upgradeButton.TypeModificator, upgradeButton));
        }
    }

    // Once a frame on the device clock, in every game state, until the upgrade ends, is sped up or the row goes.
    private IEnumerator<Wait> Upgrading(ModificatorType type, IUpgradeRow row)
    {
        int run = upgradeRuns.GetValueOrDefault(type) + 1;
        upgradeRuns[type] = run;
        DateTime finish = DateValue.ToDate(RebasedFinish(type));
        while (!row.IsDestroyed && !row.IsStopUpgrade)
        {
            yield return Wait.Frame;

            if (upgradeRuns.GetValueOrDefault(type) != run || Store.GetUpgradeInfo(type) is not { isUpgrade: true })
            {
                break;
            }

            TimeSpan remaining = finish - Runtime.Clock.Now;
            row.UpdateTimer(remaining);
            if (remaining < TimeSpan.Zero)
            {
                EndUpgrade(type);
                break;
            }
        }
    }

    // A clock set back since the upgrade began would stretch it by as much: it then lasts its whole length from now.
    private long RebasedFinish(ModificatorType type)
    {
        UpgradeData upgrade = Store.GetUpgradeInfo(type)!;
        long rebased = DeviceClockTimer.Rebase(upgrade.timerUpgrade, GetTimeUpgrade(type), Runtime.Clock.Now);
        if (rebased != upgrade.timerUpgrade)
        {
            upgrade.timerUpgrade = rebased;
            Store.SetDataDirty();
        }

        return upgrade.timerUpgrade;
    }

    private void CompleteUpgrade(UpgradeData upgrade)
    {
        ModificatorType type = upgrade.ModificatorType;
        upgrade.EndUpgrade();
        upgradeRuns[type] = upgradeRuns.GetValueOrDefault(type) + 1;
        if (upgrade.Level < upgrade.MaxLevel)
        {
            Store.UpgradeModificator(type);
        }
        else
        {
            Runtime.Log.Error($"{type} is already at its top level; the upgrade raises nothing.");
            Store.SetDataDirty();
        }

        foreach (IUpgradeListener listener in listeners)
        {
            listener.OnUpgradeEnded(type);
        }

        NotificationsController.Instance.DeleteAllNotification();
        PlanReminder(Runtime.Clock.Now);
    }

    private void PlanReminder(DateTime now) =>
        NotificationsController.Instance.UpdatePlan(now.AddSeconds(ReminderSeconds), pushText, RepeatHours, "icon_small", "icon_big");

    private ModificatorUpgradeConfig? Config(ModificatorType type) => configs.Find(config => config.ModType == type);

    private static float RoundToCents(float value) => (float)Math.Round(value, 2, MidpointRounding.AwayFromZero);
}
