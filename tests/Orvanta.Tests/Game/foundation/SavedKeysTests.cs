/*
 * Pins the JSON that SavedJson.Serialize writes for saved game records: key names, key order and,
 * for a new profile, the complete text. RecordKeys feeds the theory one record type per row, and
 * the theory compares the top-level keys of a default instance with that row. The exact test
 * serializes a new GameData, reads the clock-dependent moments back out of the result, bounds them
 * by the time around the call and then builds the expected text with them. FreshDayChain and
 * EventPair supply the repetitive parts of that text.
 */
using System.Globalization;
using System.Text.Json;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation;

public sealed class SavedKeysTests
{
    /// <summary>
    /// The order matters beyond the theory: FreshDayChain skips the first eight names, id to
    /// Mortality, because it spells them out itself, and writes the other 23, health to comfort, as
    /// zeros. A key inserted among the first eight moves that cut, so FreshDayChain has to change
    /// with it.
    /// </summary>
    private const string DayKeys =
        "id lastDay ActivateModificators ActivateEvents Population AveragePopulation Fertility Mortality health intelligence "
        + "ecology genePool climate seismicity education production armyStrength productionUsed productionSurplus medicine "
        + "disease degradation environmentalDegradation geneticMutation climateDeterioration geologicalActivity "
        + "environmentProtection genetics zkf geologicalProtection comfort";

    /// <summary>
    /// Common tail of the twelve event records. Their rows put the record's own flag key in front,
    /// so the flag is expected first: WarEventData gives userActivateWar, isActivate, startDayId,
    /// endDayId, lvlStart.
    /// </summary>
    private const string PeriodKeys = "isActivate startDayId endDayId lvlStart";

    /// <summary>
    /// Shared by seven records. FertilityDate has koefL and koefN in place of koefMod and
    /// priorityMod, so its row spells out its own keys.
    /// </summary>
    private const string ModificatorKeys = "isSave koefMod priorityMod";

