/*
 * Pins down the JSON text that SavedJson writes for a record and what reading that text back does
 * to the record's fields. Sample carries the broad cases: its members mix kinds that are saved
 * with kinds that are left out, and its initial values differ from type defaults so that a kept
 * value can be told from a reset one. Deserialize builds a new record and fills it, while Populate
 * fills the one it is given; both leave a field alone when the JSON has no usable value for it.
 * Numbers and Day cover number formatting and nesting depth. SampleJson and CreateSample describe
 * the same values and have to change together.
 */
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Serialization;

public sealed class SavedJsonTests
{
    /// <summary>
    /// The key secret follows version because base class fields come before those of Sample. The
    /// total is -(2^53 + 1), which a double cannot hold, so a reader that went through double would
    /// return a neighbouring number and fail.
    /// </summary>
    private const string SampleJson =
        "{\"version\":1,\"secret\":2,\"name\":\"Ünï \\\"q\\\"\",\"ratio\":0.1,\"total\":-9007199254740993,\"mood\":212,"
        + "\"flag\":true,\"scores\":[1,2],\"tags\":[\"a\"],\"points\":[{\"x\":3,\"y\":4}],\"child\":{\"level\":5}}";

    private enum Mood
    {
        /// <summary>
        /// Moods are saved as numbers: Happy is 1, and 212 has no name here yet still has to
        /// survive the round trip.
        /// </summary>
        Calm,
        Happy,
    }

    [Fact]
    public void ARecordIsWrittenCompactlyBaseFirstInDeclarationOrder()
    {
        Assert.Equal(SampleJson, SavedJson.Serialize(CreateSample()));
    }

    [Fact]
    public void AWrittenRecordReadsBackWithEveryField()
    {
        Sample read = SavedJson.Deserialize<Sample>(SavedJson.Serialize(CreateSample()));

        Assert.Equal(1, read.version);
        Assert.Equal(2, read.Secret);
        Assert.Equal("Ünï \"q\"", read.name);
        Assert.Equal(0.1f, read.ratio);
        Assert.Equal(-9007199254740993L, read.total);
        Assert.Equal((Mood)212, read.mood);
        Assert.True(read.flag);
        Assert.Equal([1, 2], read.scores);
        Assert.Equal(["a"], read.tags);
        Assert.Equal([new Point { x = 3, y = 4 }], read.points);
        Assert.Equal(5, read.child.level);
        // CreateSample sets Count to 6 and skipped to 8, so zeros here show that neither value
        // travelled through the JSON.
        Assert.Equal(0, read.Count);
        Assert.Equal(0, read.skipped);
    }

    [Fact]
    public void KeysTheJsonDoesNotHoldKeepTheConstructorValues()
    {
        Sample read = SavedJson.Deserialize<Sample>("{\"version\":4,\"child\":{}}");

        Assert.Equal(4, read.version);
        Assert.Equal("unnamed", read.name);
        Assert.Equal([7], read.scores);
        // The level is 4, not Child.DefaultLevel (3): an empty object fills the child that
        // Sample's initializer made and does not replace it with a new one.
        Assert.Equal(4, read.child.level);
    }

    [Fact]
    public void UnknownKeysAreSkippedWithTheirWholeValue()
    {
        // The skipped values hold keys that also name real fields (version 99, level 8). A reader
        // that lost track of nesting would let them overwrite the 3 and the 6. Count is a
        // property, so its key is unknown too.
        Sample read = SavedJson.Deserialize<Sample>(
            "{\"extra\":{\"version\":99,\"list\":[1,{\"a\":[]}]},\"version\":3,\"more\":[[{\"x\":null}],\"s\"],"
            + "\"child\":{\"unknown\":{\"level\":8},\"level\":6},\"Count\":5}");

        Assert.Equal(3, read.version);
        Assert.Equal(6, read.child.level);
        Assert.Equal(0, read.Count);
    }

