/*
 * Checks what the reward controller pays for a day's deaths and for single rewards, and which
 * icons it sends flying. The constructor builds a camera, a planet and a controller wired to a
 * FlightLog, which keeps the flights for the asserts. Tests then call the controller and read the
 * result from the store, the run record and that log. The class also listens for money changes
 * itself, to tell a payment that was announced from one that was dropped.
 */
using System.Numerics;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Economy.Bonuses;
using Orvanta.Tests.Game.Foundation.RunRecord;

namespace Orvanta.Tests.Game.Economy;

public sealed class RewardControllerTests : RunRecordFixture, IMoneyListener
{
    private const long StartPopulation = 1_000_000;
    private const long RecordCrystals = 3;

    /// <summary>
    /// The two icons do nothing when built; they only let a test tell a coin flight from a crystal
    /// flight.
    /// </summary>
    private static readonly Template Coin = new("coin", _ => { });
    private static readonly Template Gem = new("gem", _ => { });

    private readonly FlightLog flights = new();
    private readonly Node planet;
    private readonly RewardController rewards;
    /// <summary>
    /// Counts the money notices heard since the last reset; a test that relies on it must zero it
    /// after its own setup payments.
    /// </summary>
    private int moneyCalls;

    public RewardControllerTests()
    {
        // The camera looks at the origin from in front, as the game scene's does.
        Node eye = Host.Runtime.CreateNode("camera");
        eye.LocalPosition = new Vector3(0f, 0f, 7.5f);
        eye.Add<Camera>();
        Planet3D view = Host.Runtime.CreateNode("planet").Add<Planet3D>();
        planet = view.Node;
        rewards = Host.Runtime.CreateNode("rewards").Add<RewardController>();
        // Connect has to come before Init, which throws when the flights and the planet were not
        // given.
        rewards.Connect(flights, view);
        // Half a unit of money per death, and RecordCrystals for a day that beats the record.
        rewards.Init(Config(), 0.5f, RecordCrystals);
        new BoxLog().Controller(Host.Runtime, rewards);
        Run.StartPopulation = StartPopulation;
        // Zero means no earlier record, so the first day of a test cannot pay record crystals.
        Run.MaxMortality = 0;
        Store.AddMoneyListener(this);
    }

    void IMoneyListener.OnMoneyChange(long newMoney, long oldMoney) => moneyCalls++;

    /// <summary>
    /// At rate 0.5, 12,345 deaths give 6,172.5, which rounds to the even 6,172, while 12,347 give
    /// 6,173.5 and round to 6,174. Bonuses of 0, 0.5 and 0.8 pay the same as 1; a bonus of 2
    /// doubles the pay to 12,345. Zero deaths pay nothing, yet a coin still flies.
    /// </summary>
    [Theory]
    [InlineData(12_345L, 0f, 6_172L)]
    [InlineData(12_347L, 0f, 6_174L)]
    [InlineData(12_345L, 0.5f, 6_172L)]
    [InlineData(12_345L, 0.8f, 6_172L)]
    [InlineData(12_345L, 1f, 6_172L)]
    [InlineData(12_345L, 2f, 12_345L)]
    [InlineData(0L, 2f, 0L)]
    public void DeathsPayTheLevelsRateTimesACashBonusOfAtLeastOneRoundedHalfToEvenAndFlyOneCoin(long deaths, float cashBonus, long paid)
    {
        // The values fill levels 0 and 1, so level 1, set next, selects the bonus under test.
        BonusTables.Install(BonusStaticType.CashBonus, 1f, cashBonus);
        Store.SetLevelBonus(BonusStaticType.CashBonus, 1);
        long before = Store.Money;

        rewards.CalculateRewardNewDay(deaths);

        Assert.Equal(paid, Store.Money - before);
        (Vector3 start, Vector3 end, Template icon) = Assert.Single(flights.Flights);
        Assert.Equal((rewards.PosPlanet, FlightLog.MoneyCounter, Coin), (start, end, icon));
    }

