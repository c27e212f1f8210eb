using System.Text.Json;

namespace orvanta;

/// <summary>Reads a level's modificator lists from their JSON form; each configuration names its class in "$type".</summary>
public static class ModificatorConfigLoader
{
    /// <summary>The folder of the configuration files, beside the game's binaries.</summary>
    public static string ConfigFolder => Path.Combine(AppContext.BaseDirectory, "assets", "config");

    /// <exception cref="JsonException">The text is not a valid modificator set.</exception>
    public static ModificatorConfigSet Read(string json) =>
        JsonSerializer.Deserialize(json, ConfigJsonContext.Default.ModificatorConfigSet)
            ?? throw new JsonException("The modificator configuration is empty.");

    /// <summary>Reads the named file of the configuration folder, for example "modificators-earth-1.json".</summary>
    public static ModificatorConfigSet Load(string fileName) =>
        Read(File.ReadAllText(Path.Combine(ConfigFolder, fileName)));
}
