using System.Globalization;
using System.Text.Json;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The local game-services account, kept in one file of the data folder: whether the player signed in, the name
/// shown for the account and each achievement identifier's best progress (0 to 100), which never goes down.
/// </summary>
public sealed class LocalAccount
{
    public const string FileName = "game-services.json";
    public const string DefaultName = "Player";

    private readonly IFileStore files;
    private readonly ILog log;
    private readonly List<KeyValuePair<string, double>> progress = [];

    private LocalAccount(IFileStore files, ILog log)
    {
        this.files = files;
        this.log = log;
    }

    public bool SignedIn { get; private set; }

    public string Name { get; private set; } = DefaultName;

    /// <summary>Each reported identifier's best progress, in the order first reported.</summary>
    public IReadOnlyList<KeyValuePair<string, double>> Progress => progress;

    /// <summary>
    /// Reads the account; an absent or unreadable file is a signed-out account, and a damaged one is also moved
    /// aside so that the next sign-in starts a sound file.
    /// </summary>
    public static LocalAccount Read(IFileStore files, ILog log)
    {
        ArgumentNullException.ThrowIfNull(files);
        ArgumentNullException.ThrowIfNull(log);
        var account = new LocalAccount(files, log);
        string? text;
        try
        {
            text = files.ReadText(FileName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The game-services account could not be read; signed out: {exception.Message}");
            return account;
        }

        if (text is null)
        {
            return account;
        }

        try
        {
            account.Load(text);
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException or InvalidOperationException or FormatException)
        {
            account.Clear();
            account.MoveAside(exception.Message);
        }

        return account;
    }

    /// <summary>Marks the account signed in and writes it; false when the file could not be written.</summary>
    public bool SignIn()
    {
        SignedIn = true;
        return Write();
    }

    /// <summary>
    /// Keeps the higher of the stored and the reported progress for <paramref name="id"/> and writes the account;
    /// false when the file could not be written.
    /// </summary>
    public bool Report(string id, double percent)
    {
        ArgumentException.ThrowIfNullOrEmpty(id);

        // A value outside the platform's range would be stored as a lie, and NaN cannot be written at all.
        Keep(id, double.IsNaN(percent) ? 0d : Math.Clamp(percent, 0d, 100d));
        return Write();
    }

    private void Keep(string id, double value)
    {
        int index = progress.FindIndex(entry => entry.Key == id);
        if (index < 0)
        {
            progress.Add(new(id, value));
        }
        else if (value > progress[index].Value)
        {
            progress[index] = new(id, value);
        }
    }

    private void Load(string text)
    {
        using JsonDocument document = JsonDocument.Parse(text);
        JsonElement root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new InvalidDataException("The account is not an object.");
        }

        if (root.TryGetProperty("signedIn", out JsonElement signedIn))
        {
            SignedIn = signedIn.GetBoolean();
        }

        if (root.TryGetProperty("name", out JsonElement name))
        {
            Name = name.GetString() is { Length: > 0 } given ? given : throw new InvalidDataException("The account has an empty name.");
        }

        if (root.TryGetProperty("progress", out JsonElement entries))
        {
            foreach (JsonProperty entry in entries.EnumerateObject())
            {
                double value = entry.Value.GetDouble();
                if (entry.Name.Length == 0 || value is < 0d or > 100d)
                {
                    throw new InvalidDataException($"The progress of '{entry.Name}' is {value.ToString(CultureInfo.InvariantCulture)}.");
                }

                Keep(entry.Name, value);
            }
        }
    }

    private void Clear()
    {
        SignedIn = false;
        Name = DefaultName;
        progress.Clear();
    }

    private void MoveAside(string reason)
    {
        try
        {
            string aside = files.MoveAside(FileName);
            log.Warning($"The game-services account was damaged ({reason}); moved aside as {aside}, signed out.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The game-services account was damaged ({reason}) and could not be moved aside: {exception.Message}");
        }
    }

    private bool Write()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteBoolean("signedIn", SignedIn);
            writer.WriteString("name", Name);
            writer.WriteStartObject("progress");
            foreach (KeyValuePair<string, double> entry in progress)
            {
                writer.WriteNumber(entry.Key, entry.Value);
            }

            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        try
        {
            files.WriteText(FileName, buffer.GetBuffer().AsSpan(0, (int)buffer.Length), keepBackup: false);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The game-services account was not saved: {exception.Message}");
            return false;
        }
    }
}
