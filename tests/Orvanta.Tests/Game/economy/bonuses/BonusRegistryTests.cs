/*
 * Checks how the bonus registry joins three things: the configured level tables, the levels saved
 * in the player's profile and the run-time bonuses that give an effect. Init takes the tables and
 * fills in missing saved levels, and CreateBonuses builds the run-time bonuses from them. A level
 * set in the store afterwards is picked up by the registry's lookups without another Init.
 */
using orvanta;
using Orvanta.Tests.Game.Foundation.RunRecord;

namespace Orvanta.Tests.Game.Economy.Bonuses;

/// <summary>The bonus registry: saved levels set once, the record of the level bought, the top level and the effect.</summary>
public sealed class BonusRegistryTests : RunRecordFixture
{
    private readonly BonusStatisticsController registry;

    public BonusRegistryTests() => registry = Host.Runtime.CreateNode("Bonuses").Add<BonusStatisticsController>();

    /// <summary>
    /// Read from the profile at each use, so a record added here is one the registry will find.
    /// </summary>
    private List<BonusDate> Saved => Store.GetCurrentData.PlayerData.BonusDates;

    [Fact]
    public void AFreshProfileGetsEachConfiguredBonusAtLevelZeroOnce()
    {
        BonusStaticsConfig config = new() { BonusInfos = [BonusTables.Of(BonusStaticType.EventDamage, 1f, 2f), BonusTables.Of(BonusStaticType.CashBonus, 1f, 2f)] };

        registry.Init(config);
        Store.BonusLevelUp(BonusStaticType.CashBonus);
        // The second Init must neither add records again nor put the level just bought back to 0.
        registry.Init(config);

        Assert.Equal([(BonusStaticType.EventDamage, true, 0), (BonusStaticType.CashBonus, true, 1)], Saved.Select(b => (b.bonusType, b.isSave, b.Lvl)));
    }

    [Fact]
    public void ARecordNeverSetStartsAtZeroAndOneSetIsKept()
    {
        // The isSave flag decides, not the level: this 3 counts as never set and becomes 0, while
        // the 2 below is kept.
        Saved.Add(new BonusDate(BonusStaticType.EventDamage, isSave: false, lvl: 3));
        Saved.Add(new BonusDate(BonusStaticType.CashBonus, isSave: true, lvl: 2));

        registry.Init(new BonusStaticsConfig { BonusInfos = [BonusTables.Of(BonusStaticType.EventDamage, 1f), BonusTables.Of(BonusStaticType.CashBonus, 1f)] });

        Assert.Equal(0, Store.GetLevel(BonusStaticType.EventDamage));
        Assert.Equal(2, Store.GetLevel(BonusStaticType.CashBonus));
    }

    /// <summary>
    /// Four values make levels 0 to 3. A saved level of 7 lies past the end, so it reads record 3
    /// with effect 2 and counts as the top level.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1f, false)]
    [InlineData(2, 2, 1.5f, false)]
    [InlineData(3, 3, 2f, true)]
    [InlineData(7, 3, 2f, true)]
    public void TheBoughtLevelReadsItsRecordOrTheLastOne(int saved, int record, float effect, bool max)
    {
        BonusTables.Install(registry, BonusTables.Of(BonusStaticType.EventDamage, 1f, 1.2f, 1.5f, 2f));
        Store.SetLevelBonus(BonusStaticType.EventDamage, saved);

        Assert.Equal(record, registry.GetInfoLevelBonus(BonusStaticType.EventDamage)!.Lvl);
        Assert.Equal(effect, registry.GetEffectBonus(BonusStaticType.EventDamage));
        Assert.Equal(max, registry.IsMaxLevelBonus(BonusStaticType.EventDamage));
    }

    [Fact]
    public void ABonusWithoutTableOrRunTimeBonusAnswersNothing()
    {
        // Without a table there is no record, yet the bonus counts as being at its top level, so a
        // caller cannot read "not at the top" as "has no table".
        Assert.Null(registry.GetInfoLevelBonus(BonusStaticType.CashBonus));
        Assert.True(registry.IsMaxLevelBonus(BonusStaticType.CashBonus));

        // The menu builds the tables but no run-time bonuses, so its effects read 0.
        registry.Init(new BonusStaticsConfig { BonusInfos = [BonusTables.Of(BonusStaticType.CashBonus, 3f)] });
        Assert.Equal(0f, registry.GetEffectBonus(BonusStaticType.CashBonus));
        // The same table answers 3 only once the run-time bonuses exist.
        registry.CreateBonuses();
        Assert.Equal(3f, registry.GetEffectBonus(BonusStaticType.CashBonus));
        Assert.Equal(0f, registry.GetEffectBonus(BonusStaticType.ProjectileDamage));
        Assert.Null(registry.GetInfoLevelBonus(BonusStaticType.ProjectileDamage));
    }

    /// <summary>
    /// The registry passes 0.5 on unchanged; the floor of one shows only in the day's payout, where
    /// RewardControllerTests expects small factors to pay as 1.
    /// </summary>
    [Fact]
    public void ACashFactorBelowOneIsAnsweredAsItStands()
    {
        BonusTables.Install(registry, BonusTables.Of(BonusStaticType.CashBonus, 0.5f));

        Assert.Equal(0.5f, registry.GetEffectBonus(BonusStaticType.CashBonus));
    }

    [Fact]
    public void TwoTablesOfOneKindShareTheFirstTablesLevelsAndEffect()
    {
        BonusStaticConfig first = BonusTables.Of(BonusStaticType.EventDamage, 1f, 4f);
        // The tables differ only at level 1, 4 against 9, so the effect shows which one was used.
        BonusTables.Install(registry, first, BonusTables.Of(BonusStaticType.EventDamage, 1f, 9f));
        Store.SetLevelBonus(BonusStaticType.EventDamage, 1);

        Assert.Same(first, registry.GetConfigBonus(BonusStaticType.EventDamage));
        Assert.Equal(4f, registry.GetEffectBonus(BonusStaticType.EventDamage));
        // The second table still gets a run-time bonus, though lookups by kind do not reach it.
        Assert.Equal(2, registry.Bonuses.Count);
    }

    /// <summary>
    /// A bonus refuses a table of another kind with an exception.
    /// </summary>
    [Fact]
    public void AKindTakesOnlyItsOwnConfiguration()
    {
        var bonus = new EventDamageBonus();

        Assert.Throws<ArgumentException>(() => bonus.Init(BonusTables.Of(BonusStaticType.CashBonus, 1f)));
    }
}
