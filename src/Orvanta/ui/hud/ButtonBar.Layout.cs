using System.Numerics;
using Localization;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>
/// The tab's widgets over its own node: a card with an accent edge, its caption, the selected marker and the glow
/// of the attention pulse. They follow the tab's width, which the bar sets by how many tabs share the row.
/// </summary>
public abstract partial class ButtonBar
{
    /// <summary>A tab's width in a row of two, the fewest the bar lays out.</summary>
    public const float Width = 488f;
    public const float Height = 128f;
    public const float AccentWidth = 12f;
    public const float MarkerHeight = 10f;

    /// <summary>The glow's strongest opacity and the length of one pulse.</summary>
    public const float PulseAlpha = 0.45f;
    public const float PulseSeconds = 1.2f;

    private const string IdleClip = "Idle";
    private const string PulseClip = "Pulse";
    private const float CaptionMaxSize = 46f;
    private const float CaptionMinSize = 18f;
    private const float CaptionPadding = 6f;

    private Label caption = null!;
    private bool started;

    /// <summary>The localization key of the tab's caption.</summary>
    protected abstract string Key { get; }

    /// <summary>The tab's colour, on its edge, its selected marker and its pulse.</summary>
    protected abstract Color Accent { get; }

    /// <summary>Room kept left of the caption for a tab's own icon.</summary>
    protected virtual float IconRoom => 0f;

    /// <summary>Places the tab in its row; the caption shrinks to fit a narrow tab.</summary>
    public void Place(float left, float top, float width)
    {
        RectNode rect = RectNode.Of(Node);
        rect.AnchoredPosition = new Vector2(left, top);
        rect.SizeDelta = new Vector2(width, Height);
        FitCaption();
    }

    /// <summary>A child that keeps its insets from the tab's left and right edges, so it follows the tab's width.</summary>
    protected static Node Across(Node parent, string name, float left, float top, float right, float height)
    {
        ArgumentNullException.ThrowIfNull(parent);
        Node node = parent.Runtime.CreateNode(name, parent);
        RectNode rect = RectNode.Of(node);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1f, 0f);
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(left, top);
        rect.SizeDelta = new Vector2(-(left + right), height);
        return node;
    }

    private void Build()
    {
        Node.Add<Image>().Color = Card;
        clickButton = Node.Add<Button>();
        clickButton.Interactable = false;
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);

        Image glow = Across(Node, "Glow", 0f, 0f, 0f, Height).Add<Image>();
        glow.Color = Accent.WithAlpha(0f);
        glow.RaycastTarget = false;
        Panel(Node, "Accent", 0f, 0f, AccentWidth, Height, Accent).RaycastTarget = false;
        caption = Across(Node, "Caption", AccentWidth + IconRoom, 0f, 0f, Height).Add<Label>();
        caption.FontSize = CaptionMaxSize;
        caption.Bold = true;
        caption.Color = Ink;
        caption.Alignment = TextAlignment.MiddleCenter;
        caption.WordWrap = false;
        caption.RaycastTarget = false;

        Image marker = Across(Node, "Selected", AccentWidth, Height - MarkerHeight, 0f, MarkerHeight).Add<Image>();
        marker.Color = Accent;
        marker.RaycastTarget = false;
        helperButtonImage = marker.Node;
        helperButtonImage.SetActive(false);

        effectAnimator = Node.Add<Animator>();
        effectAnimator.AddClip(new AnimationClip(IdleClip, 0f).Bind("Glow", AnimationCurve.Linear(0f, 0f, 0f, 0f), Glow));
        effectAnimator.AddClip(new AnimationClip(PulseClip, PulseSeconds, loop: true).Bind(
            "Glow",
            new AnimationCurve(CurveInterpolation.Smooth).Add(0f, 0f).Add(PulseSeconds / 2f, PulseAlpha).Add(PulseSeconds, 0f),
            Glow));
        effectAnimator.AddTransition(IdleClip, PulseClip, AnimatorCondition.If(ActivateFlag));
        effectAnimator.AddTransition(PulseClip, IdleClip, AnimatorCondition.IfNot(ActivateFlag));
    }

    private static void Glow(Node node, float alpha)
    {
        Image glow = node.Get<Image>()!;
        glow.Color = glow.Color.WithAlpha(alpha);
    }

    // The caption takes its text when the tab starts, and its size then and whenever the tab's width changes.
    private void FitCaption()
    {
        if (!started)
        {
            return;
        }

        caption.Text = DLocalizationManager.Instance.GetLocalText(Key);
        float room = RectNode.Of(caption.Node).Rect.Width - (2f * CaptionPadding);
        float size = CaptionMaxSize;
        while (size > CaptionMinSize && caption.Measurer.Measure(caption.Text, size, bold: true).X > room)
        {
            size -= 2f;
        }

        caption.FontSize = size;
    }
}
