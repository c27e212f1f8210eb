using System.Numerics;
using Achievements;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The player's gun: its level row and model, the ammunition's size and real-time regeneration, the upgrades, the
/// shot routine, and the slides of the gun model and the event laser's launcher.
/// </summary>
public sealed class GunController : Behaviour, IBulletListener, IShotOwner
{
    private const float SlideSeconds = 0.5f;
    private const float AimSeconds = 0.1f;
    private const float BulletFactor = 1.2f;
    private const float BulletCostFactor = 1.3f;

    // The engine's forward is -Z: the gun hides ahead of the camera's view, the launcher behind.
    private static readonly Vector3 GunHiddenPlace = new(0f, 0f, -5f);
    private static readonly Vector3 LaserHiddenPlace = new(0f, 0f, 5f);

    /// <summary>The parent of the gun model.</summary>
    public Node? gunTransform;

    /// <summary>The event laser's launcher, slid in and out with the events tab.</summary>
    public LaserGunObject? laserGun;

    private readonly List<IGunInfoListener> gunListeners = [];
    private readonly ListenerList<IGunViewListener> viewListeners = new();
    private GunInfoConfig gunInfoConfig = new();
    private GunInfo? gunInfo;
    private ObjectsPool? pool;
    private PlanetController? planets;
    private TamblorController? dayClock;
    private IShortageOffer? shortageOffer;
    private DataManager? data;
    private GunObject? currentGunObject;
    private int currentIdGun = -1;
    private DateTime oldDateTime;
    private TimeSpan timer;
    private bool isNeedActivateTimer;
    private bool isHideGun;
    private bool isHideLaser;
    private bool isListening;

    /// <summary>While set, shots spend no ammunition.</summary>
    public bool IsUnlimitedShoot { get; private set; }

    /// <summary>The scene's current tool; the gun and the launcher show or hide by it.</summary>
    public GameMode GameMode { get; set; }

    /// <summary>The row of the player's gun level, or none before <see cref="Init"/> or when the configuration lacks it.</summary>
    public GunInfo? GunInfo => gunInfo;

    public GunObject? CurrentGunObject => currentGunObject;

    /// <summary>Whether the ammunition is regenerating (it is not full).</summary>
    public bool IsRegenerating => isNeedActivateTimer;

    /// <summary>The scene's planet view, which the gun and its bullets aim at.</summary>
    public IPlanetView Planet => Wiring.Required(Wiring.Required(planets, this).Planet, this, "planet view");

    // Resolved once: the regeneration reads the store every frame.
    private DataManager Data => data ??= Singleton<DataManager>.Instance;

    private float Interval => gunInfo?.TimeActivate ?? 0f;

    /// <summary>
    /// Hands the gun its collaborators; the scene's root calls it once, before <see cref="Init"/>. A scene
    /// without the shortage offer gives none: a shortfall is then only logged.
    /// </summary>
    public void Connect(ObjectsPool pool, PlanetController planets, TamblorController dayClock, IShortageOffer? shortageOffer)
    {
        ArgumentNullException.ThrowIfNull(pool);
        ArgumentNullException.ThrowIfNull(planets);
        ArgumentNullException.ThrowIfNull(dayClock);
        this.pool = pool;
        this.planets = planets;
        this.dayClock = dayClock;
        this.shortageOffer = shortageOffer;
    }

    /// <exception cref="InvalidOperationException">The gun was not connected to its collaborators.</exception>
    public void Init(GunInfoConfig gunInfoConfig)
    {
        ArgumentNullException.ThrowIfNull(gunInfoConfig);
        Wiring.Required(pool, this);
        Wiring.Required(planets, this);
        Wiring.Required(dayClock, this);
        currentIdGun = -1;
        this.gunInfoConfig = gunInfoConfig;
        isHideGun = true;
        HideLaser();
        currentGunObject = null;
        LoadGunInfo();
        LoadBulletInfo();
        RestoreBullet();
        if (!isListening)
        {
            Data.AddBulletListener(this);
            isListening = true;
        }

        UpdateDate();
        Data.AddBullet(0);
        foreach (IGunInfoListener listener in gunListeners)
        {
            listener.OnUpgrade();
        }
    }

