using System.Text.Json;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The local stand-in of the remote-configuration service: a fetch reads the optional remote file of the data folder,
/// and its values count once activated. A file that is missing holds no values; one that cannot be read fails the fetch.
/// Values are numbers (as double) or texts; any other kind is left out. Safe to call from any thread.
/// </summary>
internal sealed class FirebaseApp
{
    public const string FileName = "remote-config.json";

    private readonly Lock gate = new();
    private readonly Runtime runtime;
    private Dictionary<string, object> defaults = [];
    private Dictionary<string, object> fetched = [];
    private Dictionary<string, object> active = [];

    public FirebaseApp(Runtime runtime) => this.runtime = runtime;

    public DateTime LastFetchTime { get; private set; }

    /// <summary>Logs a start event; the line is written on the main thread.</summary>
    public void LogEvent(string name) => runtime.Post(() => AnalyticsLog.Write(runtime, $$"""{"event":"{{name}}"}"""));

    public void SetDefaults(Dictionary<string, object> values)
    {
        lock (gate)
        {
            defaults = new Dictionary<string, object>(values);
        }
    }

    /// <exception cref="IOException">Through the task: the file cannot be read.</exception>
    /// <exception cref="JsonException">Through the task: the file is not a JSON object.</exception>
    public Task FetchAsync() => Task.Run(Fetch);

    public void Activate()
    {
        lock (gate)
        {
            active = fetched;
        }
    }

    /// <summary>The activated value of <paramref name="key"/>, else its default, else nothing.</summary>
    public object? GetValue(string key)
    {
        lock (gate)
        {
            return active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key);
        }
    }

    private void Fetch()
    {
        string? text = runtime.Files.ReadText(FileName);
        var values = new Dictionary<string, object>();
        if (text is not null)
        {
            using JsonDocument document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException($"{FileName} holds a {document.RootElement.ValueKind}, not an object.");
            }

            foreach (JsonProperty property in document.RootElement.EnumerateObject())
            {
                if (property.Value.ValueKind == JsonValueKind.String)
                {
                    values[property.Name] = property.Value.GetString()!;
                }
                else if (property.Value.ValueKind == JsonValueKind.Number && property.Value.TryGetDouble(out double number))
                {
                    values[property.Name] = number;
                }
            }
        }

        lock (gate)
        {
            fetched = values;
            LastFetchTime = runtime.Clock.UtcNow;
        }
    }
}
