namespace orvanta;

/// <summary>The screen manager: finds the scene's screens by type and shows or hides them.</summary>
public sealed class GUIController : Singleton<GUIController>
{
    private readonly List<GUIScreen> screens = [];

    /// <summary>The active screen whose run-time type is exactly <typeparamref name="T"/>, or none.</summary>
    public T? FoundScreen<T>()
        where T : GUIScreen
    {
        screens.Clear();
        Runtime.FindAll(screens);
        foreach (GUIScreen screen in screens)
        {
            if (screen.GetType() == typeof(T))
            {
                return (T)screen;
            }
        }

        return null;
    }

    /// <summary>Shows the screen; with <paramref name="hideAll"/> false the screens already shown stay.</summary>
    public void ShowScreen(GUIScreen screen, bool hideAll)
    {
        ArgumentNullException.ThrowIfNull(screen);
        if (hideAll)
        {
            screens.Clear();
            Runtime.FindAll(screens);
            foreach (GUIScreen shown in screens)
            {
                shown.SetShowed(false);
            }
        }

        screen.SetShowed(true);
    }

    /// <summary>Logs and does nothing when the scene has no such screen.</summary>
    public void ShowScreen<T>(bool hideAll)
        where T : GUIScreen
    {
        if (FoundScreen<T>() is { } screen)
        {
            ShowScreen(screen, hideAll);
        }
        else
        {
            Runtime.Log.Error($"Screen {typeof(T).Name} not found.");
        }
    }

    protected override void Awake() => Instance = this;
}
