using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>The bar's news side: when the ticker types a line, the runs of shooting lines and the hand-over to the reward offer.</summary>
public sealed partial class ScreenBottomBar
{
    private const float ShootRunSeconds = 2f;

    /// <summary>Quiet days after the last typed line before a fresh default line.</summary>
    public int countDayToUpdateNews = 5;

    /// <summary>Days between the shop tab's calls for attention.</summary>
    public int countDayToStartAnimShop = 30;

    /// <summary>The idle line typed while no news waits.</summary>
    public string keyError = "No_Connection";

    /// <summary>The day from which quiet days are counted.</summary>
    public int startIDNews;

    /// <summary>The day of the shop tab's last call for attention.</summary>
    public int startID;

    private Routine? newsCor;
    private Routine? shootNews;

    /// <summary>The ticker.</summary>
    public PanelNewsMessage panelNewsMessage { get; private set; } = null!;

    /// <summary>The reward offer that stands in for the ticker's text.</summary>
    public RewardPanelNews rewardPanel { get; private set; } = null!;

    /// <summary>Whether a run of shooting news is on the ticker.</summary>
    public bool IsShootNewsActive => shootNews is not null;

    /// <summary>Types the idle line.</summary>
    public void ActivateGame() => panelNewsMessage.StartPrintText(DLocalizationManager.Instance.GetLocalText(keyError));

    /// <summary>Restarts the news routine, which types the next line once the ticker is idle and no offer is due.</summary>
    public void ImportantNews()
    {
        newsCor?.Stop();
        newsCor = Run(UpdateNewCor());
    }

    /// <summary>Ends the running run of shooting news, if any; with true starts a new one.</summary>
    public void ActivateShootNews(bool isActivate)
    {
        shootNews?.Stop();
        shootNews = null;
        if (isActivate)
        {
            shootNews = Run(GenerateShootNews());
        }
    }

    public void OnShootNews() => ActivateShootNews(true);

    /// <summary>Whether an offer is due or shown; may open it.</summary>
    public bool IsCanReward() => newsController?.CheckReward() == true;

    /// <summary>Opens the offer in the ticker's place; when it closes, the ticker comes back and types its next line.</summary>
    public void SetRewardPanel(bool isHard, long rewardMoney, float time, Action close)
    {
        ArgumentNullException.ThrowIfNull(close);
        panelNewsMessage.SetText(string.Empty);
        rewardPanel.Init(panelNewsMessage, isHard, rewardMoney, time, () =>
        {
            close();
            panelNewsMessage.Display(true);
            ImportantNews();
        });
    }

    /// <summary>Each new day: the shop tab's reminder, the quiet days, and a fresh line after enough of them.</summary>
    public void OnDateChange(DateTime newDate)
    {
        int lastDayId = LastDayId;
        if (lastDayId - startID > countDayToStartAnimShop)
        {
            startID = lastDayId;
            FoundButton<ButtonShop>()?.EffectAnimation();
        }

        // A day spent typing is not a quiet day.
        if (!panelNewsMessage.IsEndType)
        {
            startIDNews++;
        }

        if (!IsCanReward() && lastDayId - startIDNews > countDayToUpdateNews)
        {
            ImportantNews();
        }
    }

    private static int LastDayId => DataManager.Instance.GetCurrentData.VardeluneData.lastDayId;

    private IEnumerator<Wait> UpdateNewCor()
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => panelNewsMessage.IsEndType && !IsCanReward());
        startIDNews = LastDayId;
        panelNewsMessage.StartPrintText(Wiring.Required(newsController, nameof(ScreenBottomBar)).GetNewMessage());
        newsCor = null;
    }

    private IEnumerator<Wait> GenerateShootNews()
    {
        yield return Wait.Frame;
        NewsController news = Wiring.Required(newsController, nameof(ScreenBottomBar));
        float total = 0f;
        while (total <= ShootRunSeconds && !IsCanReward())
        {
            yield return Wait.Until(() => panelNewsMessage.IsEndType);
            panelNewsMessage.StartPrintText(news.GetNewShootMessage());
            yield return Wait.Seconds(news.TimeUpdateShoot);
            total += news.TimeUpdateShoot;
        }

        shootNews = null;
    }
}
