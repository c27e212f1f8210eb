using System.Text.Json.Nodes;
using Orvanta.Engine;

namespace orvanta;

/// <summary>The local stand-in of the attribution and social services: one JSON line per call, in the data folder.</summary>
internal static class AttributionLog
{
    public const string FileName = "attribution.log";

    public static void Write(Runtime runtime, string sdk, string call) =>
        runtime.Files.AppendLine(FileName, new JsonObject { ["sdk"] = sdk, ["call"] = call }.ToJsonString());
}
