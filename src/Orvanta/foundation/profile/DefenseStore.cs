namespace orvanta;

/// <summary>The run's defense, shield, bunker, event block, dome and ammunition records, with their listeners.</summary>
public sealed class DefenseStore(IProfileHost host)
{
    /// <summary>The dome listeners in registration order; the dome kind tells them the building progress itself.</summary>
    public ListenerList<IDomeListener> DomeListeners { get; } = new();

    public ListenerList<IBulletListener> BulletListeners { get; } = new();

    private VardeluneData Run => host.Data.VardeluneData;

    private int CurrentDayId => Run.lastDayInfo.id;

    public void SetPartStateDefense(int currentDay, StateDefenseEnum stateDefense, PartDefenseEnum partDefense)
    {
        Run.DefenseStateData = new DefenseStateData { dayStart = currentDay, stateDefense = stateDefense, partNextDefense = partDefense };
        host.MarkDirty();
    }

    /// <summary>Saves the shield window from its first to its last day id.</summary>
    public void SetShieldData(int nextDayActivate, int countDayActivity)
    {
        Run.shieldStateData = new ShieldStateData { currentDay = CurrentDayId, startDayId = nextDayActivate, endDayId = countDayActivity };
        host.MarkDirty();
    }

    public void SetBunkerData(bool activate, int endDay)
    {
        Run.bunkerData = new BunkerData { activate = activate, endDayId = endDay };
        host.MarkDirty();
    }

    /// <summary>Starts, extends or clears the block of event launches.</summary>
    public void SetBlockEvent(bool activate, int countDayBlock)
    {
        BlockEventData block = Run.blockEventData;
        if (!activate)
        {
            Run.blockEventData = new BlockEventData();
        }
        else if (block.activate)
        {
            block.endDayId += countDayBlock;
            block.countDay = block.endDayId - CurrentDayId;
        }
        else
        {
            Run.blockEventData = new BlockEventData { activate = true, endDayId = CurrentDayId + countDayBlock, countDay = countDayBlock };
        }

        host.MarkDirty();
    }

    public void AddDomeInfo(int idColony, int dayActivate, float health)
    {
        Run.domeStateData.Add(new DomeStateData { id = idColony, startDay = CurrentDayId, activateDayId = dayActivate, health = health });
        int daysLeft = dayActivate - CurrentDayId;
        TellDomeChange(idColony, false);
        foreach (IDomeListener listener in DomeListeners)
        {
            listener.OnDomeChangeProgress(idColony, 0f, daysLeft);
        }

        host.MarkDirty();
    }

    /// <summary>Raises the colony's dome; the listeners hear the saved health, not the health the caller gives.</summary>
    public void ActivateDomeInfo(int idColony)
    {
        if (GetDomeInfo(idColony) is { } dome)
        {
            dome.isHealth = true;
            TellDomeStands(idColony, dome.health);
        }

        host.MarkDirty();
    }

    public DomeStateData? GetDomeInfo(int idColony) => Run.domeStateData.Find(dome => dome.id == idColony);

    /// <summary>Takes health from the colony's dome; a dome at or below 0 is removed.</summary>
    public void DamageColony(int idColony, float damage)
    {
        if (GetDomeInfo(idColony) is { } dome)
        {
            dome.health -= damage;
            if (dome.health <= 0f)
            {
                Run.domeStateData.Remove(dome);
                TellDomeChange(idColony, false);
            }
            else
            {
                TellDomeStands(idColony, dome.health);
            }
        }

        host.MarkDirty();
    }

    /// <summary>Adds (or with a negative amount takes) bullets within 0 to the maximum; the listeners always hear of it.</summary>
    public void AddBullet(int bullet)
    {
        BulletInformation info = Run.bulletInformation;
        int old = info.Bullet;

        // Computed in 64 bits so a large amount cannot wrap around before the clamp.
        info.Bullet = (int)Math.Clamp((long)old + bullet, 0, Math.Max(0, info.MaxBullet));
        TellBullet(info.Bullet, old);
        host.MarkDirty();
    }

    public bool SpendBullet(int bullet)
    {
        BulletInformation info = Run.bulletInformation;
        if (bullet < 0 || info.Bullet < bullet)
        {
            return false;
        }

        int old = info.Bullet;
        info.Bullet = old - bullet;
        if (info.Bullet != old)
        {
            TellBullet(info.Bullet, old);
        }

        host.MarkDirty();
        return true;
    }

    public void SetMaxBullet(int bulletMax)
    {
        BulletInformation info = Run.bulletInformation;
        info.MaxBullet = bulletMax;
        if (info.Bullet >= bulletMax)
        {
            info.Bullet = bulletMax;
        }

        AddBullet(0);
    }

    public bool IsFullBullet() => Run.bulletInformation.Bullet >= Run.bulletInformation.MaxBullet;

    /// <summary>Starts the regeneration interval at <paramref name="start"/>, keeping the part of an interval already run.</summary>
    public void SetTimeRepairBullet(DateTime start)
    {
        Run.bulletInformation.TimeStartRepair = DateValue.ToLong(start);
        host.MarkDirty();
    }

    private void TellDomeChange(int idColony, bool stands)
    {
        foreach (IDomeListener listener in DomeListeners)
        {
            listener.OnDomeChange(idColony, stands);
        }
    }

    private void TellDomeStands(int idColony, float health)
    {
        TellDomeChange(idColony, true);
        foreach (IDomeListener listener in DomeListeners)
        {
            listener.OnDomeChangeHeath(idColony, health / 100f);
        }
    }

    private void TellBullet(int bullet, int old)
    {
        foreach (IBulletListener listener in BulletListeners)
        {
            listener.OnBulletChange(bullet, old);
        }
    }
}
