/*
 * Reports a won run and leads back to the menu. Awake builds the widgets and wires the button;
 * Connect must hand over the rating table before the first OnShow, which requires it. OnShow reads
 * the last day's id, turns it into a rating and a text, and counts the win towards the
 * achievements. The button and the back key both end in ReturnToMenu, which hands the leaving to
 * RunLeave.
 */
using Achievements;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>The screen of a won run: the day the planet was emptied, its rating, and the way back to the menu.</summary>
public sealed partial class ScreenWin : GUIScreen
{
    private static readonly StatisticValues[] EasyLimits =
    [
        StatisticValues.WinEasyTo10000Day, StatisticValues.WinEasyTo8000Day, StatisticValues.WinEasyTo6000Day,
        StatisticValues.WinEasyTo4000Day, StatisticValues.WinEasyTo2000Day,
    ];

    private static readonly StatisticValues[] NormalLimits =
    [
        StatisticValues.WinNormalTo10000Day, StatisticValues.WinNormalTo8000Day, StatisticValues.WinNormalTo6000Day,
        StatisticValues.WinNormalTo4000Day, StatisticValues.WinNormalTo2000Day,
    ];

    private static readonly StatisticValues[] HardLimits =
    [
        StatisticValues.WinHardTo10000Day, StatisticValues.WinHardTo8000Day, StatisticValues.WinHardTo6000Day,
        StatisticValues.WinHardTo4000Day, StatisticValues.WinHardTo2000Day,
    ];

    public Button menuButton { get; private set; } = null!;
    public Node exitLoadTransform { get; private set; } = null!;
    public Label winText { get; private set; } = null!;
    public string keyWinText = string.Empty;
    public AudioClip? buttonClickAudioClip;
    public AudioClip? winAudioClip;

    /// <summary>
    /// Set by the first ReturnToMenu and not cleared in this class, so one screen instance leaves
    /// only once.
    /// </summary>
    private bool isLeaving;
    private RateController? rating;

    /// <summary>The level's rating table the won day is read against; the composition root calls it once.</summary>
    public void Connect(RateController rateController)
    {
        ArgumentNullException.ThrowIfNull(rateController);
        rating = rateController;
    }

    /// <summary>
    /// Each showing counts another win in the statistics, so the screen must be shown once per won
    /// run.
    /// </summary>
    public override void OnShow()
    {
        base.OnShow();
        int id = DataManager.Instance.LastDayInfo().id;
        float rate = Wiring.Required(rating, nameof(ScreenWin)).GetRate(id);
        winText.Text = DLocalizationManager.Instance.GetLocalFormat(keyWinText, id, rate);
        CountAchievements(id);
    }

    public override void EndEffect()
    {
        base.EndEffect();
        if (winAudioClip is not null)
        {
            SoundManager.PlaySound(winAudioClip);
        }
    }

    public override void BackButton() => ReturnToMenu();

    /// <summary>Resets the run and leaves for the menu; a second press while leaving does nothing.</summary>
    public void ReturnToMenu()
    {
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        if (buttonClickAudioClip is not null)
        {
            SoundManager.PlaySound(buttonClickAudioClip);
        }

        RunLeave.Begin(this, exitLoadTransform, resetRun: true, GameManager.Instance.LoadMenu);
    }

    protected override void Awake()
    {
        Build();
        menuButton.OnClick.RemoveAllListeners();
        menuButton.OnClick.AddListener(ReturnToMenu);
        // Hidden until the player leaves, when ReturnToMenu passes it to RunLeave.Begin.
        exitLoadTransform.SetActive(false);
    }

    /// <summary>
    /// Planets outside the three groups get an empty limit list, so they add to WinN alone.
    /// </summary>
    private void CountAchievements(int id)
    {
        AchievementsController achievements = AchievementsController.Instance;
        achievements.Increment(StatisticValues.WinN, 1);
        TypePlanet level = GameManager.Instance.CurrentIdPlanet;
        StatisticValues[] limits = level switch
        {
            TypePlanet.Planet_2 or TypePlanet.Planet_7 => EasyLimits,
            TypePlanet.Planet_4 or TypePlanet.Planet_8 => NormalLimits,
            TypePlanet.Planet_5 or TypePlanet.Planet_9 => HardLimits,
            _ => [],
        };

        // Compares array references, not contents: true just when the switch picked the hard
        // planets.
        if (limits == HardLimits)
        {
            achievements.Increment(StatisticValues.WinHardN, 1);
        }

        foreach (StatisticValues limit in limits)
        {
            // The limit is inclusive and each is checked on its own: with a HelperValue of 6000,
            // day 6000 counts and day 6001 does not, and one early win can count for several
            // limits. A limit without an achievement is skipped.
            if (achievements.FirstAchievement(limit) is { } first && first.HelperValue >= id)
            {
                achievements.Increment(limit, 1);
            }
        }

        if (limits == HardLimits && WholeDaysSinceStart() <= 1)
        {
            achievements.Increment(StatisticValues.WinHardToDay, 1);
        }
    }

    /// <summary>
    /// Measures clock time since the run data's StartDate, not the game's day number. The cast
    /// drops the fraction, so 1.9 days gives 1 and still passes the caller's check, while 2.0 does
    /// not.
    /// </summary>
    private int WholeDaysSinceStart() =>
        (int)(Runtime.Clock.Now - DateValue.ToDate(DataManager.Instance.GetCurrentData.VardeluneData.StartDate)).TotalDays;
}
