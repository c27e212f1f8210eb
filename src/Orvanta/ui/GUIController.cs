using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The scene's screen manager: makes the scene's screens, finds them by exact type, shows and hides them, keeps
/// the draw order sorted by layer and hands the back key to the topmost screen.
/// </summary>
public sealed class GUIController : Singleton<GUIController>
{
    /// <summary>The parent of the screens made from templates; the manager's own node when not set.</summary>
    public Node? screensRoot;

    /// <summary>Screens already placed in the scene, shown in order when the scene starts.</summary>
    public GUIScreen[] currentScreens = [];

    /// <summary>Templates of the scene's other screens; each carries a <see cref="GUIScreen"/>.</summary>
    public Template[] screenPrefabs = [];

    /// <summary>The tip records handed to each screen as it is made; none when the scene shows no tips.</summary>
    public TipsConfig? tipsConfig;

    private readonly List<GUIScreen> screens = [];

    /// <summary>The scene's tips, which take the back key first while one is open; set by the scene's root.</summary>
    public SituationalTipsController? TipsController { get; set; }

    /// <summary>Every screen the manager owns, in draw order once sorted.</summary>
    public IReadOnlyList<GUIScreen> Screens => screens;

    /// <summary>The rect of the screen canvas the manager lives on, or none outside a canvas.</summary>
    public RectNode? CanvasRectTransform => Node.GetInParent<Canvas>() is { } canvas ? RectNode.Of(canvas.Node) : null;

    /// <summary>The screen whose run-time type is exactly <typeparamref name="T"/>; a subclass does not match.</summary>
    public T? FoundScreen<T>()
        where T : GUIScreen
    {
        foreach (GUIScreen screen in screens)
        {
            if (screen.GetType() == typeof(T))
            {
                return (T)screen;
            }
        }

        return null;
    }

    public void ShowScreen<T>()
        where T : GUIScreen
    {
        if (Find<T>() is { } screen)
        {
            ShowScreen(screen);
        }
    }

    public void HideScreen<T>()
        where T : GUIScreen
    {
        if (Find<T>() is { } screen)
        {
            HideScreen(screen);
        }
    }

    public void ShowScreen(GUIScreen screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        screen.Show();
        SortByLayer();
    }

    public void HideScreen(GUIScreen screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        screen.Hide();
        SortByLayer();
    }

    /// <summary>Whether a popup or message stands over <paramref name="screen"/>, shown or still fading out.</summary>
    public bool IsCovered(GUIScreen screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        float key = SortKey(screen);
        foreach (GUIScreen other in screens)
        {
            if (other != screen && other.Node.ActiveSelf && other.ScreenLayer >= ScreenLayer.Popup && SortKey(other) > key)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Orders the screens by layer, then by their offset within it; a later screen draws on top.</summary>
    public void SortByLayer()
    {
        screens.Sort(static (a, b) => SortKey(a).CompareTo(SortKey(b)));
        for (int i = 0; i < screens.Count; i++)
        {
            screens[i].Node.SiblingIndex = i;
        }
    }

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        Node parent = screensRoot ?? Node;
        foreach (Template template in screenPrefabs)
        {
            Node made = Runtime.Instantiate(template, parent);
            if (made.Get<GUIScreen>() is { } screen)
            {
                screens.Add(screen);
                screen.situationalTipsList.AddRange(tipsConfig?.For(screen.GetType().Name) ?? []);
            }
            else
            {
                Runtime.Log.Error("Screen template " + template.Name + " carries no screen.");
            }
        }

        foreach (GUIScreen screen in screens)
        {
            screen.Node.SetActive(false);
        }

        foreach (GUIScreen screen in currentScreens)
        {
            screens.Add(screen);
            screen.Show();
        }
    }

    protected override void Update()
    {
        if (Runtime.Input.BackPressed)
        {
            Back();
        }
    }

    private static float SortKey(GUIScreen screen) => (float)screen.guiLayer + (screen.offsetZ / 100f);

    private T? Find<T>()
        where T : GUIScreen
    {
        T? screen = FoundScreen<T>();
        if (screen is null)
        {
            Runtime.Log.Warning("Screen " + typeof(T).FullName + " not found!");
        }

        return screen;
    }

    private void Back()
    {
        if (TipsController is { } tips && tips.HideForce())
        {
            return;
        }

        for (int i = screens.Count - 1; i >= 0; i--)
        {
            if (screens[i].IsShowed && !screens[i].IgnoreLastScreen)
            {
                screens[i].BackButton();
                return;
            }
        }

        ShowScreen<ScreenMessageExit>();
    }
}
