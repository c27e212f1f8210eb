/*
 * Pins where a day's parameters are clamped and where they are not. Setters, the constructor, Copy
 * and CopyFrom clamp, while loading from JSON keeps the raw number, so a loaded day can hold
 * values out of range until the next day is made from it. Copy and CopyFrom must give the same
 * result, since one makes a record and the other refills a used one. The last test takes
 * non-finite numbers through the save format.
 */
using System.Reflection;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Simulation;

public sealed class DayInfoParametersTests
{
    private const float Max = float.MaxValue;

    // Each property with its range; every row is tried below, inside and above the range.
    public static TheoryData<string, float, float> Ranges => new()
    {
        { "Health", 1, Max }, { "Intelligence", 1, Max }, { "Ecology", 1, Max }, { "GenePool", 1, Max },
        { "Climate", 1, Max }, { "Seismicity", 1, Max }, { "Education", 1, 100 }, { "Production", 0, Max },
        { "ArmyStrength", 1, 1000 }, { "ProductionUsed", 0, Max }, { "ProductionSurplus", 0, Max },
        { "Medicine", 1, 1000 }, { "Disease", 1, 1000 }, { "Degradation", 1, 1000 },
        { "EnvironmentalDegradation", 1, 1000 }, { "GeneticMutation", 1, 1000 }, { "ClimateDeterioration", 1, 1000 },
        { "GeologicalActivity", 1, 1000 }, { "EnvironmentProtection", 1, 1000 }, { "Genetics", 1, 1000 },
        { "ZKF", 1, 1000 }, { "GeologicalProtection", 1, 1000 },
    };

    [Theory]
    [MemberData(nameof(Ranges))]
    public void EverySetterClampsToItsRangeAndKeepsNaN(string name, float min, float max)
    {
        // A name that is no public property gives null here, so a renamed property fails its row
        // with a null reference at SetValue.
        PropertyInfo property = typeof(DayInfoParameters).GetProperty(name)!;
        // The midpoint serves bounded ranges, such as 500.5 for 1 to 1000; an open range gets a
        // large finite number instead.
        float inside = max == Max ? 1e30f : (min + max) / 2;
        // Adding 0.5 to float.MaxValue rounds back to float.MaxValue, so infinity is the one value
        // above an open range. For a maximum of 1000, the 1000.5 set here must be stored as 1000.
        float above = max == Max ? float.PositiveInfinity : max + 0.5f;
        (float Set, float Stored)[] cases =
        [
            (min - 0.5f, min), (-5, min), (float.NegativeInfinity, min), (inside, inside), (min, min), (max, max), (above, max),
        ];

        foreach ((float set, float stored) in cases)
        {
            // A fresh record per case keeps an ignored write from passing on the value the
            // previous case left.
            var day = new DayInfoParameters();
            property.SetValue(day, set);
            Assert.Equal(stored, (float)property.GetValue(day)!);
        }

        var nan = new DayInfoParameters();
        property.SetValue(nan, float.NaN);
        // NaN compares false with both bounds, so it must come through as it is and not turn into
        // the minimum or maximum.
        Assert.True(float.IsNaN((float)property.GetValue(nan)!));
    }

    [Fact]
    public void TheConstructorStoresTheCountsAndClampsEachParameterInOrder()
    {
        // Five arguments are out of range: Health 0 becomes 1, Education 250 becomes 100,
        // Production -5 becomes 0, ArmyStrength 1000.5 becomes 1000 and Medicine 0.5 becomes 1.
        // The other parameters all differ, so two swapped arguments would show.
        var day = new DayInfoParameters(-3, -1.5f, 7, 8, 0, 2, 3, 4, 5, 6, 250, -5, 1000.5f, 10, 11, 0.5f, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22);

        // The four counts have no range: a negative population is stored unchanged.
        Assert.Equal((-3L, -1.5f, 7L, 8L), (day.Population, day.AveragePopulation, day.Fertility, day.Mortality));
        Assert.Equal(
            [1f, 2, 3, 4, 5, 6, 100, 0, 1000, 10, 11, 1, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22],
            [day.Health, day.Intelligence, day.Ecology, day.GenePool, day.Climate, day.Seismicity, day.Education,
                day.Production, day.ArmyStrength, day.ProductionUsed, day.ProductionSurplus, day.Medicine, day.Disease,
                day.Degradation, day.EnvironmentalDegradation, day.GeneticMutation, day.ClimateDeterioration,
                day.GeologicalActivity, day.EnvironmentProtection, day.Genetics, day.ZKF, day.GeologicalProtection]);
        Assert.Equal((0, null), (day.id, day.lastDay));
        Assert.Empty(day.ActivateModificators);
        Assert.Empty(day.ActivateEvents);
    }

