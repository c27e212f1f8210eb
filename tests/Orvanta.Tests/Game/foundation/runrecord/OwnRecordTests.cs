/*
 * Guards against an operation writing into another kind's record. Operations are called by name
 * through reflection, and the run is serialised before and after so that whole snapshots can be
 * compared. The names of the changed top-level fields must then match the one expected field.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation.RunRecord;

/// <summary>Each kind's operation writes the kind's own saved fields and nothing else of the run record.</summary>
public sealed class OwnRecordTests : RunRecordFixture
{
    /// <summary>
    /// Built from the enum, so a new event kind is tested at once and needs methods and fields that
    /// follow the naming pattern below.
    /// </summary>
    public static TheoryData<EventType> EventKinds() => [.. Enum.GetValues<EventType>().Where(type => type != EventType.None)];

    public static TheoryData<string, string> RegulatedRecords() => new()
    {
        { "SetInfoMedicine", "medicineData" },
        { "SetInfoEducation", "educationData" },
        { "SetInfoEnvironmentProtection", "environmentProtectionDate" },
        { "SetInfoGenetics", "geneticsDate" },
        { "SetInfoZKF", "zkfDate" },
        { "SetInfoGeologicalProtection", "geologicalProtectionDate" },
        { "SetInfoArmy", "armyDate" },
    };

    [Theory]
    [MemberData(nameof(EventKinds))]
    public void ALaunchSetsOnlyTheKindsPendingFlagAndItsPeriodClearsIt(EventType kind)
    {
        string pending = $"userActivate{kind}";
        // The period field starts with a lower-case letter, so SolarFlare gives
        // userActivateSolarFlare and solarFlareEventData.
        string period = char.ToLowerInvariant(kind.ToString()[0]) + kind.ToString()[1..] + "EventData";
        JsonObject start = RunJson();

        Call($"ActivateEvent{kind}");
        JsonObject launched = RunJson();
        Assert.Equal([pending], Changed(start, launched));
        Assert.True(launched[pending]!.GetValue<bool>());

        Call($"StartEvent{kind}Period", 7, 15, 3, true);
        JsonObject started = RunJson();
        // Compared with the state before the launch, so the pending flag is missing from the list
        // only if the period start has cleared it again.
        Assert.Equal([period], Changed(start, started));

        // The kind's own launch flag, then its activation, which a period start leaves alone.
        Assert.Equal(["true", "false", "7", "15", "3"], started[period]!.AsObject().Select(field => field.Value!.ToJsonString()));
    }

    [Theory]
    [MemberData(nameof(RegulatedRecords))]
    public void ARegulatedProtectionSetsOnlyItsOwnRecord(string operation, string record)
    {
        JsonObject start = RunJson();

        Call(operation, 0.25f, 7.5f);

        JsonObject after = RunJson();
        Assert.Equal([record], Changed(start, after));
        JsonObject saved = after[record]!.AsObject();
        Assert.Equal((true, 0.25f, 7.5f), (saved["isSave"]!.GetValue<bool>(), saved["koefMod"]!.GetValue<float>(), saved["priorityMod"]!.GetValue<float>()));
    }

    /// <summary>
    /// Walks the fields of the later snapshot, so a new non-null field counts as changed, but a
    /// field that disappeared would not be listed.
    /// </summary>
    private static List<string> Changed(JsonObject before, JsonObject after) =>
        [.. after.Where(field => !JsonNode.DeepEquals(field.Value, before[field.Key])).Select(field => field.Key)];

    /// <summary>
    /// Parsing serialised text gives a detached copy, which later changes to the live run cannot
    /// alter.
    /// </summary>
    private JsonObject RunJson() => JsonNode.Parse(SavedJson.Serialize(Run))!.AsObject();

    /// <summary>
    /// Reflection does not fill in optional parameters or convert a double to a float, so callers
    /// pass each argument with its suitable type. A name that matches no public method fails with
    /// that name in the exception.
    /// </summary>
    private void Call(string operation, params object[] arguments)
    {
        MethodInfo method = typeof(DataManager).GetMethod(operation)
            ?? throw new MissingMethodException(nameof(DataManager), operation);
        method.Invoke(Store, arguments);
    }
}
