namespace orvanta;

// The run's defense, shield, bunker, event block, dome and ammunition records.
public sealed partial class DataManager
{
    public int Bullet => RunRecord.bulletInformation.Bullet;

    public BulletInformation BulletInfo => RunRecord.bulletInformation;

    /// <summary>The dome listeners in registration order; the dome kind tells them the building progress itself.</summary>
    public IReadOnlyList<IDomeListener> DomeListeners => defense.DomeListeners;

    public void SetPartStateDefense(int currentDay, StateDefenseEnum stateDefense, PartDefenseEnum partDefense) =>
        defense.SetPartStateDefense(currentDay, stateDefense, partDefense);

    /// <summary>Saves the shield window from its first to its last day id.</summary>
    public void SetShieldData(int nextDayActivate, int countDayActivity) => defense.SetShieldData(nextDayActivate, countDayActivity);

    public void SeBunkerData(bool activate, int endDay) => defense.SetBunkerData(activate, endDay);

    /// <summary>Starts, extends or clears the block of event launches.</summary>
    public void SetBlockEvent(bool activate, int countDayBlock) => defense.SetBlockEvent(activate, countDayBlock);

    public void AddDomeInfo(int idColony, int dayActivate, float health) => defense.AddDomeInfo(idColony, dayActivate, health);

    /// <summary>Raises the colony's dome; the listeners hear the saved health, not <paramref name="health"/>.</summary>
    public void ActivateDomeInfo(int idColony, float health) => defense.ActivateDomeInfo(idColony);

    public DomeStateData? GetDomeInfo(int idColony) => defense.GetDomeInfo(idColony);

    /// <summary>Takes health from the colony's dome; a dome at or below 0 is removed.</summary>
    public void DamageColony(int idColony, float damage) => defense.DamageColony(idColony, damage);

    public void AddDomeListener(IDomeListener listener) => defense.DomeListeners.Add(listener);

    public void RemoveDomeListener(IDomeListener listener) => defense.DomeListeners.Remove(listener);

    /// <summary>Adds (or with a negative amount takes) bullets within 0 to the maximum; the listeners always hear of it.</summary>
    public void AddBullet(int bullet) => defense.AddBullet(bullet);

    public bool SpendBullet(int bullet) => defense.SpendBullet(bullet);

    public void SetMaxBullet(int bulletMax) => defense.SetMaxBullet(bulletMax);

    public bool IsFullBullet() => defense.IsFullBullet();

    /// <summary>Starts the regeneration clock of the ammunition at the device's local time.</summary>
    public void CreateTimeRepairBullet() => defense.SetTimeRepairBullet(Runtime.Clock.Now);

    /// <summary>Starts the regeneration interval at <paramref name="start"/>, keeping the part of an interval already run.</summary>
    public void SetTimeRepairBullet(DateTime start) => defense.SetTimeRepairBullet(start);

    public long GetTimerBullet() => RunRecord.bulletInformation.TimeStartRepair;

    public void AddBulletListener(IBulletListener listener) => defense.BulletListeners.Add(listener);

    public void RemoveBulletListener(IBulletListener listener) => defense.BulletListeners.Remove(listener);
}
