using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The game scene's main head-up screen: the running-event panel, one badge per launched kind, in a full and a
/// compact form the player slides between, and the solar flare's full-screen overlay.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "Scene settings are fields read through properties of the same name.")]
public sealed partial class ScreenGame : GUIScreen, IEventViewListener
{
    // The panels' off points lie this far to the right of their rest points.
    private const float FullPanelOffset = 179f;
    private const float CompactPanelOffset = 31f;
    private const float SlideSeconds = 0.5f;
    private const float ExpandOutSeconds = 0.2f;
    private const float FadeInSeconds = 0.1f;
    private const float FadeOutSeconds = 0.4f;

    public Template eventInfoUiPrefab = EventInfoUI.Template;
    public Template eventInfoHideUiPrefab = EventInfoHideUI.Template;
    public Node content { get; private set; } = null!;
    public Node contentHide { get; private set; } = null!;
    public Node panelDeafult { get; private set; } = null!;
    public Node needPosPanelDeafult { get; private set; } = null!;
    public Node panelHide { get; private set; } = null!;
    public Node needPosPanelHide { get; private set; } = null!;
    public CanvasGroup panelDisplayInfo { get; private set; } = null!;
    public Button hideButton { get; private set; } = null!;
    public Button displayButton { get; private set; } = null!;
    public Image solarFlareImage { get; private set; } = null!;
    public AudioClip? changeStatePanelAudioClip;

    private List<EventInfoUI>? eventInfo;
    private List<EventInfoHideUI>? eventInfoHide;
    private EventController? events;

    /// <summary>The full badges in the order their events were added; none before the first <see cref="AddEvent"/>.</summary>
    public IReadOnlyList<EventInfoUI>? EventInfo => eventInfo;

    public IReadOnlyList<EventInfoHideUI>? EventInfoHide => eventInfoHide;

    /// <summary>The catalogue whose texts a badge's info button shows.</summary>
    public EventController Events => Wiring.Required(events, nameof(ScreenGame));

    /// <summary>The screen a badge's info button opens; optional, as a scene need not make it.</summary>
    public ScreenInfoEvent? InfoScreen { get; set; }

    /// <summary>The catalogue the badges' info buttons read; the composition root calls it once.</summary>
    public void Connect(EventController eventController)
    {
        ArgumentNullException.ThrowIfNull(eventController);
        events = eventController;
    }

    /// <summary>Nothing to prepare; the game scene's start calls it with the other screens' set-up.</summary>
    public void Init()
    {
    }

    public void InitDisplay() => panelDisplayInfo.Fade(1f, FadeInSeconds);

    public void DisableDisplay() => panelDisplayInfo.Fade(0f, FadeOutSeconds);

    /// <summary>Adds the kind's two badges; a kind already listed is ignored, whatever its icon or day count.</summary>
    public void AddEvent(EventType eventType, string icon, int countDay)
    {
        eventInfo ??= [];
        eventInfoHide ??= [];
        if (eventInfo.Exists(badge => badge.CurrentEventType == eventType))
        {
            return;
        }

        if (Make<EventInfoUI>(eventInfoUiPrefab, content) is { } full)
        {
            full.Connect(this);
            full.Init(eventType, icon, countDay);
            eventInfo.Add(full);
        }

        if (Make<EventInfoHideUI>(eventInfoHideUiPrefab, contentHide) is { } compact)
        {
            compact.Init(eventType, icon, countDay);
            eventInfoHide.Add(compact);
        }
    }

    public void UpdateInfoEvent(EventType eventType, int countDay)
    {
        if (eventInfo is null || eventInfoHide is null)
        {
            return;
        }

        eventInfo.Find(badge => badge.CurrentEventType == eventType)?.UpdateInfo(countDay);
        eventInfoHide.Find(badge => badge.CurrentEventType == eventType)?.UpdateInfo(countDay);
    }

    /// <summary>Removes the kind's badges; the events tab, told after this screen, refreshes the kind's row.</summary>
    public void DeleteEvent(EventType eventType)
    {
        if (eventInfo?.Find(badge => badge.CurrentEventType == eventType) is { } full)
        {
            eventInfo.Remove(full);
            Runtime.Destroy(full.Node);
        }

        if (eventInfoHide?.Find(badge => badge.CurrentEventType == eventType) is { } compact)
        {
            eventInfoHide.Remove(compact);
            Runtime.Destroy(compact.Node);
        }
    }

    /// <summary>Collapses the full panel into the compact one.</summary>
    public void HideContent()
    {
        Node full = panelDeafult;
        Node compact = panelHide;
        BeginSlide(full, compact);
        Vector2 fullRest = RectNode.Of(needPosPanelDeafult).AnchoredPosition;
        Vector2 compactRest = RectNode.Of(needPosPanelHide).AnchoredPosition;
        Slide(full, fullRest + FullOff, SlideSeconds).OnComplete(() =>
            Slide(compact, compactRest + CompactOff, 0f).OnComplete(() =>
            {
                full.SetActive(false);
                compact.SetActive(true);
                Slide(compact, compactRest, SlideSeconds);
            }));
    }

    /// <summary>Opens the full panel from the compact one.</summary>
    public void DisplayContent()
    {
        Node full = panelDeafult;
        Node compact = panelHide;
        BeginSlide(full, compact);
        Vector2 fullRest = RectNode.Of(needPosPanelDeafult).AnchoredPosition;
        Vector2 compactRest = RectNode.Of(needPosPanelHide).AnchoredPosition;
        Slide(full, fullRest + FullOff, 0f).OnComplete(() =>
            Slide(compact, compactRest + CompactOff, ExpandOutSeconds).OnComplete(() =>
            {
                full.SetActive(true);
                compact.SetActive(false);
                Slide(full, fullRest, SlideSeconds);
            }));
    }

    protected override void Awake()
    {
        Build();
        hideButton.OnClick.RemoveAllListeners();
        hideButton.OnClick.AddListener(DisplayContent);
        displayButton.OnClick.RemoveAllListeners();
        displayButton.OnClick.AddListener(HideContent);
        panelDeafult.SetActive(false);
        panelHide.SetActive(true);
        panelDisplayInfo.Alpha = 0f;
        solarFlareImage.Node.SetActive(false);
    }

    private static Vector2 FullOff => new(FullPanelOffset, 0f);

    private static Vector2 CompactOff => new(CompactPanelOffset, 0f);

    // A slide started while the other still runs takes over from where the panels are.
    private void BeginSlide(Node full, Node compact)
    {
        if (changeStatePanelAudioClip is not null)
        {
            SoundManager.PlaySound(changeStatePanelAudioClip);
        }

        Runtime.Tweens.Kill(full);
        Runtime.Tweens.Kill(compact);
    }

    private Tween Slide(Node panel, Vector2 to, float seconds)
    {
        RectNode rect = RectNode.Of(panel);
        return Runtime.Tweens.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, seconds).SetTarget(panel);
    }

    private T? Make<T>(Template template, Node parent)
        where T : Behaviour
    {
        T? made = Runtime.Instantiate(template, parent).Get<T>();
        if (made is null)
        {
            Runtime.Log.Error("The game screen's badge template " + template.Name + " makes no " + typeof(T).Name + ".");
        }

        return made;
    }
}
