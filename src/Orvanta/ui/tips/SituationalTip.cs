using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// One tip on screen: a text bubble or a character dialog, with its arrow, its finger and the shade around the
/// highlight. Every animation runs on real time, so a tip plays while it holds the game still.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "Scene settings are fields read through properties of the same name.")]
public sealed partial class SituationalTip : Behaviour
{
    private const float ShowSeconds = 0.2f;
    private const float HideSeconds = 0.2f;
    private const float MaskHideSeconds = 0.19f;
    private const float FingerTravel = 18f;
    private const float FingerBeat = 5f;

    public Node? _tipRectTransform;
    public Node _panelDiaolog = null!;
    public Node dialogPanel = null!;
    public Label messageText = null!;
    public PanelNewsMessage panelNewsMessageNpc = null!;
    public Button dialogButton = null!;
    public AudioClip? buttonClickAudioClip;
    public Image fingerImage = null!;
    public TipArrowControl tipArrowControl = new();
    public CanvasGroup maskCanvasGroup = null!;
    public MaskControl maskControl = new();

    public TipType curTipType;
    public Action? OnButtonClickAction;

    private Vector2 fingerPoint;
    private RectNode? fingerTarget;

    /// <summary>The bubble: the one set, else the tip's own rect.</summary>
    public Node TipRect => _tipRectTransform ??= Node;

    /// <summary>The tip is on its way out: its taps do nothing more.</summary>
    public bool IsHiding { get; private set; }

    /// <summary>The anchor point in the parent's unit square, y down, that a bubble anchored by <paramref name="type"/> takes.</summary>
    public static Vector2 AnchorPoint(AnchorTipType type) => type switch
    {
        AnchorTipType.TopLeft => new(0f, 0f),
        AnchorTipType.TopCenter => new(0.5f, 0f),
        AnchorTipType.TopRight => new(1f, 0f),
        AnchorTipType.MiddleLeft => new(0f, 0.5f),
        AnchorTipType.MiddleRight => new(1f, 0.5f),
        AnchorTipType.BottomLeft => new(0f, 1f),
        AnchorTipType.BottomCenter => new(0.5f, 1f),
        AnchorTipType.BottomRight => new(1f, 1f),
        _ => new(0.5f, 0.5f),
    };

    public void SetTipType(TipType type)
    {
        curTipType = type;
        bool dialog = type == TipType.Dialog;
        messageText.Node.SetActive(!dialog);
        TipRect.SetActive(!dialog);
        dialogPanel.SetActive(dialog);
        if (dialog)
        {
            _panelDiaolog.Scale(1f, ShowSeconds).SetUpdate(true);
            maskCanvasGroup.Fade(1f, ShowSeconds).SetUpdate(true);
        }
        else
        {
            Show();
        }
    }

    public void Show()
    {
        TipRect.Scale(1f, ShowSeconds).SetUpdate(true);
        maskCanvasGroup.Fade(1f, ShowSeconds).SetUpdate(true);
    }

    public void SetMessageText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (curTipType == TipType.Dialog)
        {
            panelNewsMessageNpc.StartPrintText(text);
            return;
        }

        messageText.Text = text;
        if (text.Length == 0)
        {
            TipRect.SetActive(false);
            return;
        }

        FitBubble();
    }

    public void SetAnchoredPosition(Vector2 position) => RectNode.Of(TipRect).AnchoredPosition = position;

    public void SetAnchor(AnchorTipType type)
    {
        Vector2 point = AnchorPoint(type);
        RectNode rect = RectNode.Of(TipRect);
        rect.AnchorMin = point;
        rect.AnchorMax = point;
        rect.Pivot = point;
    }

    public void SetOnClickButtonAction(Action? action)
    {
        OnButtonClickAction = action;
        dialogButton.OnClick.RemoveAllListeners();
        dialogButton.OnClick.AddListener(() =>
        {
            if (buttonClickAudioClip is not null)
            {
                SoundManager.PlaySound(buttonClickAudioClip);
            }

            OnButtonClickAction?.Invoke();
        });
    }

    /// <summary>Shows the finger at <paramref name="deltaMove"/> in the tips' canvas, turned by <paramref name="zRotation"/> degrees.</summary>
    public void SetFinger(bool enabled, Vector3 deltaMove, float zRotation)
    {
        fingerImage.Node.SetActive(enabled);
        fingerTarget = null;
        fingerPoint = new Vector2(deltaMove.X, deltaMove.Y);
        fingerImage.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, zRotation * MathF.PI / 180f);
        PlaceFinger();
    }

    /// <summary>Points the finger at <paramref name="target"/>'s centre, moved by <paramref name="deltaMoveLocal"/>; it follows the target.</summary>
    public void SetFinger(bool enabled, RectNode target, Vector3 deltaMoveLocal, float zRotation)
    {
        ArgumentNullException.ThrowIfNull(target);
        SetFinger(enabled, deltaMoveLocal, zRotation);
        fingerTarget = target;
        PlaceFinger();
    }

    /// <summary>Fades the shade, shrinks the bubble or dialog away, then destroys the tip; <paramref name="gone"/> runs once it is gone.</summary>
    public void Hide(Action? gone)
    {
        IsHiding = true;
        maskCanvasGroup.Alpha = 1f;
        maskCanvasGroup.Fade(0f, MaskHideSeconds).SetUpdate(true);
        Node shrinking = curTipType == TipType.Dialog ? dialogPanel : TipRect;
        shrinking.Scale(0f, HideSeconds).SetUpdate(true).OnComplete(() =>
        {
            Node.Destroy();
            gone?.Invoke();
        });
    }

    protected override void Awake()
    {
        Build();
        TipRect.LocalScale = Vector3.Zero;
        _panelDiaolog.LocalScale = Vector3.Zero;
        maskCanvasGroup.Alpha = 0f;
    }

    protected override void Update()
    {
        maskControl.Follow();
        PlaceFinger();
    }

    private void PlaceFinger()
    {
        if (!fingerImage.Node.ActiveSelf)
        {
            return;
        }

        Vector2 at = fingerPoint;
        if (fingerTarget is { IsDestroyed: false } target)
        {
            RectNode layer = fingerImage.RectNode.ParentRectNode!;
            at += layer.FromScreen(target.ScreenRect.Center) ?? target.ScreenRect.Center;
        }

        // The finger taps toward the point it shows, on real time.
        float beat = 0.5f + (0.5f * MathF.Sin((float)Time.RealTimeSinceStart * FingerBeat));
        float angle = fingerImage.RectNode.Rotation;
        Vector2 back = new(MathF.Sin(angle), MathF.Cos(angle));
        fingerImage.RectNode.AnchoredPosition = at + (back * FingerTravel * beat);
    }

    private void FitBubble()
    {
        RectNode bubble = RectNode.Of(TipRect);
        float textHeight = messageText.PreferredSize.Y;
        bubble.SizeDelta = bubble.SizeDelta with { Y = textHeight + (2f * BubblePadding) };
    }
}
