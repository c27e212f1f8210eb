/*
 * Pins the names and numbers of the game's stored enumerations. Members pairs each type with its
 * full listing, and the theory rebuilds that listing by reflection and compares the text.
 * ItemsEnum is too long for a listing, so its own test checks sample numbers, the total count and
 * the names of the event items.
 */
using orvanta;

namespace Orvanta.Tests.Game.Foundation;

public sealed class StoredEnumerationTests
{
    /// <summary>
    /// Members stand in ascending order of their numbers, as "Name number" joined by a comma and a
    /// space. A new member has to be added here at its place by number, wherever it is declared in
    /// the enumeration.
    /// </summary>
    public static TheoryData<Type, string> Members => new()
    {
        { typeof(TypeLanguageEnum), "English 0, Russian 1, German 2, Spanish 3, Portuguese 4, French 5" },
        { typeof(NamePlanet), "None 0, Earth 1, Mars 2" },
        {
            typeof(TypePlanet),
            "None 0, Planet_1 1, Planet_2 2, Planet_3 3, Planet_4 4, Planet_5 5, Planet_6 6, Planet_7 7, Planet_8 8, Planet_9 9"
        },
        {
            typeof(EventType),
            "None 0, War 1, Epidemic 2, ClimateCatastrophe 3, TechnogenicAccident 4, Meteor 5, IceAge 6, VolcanicActivity 7, "
            + "Sandstorm 8, Eruption 9, MeteorShower 10, SolarFlare 11, Marstrasse 12"
        },
        {
            typeof(ModificatorType),
            "None 0, PositiveEducation 1, PositiveIntelligence 2, BaseScience 3, BaseProduction 4, BaseAveragePopulation 5, "
            + "FinalFertility 6, FinalMortality 7, PositiveMedicine 8, PositivePVP 9, PositiveEnvironmentProtection 10, "
            + "PositiveGenetics 11, PositiveZKF 12, PositiveGeologicalProtection 13, PositiveArmy 14, PositiveProductionSurplus 15, "
            + "PositiveComfort 16, NegativeDisease 17, NegativeDegradation 18, NegativePerniciousHabits 19, NegativeKriminal 20, "
            + "NegativeEnvironmentalDegradation 21, NegativeGeneticMutation 22, NegativeClimateDeterioration 23, "
            + "NegativeGeologicalActivity 24"
        },
        { typeof(StateDefenseEnum), "None 0, Basic 1, Shield 2, Rocket 3, Bunker 4, Dome 5" },
        { typeof(PartDefenseEnum), "None 0, One 1, Two 2, Three 3, Four 4, Five 5" },
        {
            typeof(BonusStaticType),
            "ProtectionMissiles 0, ProjectileDamage 1, EventDamage 2, EventDurations 3, ShieldPenetration 4, CashBonus 5"
        },
        {
            typeof(ItemsTypeEnum),
            "None 0, ItemEvent 1, ItemArmageddon 2, ItemDisableShield 3, ItemDisableRocket 4, ItemIncreaseMortality 5, "
            + "ItemUnlimitedShoot 6, ItemStopFertility 7, ItemMoney 8"
        },
        { typeof(TypeBoxEnum), "None 0, Default 1, Silver 2, Gold 3, Platinum 4" },
        { typeof(RewardTypeEnum), "None 0, Money 1, HardMoney 2, Item 3, LootBox 4, FreeSpins 5" },
        {
            typeof(AchievementNames),
            "KillPeople10000000ToDay10 0, KillPeople20000000ToDay10 1, KillPeople30000000ToDay10 2, KillPeople50000000ToDay10 3, "
            + "KillPeople100000000ToDay10 4, StartEvent10 5, StartEvent50 6, StartEvent100 7, StartEvent500 8, StartEvent1000 9, "
            + "WinHard1 10, Win1 11, Win5 12, Win10 13, Win20 14, Win50 15, Shoot50 16, Shoot100 17, Shoot500 18, Shoot1000 19, "
            + "Shoot10000 20, LoseEast1 21, UpgradeFullAllMod 22, UpgradeFullAllEvent 23, WinHardToDay 24, WinEasyTo10000Day 25, "
            + "WinEasyTo8000Day 26, WinEasyTo6000Day 27, WinEasyTo4000Day 28, WinEasyTo2000Day 29, WinNormalTo10000Day 30, "
            + "WinNormalTo8000Day 31, WinNormalTo6000Day 32, WinNormalTo4000Day 33, WinNormalTo2000Day 34, WinHardTo10000Day 35, "
            + "WinHardTo8000Day 36, WinHardTo6000Day 37, WinHardTo4000Day 38, WinHardTo2000Day 39"
        },
    };

    [Theory]
    [MemberData(nameof(Members))]
    public void EveryStoredEnumerationHasItsMembersAndNumbers(Type type, string members)
    {
        // Enum.GetValues sorts by value, so the declaration order has no influence, but a renamed,
        // renumbered, added or removed member changes the text.
        Assert.Equal(members, string.Join(", ", Enum.GetValues(type).Cast<Enum>().Select(value => $"{value} {Convert.ToInt32(value, null)}")));
    }

    [Fact]
    public void ItemsAreNumberedByKindInBlocksOfFifty()
    {
        // Block k starts at 50 × k + 1, and the numbered variants follow their plain item:
        // ItemArmageddon is 51, ItemArmageddon1 is 52 and ItemArmageddon10 is 61. Event items fill
        // 1 to 12 of the first block. ItemIncreaseMortality11, at 212, goes one past the usual ten
        // variants.
        Assert.Equal(
            [1, 12, 51, 52, 61, 101, 111, 151, 161, 201, 211, 212, 251, 261, 301, 311, 351, 361],
            new[]
            {
                ItemsEnum.ItemEventWar, ItemsEnum.ItemEventMarstrasse, ItemsEnum.ItemArmageddon, ItemsEnum.ItemArmageddon1,
                ItemsEnum.ItemArmageddon10, ItemsEnum.ItemDisableShield, ItemsEnum.ItemDisableShield10, ItemsEnum.ItemDisableRocket,
                ItemsEnum.ItemDisableRocket10, ItemsEnum.ItemIncreaseMortality, ItemsEnum.ItemIncreaseMortality10,
                ItemsEnum.ItemIncreaseMortality11, ItemsEnum.ItemUnlimitedShoot, ItemsEnum.ItemUnlimitedShoot10,
                ItemsEnum.ItemStopFertility, ItemsEnum.ItemStopFertility10, ItemsEnum.ItemMoney, ItemsEnum.ItemMoney10,
            }.Select(item => (int)item));
        // None, twelve event items, seven kinds with a plain item and ten variants, and the extra
        // ItemIncreaseMortality11: 1 + 12 + 77 + 1 = 91. This catches members that the samples
        // above don't touch.
        Assert.Equal(1 + 12 + (7 * 11) + 1, Enum.GetValues<ItemsEnum>().Length);
        // Enum.GetNames is also ordered by value. Skipping None on both sides leaves War to
        // Marstrasse against ItemEventWar to ItemEventMarstrasse, so the event items must follow
        // the order of EventType. A new event type breaks this until it has its item and the 12 is
        // raised.
        Assert.Equal(Enum.GetNames<EventType>().Skip(1).Select(kind => "ItemEvent" + kind), Enum.GetNames<ItemsEnum>().Skip(1).Take(12));
    }
}