    /// <summary>
    /// A row covers one record without descending into it: GameData lists PlayerData as a single
    /// key, and the keys inside PlayerData stand in that type's own row. Letter case counts, so the
    /// mix of upper and lower first letters has to stay as it is. Names are separated by exactly
    /// one space, since a double space would yield an empty expected key; that is why the joined
    /// pieces end in a space.
    /// </summary>
    public static TheoryData<Type, string> RecordKeys => new()
    {
        { typeof(GameData), "Version SoundValue MusicValue VibrationValue PlayerData VardeluneData TypeLanguage" },
        {
            typeof(PlayerData),
            "HardMoney CurrentDate adsDisabled isFirstStart isFirstEvent isFirstStartEvent isFirstStatistic isFirstTap "
            + "isFirstSatellite isFirstShield isFirstBunker isFirstDome isFirstRocket isFirstDamageRocket isFirstBonus isFirstMode "
            + "isFirstMars isFirstMarsEvents isFirstMarsMode timerSale idSale LvlGun LvlBullet UnlockEventTypes UnlockPlanetTypes "
            + "GetAchievement BonusDates StatisticPlanets ItemSaveInfos ItemActivateInfos LuckyWheelData BoxDates dailyReward "
            + "gameModeData LuckySpins timerDisplayLucky timerAds timerLucky"
        },
        {
            typeof(VardeluneData),
            "NamePlanet TypePlanet countColony StartDate Money lastDayId MaxMortality StartPopulation MaxPopulation lastDayInfo "
            + "Upgrades timerDisplayReward bulletInformation multiplierDeathData populationList LastDeathTenDays DefenseStateData "
            + "eventTempType medicineData environmentProtectionDate geneticsDate zkfDate geologicalProtectionDate armyDate "
            + "fertilityDate educationData EventsDates userActivateWar warEventData userActivateEpidemic epidemicEventData "
            + "userActivateClimateCatastrophe climateCatastropheEventData userActivateTechnogenicAccident "
            + "technogenicAccidentEventData userActivateMeteor meteorEventData userActivateMeteorShower meteorShowerEventData "
            + "userActivateMarstrasse marstrasseEventData userActivateIceAge iceAgeEventData userActivateVolcanicActivity "
            + "volcanicActivityEventData shieldStateData bunkerData domeStateData blockEventData userActivateSandstorm "
            + "sandstormEventData userActivateSolarFlare solarFlareEventData userActivateEruption eruptionEventData"
        },
        { typeof(EventDate), "eventType isSave Lvl isUpgrade isUnlock timerUpgrade" },
        { typeof(WarEventData), "userActivateWar " + PeriodKeys },
        { typeof(EpidemicEventData), "userActivateEpidemic " + PeriodKeys },
        { typeof(ClimateCatastropheEventData), "userActivateClimateCatastrophe " + PeriodKeys },
        { typeof(TechnogenicAccidentEventData), "userActivateTechnogenicAccident " + PeriodKeys },
        { typeof(MeteorEventData), "userActivateMeteor " + PeriodKeys },
        { typeof(MeteorShowerEventData), "userActivateMeteorShower " + PeriodKeys },
        { typeof(MarstrasseEventData), "userActivateMarstrasse " + PeriodKeys },
        { typeof(IceAgeEventData), "userActivate " + PeriodKeys },
        { typeof(VolcanicActivityEventData), "userActivate " + PeriodKeys },
        { typeof(SandstormEventData), "userActivate " + PeriodKeys },
        { typeof(SolarFlareEventData), "userActivate " + PeriodKeys },
        { typeof(EruptionEventData), "userActivate " + PeriodKeys },
        { typeof(UpgradeData), "keyName ModificatorType Level MaxLevel baseCost isUpgrade timerUpgrade" },
        { typeof(BulletInformation), "Bullet MaxBullet TimeStartRepair" },
        { typeof(MultiplierDeathData), "isActivate" },
        { typeof(InfoDeathLastDay), "idDay death" },
        { typeof(DefenseStateData), "dayStart stateDefense partNextDefense" },
        { typeof(ShieldStateData), "currentDay startDayId endDayId" },
        { typeof(BunkerData), "activate endDayId" },
        { typeof(DomeStateData), "id startDay activateDayId health isHealth" },
        { typeof(BlockEventData), "activate countDay endDayId" },
        { typeof(MedicineData), ModificatorKeys },
        { typeof(EducationData), ModificatorKeys },
        { typeof(EnvironmentProtectionDate), ModificatorKeys },
        { typeof(GeneticsDate), ModificatorKeys },
        { typeof(ZKFDate), ModificatorKeys },
        { typeof(GeologicalProtectionDate), ModificatorKeys },
        { typeof(ArmyDate), ModificatorKeys },
        { typeof(FertilityDate), "isSave koefL koefN" },
        { typeof(BonusDate), "bonusType isSave Lvl" },
        { typeof(StatisticPlanet), "NamePlanet CountStartGame CountCompleted" },
        { typeof(ItemSaveInfo), "item lvl count" },
        { typeof(ItemActivateInfo), "item type lvl startId endDayId timerActivate" },
        { typeof(LuckyWheelData), "rewardType valueReward" },
        { typeof(BoxData), "id typeBox timeOpen openingSecond" },
        { typeof(DailyRewardData), "NextDaySession day" },
        { typeof(GameModeData), "countMode infinity" },
        { typeof(DayInfoParameters), DayKeys },
    };

    /// <summary>
    /// Records are made through Activator.CreateInstance, so a type added to RecordKeys needs a
    /// public parameterless constructor. The keys are those of a default instance, which means a
    /// member left out at its default value would show up as missing.
    /// </summary>
    [Theory]
    [MemberData(nameof(RecordKeys))]
    public void EveryRecordWritesItsKeysInTheFileOrder(Type type, string keys)
    {
        using JsonDocument document = JsonDocument.Parse(SavedJson.Serialize(Activator.CreateInstance(type)!));

        // EnumerateObject yields properties in document order and Assert.Equal compares the two
        // sequences position by position, so a renamed, missing, extra or merely moved key fails.
        Assert.Equal(keys.Split(' '), document.RootElement.EnumerateObject().Select(property => property.Name));
    }

