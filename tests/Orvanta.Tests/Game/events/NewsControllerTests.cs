/*
 * Checks how news lines are chosen and when the reward offer opens. The controller keeps one
 * waiting message; a new one replaces it only if its kind ranks higher, and GetNewMessage turns it
 * into localized text and empties the slot. With nothing waiting, a default line is picked by the
 * last day's population and trend. The reward offer runs apart from this: CheckReward starts a
 * timer, opens the offer once it is due and starts again after the offer is closed.
 */
using Localization;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.RunRecord;

namespace Orvanta.Tests.Game.Events;

public sealed class NewsControllerTests : RunRecordFixture
{
    /// <summary>
    /// A higher kind pushes out a lower one, such as Event over Default, while an equal kind leaves
    /// the earlier message in place.
    /// </summary>
    [Theory]
    [InlineData(TypeNewsEnum.Default, TypeNewsEnum.Event, true)]
    [InlineData(TypeNewsEnum.Event, TypeNewsEnum.Event, false)]
    [InlineData(TypeNewsEnum.ShootMode, TypeNewsEnum.Event, false)]
    [InlineData(TypeNewsEnum.Update, TypeNewsEnum.ShootMode, true)]
    public void AWaitingMessageOfEqualOrHigherKindIsKept(TypeNewsEnum waiting, TypeNewsEnum incoming, bool replaced)
    {
        NewsController news = Host.Runtime.CreateNode("news").Add<NewsController>();
        int fired = 0;
        news.NewMessageAction = () => fired++;
        // The false keeps this first post from calling NewMessageAction, so the counter shows the
        // incoming message alone.
        news.SetNewMessage(new NewsMessage { typeNews = waiting }, false);
        var message = new NewsMessage { typeNews = incoming };

        news.SetNewMessage(message, true);

        Assert.Equal(replaced, ReferenceEquals(message, news.PendingMessage));
        Assert.Equal(replaced ? 1 : 0, fired);
    }

    [Fact]
    public void ASourceWithoutFirstPartGivesAnEmptyDefaultMessage()
    {
        // Without a first part there is nothing to show, so the given Update kind is dropped as
        // well and the message falls back to Default.
        NewsMessage message = new NewsInfo { TypeNews = TypeNewsEnum.Update }.GenerateMessage();
        Assert.Equal((TypeNewsEnum.Default, string.Empty), (message.typeNews, message.partOne));
    }

    [Fact]
    public void ATakenMessageFreesTheSlotForTheNextNewsOfAnyKind()
    {
        NewsController news = Host.Runtime.CreateNode("news").Add<NewsController>();
        int fired = 0;
        news.NewMessageAction = () => fired++;
        news.SetNewMessage(new NewsMessage { typeNews = TypeNewsEnum.Event, partOne = "news.event.war.start.1" }, true);

        Assert.Equal("War breaks out between the great powers!", news.GetNewMessage());
        Assert.Null(news.PendingMessage);

        // The slot is empty, so the kinds are not compared and the callback fires a second time.
        news.SetNewMessage(new NewsMessage { typeNews = TypeNewsEnum.Update, partOne = "news.event.epidemic.start.1" }, true);
        Assert.Equal(2, fired);
        Assert.Equal("Doctors report a strange new virus.", news.GetNewMessage());
    }

    /// <summary>
    /// Whitespace counts as blank, and a blank first part leads to the idle line even when the
    /// second part is filled. Two filled parts are joined by one space.
    /// </summary>
    [Theory]
    [InlineData("", "news.shoot.1")]
    [InlineData(" ", "news.shoot.1")]
    [InlineData("news.shoot.1", "")]
    [InlineData("news.shoot.1", "news.shoot.2")]
    public void AMessageReadsItsPartsAndABlankFirstPartReadsTheIdleLine(string partOne, string partTwo)
    {
        NewsController news = Host.Runtime.CreateNode("news").Add<NewsController>();
        news.SetNewMessage(partOne, partTwo, ParameterType.Population, TypeNewsEnum.Event, false);

        string expected = partOne.Trim().Length == 0 ? Local("No_Connection")
            : partTwo.Length == 0 ? Local(partOne) : $"{Local(partOne)} {Local(partTwo)}";
        Assert.Equal(expected, news.GetNewMessage());
    }

    // One entry at 1,000 people and the fallback; the day holds the population and its growth against its deaths.
    [Theory]
    [InlineData(1_000, true, false, 10, 10, true)]
    [InlineData(999, true, false, 10, 10, true)]
    [InlineData(1_001, true, false, 10, 10, false)]
    [InlineData(1_000, false, false, 10, 10, true)]
    [InlineData(1_001, false, false, 10, 10, true)]
    [InlineData(999, false, false, 10, 10, false)]
    [InlineData(1_000, false, true, 10, 10, false)]
    [InlineData(1_000, false, true, 9, 10, true)]
    [InlineData(1_000, false, false, 9, 10, false)]
    [InlineData(1_000, true, true, 11, 10, false)]
    public void TheFirstDefaultLineThatFitsThePopulationAndTrendIsTypedElseTheLast(long population, bool populationIsMore, bool mortalityHigherGrowth, long fertility, long mortality, bool entryChosen)
    {
        NewsController news = Host.Runtime.CreateNode("news").Add<NewsController>();
        // Both entries carry the same conditions, so when the first does not fit, the second does
        // not either. Getting the second line therefore shows the fallback to the last entry.
        // PopulationIsMore asks for an entry number at or above the current population, otherwise
        // at or below it: at 999 people the entry of 1,000 fits only with the flag set.
        news.newsConfig = new NewsInfoConfig
        {
            NewsInfos =
            [
                new NewsInfoDefault { partOne = ["news.shoot.1"], Population = 1_000, PopulationIsMore = populationIsMore, MortalityHigherGrowth = mortalityHigherGrowth },
                new NewsInfoDefault { partOne = ["news.shoot.2"], Population = 1_000, PopulationIsMore = populationIsMore, MortalityHigherGrowth = mortalityHigherGrowth },
            ],
        };
        Run.lastDayInfo.Population = population;
        // Growth is Fertility less Mortality, so the deaths are added here to make the growth
        // equal the test's number. With 9 and 10 the day holds 19 births and 10 deaths: a growth
        // of 9 is below 10, which only an entry with MortalityHigherGrowth accepts. Equal numbers
        // count as not higher.
        Run.lastDayInfo.Fertility = fertility + mortality;
        Run.lastDayInfo.Mortality = mortality;

        Assert.Equal(Local(entryChosen ? "news.shoot.1" : "news.shoot.2"), news.GetNewMessage());
    }