    [Fact]
    public void NullsAreWrittenAsEmptyValuesAndAFreshRecord()
    {
        var sample = new Sample { name = null!, scores = null!, tags = null!, points = null!, child = null! };

        string json = SavedJson.Serialize(sample);

        Assert.Contains("\"name\":\"\"", json, StringComparison.Ordinal);
        // A null child is written as a newly constructed Child, hence level 3 and not the 4 that
        // Sample gives its own child.
        Assert.Contains("\"scores\":[],\"tags\":[],\"points\":[],\"child\":{\"level\":3}}", json, StringComparison.Ordinal);
    }

    [Fact]
    public void JsonNullsKeepTheFreshValuesLikeMissingKeys()
    {
        Sample read = SavedJson.Deserialize<Sample>(
            "{\"name\":null,\"scores\":null,\"tags\":[null],\"points\":null,\"child\":null}");

        Assert.Equal("unnamed", read.name);
        Assert.Equal([7], read.scores);
        // A null list item has no earlier value to fall back on, so it becomes an empty string and
        // the list keeps its length.
        Assert.Equal([""], read.tags);
        Assert.Empty(read.points);
        Assert.Equal(4, read.child.level);
    }

    [Fact]
    public void JsonNullsForFieldsThatHoldNothingReadAsEmptyValuesAndAFreshRecord()
    {
        // The fields are cleared first, so a JSON null finds no value to keep and has to produce
        // an empty one.
        var sample = new Sample { name = null!, scores = null!, points = null!, child = null! };

        SavedJson.Populate("{\"name\":null,\"scores\":null,\"points\":null,\"child\":null}", sample);

        Assert.Equal("", sample.name);
        Assert.Empty(sample.scores);
        Assert.Empty(sample.points);
        Assert.Equal(Child.DefaultLevel, sample.child.level);
    }

    [Fact]
    public void PopulateOverwritesOnlyTheFieldsTheJsonHolds()
    {
        Sample sample = CreateSample();
        // The reference is taken before Populate so that the check below can prove the nested
        // record was filled in place; code holding the child sees level 9.
        Child child = sample.child;

        SavedJson.Populate("{\"secret\":8,\"mood\":1,\"child\":{\"level\":9}}", sample);

        Assert.Equal(8, sample.Secret);
        Assert.Equal(Mood.Happy, sample.mood);
        Assert.Same(child, sample.child);
        Assert.Equal(9, child.level);
        Assert.Equal("Ünï \"q\"", sample.name);
    }

    [Theory]
    [InlineData(0.1f, 0.1d, long.MinValue, "0.1", "0.1")]
    [InlineData(1f, 1d, long.MaxValue, "1", "1")]
    [InlineData(-0f, -0d, 0L, "-0", "-0")]
    [InlineData(float.MaxValue, double.MaxValue, 1L, "3.4028235E+38", "1.7976931348623157E+308")]
    [InlineData(float.Epsilon, double.Epsilon, -1L, "1E-45", "5E-324")]
    public void NumbersAreWrittenShortestAndReadBackExactly(float single, double real, long whole, string singleText, string realText)
    {
        var numbers = new Numbers { single = single, real = real, whole = whole };

        string json = SavedJson.Serialize(numbers);
        Numbers read = SavedJson.Deserialize<Numbers>(json);

        Assert.Equal(FormattableString.Invariant($"{{\"single\":{singleText},\"real\":{realText},\"whole\":{whole}}}"), json);
        // Bits are compared because 0 and -0 count as equal, so an ordinary comparison would miss
        // a lost sign.
        Assert.Equal(BitConverter.SingleToInt32Bits(single), BitConverter.SingleToInt32Bits(read.single));
        Assert.Equal(BitConverter.DoubleToInt64Bits(real), BitConverter.DoubleToInt64Bits(read.real));
        Assert.Equal(whole, read.whole);
    }

