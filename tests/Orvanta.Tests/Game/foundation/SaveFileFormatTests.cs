/*
 * Checks the save file's text form, Base64 over compact JSON, from a whole profile to damaged
 * input. CreateFilledProfile uses reflection to give the saved fields values unlike a fresh
 * record's, so a field lost in the round trip changes the text. Encoding is tried both through
 * SaveFileFormat and through a SaveEncoder kept across saves, and the two must agree. Decoding has
 * two outcomes: text that is no profile gives false and null, while a readable profile with bad
 * entries gets fresh values in their place.
 */
using System.Collections;
using System.Reflection;
using System.Text;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation;

public sealed class SaveFileFormatTests
{
    /// <summary>
    /// The 250 ms are there so that a stored moment cut to whole seconds would not compare equal.
    /// </summary>
    private static readonly DateTime Moment = new(2031, 7, 14, 18, 5, 9, 250, DateTimeKind.Local);

    [Fact]
    public void AFilledProfileRoundTripsFieldForFieldThroughTheFileText()
    {
        GameData profile = CreateFilledProfile();
        string text = SaveFileFormat.Encode(profile);

        Assert.True(SaveFileFormat.TryDecode(text, out GameData? read));

        Assert.Equal(SavedJson.Serialize(profile), Encoding.UTF8.GetString(Convert.FromBase64String(text)));
        // Encoding the read profile again compares the whole record at once: a field that the
        // decoder dropped would carry its fresh value and alter the text.
        Assert.Equal(text, SaveFileFormat.Encode(read));
        // Equal texts cannot reveal a field that the encoder itself leaves out, so a few values
        // are also read directly.
        PlayerData player = read.PlayerData;
        Assert.Equal(TypeBoxEnum.Gold, player.BoxDates[0].typeBox);
        Assert.Equal(Moment.AddSeconds(14400), DateValue.ToDate(player.BoxDates[0].timeOpen));
        Assert.Equal(Moment, DateValue.ToDate(player.CurrentDate));
        Assert.Equal(DateValue.ToText(Moment.AddDays(1)), player.dailyReward.NextDaySession);
        Assert.Equal(ItemsEnum.ItemIncreaseMortality11, player.ItemSaveInfos[1].item);
        DayInfoParameters day = read.VardeluneData.lastDayInfo;
        Assert.Equal([3, 2, 1], [day.id, day.lastDay!.id, day.lastDay.lastDay!.id]);
        // 250 was written past the setter and must come back unchanged.
        Assert.Equal(250f, day.lastDay.Education);
    }

    // One encoder writes every save of a session into the same buffers: a smaller profile after a larger one must
    // leave nothing of the larger behind.
    [Fact]
    public void AnEncoderKeptAcrossSavesWritesEachProfileWhole()
    {
        var encoder = new SaveEncoder();
        GameData large = CreateFilledProfile();
        var small = new GameData();
        // The result is ignored; this call only fills the buffers with a text longer than the next
        // one.
        encoder.Encode(large);

        string text = Encoding.ASCII.GetString(encoder.Encode(small));

        Assert.Equal(SaveFileFormat.Encode(small), text);
        // Going back to the large profile shows that the small save did not harm the buffers
        // either.
        Assert.Equal(SaveFileFormat.Encode(large), Encoding.ASCII.GetString(encoder.Encode(large)));
    }

    [Fact]
    public void TheFileTextIsStandardBase64OfCompactJson()
    {
        string text = SaveFileFormat.Encode(new GameData());

        Assert.Matches("^[A-Za-z0-9+/]*={0,2}$", text);
        Assert.Equal(0, text.Length % 4);
        // The start of the JSON fixes the field order and the absence of spaces.
        Assert.StartsWith("{\"Version\":\"1.0\",\"SoundValue\":", Encoding.UTF8.GetString(Convert.FromBase64String(text)), StringComparison.Ordinal);
    }

