using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The game scene's day clock and the point where a run ends: brings a day per level interval of real time or
/// per tap, turns gun hits into deaths, pays the money and finishes the run on a win or a loss.
/// </summary>
public sealed class TamblorController : Behaviour
{
    private const string NoPopulation = "The scene has no population model; no day was made.";
    private const string NoGun = "The scene has no gun; nothing was shot.";

    /// <summary>Set to 1 by <see cref="Init"/>.</summary>
    public int addDayClick;

    /// <summary>Real seconds between two days of the clock; read afresh on every pass.</summary>
    public float timeWaitForNewDay = 1f;

    private readonly Func<bool> isGameState;
    private int counterShootNews;
    private bool canGenerate;
    private bool isFinished;
    private Routine? autoClick;

    public TamblorController() => isGameState = IsGameState;

    /// <summary>Whether the run has been won or lost; afterwards days, shots and hits change nothing.</summary>
    public bool IsFinished => isFinished;

    public void Init(float planetInfoTimeWaitForNewDay, int addDayForClick)
    {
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
            if (Runtime.FindFirst<PopulationController>() is not { } population)
            {
                Runtime.Log.Error(NoPopulation);
                return;
            }

            DayInfoParameters day = population.GenerateDay();
            Runtime.FindFirst<RewardController>()?.CalculateRewardNewDay(day);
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

        if (Runtime.FindFirst<GunController>() is not { } gun)
        {
            Runtime.Log.Error(NoGun);
            return;
        }

        if (!gun.IsUnlimitedShoot && !Singleton<DataManager>.Instance.SpendBullet(1))
        {
            return;
        }

        Vector3 target = Runtime.FindFirst<PlanetController>()?.Planet?.Node.Position ?? Vector3.Zero;
        Run(gun.Shoot(target));
    }

    /// <summary>A gun hit's deaths, halved while the bunkers are open; tested for the end of the run in any state.</summary>
    public void DeathPeople(long death)
    {
        if (isFinished)
        {
            return;
        }

        Runtime.Log.Error("DeathPeople");
        DataManager data = Singleton<DataManager>.Instance;
        long d = death / (Runtime.FindFirst<PopulationController>()?.CountDefense ?? 1);
        data.ChangeLastPopulation(-d, true);
        data.CheckPopulationAchievements(d);
        CheckEndGame(data.LastDayInfo());
        Runtime.FindFirst<RewardController>()?.CalculateRewardNewDay(d);

        counterShootNews--;
        if (counterShootNews <= 0)
        {
            SetCounterShootMode();
            Runtime.FindFirst<ScreenBottomBar>()?.ActivateShootNews(true);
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
        else if (infoNewDay.Population >= Singleton<DataManager>.Instance.GetCurrentData.VardeluneData.MaxPopulation)
        {
            FinishGame(false);
        }
    }

    private void FinishGame(bool isSuccessful)
    {
        isFinished = true;
        GameManager game = Singleton<GameManager>.Instance;
        DataManager data = Singleton<DataManager>.Instance;
        game.SetStateGame(StateGameEnum.Pause);
        int lastDayId = data.GetCurrentData.VardeluneData.lastDayId;
        if (!isSuccessful)
        {
            Singleton<GUIController>.Instance.ShowScreen<ScreenLose>();
            GameAnalytics.LoseGame(lastDayId, game.CurrentIdPlanet);
            return;
        }

        Singleton<GUIController>.Instance.ShowScreen<ScreenWin>();
        Runtime.FindFirst<PlanetController>()?.CheckUnlockPlanet();
        data.AddWinStatisticPlanet(game.CurrentNamePlanet);
        GameAnalytics.WinGame(lastDayId, game.CurrentIdPlanet, data.HardMoney);
    }

    private void SetCounterShootMode() => counterShootNews = Runtime.Random.Range(1, 5);

    private bool IsGameState() => Singleton<GameManager>.Instance.CurrentStateGame == StateGameEnum.Game;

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