    [Fact]
    public void NonFiniteNumbersAreWrittenAsZero()
    {
        var numbers = new Numbers { single = float.NaN, real = double.NegativeInfinity };

        // JSON has no notation for NaN or infinity, so a zero keeps the output readable.
        Assert.Equal("{\"single\":0,\"real\":0,\"whole\":0}", SavedJson.Serialize(numbers));
    }

    [Fact]
    public void NestingStopsAtTheDepthLimit()
    {
        // Each new day wraps the one before it, so day 15 is the outermost record and day 1 the
        // deepest.
        Day day = new() { number = 1 };
        for (int number = 2; number <= 15; number++)
        {
            day = new Day { number = number, previous = day };
        }

        Day read = SavedJson.Deserialize<Day>(SavedJson.Serialize(day));

        List<int> numbers = [];
        for (Day? current = read; current is not null; current = current.previous)
        {
            numbers.Add(current.number);
        }

        // The root does not count towards the limit, hence MaxDepth + 1 records. The list starts
        // at 15, so the range 5 to 15 matches only while MaxDepth is 10; days 4 to 1 are cut off.
        // Changing the limit means changing the 5.
        Assert.Equal(Enumerable.Range(5, SavedJson.MaxDepth + 1).Reverse(), numbers);
    }

    [Fact]
    public void ANullSelfReferenceIsFilledWithFreshRecordsUpToTheLimit()
    {
        // A null record is written as a fresh one, whose own previous is null again, so only the
        // depth limit ends the chain. The innermost record leaves out the previous key altogether.
        string json = SavedJson.Serialize(new Day { number = 1 });

        Assert.Equal(
            "{\"number\":1,\"previous\":" + string.Concat(Enumerable.Repeat("{\"number\":0,\"previous\":", SavedJson.MaxDepth - 1))
            + "{\"number\":0}" + new string('}', SavedJson.MaxDepth),
            json);
    }

    /// <summary>
    /// The rows are of two kinds: text whose root is not one complete object, and an object in
    /// which a list or record field gets the wrong kind of container. Null is refused as the root
    /// although it is accepted for a field.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("{\"version\":1")]
    [InlineData("not json")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("{\"scores\":{}}")]
    [InlineData("{\"points\":[[1]]}")]
    [InlineData("{\"child\":[]}")]
    public void MalformedOrMisshapenJsonThrowsSavedJsonException(string json)
    {
        Assert.Throws<SavedJsonException>(() => SavedJson.Deserialize<Sample>(json));
        Assert.Throws<SavedJsonException>(() => SavedJson.Populate(json, new Sample()));
    }

    // These rows threw once; a scalar that does not fit now keeps the field's value and the rest still loads.
    [Theory]
    [InlineData("{\"version\":\"3\"}")]
    [InlineData("{\"version\":1.5}")]
    [InlineData("{\"version\":3000000000}")]
    [InlineData("{\"version\":null}")]
    [InlineData("{\"total\":1e30}")]
    [InlineData("{\"ratio\":1e39}")]
    [InlineData("{\"ratio\":{}}")]
    [InlineData("{\"flag\":1}")]
    [InlineData("{\"name\":5}")]
    [InlineData("{\"mood\":\"Happy\"}")]
    [InlineData("{\"mood\":3000000000}")]
    [InlineData("{\"child\":{\"level\":true}}")]
    public void AScalarThatDoesNotFitKeepsTheFieldsValue(string json)
    {
        Sample filled = CreateSample();
        // Taken before Populate, so the last check compares all saved fields and not just the one
        // named in the row. Among the rows, 3000000000 is above int.MaxValue, 1e39 is above
        // float.MaxValue, and 1.5 must not be rounded into version.
        string filledJson = SavedJson.Serialize(filled);

        Sample read = SavedJson.Deserialize<Sample>(json);
        SavedJson.Populate(json, filled);

        Assert.Equal(SavedJson.Serialize(new Sample()), SavedJson.Serialize(read));
        Assert.Equal(filledJson, SavedJson.Serialize(filled));
    }

