using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// A horizontal bar from <see cref="MinValue"/> (left) to <see cref="MaxValue"/> (right). It sets the x anchors of
/// <see cref="FillRect"/> (0 to the normalized value) and of <see cref="HandleRect"/> (both at it), keeping their y
/// anchors. While interactable, a press on it and holding the pointer drag the value along the fill's parent rect
/// (else the handle's parent, else its own rect).
/// </summary>
public sealed class Slider : Behaviour, IPointerDownHandler, IPointerUpHandler, ICanvasElement
{
    private float minValue;
    private float maxValue = 1f;
    private float value;
    private bool dragging;

    public UiEvent<float> OnValueChanged { get; } = new();

    public bool Interactable { get; set; } = true;

    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(Node);

    public RectNode? FillRect { get; set; }

    public RectNode? HandleRect { get; set; }

    public bool WholeNumbers { get; set; }

    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            Set(this.value, notify: true);
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            Set(this.value, notify: true);
        }
    }

    /// <summary>The value, clamped to the range (and rounded with <see cref="WholeNumbers"/>); a change notifies.</summary>
    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a share of the range, 0 to 1.</summary>
    public float NormalizedValue
    {
        get => maxValue > minValue ? (value - minValue) / (maxValue - minValue) : 0f;
        set => Value = minValue + ((maxValue - minValue) * Math.Clamp(value, 0f, 1f));
    }

    public bool IsDragging => dragging;

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsInteractable)
        {
            return;
        }

        dragging = true;
        DragTo(pointer.Position);
    }

    public void OnPointerUp(PointerEvent pointer) => dragging = false;

    void ICanvasElement.Refresh() => UpdateVisuals();

    protected override void Awake() => RectNode.Of(Node);

    protected override void Update()
    {
        if (!dragging)
        {
            return;
        }

        if (!Runtime.Input.PointerHeld || !IsInteractable)
        {
            dragging = false;
            return;
        }

        DragTo(Runtime.Input.PointerPosition);
    }

    protected override void OnDisable() => dragging = false;

    private void DragTo(Vector2 screenPoint)
    {
        RectNode area = FillRect?.ParentRectNode ?? HandleRect?.ParentRectNode ?? RectNode.Of(Node);
        Rect rect = area.Rect;
        if (area.FromScreen(screenPoint) is { } local && rect.Width > 0f)
        {
            NormalizedValue = (local.X - rect.X) / rect.Width;
        }
    }

    private void Set(float newValue, bool notify)
    {
        float low = MathF.Min(minValue, maxValue);
        float high = MathF.Max(minValue, maxValue);
        float clamped = Math.Clamp(newValue, low, high);
        if (WholeNumbers)
        {
            float rounded = MathF.Round(clamped);
            clamped = rounded < low ? MathF.Ceiling(low) : rounded > high ? MathF.Floor(high) : rounded;
        }

        bool changed = clamped != value;
        value = clamped;
        UpdateVisuals();
        if (changed && notify)
        {
            OnValueChanged.Invoke(clamped);
        }
    }

    private void UpdateVisuals()
    {
        float share = NormalizedValue;
        if (FillRect is { } fill)
        {
            fill.AnchorMin = fill.AnchorMin with { X = 0f };
            fill.AnchorMax = fill.AnchorMax with { X = share };
        }

        if (HandleRect is { } handle)
        {
            handle.AnchorMin = handle.AnchorMin with { X = share };
            handle.AnchorMax = handle.AnchorMax with { X = share };
        }
    }
}
