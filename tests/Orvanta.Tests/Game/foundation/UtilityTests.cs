/*
 * Exercises small helpers against fixed expectations: a seeded shuffle that works in place, the
 * platform's version text, and Base64 over UTF-8 text. Each test builds its own inputs, so no
 * state passes between them. The shuffle takes its random source from the caller, which is what
 * lets the tests repeat an order exactly.
 */
using Helpers;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation;

public sealed class UtilityTests
{
    [Fact]
    public void AShuffleKeepsTheElementsAndRepeatsForTheSameSeed()
    {
        int[] array = [.. Enumerable.Range(0, 20)];
        List<int> list = [.. Enumerable.Range(0, 20)];
        int[] again = [.. Enumerable.Range(0, 20)];

        UtilityDG.Shuffle(new SeededRandom(7), array);
        UtilityDG.Shuffle(new SeededRandom(7), list);
        UtilityDG.Shuffle(new SeededRandom(7), again);

        Assert.Equal(Enumerable.Range(0, 20), array.Order());
        // A shuffle may by chance return the input order, so this check depends on the seed;
        // another seed could in principle break it.
        Assert.NotEqual(Enumerable.Range(0, 20), array);
        Assert.Equal(array, list);
        Assert.Equal(array, again);
    }

    [Fact]
    public void EveryOrderCanComeUp()
    {
        // One generator serves all the rounds, since a new one with the same seed would repeat a
        // single order. Three letters have 3 x 2 x 1 = 6 orders, hence the six distinct strings
        // expected.
        var random = new SeededRandom(3);
        HashSet<string> seen = [];
        for (int round = 0; round < 600; round++)
        {
            char[] letters = ['a', 'b', 'c'];
            UtilityDG.Shuffle(random, letters);
            seen.Add(new string(letters));
        }

        Assert.Equal(6, seen.Count);
    }

    [Fact]
    public void ShortListsStayAsTheyAre()
    {
        List<string> one = ["only"];
        string[] none = [];

        UtilityDG.Shuffle(new SeededRandom(1), one);
        UtilityDG.Shuffle(new SeededRandom(1), none);

        Assert.Equal(["only"], one);
    }

    [Theory]
    [InlineData(false, "1.2.3")]
    [InlineData(true, "test_1.2.3")]
    public void TheVersionTextMarksADevelopmentBuild(bool isDebug, string expected)
    {
        var platform = new HeadlessPlatform { Version = "1.2.3", IsDebug = isDebug };

        Assert.Equal(expected, platform.version);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("f", "Zg==")]
    [InlineData("fo", "Zm8=")]
    [InlineData("foobar", "Zm9vYmFy")]
    [InlineData("é", "w6k=")]
    [InlineData("Привет, 世界 🌍", "0J/RgNC40LLQtdGCLCDkuJbnlYwg8J+MjQ==")]
    public void Base64IsStandardAndRoundTrips(string text, string encoded)
    {
        Assert.Equal(encoded, Base64.Encode(text));
        Assert.Equal(text, Base64.Decode(encoded));
    }

    /// <summary>
    /// The first text is refused for its characters. The second has the form of Base64, so there it
    /// is the UTF-8 step that has to refuse.
    /// </summary>
    [Theory]
    [InlineData("not base64!")]
    [InlineData("/w==")]
    public void Base64RefusesWhatIsNotBase64OfUtf8(string data) =>
        Assert.Throws<FormatException>(() => Base64.Decode(data));
}
