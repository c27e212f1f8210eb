namespace Orvanta.Engine;

/// <summary>
/// A tappable control: a tap on it (or on a graphic under it) calls <see cref="OnClick"/>'s listeners while it is
/// interactable. It tints its target graphic: normal, pressed while held, disabled when not interactable.
/// </summary>
public sealed class Button : Behaviour, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, ICanvasElement
{
    private Graphic? targetGraphic;

    public UiEvent OnClick { get; } = new();

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic tinted for the states; by default the first graphic on the button's node.</summary>
    public Graphic? TargetGraphic
    {
        get => targetGraphic ?? Node.Get<Graphic>();
        set => targetGraphic = value;
    }

    public Color NormalColor { get; set; } = Color.White;

    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Held down by the pointer since a press on it.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Interactable itself and not inside a group that forbids interaction.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(Node);

    /// <summary>The tint the target graphic takes now.</summary>
    public Color CurrentColor => !IsInteractable ? DisabledColor : IsPressed ? PressedColor : NormalColor;

    public void OnPointerDown(PointerEvent pointer)
    {
        IsPressed = IsInteractable;
        ApplyTint();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        IsPressed = false;
        ApplyTint();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // A drag that scrolled the list is not a tap on what it started on.
        if (IsInteractable && Node.GetInParent<ScrollView>() is not { HasDragged: true })
        {
            OnClick.Invoke();
        }
    }

    void ICanvasElement.Refresh()
    {
        if (IsPressed && !Runtime.Input.PointerHeld)
        {
            IsPressed = false;
        }

        ApplyTint();
    }

    protected override void Awake() => RectNode.Of(Node);

    protected override void OnDisable()
    {
        IsPressed = false;
        if (TargetGraphic is { } graphic)
        {
            graphic.Tint = Color.White;
        }
    }

    private void ApplyTint()
    {
        if (TargetGraphic is { } graphic)
        {
            graphic.Tint = CurrentColor;
        }
    }
}