    public void LoadGunInfo()
    {
        int lvl = Data.GetCurrentData.PlayerData.LvlGun;
        if (gunInfoConfig.GetInfo(lvl) is { } row)
        {
            gunInfo = row;
        }
        else
        {
            // The previous row, if any, stays in force so the gun keeps working.
            Runtime.Log.Error($"The gun configuration has no row for gun level {lvl}.");
        }

        DisplayGun();
    }

    public void LoadBulletInfo()
    {
        float m = gunInfo?.BasicCountBullet ?? 0;
        for (int i = 1; i < Data.GetCurrentData.PlayerData.LvlBullet; i++)
        {
            m *= BulletFactor;
        }

        Data.SetMaxBullet((int)MathF.Round(m));
    }

    /// <summary>Adds the shots earned since the interval began (nearest whole number of intervals) and restarts the interval now.</summary>
    public void RestoreBullet()
    {
        double elapsed = (Runtime.Clock.Now - DateValue.ToDate(Data.GetTimerBullet())).TotalSeconds;
        float n = (float)(elapsed / Interval);
        n = float.IsNaN(n) ? 0f : Math.Clamp(n, 0f, Data.BulletInfo.MaxBullet);
        Data.AddBullet((int)MathF.Round(n));
        Data.CreateTimeRepairBullet();
        UpdateDate();
    }

    public void UpdateDate() => oldDateTime = DateValue.ToDate(Data.GetTimerBullet()).AddSeconds(Interval);

    /// <summary>The deaths of one hit: always a whole number of thousands.</summary>
    public long GetDeathShoot()
    {
        float bonus = Math.Max(1f, Singleton<BonusStatisticsController>.Instance.GetEffectBonus(BonusStaticType.ProjectileDamage));
        float lo = (gunInfo?.DeathPopulationMin ?? 0) / 1000;
        float hi = (gunInfo?.DeathPopulationMax ?? 0) / 1000;
        float r = Runtime.Random.Range(lo, hi);
        return (long)MathF.Round(bonus * r) * 1000;
    }

    /// <summary>The shot routine: the model turns to its aim and fires; without a model the hit lands at once.</summary>
    public IEnumerator<Wait> Shoot(Vector3 target)
    {
        if (currentGunObject is { IsDestroyed: false } gun)
        {
            // A defense rocket in the target zone is aimed at first; the bullet still gets the planet and homes itself.
            IPlanetView planet = Planet;
            Vector3 aim = planet.GetRocket()?.Position ?? planet.Node.Position;
            Node model = gun.Node;
            Runtime.Tweens.Kill(model);
            model.LocalMove(Vector3.Zero, 0f);
            model.LookAt(aim, AimSeconds);
            yield return Wait.Seconds(AimSeconds);
            if (!gun.IsDestroyed)
            {
                gun.Shoot(target, Wiring.Required(pool, this), this);
            }
        }
        else
        {
            HitPeople();
        }

        Singleton<AchievementsController>.Instance.Increment(StatisticValues.ShootN, 1);
        if (gunInfo?.shootClip is { } clip)
        {
            SoundManager.PlaySound(clip);
        }
    }

    public bool IsMaxUpgradeGun() => Data.GetCurrentData.PlayerData.LvlGun >= gunInfoConfig.LvlGun.Length;

    /// <summary>The price of the next gun level; 0 when the configuration has no such row.</summary>
    public long GetCostUpgradeGun() => gunInfoConfig.GetInfo(Data.GetCurrentData.PlayerData.LvlGun + 1)?.CostUpgrade ?? 0;

    public int GetCostUpgradeBullet()
    {
        float c = gunInfo?.BasicCostUpgrade ?? 0;
        for (int i = 0; i < Data.GetCurrentData.PlayerData.LvlBullet; i++)
        {
            c *= BulletCostFactor;
        }

        return (int)MathF.Round(c);
    }

