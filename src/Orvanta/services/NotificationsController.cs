using System.Globalization;
using System.Text;
using System.Text.Json;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Local notifications: each plan is one JSON line in the data folder's notification plan file.</summary>
public static class NotificationsController
{
    public const string PlanFileName = "notifications.json";

    public static void DeleteAllNotification()
    {
        if (SingletonRuntime.Current is not { } runtime)
        {
            return;
        }

        try
        {
            runtime.Files.Delete(PlanFileName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            runtime.Log.Warning($"Notifications were not cancelled: {exception.Message}");
        }
    }

    /// <summary>Plans the notification <paramref name="key"/> at <paramref name="at"/>, repeating every <paramref name="repeatHours"/>.</summary>
    public static void UpdatePlan(DateTime at, string key, float repeatHours, string smallIcon, string bigIcon)
    {
        if (SingletonRuntime.Current is not { } runtime)
        {
            return;
        }

        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("at", at.ToString("O", CultureInfo.InvariantCulture));
            writer.WriteString("key", key);
            writer.WriteNumber("repeatHours", repeatHours);
            writer.WriteString("smallIcon", smallIcon);
            writer.WriteString("bigIcon", bigIcon);
            writer.WriteEndObject();
        }

        try
        {
            runtime.Files.AppendLine(PlanFileName, Encoding.UTF8.GetString(buffer.ToArray()));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A missed reminder must never disturb the game.
            runtime.Log.Warning($"Notification {key} was not planned: {exception.Message}");
        }
    }
}