    [Fact]
    public void ALoadedDayKeepsItsValuesAndItsCopyClampsThemAndDropsTheRest()
    {
        var start = new DayInfoParameters();
        SavedJson.Populate(
            "{\"id\":4,\"lastDay\":{\"id\":3},\"ActivateModificators\":[17,8],\"ActivateEvents\":[1],\"Population\":-3,"
            + "\"AveragePopulation\":0.5,\"Fertility\":6,\"Mortality\":9,\"education\":0,\"production\":-2,\"medicine\":5000,\"comfort\":7}",
            start);

        DayInfoParameters next = start.Copy();

        // Loading bypasses the clamp, and the getters return the stored number without correcting
        // it.
        Assert.Equal((0f, -2f, 5000f), (start.Education, start.Production, start.Medicine));
        Assert.Contains("\"comfort\":7}", SavedJson.Serialize(start), StringComparison.Ordinal);
        Assert.Equal((-3L, 0.5f, 6L, 9L), (next.Population, next.AveragePopulation, next.Fertility, next.Mortality));
        // Health is absent from the JSON and still comes out of the copy as 1, its minimum.
        Assert.Equal((1f, 0f, 1000f, 1f), (next.Education, next.Production, next.Medicine, next.Health));
        Assert.Equal((0, null), (next.id, next.lastDay));
        Assert.Empty(next.ActivateModificators);
        Assert.Empty(next.ActivateEvents);
        // The comfort value of 7 does not survive the copy, although it is still written to the
        // save.
        Assert.EndsWith("\"comfort\":0}", SavedJson.Serialize(next), StringComparison.Ordinal);
    }

    [Fact]
    public void AReusedRecordStartsTheNextDayExactlyAsACopyWould()
    {
        var previous = new DayInfoParameters();
        SavedJson.Populate(
            "{\"id\":8,\"ActivateEvents\":[2],\"Population\":-3,\"AveragePopulation\":0.5,\"Fertility\":6,\"Mortality\":9,"
            + "\"health\":0,\"education\":250,\"production\":-2,\"medicine\":5000,\"zkf\":7,\"comfort\":3}",
            previous);
        // This record is filled with leftovers that previous lacks, such as a lastDay,
        // modificators and genetics of 400. Any of them that CopyFrom failed to reset would make
        // the two texts differ.
        var reused = new DayInfoParameters();
        SavedJson.Populate(
            "{\"id\":4,\"lastDay\":{\"id\":3},\"ActivateModificators\":[17,8],\"ActivateEvents\":[1],\"Population\":70,"
            + "\"genetics\":400,\"geologicalProtection\":9,\"comfort\":7}",
            reused);

        reused.CopyFrom(previous);

        // Comparing the saved text covers every saved member at once, so a newly added one is
        // checked without being named here.
        Assert.Equal(SavedJson.Serialize(previous.Copy()), SavedJson.Serialize(reused));
    }

    [Fact]
    public void NonFiniteValuesDoNotStopASaveAndReadBackAsZero()
    {
        // JSON has no number for NaN or infinity. The values sit at three depths, the last inside
        // a list, so the rule is checked on nested objects as well as on the profile itself.
        var profile = new GameData { SoundValue = float.NaN };
        profile.VardeluneData.lastDayInfo.Health = float.NaN;
        profile.VardeluneData.lastDayInfo.AveragePopulation = float.PositiveInfinity;
        profile.VardeluneData.domeStateData.Add(new DomeStateData { health = float.NegativeInfinity });

        Assert.True(SaveFileFormat.TryDecode(SaveFileFormat.Encode(profile), out GameData? read));

        Assert.Equal(0f, read.SoundValue);
        Assert.Equal((0f, 0f), (read.VardeluneData.lastDayInfo.Health, read.VardeluneData.lastDayInfo.AveragePopulation));
        Assert.Equal(0f, read.VardeluneData.domeStateData[0].health);
    }
}
