using Helpers;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The scene's tutorial and situational tips: one tip on screen at a time, later ones queued behind it in order. A
/// new tip ignores taps for <see cref="timeToShow"/> seconds of real time; a pausing one holds game time until it ends.
/// </summary>
public sealed partial class SituationalTipsController : Behaviour, ITipsListener
{
    public Template? tipPrefab;
    public Node? canvasTransform;

    /// <summary>The scene's screens, whose records the tips show.</summary>
    public GUIController? screenManager;
    public float timeToShow = 2f;

    /// <summary>The tip on screen, if any; it counts until its object is gone.</summary>
    public SituationalTip? currentTip;

    public Action? OnEndShowAction;
    public Action? OnClickAction;
    public bool isCanHide;

    private readonly List<AddSituationalTips> waiting = [];
    private AddSituationalTips? shownRecord;
    private bool making;
    private int lockGeneration;

    /// <summary>The tutorial's current step.</summary>
    public int IdTutor { get; set; }

    /// <summary>
    /// Situation tips asked for now wait: a game scene holds them while it loads and while the tutorial's chain runs,
    /// so they come after it rather than over the loading overlay or between its steps.
    /// </summary>
    public bool HoldSituations { get; set; }

    /// <summary>A tip is on screen, or on its way out.</summary>
    public bool IsTipShown => currentTip is { IsDestroyed: false };

    /// <summary>Queues <paramref name="addSituationalTips"/>; a record already on screen or waiting is not queued again.</summary>
    public void ShowTip(AddSituationalTips addSituationalTips, Action? OnClickAction, Action? OnEndShowAction)
    {
        ArgumentNullException.ThrowIfNull(addSituationalTips);
        if (waiting.Contains(addSituationalTips) || (addSituationalTips == shownRecord && IsTipShown))
        {
            return;
        }

        waiting.Add(addSituationalTips);
        Run(Showing(addSituationalTips, OnClickAction, OnEndShowAction));
    }

    public void SetCanHideTip() => isCanHide = true;

    /// <summary>Ends the open tip at once, with its actions and without its hide animation; false when none was open.</summary>
    public bool HideForce()
    {
        if (currentTip is not { IsDestroyed: false } tip)
        {
            return false;
        }

        currentTip = null;
        shownRecord = null;
        TimeStop.Release(this);
        Action? click = OnClickAction;
        Action? end = OnEndShowAction;
        OnClickAction = null;
        OnEndShowAction = null;
        click?.Invoke();
        end?.Invoke();
        tip.Node.Destroy();
        return true;
    }

    /// <summary>The rect of the tips screen's tutor image, which stands in as the highlight of a world object.</summary>
    public RectNode GetTutorImage() => TipsScreen().TutorImage.RectNode;

    /// <summary>Keeps the tutor image over a world point and returns its rect, the highlight of the object there.</summary>
    public RectNode FollowWithTutorImage(Func<System.Numerics.Vector3> worldPoint)
    {
        TipsScreen().FollowWorldPoint(worldPoint);
        return GetTutorImage();
    }

    private ScreenTips TipsScreen()
    {
        Node canvas = Wiring.Required(canvasTransform, this, nameof(canvasTransform));
        foreach (Node child in canvas.Children)
        {
            if (child.Get<ScreenTips>() is { } screen)
            {
                return screen;
            }
        }

        throw new InvalidOperationException("The tips canvas holds no tips screen.");
    }

    private IEnumerator<Wait> Showing(AddSituationalTips record, Action? onClick, Action? onEnd)
    {
        yield return Wait.Until(() => !making && !IsTipShown && NextReady() == record);
        making = true;
        yield return Wait.EndOfFrame;
        OnEndShowAction = onEnd;
        if (record.isNeedPause)
        {
            TimeStop.Hold(this);
        }

        Node parent = !record.isDefaultContainer && record.extraContainer is { } extra ? extra : Wiring.Required(canvasTransform, this, nameof(canvasTransform));
        SituationalTip tip = Runtime.Instantiate(Wiring.Required(tipPrefab, this, nameof(tipPrefab)), parent).Get<SituationalTip>()
            ?? throw new InvalidOperationException("The tip template carries no tip.");
        currentTip = tip;
        shownRecord = record;
        waiting.Remove(record);
        making = false;
        yield return Wait.EndOfFrame;

        // The back key may have ended the tip before it was set up.
        if (currentTip != tip)
        {
            yield break;
        }

        SetUp(tip, record);
        OnClickAction = onClick;
        WireTaps(tip, record, onClick);
        isCanHide = false;
        int generation = ++lockGeneration;
        Invoker.InvokeDelayed(Runtime, () =>
        {
            if (generation == lockGeneration)
            {
                SetCanHideTip();
            }
        }, timeToShow);
    }

    // A scene left under an open pausing tip must not leave the next one standing still.
    protected override void OnDestroy() => TimeStop.Release(this);

    private AddSituationalTips? NextReady() => waiting.Find(record => (!HoldSituations || IsChainStep(record.IdSituationalTip)) && !IsCovered(record));

    // A tip waits while a popup covers the screen it speaks for, so it never lights what the popup hides.
    private bool IsCovered(AddSituationalTips record) =>
        screenManager is { } manager
        && manager.Screens.FirstOrDefault(screen => screen.situationalTipsList.Contains(record)) is { } owner
        && manager.IsCovered(owner);

    private static bool IsChainStep(int step) => step is TutorStep.FirstStart or TutorStep.Figures or TutorStep.EventsTab or TutorStep.Goal or TutorStep.Mars or TutorStep.Colonies;

    private static void SetUp(SituationalTip tip, AddSituationalTips record)
    {
        tip.SetTipType(record.tipType);
        tip.SetMessageText(DLocalizationManager.Instance.GetLocalText(record.message));
        tip.SetAnchor(record.achorType);
        tip.SetAnchoredPosition(record.anchoredPosition);
        tip.tipArrowControl.ShowArrowByType(record.arrowDirection);
        tip.SetFinger(record.isNeedFinger, record.fingerMove, record.fingerZAngle);
        if (record.maskTargetRectTransform is { } target)
        {
            tip.maskControl.SetMask(target, out _);
            tip.SetFinger(record.isNeedFinger, target, record.fingerMove, record.fingerZAngle);
        }
    }
}
