using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Economy;

public sealed class WeightedRollTests
{
    [Fact]
    public void WeightsBecomeSharesOfAHundredWithRisingOffsets()
    {
        RandomInfo[] entries = Entries("1,1,2");

        WeightedRoll.Roll(entries, new FixedDraw(0f));

        Assert.Equal([25f, 25f, 50f], entries.Select(e => e.originalChance));
        Assert.Equal([25f, 50f, 100f], entries.Select(e => e.chanceOffset));
    }

    [Theory]
    [InlineData("1,1,2", 0f, 0)]
    [InlineData("1,1,2", 0.25f, 0)]
    [InlineData("1,1,2", 0.2501f, 1)]
    [InlineData("1,1,2", 0.5f, 1)]
    [InlineData("1,1,2", 0.5001f, 2)]
    [InlineData("1,1,2", 1f, 2)]
    [InlineData("3", 0.7f, 0)]
    public void TheDrawTakesTheFirstEntryWhoseOffsetReachesIt(string weights, float draw, int chosen) =>
        Assert.Equal(chosen, WeightedRoll.Roll(Entries(weights), new FixedDraw(draw)).id);

    // A weight of 0 or below never wins while another entry weighs something, whatever the draw and however the
    // offsets round; with nothing weighed at all, the last entry is taken.
    [Theory]
    [InlineData("0,1", 0f, 1)]
    [InlineData("0,0,1", 0f, 2)]
    [InlineData("-1,2", 0f, 1)]
    [InlineData("2,-5,1", 0.6667f, 2)]
    [InlineData("2,0", 1f, 0)]
    [InlineData("1,1,7,0", 1f, 2)]
    [InlineData("1,0,-3", 1f, 0)]
    [InlineData("0,0,0", 0f, 2)]
    [InlineData("0,0,0", 1f, 2)]
    [InlineData("-1,-2", 0.5f, 1)]
    public void AnEntryWeighingNothingIsTakenOnlyWhenNothingWeighsAnything(string weights, float draw, int chosen)
    {
        RandomInfo[] entries = Entries(weights);

        Assert.Equal(chosen, WeightedRoll.Roll(entries, new FixedDraw(draw)).id);
        Assert.All(entries, e => Assert.True(e.originalChance >= 0f, $"Entry {e.id} kept the weight {e.originalChance}."));
    }

    [Fact]
    public void ARollOfNoEntriesIsRefused() =>
        Assert.Throws<ArgumentException>(() => WeightedRoll.Roll([], new FixedDraw(0.5f)));

    // Built as the tables build them: one entry per row, the id its index, weight and offset both the row's chance.
    private static RandomInfo[] Entries(string weights) =>
        [.. weights.Split(',').Select((w, i) => new RandomInfo(i, float.Parse(w, System.Globalization.CultureInfo.InvariantCulture), float.Parse(w, System.Globalization.CultureInfo.InvariantCulture)))];

    private sealed class FixedDraw(float value) : IRandom
    {
        public float Value => value;

        public int Range(int min, int max) => throw new NotSupportedException();

        public float Range(float min, float max) => throw new NotSupportedException();
    }
}