    [Fact]
    public void AFreshProfileIsWrittenExactly()
    {
        // The clock is read on both sides of the call because the profile stamps itself with the
        // current time. The two readings bound moments that can't be known beforehand.
        DateTime before = DateTime.Now;
        string json = SavedJson.Serialize(new GameData());
        DateTime after = DateTime.Now;

        using JsonDocument document = JsonDocument.Parse(json);
        JsonElement player = document.RootElement.GetProperty("PlayerData");
        JsonElement run = document.RootElement.GetProperty("VardeluneData");
        // The three numeric moments are read separately since they need not be equal: the profile,
        // the run and the bullet record may each have read the clock at a slightly different
        // instant.
        long now = player.GetProperty("CurrentDate").GetInt64();
        long startDate = run.GetProperty("StartDate").GetInt64();
        long repair = run.GetProperty("bulletInformation").GetProperty("TimeStartRepair").GetInt64();
        // Unlike the other moments this one is stored as a string, so it is read with GetString
        // and later passed to DateValue.ToDate as text.
        string nextDaily = player.GetProperty("dailyReward").GetProperty("NextDaySession").GetString()!;
        foreach (long moment in new[] { now, startDate, repair })
        {
            // This is the real check of these moments. The expected text below repeats the values
            // found in the JSON, so a wrong time would pass there unnoticed.
            Assert.InRange(DateValue.ToDate(moment), before, after);
        }

        // Both later deadlines are derived from CurrentDate, not from a fresh clock reading. The
        // comparison therefore holds only if the profile computes them from that same moment: 3600
        // seconds, one hour, for timerLucky and 14400 seconds, four hours, for the first box.
        DateTime created = DateValue.ToDate(now);
        string luckyAt = Text(DateValue.ToLong(created.AddSeconds(3600)));
        string boxAt = Text(DateValue.ToLong(created.AddSeconds(14400)));
        // A new profile's daily reward moment lies one day in the past, so both bounds are moved
        // back by a day as well.
        Assert.InRange(DateValue.ToDate(nextDaily), before.AddDays(-1), after.AddDays(-1));

        // Values taken from the output (now, startDate, repair, nextDaily) are put back in
        // unchanged, while luckyAt and boxAt are computed here and so are truly tested. Braces are
        // doubled in the interpolated pieces and single in the plain ones; adding or removing a $
        // means changing the braces of that piece too. EventPair ends with a comma, which is
        // trimmed after Eruption because that is the last member of VardeluneData.
        string expected =
            $"{{\"Version\":\"1.0\",\"SoundValue\":1,\"MusicValue\":1,\"VibrationValue\":1,\"PlayerData\":{{\"HardMoney\":0,"
            + $"\"CurrentDate\":{Text(now)},\"adsDisabled\":false,\"isFirstStart\":true,\"isFirstEvent\":false,\"isFirstStartEvent\":false,"
            + "\"isFirstStatistic\":false,\"isFirstTap\":false,\"isFirstSatellite\":false,\"isFirstShield\":false,"
            + "\"isFirstBunker\":false,\"isFirstDome\":false,\"isFirstRocket\":false,\"isFirstDamageRocket\":false,"
            + "\"isFirstBonus\":false,\"isFirstMode\":false,\"isFirstMars\":false,\"isFirstMarsEvents\":false,"
            + "\"isFirstMarsMode\":false,\"timerSale\":0,\"idSale\":-1,\"LvlGun\":1,\"LvlBullet\":1,\"UnlockEventTypes\":[],"
            + "\"UnlockPlanetTypes\":[1],\"GetAchievement\":[],\"BonusDates\":[],\"StatisticPlanets\":[],\"ItemSaveInfos\":[],"
            + "\"ItemActivateInfos\":[],\"LuckyWheelData\":[],"
            + $"\"BoxDates\":[{{\"id\":0,\"typeBox\":3,\"timeOpen\":{boxAt},\"openingSecond\":14400}},"
            + "{\"id\":1,\"typeBox\":0,\"timeOpen\":0,\"openingSecond\":0},{\"id\":2,\"typeBox\":0,\"timeOpen\":0,\"openingSecond\":0},"
            + "{\"id\":3,\"typeBox\":0,\"timeOpen\":0,\"openingSecond\":0}],"
            + $"\"dailyReward\":{{\"NextDaySession\":\"{nextDaily}\",\"day\":0}},\"gameModeData\":{{\"countMode\":0,\"infinity\":false}},"
            + $"\"LuckySpins\":3,\"timerDisplayLucky\":0,\"timerAds\":0,\"timerLucky\":{luckyAt}}},"
            + $"\"VardeluneData\":{{\"NamePlanet\":1,\"TypePlanet\":0,\"countColony\":0,\"StartDate\":{Text(startDate)},\"Money\":0,"
            + $"\"lastDayId\":0,\"MaxMortality\":0,\"StartPopulation\":0,\"MaxPopulation\":0,\"lastDayInfo\":{FreshDayChain(9)},"
            + $"\"Upgrades\":[],\"timerDisplayReward\":0,\"bulletInformation\":{{\"Bullet\":0,\"MaxBullet\":0,\"TimeStartRepair\":{Text(repair)}}},"
            + "\"multiplierDeathData\":{\"isActivate\":false},\"populationList\":[],\"LastDeathTenDays\":[],"
            + "\"DefenseStateData\":{\"dayStart\":0,\"stateDefense\":0,\"partNextDefense\":1},\"eventTempType\":0,"
            + "\"medicineData\":{\"isSave\":false,\"koefMod\":0,\"priorityMod\":0},"
            + "\"environmentProtectionDate\":{\"isSave\":false,\"koefMod\":0,\"priorityMod\":0},"
            + "\"geneticsDate\":{\"isSave\":false,\"koefMod\":0,\"priorityMod\":0},"
            + "\"zkfDate\":{\"isSave\":false,\"koefMod\":0,\"priorityMod\":0},"
            + "\"geologicalProtectionDate\":{\"isSave\":false,\"koefMod\":0,\"priorityMod\":0},"
            + "\"armyDate\":{\"isSave\":false,\"koefMod\":0,\"priorityMod\":0},"
            + "\"fertilityDate\":{\"isSave\":false,\"koefL\":0,\"koefN\":0},"
            + "\"educationData\":{\"isSave\":false,\"koefMod\":0,\"priorityMod\":0},\"EventsDates\":[],"
            + EventPair("War", "userActivateWar") + EventPair("Epidemic", "userActivateEpidemic")
            + EventPair("ClimateCatastrophe", "userActivateClimateCatastrophe")
            + EventPair("TechnogenicAccident", "userActivateTechnogenicAccident") + EventPair("Meteor", "userActivateMeteor")
            + EventPair("MeteorShower", "userActivateMeteorShower") + EventPair("Marstrasse", "userActivateMarstrasse")
            + EventPair("IceAge", "userActivate") + EventPair("VolcanicActivity", "userActivate")
            + "\"shieldStateData\":{\"currentDay\":0,\"startDayId\":0,\"endDayId\":0},"
            + "\"bunkerData\":{\"activate\":false,\"endDayId\":0},\"domeStateData\":[],"
            + "\"blockEventData\":{\"activate\":false,\"countDay\":0,\"endDayId\":0},"
            + EventPair("Sandstorm", "userActivate") + EventPair("SolarFlare", "userActivate")
            + EventPair("Eruption", "userActivate").TrimEnd(',')
            + "},\"TypeLanguage\":0}";
        // A plain string comparison also pins what a parsed comparison would miss: no whitespace
        // between tokens, and whole numbers without a decimal part.
        Assert.Equal(expected, json);
    }