    [Fact]
    public void AListItemThatDoesNotFitTakesTheDefaultOfItsType()
    {
        Sample read = SavedJson.Deserialize<Sample>("{\"scores\":[1,\"2\",3.5,4],\"tags\":[\"a\",1],\"version\":9}");

        // Items that do not fit still take up their place: four go in and four come out, with 0
        // for "2" and for 3.5. The version key after the lists is read as usual.
        Assert.Equal([1, 0, 0, 4], read.scores);
        Assert.Equal(["a", ""], read.tags);
        Assert.Equal(9, read.version);
    }

    [Fact]
    public void ValuesThatAreNotRecordsAreRefused()
    {
        Assert.Throws<ArgumentException>(() => SavedJson.Serialize(5));
        Assert.Throws<ArgumentException>(() => SavedJson.Serialize(new List<int>()));
        // A struct such as Point can be a list item but is refused as the target itself.
        Assert.Throws<ArgumentException>(() => SavedJson.Populate("{}", new Point()));
    }

    /// <summary>
    /// Holds the values that SampleJson spells out. Count, Tagged and skipped are set as well, to
    /// values other than zero, so that they would show up in the text if they were ever written.
    /// </summary>
    private static Sample CreateSample()
    {
        var sample = new Sample
        {
            version = 1,
            Secret = 2,
            name = "Ünï \"q\"",
            ratio = 0.1f,
            total = -9007199254740993L,
            mood = (Mood)212,
            flag = true,
            scores = [1, 2],
            tags = ["a"],
            points = [new Point { x = 3, y = 4 }],
            child = Child.WithLevel(5),
            Count = 6,
            Tagged = 7,
            skipped = 8,
        };
        return sample;
    }

    private class SampleBase
    {
        public int version;

        /// <summary>
        /// Marks a private field for saving; it appears in the JSON under the field's own name.
        /// </summary>
        [Saved]
        private int secret;

        public int Secret
        {
            get => secret;
            set => secret = value;
        }
    }

    /// <summary>
    /// The order of the saved fields here is the order of the keys in SampleJson, so moving a field
    /// breaks the exact text comparison. The static, readonly and NonSerialized fields and both
    /// properties are absent from that text.
    /// </summary>
    private sealed class Sample : SampleBase
    {
        public static int shared = 11;

        public readonly int fixedValue = 12;

        public string name = "unnamed";
        public float ratio;
        public long total;
        public Mood mood;
        public bool flag;

        [NonSerialized]
        public int skipped;

        /// <summary>
        /// Starts with an item so that tests can tell replacing from appending: reading [1,2] must
        /// give exactly that, not 7, 1, 2.
        /// </summary>
        public List<int> scores = [7];
        public string[] tags = [];
        public Point[] points = [];
        /// <summary>
        /// Level 4 differs from DefaultLevel, which lets a test tell this child from one that
        /// SavedJson constructed itself.
        /// </summary>
        public Child child = Child.WithLevel(4);

        public int Count { get; set; }

        /// <summary>
        /// The attribute lands on the property's backing field, and the expected text still has no
        /// entry for it.
        /// </summary>
        [field: Saved]
        public int Tagged { get; set; }
    }

    private sealed class Child
    {
        public const int DefaultLevel = 3;

        public int level = DefaultLevel;

        /// <summary>
        /// Being private, it makes the tests cover records that SavedJson can create only through a
        /// constructor that is not public.
        /// </summary>
        private Child()
        {
        }

        public static Child WithLevel(int level) => new() { level = level };
    }

    private struct Point
    {
        public int x;
        public int y;
    }

    private sealed class Numbers
    {
        public float single;
        public double real;
        public long whole;
    }

    private sealed class Day
    {
        public int number;
        public Day? previous;
    }
}
