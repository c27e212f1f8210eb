/*
 * Exercises the bottom bar's ticker, its shooting news and its reward panel with a small news
 * configuration built in Start. Each test calls Start first, because it initialises the controller
 * and the bar and removes the ticker's delays. Day then stands in for the passing of days, while
 * messages go in through the NewsController. The offer tests also move the host clock, since the
 * offer's timing follows it.
 */
using orvanta;

namespace Orvanta.Tests.Game.Ui.Hud;

/// <summary>The bar's news side over a controller with a planet's news of its own.</summary>
public sealed class NewsTickerTests : HudFixture
{
    /// <summary>
    /// Six keys for a run that types five lines, so a run can finish without repeating one.
    /// </summary>
    private static readonly string[] ShootKeys = ["news.shoot.1", "news.shoot.2", "news.shoot.3", "news.shoot.4", "news.shoot.5", "news.shoot.6"];

    private NewsController News => Root.NewsController;

    private PanelNewsMessage Ticker => Bottom.panelNewsMessage;

    /// <summary>
    /// The default of a million seconds keeps the timed offer from falling due in tests that are
    /// not about it.
    /// </summary>
    private void Start(float timerSeconds = 1e6f)
    {
        Run.NamePlanet = NamePlanet.Earth;
        var config = new NewsInfoConfig
        {
            NewsInfos = [new NewsInfoDefault { partOne = ["news.default.calm.1"] }],
            NewsInfoShootMode = [new NewsInfo { TypeNews = TypeNewsEnum.ShootMode, partOne = [.. ShootKeys] }],
            InfoRewardNews = new InfoRewardNews { reward = 1_000, time = 90, timerMin = timerSeconds, timerMax = timerSeconds },
            TimeUpdateShoot = 0.5f,
        };
        News.Init(new PlanetConfigs { Planets = [new Planets { namePlanet = NamePlanet.Earth, newsInfoConfig = config }] });
        Screens.ShowScreen(Bottom);
        Bottom.Init();
        Bottom.countDayToUpdateNews = 5;
        // Set after Init and to zero, so that a line starts typing without a wait. A test that
        // needs the wait sets it again after Start.
        Ticker.startDelay = 0f;
        Ticker.minPause = Ticker.maxPause = 0f;
    }

    private void Day(int id)
    {
        // The day number goes in before the date change is reported, so the bar compares against
        // the new day.
        Run.lastDayId = id;
        Bottom.OnDateChange(DateTime.Today.AddDays(id));
        Host.RunFrames(2);
    }

    [Fact]
    public void EachEventsNewsIsTypedInTurnAndTheFirstLineDoesNotStay()
    {
        Start();
        string[] keys = ["news.event.war.start.1", "news.event.epidemic.start.1", "news.event.technogenic.start.1"];
        List<string> typed = [];
        foreach (string key in keys)
        {
            News.SetNewMessage(new NewsMessage { typeNews = TypeNewsEnum.Event, partOne = key }, true);
            // Both conditions are needed: IsEndType may still be true from the line before until
            // the pending message has been taken.
            Host.RunUntil(() => Ticker.IsEndType && News.PendingMessage is null, 600);
            typed.Add(Ticker.Text);
        }

        Assert.Equal(["War breaks out between the great powers!", "Doctors report a strange new virus.", "A chain of plants explodes at dawn."], typed);
    }

    [Fact]
    public void DaysSpentTypingAreNotQuietAndADefaultLineComesOnlyAfterMoreThanTheQuietDays()
    {
        Start();
        // A one-second delay keeps the ticker busy while days 11 and 12 go by.
        Ticker.startDelay = 1f;
        Run.lastDayId = 10;
        Bottom.ImportantNews();
        Host.RunFrames(3);
        Assert.Equal(10, Bottom.startIDNews);
        Day(11);
        Day(12);
        Host.RunUntil(() => Ticker.IsEndType, 600);
        // The quiet count starts from the last day spent typing, so it has moved from 10 to 12.
        Assert.Equal(12, Bottom.startIDNews);

        News.SetNewMessage(new NewsMessage { typeNews = TypeNewsEnum.Update, partOne = "news.upgrade.disease" }, false);
        // Day 17 is 17 - 12 = 5 days on, which is not more than countDayToUpdateNews, so the
        // message still waits. Day 18 makes it 6 and the message is taken.
        for (int id = 13; id <= 17; id++)
        {
            Day(id);
        }

        Assert.NotNull(News.PendingMessage);
        Day(18);
        Host.RunFrames(2);
        Assert.Null(News.PendingMessage);
        Assert.Equal(18, Bottom.startIDNews);
    }

    [Fact]
    public void AShootingRunTypesFiveLinesHalfASecondApart()
    {
        Start();
        List<string> typed = [];
        Bottom.ActivateShootNews(true);
        while (Bottom.IsShootNewsActive)
        {
            // Keeps a line only once it is fully typed and differs from the last one kept, as the
            // same text stays up for many frames.
            if (Ticker.Text.Length > 0 && (typed.Count == 0 || typed[^1] != Ticker.Text) && Ticker.IsEndType)
            {
                typed.Add(Ticker.Text);
            }

            Host.RunFrames(1);
        }

        Assert.Equal(5, typed.Count);
        // The list above skips only neighbouring repeats, so this also rules out a line coming
        // back later in the run.
        Assert.Equal(5, typed.Distinct().Count());
    }

    [Fact]
    public void AnOfferFallingDueEndsTheShootingRunAndTakesTheTickersPlace()
    {
        Start(timerSeconds: 0.8f);
        Bottom.ActivateShootNews(true);
        Host.RunFrames(2);
        // One second passes the 0.8-second timer while the shooting news is still running.
        Host.Clock.Advance(TimeSpan.FromSeconds(1));
        Host.RunUntil(() => !Bottom.IsShootNewsActive, 600);

        Assert.True(Bottom.rewardPanel.IsActivate);
        Assert.Equal(string.Empty, Ticker.Text);
        Assert.False(Ticker.messageText!.Enabled);
    }

    [Fact]
    public void ANinetySecondOfferCountsDownClosesItselfOnceAndGivesTheTickerBack()
    {
        Start();
        int closed = 0;
        long money = Store.Money;
        Bottom.SetRewardPanel(false, 1_500, 90f, () => closed++);
        RewardPanelNews panel = Bottom.rewardPanel;
        Assert.True(panel.moneyRow.ActiveSelf);
        Assert.False(panel.hardMoneyRow.ActiveSelf);
        Assert.Equal("+1500", panel.moneyText.Text);

        Host.Clock.Advance(TimeSpan.FromSeconds(0.5));
        Host.RunFrames(1);
        // 90 - 0.5 leaves a little under 89.5 seconds, written in whole seconds as 1 minute 29.
        // The slider stands near 89.5 / 90 = 0.994.
        Assert.Equal("01m 29s", panel.timerText.Text);
        Assert.InRange(panel.timerSlider.Value, 0.99f, 1f);

        Host.Clock.Advance(TimeSpan.FromSeconds(90));
        Host.RunSeconds(0.5);
        // The countdown has already closed the panel, so this second close must not run the
        // callback again.
        panel.ClosePanel();
        Host.RunSeconds(0.5);

        Assert.Equal(1, closed);
        Assert.False(panel.IsActivate);
        Assert.False(panel.canvasGroup.BlocksRaycasts);
        Assert.True(Ticker.messageText!.Enabled);
        // An offer that runs out unclaimed pays nothing.
        Assert.Equal(money, Store.Money);
    }
}
