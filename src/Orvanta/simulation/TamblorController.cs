using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The game scene's day clock and the point where a run ends: brings a day per level interval of real time or
/// per tap, turns gun hits into deaths, pays the money and finishes the run on a win or a loss.
/// </summary>
public sealed class TamblorController : Behaviour
{
    /// <summary>Set to 1 by <see cref="Init"/>.</summary>
    public int addDayClick;

    /// <summary>Real seconds between two days of the clock; read afresh on every pass.</summary>
    public float timeWaitForNewDay = 1f;

    private readonly Func<bool> isGameState;
    private readonly ListenerList<IRunListener> runListeners = new();
    private PopulationController? population;
    private RewardController? rewards;
    private GunController? gun;
    private PlanetController? planets;

    // Resolved at Init: the clock asks for the state every frame while it waits.
    private GameManager? game;

    // Resolved on first use: every day and every hit is tested against the run record.
    private DataManager? store;
    private int counterShootNews;
    private bool canGenerate;
    private bool isFinished;
    private Routine? autoClick;

    public TamblorController() => isGameState = IsGameState;

    /// <summary>Whether the run has been won or lost; afterwards days, shots and hits change nothing.</summary>
    public bool IsFinished => isFinished;

    /// <summary>The scene's parts the clock drives; the composition root calls it once, before <see cref="Init"/>.</summary>
    public void Connect(PopulationController populationController, RewardController rewardController, GunController gunController, PlanetController planetController)
    {
        ArgumentNullException.ThrowIfNull(populationController);
        ArgumentNullException.ThrowIfNull(rewardController);
        ArgumentNullException.ThrowIfNull(gunController);
        ArgumentNullException.ThrowIfNull(planetController);
        population = populationController;
        rewards = rewardController;
        gun = gunController;
        planets = planetController;
    }

    public void AddRunListener(IRunListener listener) => runListeners.Add(listener);

    public void RemoveRunListener(IRunListener listener) => runListeners.Remove(listener);

    public void Init(float planetInfoTimeWaitForNewDay, int addDayForClick)
    {
        // A clock without its parts fails here rather than on the first day.
        _ = (Population, Rewards, Gun, Planets);
        game = GameManager.Instance;
        addDayClick = addDayForClick;
        timeWaitForNewDay = planetInfoTimeWaitForNewDay;

        // A second start must not leave two clocks running.
        autoClick?.Stop();
        autoClick = Run(AutoClick());
        canGenerate = true;
        isFinished = false;
        SetCounterShootMode();
    }

    /// <summary>One day now; ignored outside the state Game, while a day is being made and after the run ended.</summary>
    public void Click()
    {
        if (isFinished || !canGenerate || !IsGameState())
        {
            return;
        }

        canGenerate = false;
        try
        {
            DayInfoParameters day = Population.GenerateDay();
            Rewards.CalculateRewardNewDay(day);
            CheckEndGame(day);
        }
        catch (Exception exception)
        {
            // A faulty day must not stop the clock or the taps for the rest of the scene.
            Runtime.Log.Exception(exception);
        }
        finally
        {
            canGenerate = true;
        }
    }

    /// <summary>The fire button: spends a shot unless shooting is unlimited and starts the gun's shot.</summary>
    public void ClickShoot()
    {
        if (isFinished)
        {
            return;
        }

        GunController gun = Gun;
        if (!gun.IsUnlimitedShoot && !Store.SpendBullet(1))
        {
            return;
        }

        // A planet not yet placed in space is aimed at from its centre.
        Vector3 target = Planets.Planet?.Node.Position ?? Vector3.Zero;
        Run(gun.Shoot(target));
    }

    /// <summary>A gun hit's deaths, halved while the bunkers are open; tested for the end of the run in any state.</summary>
    public void DeathPeople(long death)
    {
        if (isFinished)
        {
            return;
        }

        DataManager data = Store;
        long d = death / Population.CountDefense;
        data.ChangeLastPopulation(-d, true);
        data.CheckPopulationAchievements(d);
        CheckEndGame(data.LastDayInfo());
        Rewards.CalculateRewardNewDay(d);

        counterShootNews--;
        if (counterShootNews <= 0)
        {
            SetCounterShootMode();
            foreach (IRunListener listener in runListeners)
            {
                listener.OnShootNews();
            }
        }
    }

    private void CheckEndGame(DayInfoParameters infoNewDay)
    {
        // One end per run: a win and a loss on the same day, or a second hit in the same frame, count nothing twice.
        if (isFinished)
        {
            return;
        }

        if (infoNewDay.Population <= 0)
        {
            FinishGame(true);
        }
        else if (infoNewDay.Population >= Store.GetCurrentData.VardeluneData.MaxPopulation)
        {
            FinishGame(false);
        }
    }

    private void FinishGame(bool isSuccessful)
    {
        isFinished = true;
        GameManager game = Singleton<GameManager>.Instance;
        DataManager data = Store;
        game.SetStateGame(StateGameEnum.Pause);
        int lastDayId = data.GetCurrentData.VardeluneData.lastDayId;
        if (!isSuccessful)
        {
            foreach (IRunListener listener in runListeners)
            {
                listener.OnRunLost();
            }

            GameAnalytics.LoseGame(lastDayId, game.CurrentIdPlanet);
            return;
        }

        foreach (IRunListener listener in runListeners)
        {
            listener.OnRunWon();
        }

        Planets.CheckUnlockPlanet();
        data.AddWinStatisticPlanet(game.CurrentNamePlanet);
        GameAnalytics.WinGame(lastDayId, game.CurrentIdPlanet, data.HardMoney);
    }

    private DataManager Store => store ??= DataManager.Instance;

    private PopulationController Population => Wiring.Required(population, nameof(TamblorController));

    private RewardController Rewards => Wiring.Required(rewards, nameof(TamblorController));

    private GunController Gun => Wiring.Required(gun, nameof(TamblorController));

    private PlanetController Planets => Wiring.Required(planets, nameof(TamblorController));

    private void SetCounterShootMode() => counterShootNews = Runtime.Random.Range(1, 5);

    private bool IsGameState() => game is { CurrentStateGame: StateGameEnum.Game };

    private IEnumerator<Wait> AutoClick()
    {
        yield return Wait.Frame;
        while (true)
        {
            yield return Wait.Realtime(timeWaitForNewDay);

            // Scaled time: the clock goes no further while the time scale is 0.
            yield return Wait.Seconds(0.00001);
            yield return Wait.Until(isGameState);
            Click();
        }
    }
}
