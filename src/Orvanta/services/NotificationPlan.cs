using System.Globalization;
using System.Text;
using System.Text.Json;

namespace orvanta;

/// <summary>One planned notification: shown at <see cref="At"/> and again every <see cref="RepeatHours"/> hours.</summary>
public sealed record NotificationPlan(
    DateTime At,
    string Key,
    float RepeatHours,
    string SmallIcon,
    string BigIcon,
    string Title,
    string Text,
    int Number,
    string ChannelId)
{
    /// <summary>The first time after <paramref name="now"/> this plan fires again; <see langword="null"/> when it does not repeat.</summary>
    public DateTime? NextAfter(DateTime now)
    {
        if (!(RepeatHours > 0f))
        {
            return null;
        }

        // Stepping on from the fire time keeps the rhythm; after a long pause it skips the missed times.
        TimeSpan repeat = TimeSpan.FromHours(RepeatHours);
        long missed = ((now - At).Ticks / repeat.Ticks) + 1;
        return At + (repeat * missed);
    }

    /// <summary>The plan as one JSON line of the plan file.</summary>
    public string ToJsonLine()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("at", At.ToString("O", CultureInfo.InvariantCulture));
            writer.WriteString("key", Key);
            writer.WriteNumber("repeatHours", RepeatHours);
            writer.WriteString("smallIcon", SmallIcon);
            writer.WriteString("bigIcon", BigIcon);
            writer.WriteString("title", Title);
            writer.WriteString("text", Text);
            writer.WriteNumber("number", Number);
            writer.WriteString("channel", ChannelId);
            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