    // A fresh day stands in for the absent previous day until the nesting limit leaves the link out.
    private static string FreshDayChain(int days)
    {
        // Every name after Mortality becomes a leading-comma pair such as ,"health":0, so the
        // pieces can be joined without a separator and follow directly on Mortality.
        string zeros = string.Concat(DayKeys.Split(' ').Skip(8).Select(key => $",\"{key}\":0"));
        // This tail already holds the closing brace of a day, so each use of it ends exactly one
        // object.
        string rest = ",\"ActivateModificators\":[],\"ActivateEvents\":[],\"Population\":0,\"AveragePopulation\":0,\"Fertility\":0,"
            + "\"Mortality\":0" + zeros + "}";
        // Built from the inside out. The innermost day has no lastDay key, and each pass wraps the
        // chain in one more day: for days = 9 the loop runs eight times, giving nine nested
        // objects of which eight carry lastDay. The argument has to match the depth at which the
        // serializer stops.
        string chain = "{\"id\":0" + rest;
        for (int day = 1; day < days; day++)
        {
            chain = "{\"id\":0,\"lastDay\":" + chain + rest;
        }

        return chain;
    }

    /// <summary>
    /// Gives the two neighbouring members for one event: the flag on the run and the event's
    /// record. The flag inside the record is passed separately because its name is not uniform: War
    /// repeats userActivateWar, while IceAge has a bare userActivate inside and userActivateIceAge
    /// outside.
    /// </summary>
    private static string EventPair(string kind, string flagKey)
    {
        // Lowers only the first letter, so ClimateCatastrophe becomes climateCatastropheEventData.
        // An empty kind would fail on kind[0].
        string record = char.ToLowerInvariant(kind[0]) + kind[1..] + "EventData";
        return $"\"userActivate{kind}\":false,\"{record}\":{{\"{flagKey}\":false,\"isActivate\":false,\"startDayId\":0,"
            + "\"endDayId\":0,\"lvlStart\":0},";
    }

    /// <summary>
    /// The invariant culture keeps the number format independent of the machine's settings, as JSON
    /// requires.
    /// </summary>
    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);
}
