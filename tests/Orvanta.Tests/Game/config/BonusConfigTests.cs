/*
 * Checks the shipped permanent bonuses in two passes, each loading the configuration on its own
 * test host. The first compares the list with the enum and the Kinds map, then looks up icons and
 * translated texts. The second builds each bonus and its level table and walks both together,
 * since the effect comes from the bonus and the price from the level row.
 */
using System.Xml.Linq;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Config;

public sealed class BonusConfigTests
{
    private static readonly string[] Languages = ["EN", "RU", "DE", "ES", "PT", "FR"];

    /// <summary>
    /// Expected configuration class for each bonus type. A bonus type added to the enum needs an
    /// entry here, or the lookup throws and the test fails.
    /// </summary>
    private static readonly Dictionary<BonusStaticType, Type> Kinds = new()
    {
        [BonusStaticType.ProtectionMissiles] = typeof(ProtectionMissilesConfig),
        [BonusStaticType.ProjectileDamage] = typeof(ProjectileDamageConfig),
        [BonusStaticType.EventDamage] = typeof(EventDamageConfig),
        [BonusStaticType.EventDurations] = typeof(EventDurationsConfig),
        [BonusStaticType.ShieldPenetration] = typeof(ShieldPenetrationConfig),
        [BonusStaticType.CashBonus] = typeof(CashBonusConfig),
    };

    [Fact]
    public void EachBonusIsShippedOnceWithItsKindAPaintedIconAndTextsInEveryLanguage()
    {
        using var host = new TestHost();
        XElement texts = XDocument.Load(Path.Combine(AppContext.BaseDirectory, "assets", "Resources", "Localization.xml")).Root!;

        BonusStaticsConfig config = BonusStaticsConfigLoader.Load(host.Runtime.Resources, host.Log);

        Assert.Empty(host.Log.Errors);
        Assert.Equal(Enum.GetValues<BonusStaticType>(), config.BonusInfos.Select(info => info.bonusType));
        Assert.All(config.BonusInfos, info =>
        {
            // IsType demands the exact class, so a derived or merely related configuration does
            // not pass.
            Assert.IsType(Kinds[info.bonusType], info);
            Assert.NotNull(Icons.Find(info.icon));
            foreach (string key in new[] { info.KeyName, info.KeyDescription })
            {
                XElement? text = texts.Element(key);
                Assert.True(text is not null, $"No texts for '{key}'.");
                Assert.All(Languages, language => Assert.False(string.IsNullOrWhiteSpace((string?)text.Attribute(language)), $"'{key}' has no {language} text."));
            }
        });
    }

    // Level 0 leaves the game as it is; each later level is worth more and its step costs more.
    [Fact]
    public void EveryTableRunsFromANeutralLevelZeroWithRisingValuesAndPrices()
    {
        using var host = new TestHost();
        BonusStaticsConfig config = BonusStaticsConfigLoader.Load(host.Runtime.Resources, host.Log);

        Assert.All(config.BonusInfos, info =>
        {
            List<BonusStaticLevel> levels = info.CreateLevel();
            BonusStatic bonus = info.CreateBonus();
            Assert.True(levels.Count > 1, $"{info.bonusType} has no level to buy.");
            // Level numbers must equal list positions, which is what lets the loops below use one
            // index for both the row and the effect.
            Assert.Equal(Enumerable.Range(0, levels.Count), levels.Select(level => level.Lvl));
            // These two bonuses are probabilities: they start at 0 and may not pass 1. The others
            // are factors, for which 1 is neutral and no upper bound is set.
            bool chance = info.bonusType is BonusStaticType.ProtectionMissiles or BonusStaticType.ShieldPenetration;
            Assert.Equal(chance ? 0f : 1f, bonus.GetEffectBonus(0));
            for (int level = 1; level < levels.Count; level++)
            {
                Assert.True(bonus.GetEffectBonus(level) > bonus.GetEffectBonus(level - 1), $"{info.bonusType} level {level} is worth no more.");
                Assert.InRange(bonus.GetEffectBonus(level), 0f, chance ? 1f : float.MaxValue);
            }

            // The last row is left out because no level follows it to be bought. With four rows,
            // the prices of rows 1 and 2 are compared with the row before, and row 3 is not looked
            // at.
            for (int level = 1; level < levels.Count - 1; level++)
            {
                Assert.True(levels[level].CostUpgrade > levels[level - 1].CostUpgrade, $"{info.bonusType} level {level} costs no more.");
            }

            // Together with the rising prices above, a positive first price makes every price but
            // the last row's positive.
            Assert.True(levels[0].CostUpgrade > 0);
        });
    }
}
