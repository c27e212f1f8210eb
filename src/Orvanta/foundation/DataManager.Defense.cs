namespace orvanta;

// The run's defense, shield, bunker, event block, dome and ammunition records.
public sealed partial class DataManager
{
    private int CurrentDayId => RunRecord.lastDayInfo.id;

    public int Bullet => RunRecord.bulletInformation.Bullet;

    public BulletInformation BulletInfo => RunRecord.bulletInformation;

    public void SetPartStateDefense(int currentDay, StateDefenseEnum stateDefense, PartDefenseEnum partDefense)
    {
        RunRecord.DefenseStateData = new DefenseStateData { dayStart = currentDay, stateDefense = stateDefense, partNextDefense = partDefense };
        SetDataDirty();
    }

    /// <summary>Saves the shield window from its first to its last day id.</summary>
    public void SetShieldData(int nextDayActivate, int countDayActivity)
    {
        RunRecord.shieldStateData = new ShieldStateData { currentDay = CurrentDayId, startDayId = nextDayActivate, endDayId = countDayActivity };
        SetDataDirty();
    }

    public void SeBunkerData(bool activate, int endDay)
    {
        RunRecord.bunkerData = new BunkerData { activate = activate, endDayId = endDay };
        SetDataDirty();
    }

    /// <summary>Starts, extends or clears the block of event launches.</summary>
    public void SetBlockEvent(bool activate, int countDayBlock)
    {
        BlockEventData block = RunRecord.blockEventData;
        if (!activate)
        {
            RunRecord.blockEventData = new BlockEventData();
        }
        else if (block.activate)
        {
            block.endDayId += countDayBlock;
            block.countDay = block.endDayId - CurrentDayId;
        }
        else
        {
            RunRecord.blockEventData = new BlockEventData { activate = true, endDayId = CurrentDayId + countDayBlock, countDay = countDayBlock };
        }

        SetDataDirty();
    }

    public void AddDomeInfo(int idColony, int dayActivate, float health)
    {
        RunRecord.domeStateData.Add(new DomeStateData { id = idColony, startDay = CurrentDayId, activateDayId = dayActivate, health = health });
        int daysLeft = dayActivate - CurrentDayId;
        foreach (IDomeListener listener in domeListeners)
        {
            listener.OnDomeChange(idColony, false);
        }

        foreach (IDomeListener listener in domeListeners)
        {
            listener.OnDomeChangeProgress(idColony, 0f, daysLeft);
        }

        SetDataDirty();
    }

    /// <summary>Raises the colony's dome; the listeners hear the saved health, not <paramref name="health"/>.</summary>
    public void ActivateDomeInfo(int idColony, float health)
    {
        if (GetDomeInfo(idColony) is { } dome)
        {
            dome.isHealth = true;
            TellDomeStands(idColony, dome.health);
        }

        SetDataDirty();
    }

    public DomeStateData? GetDomeInfo(int idColony) => RunRecord.domeStateData.Find(dome => dome.id == idColony);

    /// <summary>Takes health from the colony's dome; a dome at or below 0 is removed.</summary>
    public void DamageColony(int idColony, float damage)
    {
        if (GetDomeInfo(idColony) is { } dome)
        {
            dome.health -= damage;
            if (dome.health <= 0f)
            {
                RunRecord.domeStateData.Remove(dome);
                foreach (IDomeListener listener in domeListeners)
                {
                    listener.OnDomeChange(idColony, false);
                }
            }
            else
            {
                TellDomeStands(idColony, dome.health);
            }
        }

        SetDataDirty();
    }

    /// <summary>The dome listeners in registration order; the dome kind tells them the building progress itself.</summary>
    public IReadOnlyList<IDomeListener> DomeListeners => domeListeners;

    public void AddDomeListener(IDomeListener listener) => AddListener(domeListeners, listener);

    public void RemoveDomeListener(IDomeListener listener) => domeListeners.Remove(listener);

    /// <summary>Adds (or with a negative amount takes) bullets within 0 to the maximum; the listeners always hear of it.</summary>
    public void AddBullet(int bullet)
    {
        BulletInformation info = RunRecord.bulletInformation;
        int old = info.Bullet;

        // Computed in 64 bits so a large amount cannot wrap around before the clamp.
        info.Bullet = (int)Math.Clamp((long)old + bullet, 0, Math.Max(0, info.MaxBullet));
        foreach (IBulletListener listener in bulletListeners)
        {
            listener.OnBulletChange(info.Bullet, old);
        }

        SetDataDirty();
    }

    public bool SpendBullet(int bullet)
    {
        BulletInformation info = RunRecord.bulletInformation;
        if (bullet < 0 || info.Bullet < bullet)
        {
            return false;
        }

        int old = info.Bullet;
        info.Bullet = old - bullet;
        if (info.Bullet != old)
        {
            foreach (IBulletListener listener in bulletListeners)
            {
                listener.OnBulletChange(info.Bullet, old);
            }
        }

        SetDataDirty();
        return true;
    }

    public void SetMaxBullet(int bulletMax)
    {
        BulletInformation info = RunRecord.bulletInformation;
        info.MaxBullet = bulletMax;
        if (info.Bullet >= bulletMax)
        {
            info.Bullet = bulletMax;
        }

        AddBullet(0);
    }

    public bool IsFullBullet() => RunRecord.bulletInformation.Bullet >= RunRecord.bulletInformation.MaxBullet;

    /// <summary>Starts the regeneration clock of the ammunition at the device's local time.</summary>
    public void CreateTimeRepairBullet()
    {
        RunRecord.bulletInformation.TimeStartRepair = DateValue.ToLong(Runtime.Clock.Now);
        SetDataDirty();
    }

    /// <summary>Starts the regeneration interval at <paramref name="start"/>, keeping the part of an interval already run.</summary>
    public void SetTimeRepairBullet(DateTime start)
    {
        RunRecord.bulletInformation.TimeStartRepair = DateValue.ToLong(start);
        SetDataDirty();
    }

    public long GetTimerBullet() => RunRecord.bulletInformation.TimeStartRepair;

    public void AddBulletListener(IBulletListener listener) => AddListener(bulletListeners, listener);

    public void RemoveBulletListener(IBulletListener listener) => bulletListeners.Remove(listener);

    private void TellDomeStands(int idColony, float health)
    {
        foreach (IDomeListener listener in domeListeners)
        {
            listener.OnDomeChange(idColony, true);
        }

        foreach (IDomeListener listener in domeListeners)
        {
            listener.OnDomeChangeHeath(idColony, health / 100f);
        }
    }
}
