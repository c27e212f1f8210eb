using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// Local notifications: cancel all, or plan one. Plans are kept as JSON lines in the data folder's plan file; while
/// the game runs, a due plan is shown once through the desktop's notify-send and moves on by its repeat.
/// </summary>
public sealed class NotificationsController : Singleton<NotificationsController>
{
    public const string ANDROID_CHANNEL_ID = "KestranePellomar";
    public const string PlanFileName = "notifications.json";
    public const string NotifyProgram = "notify-send";
    public const string NotifyMissingMessage = "notify-send is not installed; due notifications are not shown.";

    /// <summary>The channel every notification is sent on.</summary>
    public static readonly NotificationChannel DefaultChannel = new(
        ANDROID_CHANNEL_ID,
        "Default Channel",
        "Generic Notifications",
        Importance: 4,
        CanBypassDnd: false,
        CanShowBadge: true,
        EnableLights: false,
        EnableVibration: false);

    private readonly List<NotificationPlan> plans = [];
    private IProcessRunner runner = new ProcessRunner();
    private bool notifierMissing;

    /// <summary>The registered channel; registered once, when the controller is created.</summary>
    public NotificationChannel? Channel { get; private set; }

    /// <summary>The pending plans, in the order they were made.</summary>
    public IReadOnlyList<NotificationPlan> Plans => plans;

    /// <summary>Starts the program that shows a due notification.</summary>
    public IProcessRunner Runner
    {
        get => runner;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            runner = value;
            notifierMissing = false;
        }
    }

    /// <summary>Cancels every notification of the app, planned or shown.</summary>
    public void DeleteAllNotification()
    {
        plans.Clear();
        try
        {
            Runtime.Files.Delete(PlanFileName);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Runtime.Log.Warning($"Notifications were not cancelled: {exception.Message}");
        }
    }

    /// <summary>
    /// Plans the notification of the text key <paramref name="message"/> at <paramref name="expectedBonusTime"/>,
    /// repeating every <paramref name="repeat"/> hours; the text is taken in the language current now.
    /// </summary>
    public void UpdatePlan(DateTime expectedBonusTime, string message, float repeat, string smallIcon, string largeIcon)
    {
        ArgumentNullException.ThrowIfNull(message);
        var plan = new NotificationPlan(
            expectedBonusTime,
            message,
            repeat,
            smallIcon,
            largeIcon,
            Runtime.Platform.ProductName,
            DLocalizationManager.Instance.GetLocalText(message),
            Number: 1,
            Wiring.Required(Channel, this).Id);
        plans.Add(plan);
        try
        {
            Runtime.Files.AppendLine(PlanFileName, plan.ToJsonLine());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A missed reminder must never disturb the game.
            Runtime.Log.Warning($"Notification {message} was not planned: {exception.Message}");
        }
    }

    protected override void Awake()
    {
        Runtime.KeepAlive(Node);
        // The plan of the launch comes right after this, so the channel must exist before the first frame.
        Channel = DefaultChannel;
    }

    protected override void Update()
    {
        DateTime now = Runtime.Clock.Now;
        bool changed = false;
        int i = 0;
        while (i < plans.Count)
        {
            NotificationPlan plan = plans[i];
            if (plan.At > now)
            {
                i++;
                continue;
            }

            Show(plan);
            changed = true;
            if (plan.NextAfter(now) is { } next)
            {
                plans[i] = plan with { At = next };
                i++;
            }
            else
            {
                plans.RemoveAt(i);
            }
        }

        if (changed)
        {
            Save();
        }
    }

    private void Show(NotificationPlan plan)
    {
        if (notifierMissing)
        {
            return;
        }

        // "--" ends the options, so a text that starts with a dash is shown as it is.
        if (!runner.TryStart(NotifyProgram, ["--", plan.Title, plan.Text]))
        {
            notifierMissing = true;
            Runtime.Log.Info(NotifyMissingMessage);
        }
    }

    private void Save()
    {
        try
        {
            Runtime.Files.WriteText(PlanFileName, string.Concat(plans.Select(static plan => plan.ToJsonLine() + "\n")));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Runtime.Log.Warning($"Notification plans were not kept: {exception.Message}");
        }
    }
}
