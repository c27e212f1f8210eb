/*
 * Builds one large GameData in memory and measures SaveFileFormat on it in both directions. Setup
 * encodes the profile once, so Read always decodes that same text and does not depend on Write
 * having run. No file is touched, so disk time stays out of the figures.
 */
using BenchmarkDotNet.Attributes;
using orvanta;

namespace Orvanta.Bench;

/// <summary>Writing and reading a late-game profile (1,000 days played, every list filled) as the save file's text.</summary>
[MemoryDiagnoser]
public class ProfileBenchmark
{
    private GameData profile = null!;
    private string text = null!;

    [GlobalSetup]
    public void Setup()
    {
        profile = CreateLateGameProfile();
        text = SaveFileFormat.Encode(profile);
    }

    [Benchmark]
    public string Write() => SaveFileFormat.Encode(profile);

    /// <summary>
    /// Throwing on a failed decode keeps a quick rejection from being measured as a fast read.
    /// </summary>
    [Benchmark]
    public GameData Read() => SaveFileFormat.TryDecode(text, out GameData? read) ? read : throw new InvalidOperationException();

    private static GameData CreateLateGameProfile()
    {
        long now = DateValue.ToLong(DateTime.Now);
        var data = new GameData();
        PlayerData player = data.PlayerData;
        player.HardMoney = 123_456;
        // Enum.GetValues sorts by numeric value, so Skip(1) leaves out the lowest-numbered member;
        // the lists below do the same.
        player.UnlockEventTypes = [.. Enum.GetValues<EventType>().Skip(1)];
        player.UnlockPlanetTypes = [NamePlanet.Earth, NamePlanet.Mars];
        player.GetAchievement = [.. Enum.GetValues<AchievementNames>()];
        player.BonusDates = [.. Enum.GetValues<BonusStaticType>().Select(bonus => new BonusDate { bonusType = bonus, isSave = true, Lvl = 7 })];
        player.StatisticPlanets = [new StatisticPlanet { NamePlanet = NamePlanet.Earth, CountStartGame = 40, CountCompleted = 31 },
            new StatisticPlanet { NamePlanet = NamePlanet.Mars, CountStartGame = 12, CountCompleted = 5 }];
        // Levels cycle 1, 2, 3 while the count follows the index: the fifth item (index 4) gets
        // level 2 and count 4.
        player.ItemSaveInfos = [.. Enum.GetValues<ItemsEnum>().Skip(1).Select((item, index) => new ItemSaveInfo { item = item, lvl = 1 + (index % 3), count = index })];
        // Adding the index to the enum walks eight consecutive numeric values; the range 990 to
        // 1010 straddles the last played day, 1000.
        player.ItemActivateInfos = [.. Enumerable.Range(0, 8).Select(index => new ItemActivateInfo
        {
            item = ItemsEnum.ItemArmageddon + index, type = ItemsTypeEnum.ItemArmageddon, lvl = 1, startId = 990, endDayId = 1010, timerActivate = now,
        })];
        player.LuckyWheelData = [.. Enumerable.Range(0, 8).Select(index => new LuckyWheelData { rewardType = RewardTypeEnum.Money, valueReward = 1000 * index })];
        // Fills the boxes a new PlayerData already holds, in place, rather than adding any.
        foreach (BoxData box in player.BoxDates)
        {
            box.typeBox = TypeBoxEnum.Platinum;
            box.timeOpen = now;
            box.openingSecond = 28_800;
        }

        VardeluneData run = data.VardeluneData;
        run.TypePlanet = TypePlanet.Planet_5;
        run.lastDayId = 1000;
        run.Upgrades = [.. Enum.GetValues<ModificatorType>().Skip(1).Select(type => new UpgradeData
        {
            keyName = "Mod_" + type, ModificatorType = type, Level = 4, MaxLevel = 10, baseCost = 50_000, isUpgrade = true, timerUpgrade = now,
        })];
        // One entry per played day, from 7,001,234,567 on day 1 to 8,234,567,000 on day 1000.
        run.populationList = [.. Enumerable.Range(1, 1000).Select(day => 7_000_000_000L + (day * 1_234_567L))];
        // Range takes a start and a count, so this covers days 991 to 1000, ending on lastDayId.
        run.LastDeathTenDays = [.. Enumerable.Range(991, 10).Select(day => new InfoDeathLastDay { idDay = day, death = day * 98_765L })];
        run.EventsDates = [.. Enum.GetValues<EventType>().Skip(1).Select(kind => new EventDate { eventType = kind, isSave = true, Lvl = 5, timerUpgrade = now })];
        run.domeStateData = [.. Enumerable.Range(0, 6).Select(id => new DomeStateData { id = id, startDay = 500, activateDayId = 520, health = 87.5f, isHealth = true })];
        // Each new day takes the previous one as lastDay before the variable is replaced, forming
        // a chain. Day 1 links to null, and day 1000 reaches the other 999 through its links.
        DayInfoParameters? day = null;
        for (int id = 1; id <= 1000; id++)
        {
            day = new DayInfoParameters(7_000_000_000L + id, 1.02f, 80_000 + id, 60_000 + id, 1.5f, 2.5f, 3.5f, 4.5f, 5.5f, 6.5f, 70.25f,
                1e9f, 640.5f, 2e8f, 3e7f, 120.5f, 330.5f, 210.5f, 90.5f, 80.5f, 70.5f, 60.5f, 50.5f, 40.5f, 30.5f, 20.5f)
            {
                id = id,
                lastDay = day,
                ActivateModificators = [.. Enum.GetValues<ModificatorType>().Skip(1)],
                ActivateEvents = [EventType.War, EventType.Epidemic, EventType.Meteor],
            };
        }

        // Only the newest day is stored; it is not null because the loop always runs.
        run.lastDayInfo = day!;
        return data;
    }
}
