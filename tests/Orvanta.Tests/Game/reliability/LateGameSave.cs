using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json.Nodes;

namespace Orvanta.Tests.Game.Reliability;

/// <summary>The late-game Mars save of the profile tests, as JSON to damage and as the file's text.</summary>
internal static class LateGameSave
{
    public const int LastDayId = 92;
    public const long HardMoney = 4952;

    public static string Text { get; } = File.ReadAllText(Path.Combine(Folder(), "..", "foundation", "profile", "LateGameProfile.json"));

    public static JsonObject Json() => JsonNode.Parse(Encoding.UTF8.GetString(Convert.FromBase64String(Text)))!.AsObject();

    public static string Encode(JsonNode json) => Convert.ToBase64String(Encoding.UTF8.GetBytes(json.ToJsonString()));

    private static string Folder([CallerFilePath] string source = "") => Path.GetDirectoryName(source)!;
}
