namespace Orvanta.Engine;

/// <summary>One settings entry, kept unboxed so that writing a number over an existing key allocates nothing.</summary>
/// <param name="Kind">The kind's name as the file writes it: "int", "float" or "string".</param>
internal readonly record struct SettingValue(string Kind, int Int, float Float, string? Text);