    [Fact]
    public void AThousandDayChainIsCutAtTheNestingLimitAndKeepsThePreviousDay()
    {
        GameData profile = new();
        DayInfoParameters day = new() { id = 0 };
        // Each new day takes the one before as its lastDay, so day 1000 ends up outermost with a
        // chain of 1000 days behind it.
        for (int id = 1; id <= 1000; id++)
        {
            day = new DayInfoParameters(id * 10L, 0.5f, id, id + 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23)
            {
                id = id,
                lastDay = day,
            };
        }

        profile.VardeluneData.lastDayInfo = day;

        Assert.True(SaveFileFormat.TryDecode(SaveFileFormat.Encode(profile), out GameData? read));

        List<int> ids = [];
        // The walk runs from the newest day back, so the ids fall from 1000 to 992, nine records
        // in all.
        for (DayInfoParameters? current = read.VardeluneData.lastDayInfo; current is not null; current = current.lastDay)
        {
            ids.Add(current.id);
        }

        // The run's last day sits two records below the root, so the limit keeps it and eight days before it.
        Assert.Equal(Enumerable.Range(992, 9).Reverse(), ids);
        DayInfoParameters previous = read.VardeluneData.lastDayInfo.lastDay!;
        // Behind day 999 the read chain is shorter than the one built above, so the two days are
        // compared through their copies.
        Assert.Equal(SavedJson.Serialize(day.lastDay!.Copy()), SavedJson.Serialize(previous.Copy()));
        // Day 999 was built with 999 × 10, 999 and 999 + 1.
        Assert.Equal((9990L, 999L, 1000L), (previous.Population, previous.Fertility, previous.Mortality));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not base64!")]
    [InlineData("e30")]
    [InlineData("bm90IGpzb24=")]
    [InlineData("WzEsMl0=")]
    [InlineData("bnVsbA==")]
    [InlineData("/w==")]
    [InlineData("eyJQbGF5ZXJEYXRhIjpbXX0=")]
    public void TextThatIsNoProfileDecodesToFalse(string? text)
    {
        // On failure the out value must be null, so no half-read profile reaches the caller.
        Assert.False(SaveFileFormat.TryDecode(text, out GameData? data));
        Assert.Null(data);
    }

    [Fact]
    public void MissingUnknownNullAndDamagedEntriesReadAsFreshValues()
    {
        // Nearly every entry is bad in its own way: null, unknown, of the wrong type, a fraction
        // for a whole number, or too large. Good entries such as HardMoney stand among them to
        // show that one bad neighbour does not spoil the rest.
        const string json =
            "{\"Version\":null,\"SoundValue\":\"loud\",\"Extra\":{\"a\":[1]},\"PlayerData\":{\"HardMoney\":12,"
            + "\"CurrentDate\":1.5,\"UnlockPlanetTypes\":null,\"BoxDates\":null,\"dailyReward\":null,\"idSale\":1e40,"
            + "\"LvlGun\":\"7\",\"timerLucky\":99999999999999999999,\"BonusDates\":[null,{\"Lvl\":4}]},"
            + "\"VardeluneData\":{\"DefenseStateData\":null,\"lastDayInfo\":{\"id\":5,\"lastDay\":null,\"health\":{}},"
            + "\"populationList\":[3,\"x\",4],\"TypePlanet\":2}}";
        // The fresh CurrentDate and timerLucky come from the clock, so they can only be checked to
        // lie between this moment and the end of the read, the timer 3600 s later.
        DateTime before = DateTime.Now;

        Assert.True(SaveFileFormat.TryDecode(Convert.ToBase64String(Encoding.UTF8.GetBytes(json)), out GameData? read));

        var fresh = new GameData();
        Assert.Equal("1.0", read.Version);
        Assert.Equal(1f, read.SoundValue);
        PlayerData player = read.PlayerData;
        Assert.Equal(12, player.HardMoney);
        Assert.InRange(DateValue.ToDate(player.CurrentDate), before, DateTime.Now);
        Assert.Equal([NamePlanet.Earth], player.UnlockPlanetTypes);
        Assert.Equal(fresh.PlayerData.BoxDates.Skip(1).Select(SavedJson.Serialize), player.BoxDates.Skip(1).Select(SavedJson.Serialize));
        Assert.Equal(TypeBoxEnum.Gold, player.BoxDates[0].typeBox);
        Assert.Equal(0, player.dailyReward.day);
        // 1e40 is out of range and "7" is text, not a number, so both fields keep their fresh
        // values of −1 and 1.
        Assert.Equal((-1, 1), (player.idSale, player.LvlGun));
        Assert.InRange(DateValue.ToDate(player.timerLucky), before.AddSeconds(3600), DateTime.Now.AddSeconds(3600));
        // A null list entry becomes a fresh record instead of being skipped, so the second bonus
        // stays second.
        Assert.Equal([0, 4], player.BonusDates.Select(bonus => bonus.Lvl));
        VardeluneData run = read.VardeluneData;
        Assert.Equal(PartDefenseEnum.One, run.DefenseStateData.partNextDefense);
        Assert.Equal(5, run.lastDayInfo.id);
        Assert.Equal(0f, run.lastDayInfo.Health);
        // The bad middle entry reads as 0 and keeps its place, so the later values do not move up.
        Assert.Equal([3L, 0L, 4L], run.populationList);
        Assert.Equal(TypePlanet.Planet_2, run.TypePlanet);
        Assert.Empty(run.EventsDates);
    }

    private static GameData CreateFilledProfile()
    {
        var profile = new GameData();
        int seed = 1;
        // Runs first, because the lines below replace some of the generated values with moments,
        // boxes and an item that the tests know by name.
        Fill(profile, ref seed);
        PlayerData player = profile.PlayerData;
        player.CurrentDate = DateValue.ToLong(Moment);
        player.BoxDates = [new BoxData { id = 0, typeBox = TypeBoxEnum.Gold, timeOpen = DateValue.ToLong(Moment.AddSeconds(14400)), openingSecond = 14400 }];
        for (int id = 1; id < 4; id++)
        {
            player.BoxDates.Add(new BoxData { id = id, typeBox = TypeBoxEnum.Silver, timeOpen = DateValue.ToLong(Moment.AddHours(id)), openingSecond = 600 * id });
        }

        player.dailyReward.NextDaySession = DateValue.ToText(Moment.AddDays(1));
        player.ItemSaveInfos[1].item = ItemsEnum.ItemIncreaseMortality11;
        player.timerLucky = DateValue.ToLong(Moment.AddSeconds(3600));
        profile.VardeluneData.StartDate = DateValue.ToLong(Moment.AddDays(-30));

        // Fill leaves out fields of type DayInfoParameters, so the chain is linked by hand: day 3
        // holds day 2, which holds day 1.
        DayInfoParameters first = Day(1, education: 5);
        DayInfoParameters second = Day(2, education: 250);
        DayInfoParameters third = Day(3, education: 40);
        second.lastDay = first;
        third.lastDay = second;
        profile.VardeluneData.lastDayInfo = third;
        return profile;
    }

    private static DayInfoParameters Day(int id, float education)
    {
        var day = new DayInfoParameters();
        // Seeds a hundred apart give the three days different numbers, so a mix-up between them
        // would show.
        int seed = id * 100;
        Fill(day, ref seed);
        day.id = id;
        day.lastDay = null;
        // Loaded values bypass the setters, so an out-of-range value must survive the trip.
        typeof(DayInfoParameters).GetField("education", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(day, education);
        return day;
    }

    // Gives every saved field a value unlike a fresh record's, so a field that is lost on the way shows.
    private static void Fill(object record, ref int seed)
    {
        // Reflection does not return a base class's private fields for the derived type, so each
        // level is visited by itself with DeclaredOnly.
        for (Type? type = record.GetType(); type is not null && type != typeof(object); type = type.BaseType)
        {
            foreach (FieldInfo field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Private fields count only when marked Saved. DayInfoParameters fields are
                // skipped because the type holds one of itself, and filling it would create
                // records without end.
                if ((field.IsPublic || field.IsDefined(typeof(SavedAttribute))) && field.FieldType != typeof(DayInfoParameters))
                {
                    field.SetValue(record, ValueFor(field.FieldType, field.GetValue(record), ref seed));
                }
            }
        }
    }

    private static object ValueFor(Type type, object? current, ref int seed)
    {
        // Raised on every call, so neighbouring fields of the same type get different numbers and
        // swapped fields are noticed.
        seed++;
        if (type == typeof(bool))
        {
            // A bool has only one other value, so the present one is flipped; this is why the
            // caller must pass the current value.
            return !(bool)current!;
        }

        if (type == typeof(int))
        {
            return seed;
        }

        if (type == typeof(long))
        {
            // The factor alone exceeds the 32-bit range, so a long narrowed to an int on the way
            // would be noticed.
            return seed * 10_000_000_007L;
        }

        if (type == typeof(float))
        {
            // A quarter is exact in binary, so the number survives its way through text without a
            // rounding difference.
            return seed + 0.25f;
        }

        if (type == typeof(string))
        {
            // The quotes and the ü test JSON escaping and UTF-8 encoding.
            return "text \"" + seed + "\" ü";
        }

        if (type.IsEnum)
        {
            Array values = Enum.GetValuesAsUnderlyingType(type);
            // The index runs from 1 to the last, so the first value is never chosen: with four
            // values and seed 5 it is 1 + 5 % 3 = 3. An enum with a single value would divide by
            // zero here.
            return Enum.ToObject(type, values.GetValue(1 + (seed % (values.Length - 1)))!);
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            Type itemType = type.GetGenericArguments()[0];
            var list = (IList)Activator.CreateInstance(type)!;
            for (int index = 0; index < 3; index++)
            {
                // Value types need a boxed default, since the bool branch unboxes the current
                // value; for other types null makes ValueFor create the record.
                list.Add(ValueFor(itemType, itemType.IsValueType ? Activator.CreateInstance(itemType) : null, ref seed));
            }

            return list;
        }

        // An existing record is filled in place; a missing one needs a parameterless constructor.
        object record = current ?? Activator.CreateInstance(type)!;
        Fill(record, ref seed);
        return record;
    }
}