    public void UpgradeGun()
    {
        if (IsMaxUpgradeGun())
        {
            return;
        }

        if (gunInfoConfig.GetInfo(Data.GetCurrentData.PlayerData.LvlGun + 1) is null)
        {
            Runtime.Log.Error($"The gun configuration has no row for gun level {Data.GetCurrentData.PlayerData.LvlGun + 1}.");
            return;
        }

        long price = GetCostUpgradeGun();
        if (!Data.SpendHardMoney(price))
        {
            OfferHardMoney(price);
            return;
        }

        Data.UpgradeGun();
        LoadGunInfo();
        Upgraded();
    }

    public void UpgradeBullet()
    {
        int price = GetCostUpgradeBullet();
        if (!Data.SpendHardMoney(price))
        {
            OfferHardMoney(price);
            return;
        }

        Data.UpgradeBullet();
        LoadBulletInfo();
        Upgraded();
    }

    public void AddBulletTimerListener(IGunInfoListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!gunListeners.Contains(listener))
        {
            gunListeners.Add(listener);
        }
    }

    public void RemoveBulletTimerListener(IGunInfoListener listener) => gunListeners.Remove(listener);

    public void AddViewListener(IGunViewListener listener) => viewListeners.Add(listener);

    public void RemoveViewListener(IGunViewListener listener) => viewListeners.Remove(listener);

    public void HitPeople() => Wiring.Required(dayClock, this).DeathPeople(GetDeathShoot());

    public void OnBulletChange(int newBullet, int oldBullet)
    {
        bool full = Data.IsFullBullet();
        if (!full && !isNeedActivateTimer)
        {
            Data.CreateTimeRepairBullet();
            UpdateDate();
        }

        isNeedActivateTimer = !full;
        foreach (IGunInfoListener listener in gunListeners)
        {
            listener.OnBulletTimer(0f, 1f);
        }

        RestoreBulletPush(full);
    }

    public void UnlimitedShoot(bool isUnlimited)
    {
        IsUnlimitedShoot = isUnlimited;
        foreach (IGunViewListener listener in viewListeners)
        {
            listener.OnUnlimitedShoot(isUnlimited);
        }
    }

    /// <summary>Full ammunition is told to the gun's views, so the gun-mode tab may ask for attention.</summary>
    public void RestoreBulletPush(bool isFull)
    {
        if (!isFull)
        {
            return;
        }

        foreach (IGunViewListener listener in viewListeners)
        {
            listener.OnAmmunitionFull();
        }
    }

    public void DisplayGun()
    {
        if (gunInfo is null)
        {
            return;
        }

        if (currentIdGun != gunInfo.Lvl)
        {
            if (currentGunObject is { IsDestroyed: false } old)
            {
                Node oldModel = old.Node;
                Runtime.Tweens.Kill(oldModel);
                oldModel.LocalMove(Vector3.Zero, 0f).OnComplete(() => oldModel.Move(GunHiddenPlace, SlideSeconds).OnComplete(() =>
                {
                    Runtime.Destroy(oldModel);
                    isHideGun = true;
                    if (CreateGunModel() is { } model)
                    {
                        model.Node.Move(GunHiddenPlace, 0f).OnComplete(DisplayGun);
                    }
                }));
                return;
            }

            CreateGunModel();
        }

        if (currentGunObject is not { IsDestroyed: false } gun)
        {
            return;
        }

        Node node = gun.Node;
        if (GameMode != GameMode.Shoot)
        {
            Runtime.Tweens.Kill(node);
            node.Move(GunHiddenPlace, 0f);
        }
        else if (isHideGun)
        {
            Runtime.Tweens.Kill(node);
            node.Move(GunHiddenPlace, 0f).OnComplete(() => node.LocalMove(Vector3.Zero, SlideSeconds));
            isHideGun = false;
        }
    }

    public void HideGun()
    {
        if (isHideGun)
        {
            return;
        }

        if (currentGunObject is { IsDestroyed: false } gun)
        {
            Node node = gun.Node;
            Runtime.Tweens.Kill(node);
            node.LocalMove(Vector3.Zero, 0f).OnComplete(() => node.Move(GunHiddenPlace, SlideSeconds));
        }

        isHideGun = true;
    }

    public void DisplayLaser()
    {
        if (laserGun is not { IsDestroyed: false })
        {
            return;
        }

        Node node = laserGun.Node;
        if (GameMode != GameMode.LaserShoot)
        {
            Runtime.Tweens.Kill(node);
            node.SetActive(false);
            node.Move(LaserHiddenPlace, 0f);
        }
        else if (isHideLaser)
        {
            node.SetActive(true);
            Runtime.Tweens.Kill(node);
            node.Move(LaserHiddenPlace, 0f).OnComplete(() => node.LocalMove(Vector3.Zero, SlideSeconds));
            isHideLaser = false;
        }
    }

    public void HideLaser()
    {
        if (isHideLaser)
        {
            return;
        }

        if (laserGun is { IsDestroyed: false })
        {
            Node node = laserGun.Node;
            Runtime.Tweens.Kill(node);
            node.LocalMove(Vector3.Zero, 0f).OnComplete(() => node.Move(LaserHiddenPlace, SlideSeconds).OnComplete(() => node.SetActive(false)));
        }

        isHideLaser = true;
    }

    protected override void Update()
    {
        if (!isNeedActivateTimer)
        {
            return;
        }

        DateTime now = Runtime.Clock.Now;
        timer = oldDateTime - now;
        foreach (IGunInfoListener listener in gunListeners)
        {
            listener.OnBulletTimer((float)timer.TotalSeconds, Interval);
        }

        if (timer < TimeSpan.Zero)
        {
            Regenerate(now);
        }
        else if (now < DateValue.ToDate(Data.GetTimerBullet()))
        {
            // The clock was set back: restart the interval rather than wait out the difference.
            Data.CreateTimeRepairBullet();
            UpdateDate();
        }
    }

    protected override void OnDestroy()
    {
        if (isListening && Singleton<DataManager>.IsAwake)
        {
            Data.RemoveBulletListener(this);
        }
    }

    /// <summary>
    /// Adds every whole interval since the current one began, so time spent unfocused or suspended is not lost;
    /// the part of an interval already run carries over unless the ammunition is full.
    /// </summary>
    private void Regenerate(DateTime now)
    {
        DateTime start = DateValue.ToDate(Data.GetTimerBullet());
        double intervals = Interval > 0f ? Math.Floor((now - start).TotalSeconds / Interval) : 1d;
        long k = (long)Math.Clamp(intervals, 1d, int.MaxValue);
        Data.AddBullet((int)k);
        if (Data.IsFullBullet())
        {
            Data.CreateTimeRepairBullet();
        }
        else
        {
            Data.SetTimeRepairBullet(start.AddSeconds(k * (double)Interval));
        }

        UpdateDate();
    }

    private GunObject? CreateGunModel()
    {
        currentGunObject = null;
        currentIdGun = gunInfo!.Lvl;
        if (gunInfo.GunObject is not { } template)
        {
            return null;
        }

        Node model = Runtime.Instantiate(template, gunTransform ?? Node);
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
        currentGunObject = model.Get<GunObject>();
        if (currentGunObject is null)
        {
            Runtime.Log.Error($"The gun model '{template.Name}' has no GunObject component.");
        }

        return currentGunObject;
    }

    private void Upgraded()
    {
        Data.AddBullet(1);
        foreach (IGunInfoListener listener in gunListeners)
        {
            listener.OnUpgrade();
        }
    }

    private void OfferHardMoney(long price)
    {
        if (shortageOffer is null)
        {
            Runtime.Log.Error("The scene has no shortage offer screen.");
            return;
        }

        shortageOffer.Offer(price - Data.HardMoney, RewardTypeEnum.HardMoney);
    }
}