    /// <summary>
    /// Both routes try to add 1,000: directly as a reward, or as 2,000 deaths at rate 0.5. The
    /// total would become 2,147,484,000, which is more than an int can hold, and the whole payment
    /// is dropped rather than cut to fit.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AtTheMoneyCapAPaymentIsDroppedUnheardButItsCoinStillFlies(bool asReward)
    {
        Store.AddMoney(2_147_483_000 - Store.Money);
        // Reset after the top-up, so that only a notice from the payment under test is counted.
        moneyCalls = 0;

        if (asReward)
        {
            rewards.GetReward(new RewardInfo(RewardTypeEnum.Money, 1_000, ItemsEnum.None));
        }
        else
        {
            rewards.CalculateRewardNewDay(2_000L);
        }

        Assert.Equal(2_147_483_000, Store.Money);
        Assert.Equal(0, moneyCalls);
        Assert.Equal(FlightLog.MoneyCounter, Assert.Single(flights.Flights).End);
    }

    /// <summary>
    /// The second day pays only when its deaths are strictly above the first day's 100 and its
    /// population is below the start: 150 deaths pay 3 crystals, but a tie at 100, a weaker 60, or
    /// 150 at the full start population pay none.
    /// </summary>
    [Theory]
    [InlineData(100L, 0L, StartPopulation - 1, 0L)]
    [InlineData(100L, 150L, StartPopulation - 1, RecordCrystals)]
    [InlineData(100L, 150L, StartPopulation, 0L)]
    [InlineData(100L, 100L, StartPopulation - 1, 0L)]
    [InlineData(100L, 60L, StartPopulation - 1, 0L)]
    public void OnlyADayThatBeatsAnEarlierRecordBelowTheStartPopulationPaysCrystals(long firstDeaths, long secondDeaths, long secondPopulation, long crystals)
    {
        long before = Store.HardMoney;
        Day(firstDeaths, StartPopulation - 1);
        // The first day beats a record of zero and still pays no crystals, as there was no earlier
        // record to beat.
        Assert.Equal(before, Store.HardMoney);

        Day(secondDeaths, secondPopulation);

        Assert.Equal(crystals, Store.HardMoney - before);
        Assert.Equal(crystals > 0 ? 1 : 0, flights.Flights.Count(f => f.End == FlightLog.CrystalCounter && f.Icon == Gem));
        // Each of the two days flies its coin, whether or not crystals are paid.
        Assert.Equal(2, flights.Flights.Count(f => f.End == FlightLog.MoneyCounter));
        // The record rises even when the population rule withholds the crystals, as in the third
        // row.
        Assert.Equal(Math.Max(firstDeaths, secondDeaths), Run.MaxMortality);
    }

    /// <summary>
    /// The count means different things by kind: an amount for money, crystals and spins, the level
    /// for an item (3 gives one item of level 3), and the box type for a loot box. Box None, box
    /// number 99, kind None and the undefined kind 42 grant nothing and throw nothing.
    /// </summary>
    [Theory]
    [InlineData(RewardTypeEnum.Money, 250, ItemsEnum.None, "money +250", "money")]
    [InlineData(RewardTypeEnum.HardMoney, 7, ItemsEnum.None, "crystals +7", "crystals")]
    [InlineData(RewardTypeEnum.Item, 3, ItemsEnum.ItemEventWar, "item ItemEventWar level 3 +1", "")]
    [InlineData(RewardTypeEnum.LootBox, (int)TypeBoxEnum.Silver, ItemsEnum.None, "box Silver", "")]
    [InlineData(RewardTypeEnum.FreeSpins, 2, ItemsEnum.None, "spins +2", "")]
    [InlineData(RewardTypeEnum.LootBox, (int)TypeBoxEnum.None, ItemsEnum.None, "", "")]
    [InlineData(RewardTypeEnum.LootBox, 99, ItemsEnum.None, "", "")]
    [InlineData(RewardTypeEnum.None, 5, ItemsEnum.None, "", "")]
    [InlineData((RewardTypeEnum)42, 5, ItemsEnum.None, "", "")]
    public void ARewardGrantsItsKindOnlyAndOnlyMoneyAndCrystalsFly(RewardTypeEnum kind, int count, ItemsEnum item, string granted, string flownTo)
    {
        Holdings before = Holdings.Of(Store);

        rewards.GetReward(new RewardInfo(kind, count, item));

        Assert.Equal(granted, Holdings.Of(Store).Since(before));
        // An end point other than the money counter reads as crystals here, so an unexpected
        // flight shows up as a wrong word.
        Assert.Equal(flownTo, string.Join(",", flights.Flights.Select(f => f.End == FlightLog.MoneyCounter ? "money" : "crystals")));
    }

