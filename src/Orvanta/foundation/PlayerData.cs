/*
 * Holds the player-wide part of the profile as plain public fields under GameData, which
 * SaveEncoder writes out as a whole. Field initializers give a new profile its fixed starting
 * values, and the constructor then adds those that depend on the clock. The moments it sets are
 * longs in DateValue's form, where 0 means no moment.
 */
namespace orvanta;

/// <summary>The player-wide record, kept across runs.</summary>
public sealed class PlayerData
{
    private const int FirstBoxOpeningSeconds = 14_400;
    private const int FirstLuckySpinSeconds = 3_600;
    private const int BoxSlotCount = 4;

    public long HardMoney;
    public long CurrentDate;
    public bool adsDisabled;
    public bool isFirstStart = true;
    public bool isFirstEvent;
    public bool isFirstStartEvent;
    public bool isFirstStatistic;
    public bool isFirstTap;
    public bool isFirstSatellite;
    public bool isFirstShield;
    public bool isFirstBunker;
    public bool isFirstDome;
    public bool isFirstRocket;
    public bool isFirstDamageRocket;
    public bool isFirstBonus;
    public bool isFirstMode;
    public bool isFirstMars;
    public bool isFirstMarsEvents;
    public bool isFirstMarsMode;
    public long timerSale;
    public int idSale = -1;
    public int LvlGun = 1;
    public int LvlBullet = 1;
    public List<EventType> UnlockEventTypes = [];
    public List<NamePlanet> UnlockPlanetTypes = [NamePlanet.Earth];
    public List<AchievementNames> GetAchievement = [];
    public List<BonusDate> BonusDates = [];
    public List<StatisticPlanet> StatisticPlanets = [];
    public List<ItemSaveInfo> ItemSaveInfos = [];
    public List<ItemActivateInfo> ItemActivateInfos = [];
    public List<LuckyWheelData> LuckyWheelData = [];
    /// <summary>
    /// Has no initializer because the constructor fills it, with box ids equal to their indexes, 0
    /// to 3.
    /// </summary>
    public List<BoxData> BoxDates;
    public DailyRewardData dailyReward = new();
    public GameModeData gameModeData = new();
    public int LuckySpins = 3;
    public long timerDisplayLucky;
    public long timerAds;
    public long timerLucky;

    public PlayerData()
    {
        // One clock reading, so the new profile's moments agree with each other.
        DateTime now = DeviceTime.Now;
        CurrentDate = DateValue.ToLong(now);
        // Falls 3,600 seconds, one hour, after CurrentDate.
        timerLucky = DateValue.ToLong(now.AddSeconds(FirstLuckySpinSeconds));
        BoxDates = new List<BoxData>(BoxSlotCount);
        for (int id = 0; id < BoxSlotCount; id++)
        {
            BoxDates.Add(new BoxData(id));
        }

        BoxData first = BoxDates[0];
        first.typeBox = TypeBoxEnum.Gold;
        // The opening moment and openingSecond come from one constant and must agree: 14,400
        // seconds is four hours, so a profile made at 10:00 has this box due at 14:00.
        first.timeOpen = DateValue.ToLong(now.AddSeconds(FirstBoxOpeningSeconds));
        first.openingSecond = FirstBoxOpeningSeconds;
    }
}
