/*
 * Adds the gallery's fillable images, buttons, fading group and slider under a given canvas node,
 * at rects the caller chooses. Each public method builds its nodes and then starts a looping tween
 * sequence on the runtime's TweenManager, with the animated object as the sequence's target. The
 * loops end on the value they began with, so a repeat shows no jump. AddFill, FillTo and SlideTo
 * hold the steps the public methods share.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>The gallery's fills, buttons, canvas group and slider, each kept moving by a tween.</summary>
internal static class GalleryControls
{
    private const string Badge = "ui-sample/badge";

    /// <summary>
    /// Positions are offsets from the card's corner and sized for a card of 360 by 330: the wide
    /// bars span 20 to 340, and the lowest ends at 266 + 44 = 310, which leaves a margin of 20. The
    /// dial is the one fill that moves; the four bars keep fixed amounts to show the fill
    /// directions.
    /// </summary>
    public static void AddFills(Node root, Rect card)
    {
        SampleUi.AddPanel(root, "Fills", card, SampleUi.Card);
        var dialRect = new Rect(card.X + 20f, card.Y + 20f, 160f, 160f);
        SampleUi.AddPanel(root, "Dial back", dialRect, SampleUi.Slate);
        Image dial = AddFill(root, "Dial", dialRect, SampleUi.Amber, FillMethod.Radial360, FillOrigin.Top, 0f);
        TweenManager tweens = root.Runtime.Tweens;
        // Fills in 2.4 seconds and empties in 0.6, a loop of three seconds that ends at 0, the
        // amount the dial was created with.
        tweens.Sequence()
            .Append(FillTo(tweens, dial, 1f, 2.4f))
            .Append(FillTo(tweens, dial, 0f, 0.6f))
            .SetTarget(dial)
            .SetLoops(-1);

        AddFill(root, "Rising", new Rect(card.X + 200f, card.Y + 20f, 60f, 160f), SampleUi.Sky, FillMethod.Vertical, FillOrigin.Bottom, 0.7f);
        AddFill(root, "Falling", new Rect(card.X + 280f, card.Y + 20f, 60f, 160f), SampleUi.Coral, FillMethod.Vertical, FillOrigin.Top, 0.45f);
        AddFill(root, "From left", new Rect(card.X + 20f, card.Y + 204f, 320f, 44f), SampleUi.Teal, FillMethod.Horizontal, FillOrigin.Left, 0.6f);
        AddFill(root, "From right", new Rect(card.X + 20f, card.Y + 266f, 320f, 44f), SampleUi.Amber, FillMethod.Horizontal, FillOrigin.Right, 0.35f);
    }

    public static void AddButtons(Node root, float top)
    {
        Button play = SampleUi.AddButton(root, "Play", new Rect(40f, top, 300f, 100f), interactable: true);
        Node face = play.Node;
        // The pulse tweens the button's whole node, so its caption grows with it. Up, down and the
        // pause take 0.4 seconds each, a beat of 1.2 seconds.
        root.Runtime.Tweens.Sequence()
            .Append(face.Scale(1.08f, 0.4f).SetEase(Ease.OutSine))
            .Append(face.Scale(1f, 0.4f).SetEase(Ease.InSine))
            .AppendInterval(0.4f)
            .SetTarget(face)
            .SetLoops(-1);
        SampleUi.AddButton(root, "Locked", new Rect(360f, top, 300f, 100f), interactable: false);
    }

    public static void AddGroup(Node root, Rect rect)
    {
        Image panel = SampleUi.AddPanel(root, "Group", rect, SampleUi.Slate);
        // The badge and caption are children of the panel that holds the group, so one fade of the
        // group dims all three together; no image or label is tweened itself.
        CanvasGroup group = panel.Node.Add<CanvasGroup>();
        SampleUi.AddBox(panel.Node, "Badge", new Rect(14f, 14f, 72f, 72f)).Add<Image>().Sprite = new Sprite(Badge);
        SampleUi.AddLabel(panel.Node, "Caption", new Rect(100f, 0f, rect.Width - 110f, rect.Height), "Group fade", 40f, bold: true);
        root.Runtime.Tweens.Sequence()
            .Append(group.Fade(0.25f, 1.2f).SetEase(Ease.InOutSine))
            .Append(group.Fade(1f, 1.2f).SetEase(Ease.InOutSine))
            .SetTarget(group)
            .SetLoops(-1);
    }

    public static void AddSlider(Node root, Rect rect)
    {
        Image track = SampleUi.AddPanel(root, "Slider", rect, SampleUi.Slate);
        Image fill = SampleUi.AddStretched(track.Node, "Fill").Add<Image>();
        fill.Color = SampleUi.Teal;
        Node handleArea = SampleUi.AddStretched(track.Node, "Handle area");
        Node handle = root.Runtime.CreateNode("Handle", handleArea);
        RectNode handleRect = RectNode.Of(handle);
        // Both anchors have x = 0, so the width comes from SizeDelta alone, 40 units. The height
        // comes from the anchors, which span 2.2 times the area's height: on a track 26 units high
        // the handle is 57.2 high and stands out 15.6 at each side.
        handleRect.SizeDelta = new Vector2(40f, 0f);
        handleRect.AnchorMin = new Vector2(0f, -0.6f);
        handleRect.AnchorMax = new Vector2(0f, 1.6f);
        handle.Add<Image>().Color = SampleUi.Ink;

        Slider slider = track.Node.Add<Slider>();
        slider.FillRect = fill.RectNode;
        slider.HandleRect = handleRect;
        // The same value the second tween returns to; change both together or the first pass will
        // differ from the later ones.
        slider.Value = 0.15f;
        TweenManager tweens = root.Runtime.Tweens;
        tweens.Sequence()
            .Append(SlideTo(tweens, slider, 0.85f))
            .Append(SlideTo(tweens, slider, 0.15f))
            .SetTarget(slider)
            .SetLoops(-1);
    }

    /// <summary>
    /// The slate panel goes in first, at the same rect, so it lies under the fill and shows where
    /// the fill has not reached. The returned image is the coloured one, ready to be tweened.
    /// </summary>
    private static Image AddFill(Node root, string name, Rect rect, Color colour, FillMethod method, FillOrigin origin, float amount)
    {
        SampleUi.AddPanel(root, name + " back", rect, SampleUi.Slate);
        Image fill = SampleUi.AddPanel(root, name, rect, colour);
        fill.FillMethod = method;
        fill.FillOrigin = origin;
        fill.FillAmount = amount;
        return fill;
    }

    private static Tween FillTo(TweenManager tweens, Image image, float to, float duration) =>
        tweens.To(() => image.FillAmount, value => image.FillAmount = value, to, duration).SetEase(Ease.InOutSine);

    private static Tween SlideTo(TweenManager tweens, Slider slider, float to) =>
        tweens.To(() => slider.Value, value => slider.Value = value, to, 2f).SetEase(Ease.InOutSine);
}