    [Fact]
    public void AnUpgradeLinePostsAsAnUpdateAndAnUpgradeWithoutOneRefusesNothing()
    {
        NewsController news = Host.Runtime.CreateNode("news").Add<NewsController>();
        news.newsConfig = new NewsInfoConfig { NewsInfoUpgrades = [new NewsInfoUpgrade { TypeNews = TypeNewsEnum.Update, TypeModificator = ModificatorType.NegativeDisease, partOne = ["news.upgrade.disease"] }] };
        int fired = 0;
        news.NewMessageAction = () => fired++;

        // No line is configured for this kind, so nothing is posted, the callback stays silent and
        // no exception is thrown.
        news.GenerateNewsUpdate(ModificatorType.NegativeKriminal);
        Assert.Null(news.PendingMessage);
        news.GenerateNewsUpdate(ModificatorType.NegativeDisease);

        Assert.Equal((TypeNewsEnum.Update, "news.upgrade.disease", 1), (news.PendingMessage!.typeNews, news.PendingMessage.partOne, fired));
    }

    /// <summary>
    /// Money is the base reward plus 50,000 for each full 500 days: day 1,499 has two, giving
    /// 120,000, and day 1,500 has three, giving 170,000. A draw of exactly 0.7 still gives money.
    /// Crystals come from an integer range, whose ends 9 and 15 are pinned by the fixed draw.
    /// </summary>
    [Theory]
    [InlineData(1_499, 0.7f, false, 120_000L)]
    [InlineData(1_500, 0.5f, false, 170_000L)]
    [InlineData(0, 0f, false, 20_000L)]
    [InlineData(1_500, 0.71f, true, 9L)]
    [InlineData(10, 1f, true, 15L)]
    public void TheOfferIsCrystalsAboveSevenTenthsElseMoneyGrowingEveryFiveHundredDays(int dayId, float draw, bool hard, long amount)
    {
        var random = new FixedDraw(draw);
        Assert.Equal((hard, amount), NewsController.DrawReward(random, new InfoRewardNews { reward = 20_000 }, dayId));
    }

    [Fact]
    public void TheFirstCheckStartsTheTimerAndTheDueOfferOpensOnceAndItsCloseRunsOnce()
    {
        NewsController news = Host.Runtime.CreateNode("news").Add<NewsController>();
        news.newsConfig = new NewsInfoConfig { InfoRewardNews = new InfoRewardNews { reward = 100, time = 30, timerMin = 10, timerMax = 20 } };
        List<Action> opened = [];
        // The close callback is kept so that the test can run it later, and twice.
        news.RewardAction = (_, _, seconds, close) =>
        {
            Assert.Equal(30f, seconds);
            opened.Add(close);
        };

        // Nothing is due yet; this call only starts the timer, with a length drawn between 10 and
        // 20 seconds.
        Assert.False(news.CheckReward());
        Assert.InRange(news.RewardTimerSeconds, 10f, 20f);
        // Stops one second before the timer ends; the two seconds added further down carry it one
        // second past.
        Host.Clock.Advance(TimeSpan.FromSeconds(news.RewardTimerSeconds - 1));
        Host.RunFrames(1);
        Assert.False(news.CheckReward());
        Host.Clock.Advance(TimeSpan.FromSeconds(2));
        Host.RunFrames(1);

        Assert.True(news.CheckReward());
        // While the offer is showing, the check stays true but must not open it a second time.
        Assert.True(news.CheckReward());
        Assert.Single(opened);
        opened[0]();
        // The second close must change nothing. After the first one the next check finds no offer
        // and a new timer running.
        opened[0]();

        Assert.False(news.CheckReward());
        Assert.True(news.IsTimerReward);
        Assert.False(news.IsDisplayReward);
    }

    /// <summary>
    /// Looks the text up in the same manager as the controller, so these expectations do not depend
    /// on the wording.
    /// </summary>
    private static string Local(string key) => DLocalizationManager.Instance.GetLocalText(key);

    private sealed class FixedDraw(float value) : IRandom
    {
        public float Value => value;

        /// <summary>
        /// A draw of 1 gives the upper end as passed and any other draw the lower end, which lets
        /// the cases fix both ends of the crystal range.
        /// </summary>
        public int Range(int min, int max) => value >= 1f ? max : min;

        /// <summary>
        /// Throws so that a reward drawn through the float range fails the test instead of passing
        /// unnoticed.
        /// </summary>
        public float Range(float min, float max) => throw new NotSupportedException();
    }
}
