/*
 * Keeps the settings in a dictionary that the constructor fills once from the file and that Save
 * writes back whole. Setters and deletes change only memory and raise IsDirty, so nothing reaches
 * the disk until Save is called. A file that cannot be read or parsed is moved aside and the
 * session starts empty. If that move fails too, Save writes nothing for the rest of the session.
 */
using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Orvanta.Engine;

/// <summary>
/// An <see cref="ISettingsStore"/> kept as one JSON file, each key mapped to an object that names its kind:
/// <c>{"volume":{"float":0.5},"runs":{"int":3}}</c>.
/// </summary>
public sealed class FileSettingsStore : ISettingsStore
{
    private const string IntKind = "int";
    private const string FloatKind = "float";
    private const string StringKind = "string";

    // Keeps non-ASCII text readable; quotes, backslashes and control characters are still escaped.
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly IFileStore files;
    private readonly ILog log;
    private readonly string fileName;
    /// <summary>
    /// Ordinal comparison makes keys case-sensitive: "Volume" and "volume" are two entries.
    /// </summary>
    private readonly Dictionary<string, SettingValue> values = new(StringComparer.Ordinal);
    private bool writeFailing;
    /// <summary>
    /// Set when an unreadable file could not be moved aside, and not cleared again. Save then
    /// returns early, so IsDirty stays true after a change.
    /// </summary>
    private bool inMemoryOnly;

    public FileSettingsStore(IFileStore files, ILog log, string fileName = "settings.json")
    {
        ArgumentNullException.ThrowIfNull(files);
        ArgumentNullException.ThrowIfNull(log);
        ArgumentException.ThrowIfNullOrWhiteSpace(fileName);

        this.files = files;
        this.log = log;
        this.fileName = fileName;
        // Runs last because it uses the three fields above. It fills the dictionary without going
        // through Set, so a freshly loaded store is not dirty.
        Load();
    }

