namespace orvanta;

/// <summary>The channel the app's notifications are sent on, with how the device presents them.</summary>
/// <param name="Importance">The platform's importance level; 4 is high.</param>
public sealed record NotificationChannel(
    string Id,
    string Name,
    string Description,
    int Importance,
    bool CanBypassDnd,
    bool CanShowBadge,
    bool EnableLights,
    bool EnableVibration);
