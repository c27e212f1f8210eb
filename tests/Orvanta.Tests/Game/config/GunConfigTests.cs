/*
 * Loads the shipped gun levels through the game's loader and checks their numbering, titles and
 * values, and that a missing file gives an empty table with one logged error.
 */
using System.Xml.Linq;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Config;

public sealed class GunConfigTests
{
    [Fact]
    public void TheShippedGunLevelsRunFromOneUpWithTitledRowsThatKillAndRegenerate()
    {
        using var host = new TestHost();
        XElement texts = XDocument.Load(Path.Combine(AppContext.BaseDirectory, "assets", "Resources", "Localization.xml")).Root!;

        GunInfoConfig config = GunInfoConfigLoader.Load(host.Runtime.Resources, host.Log);

        Assert.Empty(host.Log.Errors);
        Assert.True(config.LvlGun.Length > 1);
        // Gun levels count from 1, so the row at index 0 must be level 1 and no number may be
        // skipped or repeated.
        Assert.Equal(Enumerable.Range(1, config.LvlGun.Length), config.LvlGun.Select(row => row.Lvl));
        Assert.All(config.LvlGun, row =>
        {
            Assert.NotNull(texts.Element(row.keyTitle));
            Assert.True(row.TimeActivate > 0f);
            // Using the maximum as the upper bound also proves that the minimum does not exceed
            // it.
            Assert.InRange(row.DeathPopulationMin, 1_000, row.DeathPopulationMax);
            Assert.True(row.BasicCountBullet > 0 && row.BasicCostUpgrade > 0);
        });
        // The first row is exempt from a price; from the second on, each must cost something.
        Assert.All(config.LvlGun.Skip(1), row => Assert.True(row.CostUpgrade > 0));
    }

    [Fact]
    public void AMissingFileGivesNoLevelsAndAnError()
    {
        using var host = new TestHost();

        Assert.Empty(GunInfoConfigLoader.Load(host.Runtime.Resources, host.Log, "config/none.json").LvlGun);
        Assert.Single(host.Log.Errors);
    }
}
