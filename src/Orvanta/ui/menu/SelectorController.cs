using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The menu's planet carousel: a ring of <see cref="MItem"/> models turned so the selected one faces the viewer.
/// Item <c>i</c> faces the viewer when the ring is turned by <c>360 / count × i</c> degrees about its up axis.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "Scene settings are fields read through properties of the same name.")]
public sealed class SelectorController : Behaviour
{
    /// <summary>The holder of the models, shown and hidden as a whole.</summary>
    public Node? objectes;

    /// <summary>The ring that turns.</summary>
    public Node? contentTransform;

    public List<MItem> Items = [];
    public bool AnimateSelection = true;
    public float SelectionTime = 0.3f;
    public AnimationCurve SelectionCurve = AnimationCurve.Smooth(0f, 0f, 1f, 1f);
    public int focusedItemIndex;
    public bool MoveIdle;
    public TransformAnimation? MoveIdleAnim;

    private float angle;
    private DeltaTransform initialTransform = new(Vector3.Zero, Quaternion.Identity, Vector3.One);
    private int indexSelected = -1;
    private int previousIndex = -1;
    private MItem? current;
    private DeltaTransform lastCurrentItem;
    private float idleTimeMove;
    private bool isChangingItem;
    private bool isEnabling = true;
    private Routine? selectionRoutine;

    /// <summary>The selected position; a negative value other than −1 selects the last item, a larger one wraps.</summary>
    public int IndexSelected
    {
        get => indexSelected;
        set => Select(value);
    }

    public MItem? CurrentItem => current;

    public MItem? PreviousItem => previousIndex >= 0 && previousIndex < Items.Count ? Items[previousIndex] : null;

    public int FocusedItemIndex => focusedItemIndex;

    public bool IsChangingItem => isChangingItem;

    /// <summary>The axis of every turn, in the ring's own axes.</summary>
    public static Vector3 RadialVector => Vector3.UnitY;

    public void OpenObject(bool isOpen) => objectes?.SetActive(isOpen);

    public void SelectNextItem(bool next) =>
        IndexSelected = next ? indexSelected + 1 : indexSelected == 0 ? Items.Count - 1 : indexSelected - 1;

    public void SelectPlanet(NamePlanet planet) => IndexSelected = Items.FindIndex(item => item.NamePlanet == planet);

    public void ResetController()
    {
        StopAll();
        selectionRoutine = null;
        IndexSelected = focusedItemIndex;

        // Back to the pose the ring was made in, then turned to the focused item, so a reset keeps the focus.
        if (contentTransform is not null)
        {
            initialTransform.RestoreLocalTransform(contentTransform);
        }

        FocusWithoutAnimation();
    }

    protected override void Awake()
    {
        angle = Items.Count > 0 ? 360f / Items.Count : 0f;
        if (contentTransform is not null)
        {
            initialTransform = DeltaTransform.StoreTransform(contentTransform);
        }

        ResetController();
        OpenObject(false);
    }

    protected override void OnEnable()
    {
        isEnabling = true;
        IndexSelected = focusedItemIndex;
        FocusWithoutAnimation();
    }

    protected override void OnDisable()
    {
        foreach (MItem item in Items)
        {
            item.RestoreInitialTransform();
        }

        StopAll();
        selectionRoutine = null;
        isChangingItem = false;
    }

    protected override void Update()
    {
        if (indexSelected == -1 || !MoveIdle || current is null || isChangingItem || MoveIdleAnim is not { } idle || contentTransform is null)
        {
            return;
        }

        idleTimeMove += Time.DeltaTime;
        if (idle.time > 0f)
        {
            idleTimeMove %= idle.time;
        }

        // The bob runs along the model's own axes, whichever way the ring has turned it.
        Vector3 offset = Vector3.Transform(idle.Position, current.Node.LocalRotation);
        float t = idle.time > 0f ? idle.PosCurve.Evaluate(idleTimeMove / idle.time) : 0f;
        current.Node.LocalPosition = Vector3.Lerp(lastCurrentItem.LocalPosition, lastCurrentItem.LocalPosition + offset, t);
    }

    private void Select(int value)
    {
        if (Items.Count == 0)
        {
            return;
        }

        previousIndex = indexSelected;
        indexSelected = value;
        StartTurn();
        if (value == -1)
        {
            current = null;
            return;
        }

        int index = value < 0 ? Items.Count - 1 : value % Items.Count;
        indexSelected = index;
        current = Items[index];
        focusedItemIndex = index;
        lastCurrentItem = new DeltaTransform(current.StartPosition, current.StartRotation, current.StartScale);
        idleTimeMove = 0f;
    }

    private void StartTurn()
    {
        if (isEnabling)
        {
            isEnabling = false;
            return;
        }

        if (AnimateSelection && indexSelected != -1)
        {
            selectionRoutine?.Stop();
            selectionRoutine = Run(Turn());
        }

        if (PreviousItem is { } previous)
        {
            Run(Restore(previous));
        }
    }

    private IEnumerator<Wait> Turn()
    {
        isChangingItem = true;
        yield return Wait.Frame;
        if (current is null || contentTransform is null)
        {
            isChangingItem = false;
            idleTimeMove = 0f;
            yield break;
        }

        Quaternion from = contentTransform.LocalRotation;
        Quaternion target = TargetRotation();
        if (SelectionTime > 0f)
        {
            for (float elapsed = 0f; elapsed <= SelectionTime && current is not null; elapsed += Time.DeltaTime)
            {
                contentTransform.LocalRotation = Quaternion.Slerp(from, target, SelectionCurve.Evaluate(elapsed / SelectionTime));
                yield return Wait.Frame;
            }
        }

        contentTransform.LocalRotation = target;
        isChangingItem = false;
        idleTimeMove = 0f;
    }

    private static IEnumerator<Wait> Restore(MItem item)
    {
        yield return Wait.Frame;
        item.RestoreInitialTransform();
    }

    private void FocusWithoutAnimation()
    {
        if (AnimateSelection && contentTransform is not null)
        {
            contentTransform.LocalRotation = TargetRotation();
        }
    }

    // The turn about the ring's own up axis comes first, then the pose the ring was made in.
    private Quaternion TargetRotation() =>
        initialTransform.LocalRotation * Quaternion.CreateFromAxisAngle(RadialVector, angle * indexSelected * (MathF.PI / 180f));
}