    /// <summary>Whether there are changes that <see cref="Save"/> has not written yet.</summary>
    public bool IsDirty { get; private set; }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.ContainsKey(key);
    }

    /// <summary>
    /// Kinds are not converted: a key stored with SetFloat gives the default here, just as a
    /// missing key does.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => TryGet(key, IntKind, out SettingValue value) ? value.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => TryGet(key, FloatKind, out SettingValue value) ? value.Float : defaultValue;

    /// <summary>
    /// The text is not null here, because SetString refuses null and the parser takes only JSON
    /// strings for this kind.
    /// </summary>
    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, StringKind, out SettingValue value) ? value.Text! : defaultValue;

    public void SetInt(string key, int value) => Set(key, new SettingValue(IntKind, value, 0f, null));

    public void SetFloat(string key, float value) => Set(key, new SettingValue(FloatKind, 0, value, null));

    public void SetString(string key, string value)
    {
        // A null would be written as a JSON null, which TryParseValue refuses, and one refused
        // entry makes the next load reject the whole file.
        ArgumentNullException.ThrowIfNull(value);
        Set(key, new SettingValue(StringKind, 0, 0f, value));
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Deleting a key that is not there leaves IsDirty alone, so it causes no write.
        if (values.Remove(key))
        {
            IsDirty = true;
        }
    }

    public void DeleteAll()
    {
        if (values.Count > 0)
        {
            values.Clear();
            IsDirty = true;
        }
    }

    public void Save()
    {
        if (!IsDirty || inMemoryOnly)
        {
            return;
        }

        try
        {
            // IsDirty is cleared only after this returns; any exception leaves the changes
            // pending.
            files.WriteText(fileName, ToJson());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The changes stay pending and the next save tries again; one message per failing stretch is enough.
            if (!writeFailing)
            {
                writeFailing = true;
                log.Error($"Settings could not be written to '{fileName}': {exception.Message}");
            }

            return;
        }

        writeFailing = false;
        IsDirty = false;
    }

    private bool TryGet(string key, string kind, out SettingValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // On a kind mismatch the out value is still filled with the other kind's entry, so callers
        // must use it only when this returns true.
        return values.TryGetValue(key, out value) && value.Kind == kind;
    }

    private void Set(string key, SettingValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Replaces the whole entry, kind included: SetInt on a key that held a float makes it an
        // int. Writing an equal value still marks the store dirty.
        values[key] = value;
        IsDirty = true;
    }

    private void Load()
    {
        string? text;
        try
        {
            text = files.ReadText(fileName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Error($"Settings in '{fileName}' cannot be read: {exception.Message}");
            MoveAside();
            return;
        }

        // A missing file gives null, which is a normal first start: the store stays empty and
        // nothing is moved or logged.
        if (text is null || TryParse(text, values))
        {
            return;
        }

        // TryParse adds entries as it goes, so a failure can leave some behind. With
        // {"a":{"int":1},"b":5}, "a" is already stored when "b" is refused.
        values.Clear();
        MoveAside();
    }

    // A file that stays in the way is never written over: the session then keeps its settings in memory only.
    private void MoveAside()
    {
        try
        {
            string asideName = files.MoveAside(fileName);
            log.Warning($"Settings in '{fileName}' could not be read; starting with empty settings, the file is kept as '{asideName}'.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            inMemoryOnly = true;
            log.Error($"Settings in '{fileName}' could not be moved aside ({exception.Message}); this session's settings are not saved.");
        }
    }

    private string ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            // Sorting by key makes the text depend only on the settings, not on the order in which
            // they were set.
            foreach (KeyValuePair<string, SettingValue> entry in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                writer.WriteStartObject(entry.Key);
                SettingValue value = entry.Value;
                switch (value.Kind)
                {
                    case IntKind:
                        writer.WriteNumber(IntKind, value.Int);
                        break;
                    // The guard must come before the plain float case, since WriteNumber throws on
                    // NaN and the infinities.
                    case FloatKind when float.IsFinite(value.Float):
                        writer.WriteNumber(FloatKind, value.Float);
                        break;
                    case FloatKind:
                        // JSON has no NaN or infinities; they are kept as the names System.Text.Json also uses.
                        writer.WriteString(FloatKind, float.IsNaN(value.Float) ? "NaN" : value.Float > 0 ? "Infinity" : "-Infinity");
                        break;
                    default:
                        writer.WriteString(StringKind, value.Text);
                        break;
                }

                writer.WriteEndObject();
            }

            writer.WriteEndObject();
        }

        // Read only after the writer's using block has ended, because disposing the writer flushes
        // its last bytes into the buffer.
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// One bad entry refuses the whole text; the caller must then clear what was added to the
    /// dictionary. When a key appears twice, the later entry wins.
    /// </summary>
    private static bool TryParse(string text, Dictionary<string, SettingValue> into)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return false;
            }

            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                if (!TryParseValue(entry.Value, out SettingValue value))
                {
                    return false;
                }

                into[entry.Name] = value;
            }

            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static bool TryParseValue(JsonElement element, out SettingValue value)
    {
        value = default;
        if (element.ValueKind != JsonValueKind.Object)
        {
            return false;
        }

        JsonElement.ObjectEnumerator properties = element.EnumerateObject();
        if (!properties.MoveNext())
        {
            return false;
        }

        // Taken before the next MoveNext, which moves the enumerator on. An entry must hold
        // exactly one property: both {} and {"int":1,"float":2} are refused.
        JsonProperty kind = properties.Current;
        if (properties.MoveNext())
        {
            return false;
        }

        JsonElement data = kind.Value;
        switch (kind.Name)
        {
            // A number that is no 32-bit integer, such as 3.5 or 3000000000, fails this guard and
            // falls through to the default case.
            case IntKind when data.ValueKind == JsonValueKind.Number && data.TryGetInt32(out int whole):
                value = new SettingValue(IntKind, whole, 0f, null);
                return true;
            case FloatKind when TryParseFloat(data, out float number):
                value = new SettingValue(FloatKind, 0, number, null);
                return true;
            case StringKind when data.ValueKind == JsonValueKind.String:
                value = new SettingValue(StringKind, 0, 0f, data.GetString());
                return true;
            default:
                return false;
        }
    }

    private static bool TryParseFloat(JsonElement data, out float value)
    {
        value = 0f;
        switch (data.ValueKind)
        {
            case JsonValueKind.Number:
                // A literal beyond float range parses as an infinity, which was never written as a number.
                return data.TryGetSingle(out value) && float.IsFinite(value);
            case JsonValueKind.String:
                value = data.GetString() switch
                {
                    "NaN" => float.NaN,
                    "Infinity" => float.PositiveInfinity,
                    "-Infinity" => float.NegativeInfinity,
                    _ => 0f,
                };
                // An unknown name was mapped to 0 above, which is finite, so this one test accepts
                // the three names and refuses other strings.
                return !float.IsFinite(value);
            default:
                return false;
        }
    }
}