    [Fact]
    public void EachKindShowsItsFirstRecordAndAKindWithoutOneShowsNothing()
    {
        var first = new RewardDisplayInfo { rewardType = RewardTypeEnum.FreeSpins, keyTitle = "first" };
        var config = new RewardConfig { RewardDisplayInfos = [first, new RewardDisplayInfo { rewardType = RewardTypeEnum.FreeSpins, keyTitle = "second" }] };
        // A second Init replaces the constructor's records, which is why Money has none from here
        // on.
        rewards.Init(config, 0.5f, 1);

        Assert.Same(first, rewards.GetInfoReward(RewardTypeEnum.FreeSpins));
        Assert.Null(rewards.GetInfoReward(RewardTypeEnum.Money));

        // Without a money record there is no icon to fly; the money is still paid.
        rewards.GetReward(new RewardInfo(RewardTypeEnum.Money, 10, ItemsEnum.None));
        Assert.Empty(flights.Flights);
    }

    [Fact]
    public void IconsSetOffFromWhereThePlanetStoodOnScreenWhenTheRunStarted()
    {
        // The camera looks straight at the planet, which therefore stands in the middle of the screen.
        Assert.Equal(new Vector2(540f, 960f), new Vector2(rewards.PosPlanet.X, rewards.PosPlanet.Y));

        // Moved after Init, so a start point worked out afresh for each flight would leave the
        // screen centre and fail the check below.
        planet.Position = new Vector3(1f, 0f, 0f);
        rewards.PlayAnimationHardMoney();

        // Only X and Y are compared; the depth of the start point is left open.
        Assert.Equal(new Vector2(540f, 960f), new Vector2(flights.Flights[0].Start.X, flights.Flights[0].Start.Y));
    }

    /// <summary>
    /// Each row leaves out one thing Init needs, and the message must name it.
    /// </summary>
    [Theory]
    [InlineData(false, true, "screenTop")]
    [InlineData(true, false, "main camera")]
    public void InitFailsNamingWhatTheSceneDidNotGiveIt(bool connected, bool camera, string missing)
    {
        if (!camera)
        {
            // With its node inactive the fixture's camera no longer serves as the main camera.
            Host.Runtime.FindFirst<Camera>()!.Node.SetActive(false);
        }

        RewardController bare = Host.Runtime.CreateNode("bare").Add<RewardController>();
        if (connected)
        {
            bare.Connect(flights, planet.Get<Planet3D>()!);
        }

        // The failure comes from Init, not from adding the component or from Connect.
        var failure = Assert.Throws<InvalidOperationException>(() => bare.Init(Config(), 0.5f, 1));
        Assert.Contains(missing, failure.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Only money and crystals have a record here, so other kinds have no icon to fly.
    /// </summary>
    private static RewardConfig Config() => new()
    {
        RewardDisplayInfos =
        [
            new RewardDisplayInfo { rewardType = RewardTypeEnum.Money, rewardAnimation = Coin },
            new RewardDisplayInfo { rewardType = RewardTypeEnum.HardMoney, rewardAnimation = Gem },
        ],
    };

    /// <summary>
    /// Plays one day's payout; the population goes into both the run's last day and the parameters,
    /// so the two agree whichever one the controller reads.
    /// </summary>
    private void Day(long deaths, long population)
    {
        Run.lastDayInfo.Population = population;
        rewards.CalculateRewardNewDay(new DayInfoParameters { Mortality = deaths, Population = population });
    }
}
