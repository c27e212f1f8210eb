/*
 * Builds the tip's widgets in code and hands them to the fields and helper objects that drive
 * them. Build stacks four layers, from back to front: the mask, the bubble, the dialog and the
 * finger. The mask's parts go to maskControl, whose Follow later sizes the highlight and lays the
 * shades around it, and the arrows go to tipArrowControl. Both helpers are filled here but not
 * created, so they must exist before Build runs.
 */
using System.Numerics;
using Localization;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The tip's widgets: the shade with its highlight and buttons, the bubble with its arrows, the dialog and the finger.</summary>
public sealed partial class SituationalTip
{
    public const float BubbleWidth = 820f;
    public const float BubblePadding = 30f;
    /// <summary>
    /// In the screen's coordinates, while the button and text rectangles below are relative to this
    /// card.
    /// </summary>
    public static readonly Rect DialogCard = new(40f, 1060f, 1000f, 560f);

    private const float ArrowLength = 44f;
    private const float ArrowWidth = 72f;
    private const float FingerSide = 150f;
    private const float FrameWidth = 6f;
    private const float PortraitSide = 230f;
    private const float DialogTextSize = 38f;
    /// <summary>
    /// Set in from the card's lower right corner: x = 1000 - 380 - 32 = 588, y = 560 - 130 - 30 =
    /// 400.
    /// </summary>
    private static readonly Rect DialogButton = new(DialogCard.Width - 380f - 32f, DialogCard.Height - 130f - 30f, 380f, 130f);

    // After the button, whose top it stops above: static fields are set in the order they are written.
    private static readonly Rect DialogText = new(PortraitSide + 60f, 30f, DialogCard.Width - PortraitSide - 90f, DialogButton.Y - 50f);
    private static readonly Color Clear = new(0f, 0f, 0f, 0f);

    public static Template Template() => new(nameof(SituationalTip), node => node.Add<SituationalTip>());

    private void Build()
    {
        RectNode.Of(Node).Stretch();
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        BuildMask();
        BuildBubble();
        BuildDialog();
        fingerImage = Icon(Node, Icons.TutorFinger, 0f, 0f, FingerSide);
        // Placing and turning the finger act on the middle of its top edge.
        fingerImage.RectNode.Pivot = new Vector2(0.5f, 0f);
        fingerImage.Node.SetActive(false);
    }

    private void BuildMask()
    {
        Node layer = Stretched(Node, "Mask");
        maskCanvasGroup = layer.Add<CanvasGroup>();
        // Added first, so it lies behind the highlight's button: a tap inside the highlight
        // reaches that one, and a tap elsewhere falls through the shades to this one.
        maskControl.endShowButton = Button(layer, "End show", 0f, 0f, 0f, 0f, Clear);
        RectNode.Of(maskControl.endShowButton.Node).Stretch();
        // The order is a contract with MaskControl.Follow, which places these by index: 0 above, 1
        // below, 2 left, 3 right.
        maskControl.shades = [Shade(layer, "Above"), Shade(layer, "Below"), Shade(layer, "Left"), Shade(layer, "Right")];
        maskControl.maskButton = Button(layer, "Highlight", 0f, 0f, 0f, 0f, Clear);
        // The highlight is the button's own node, so the tap area moves and resizes with it and
        // goes when Follow switches it off for lack of a target.
        maskControl.maskRectTransform = maskControl.maskButton.Node;
        Edge(maskControl.maskRectTransform, new(0f, 0f), new(1f, 0f), new(0f, FrameWidth));
        Edge(maskControl.maskRectTransform, new(0f, 1f), new(1f, 1f), new(0f, FrameWidth));
        Edge(maskControl.maskRectTransform, new(0f, 0f), new(0f, 1f), new(FrameWidth, 0f));
        Edge(maskControl.maskRectTransform, new(1f, 0f), new(1f, 1f), new(FrameWidth, 0f));
    }

    private void BuildBubble()
    {
        // The bubble lets taps through to the shade's button behind it, so a tap on the text also counts as outside.
        Image bubble = Panel(Node, "Bubble", 0f, 0f, BubbleWidth, 200f, Card);
        bubble.RaycastTarget = false;
        _tipRectTransform = bubble.Node;
        Node frame = bubble.Node;
        Edge(frame, new(0f, 0f), new(1f, 0f), new(0f, FrameWidth / 2f));
        Edge(frame, new(0f, 1f), new(1f, 1f), new(0f, FrameWidth / 2f));
        messageText = Text(frame, "Message", BubblePadding, BubblePadding, BubbleWidth - (2f * BubblePadding), 140f, BodySize, TextAlignment.UpperLeft, wrap: true);
        RectNode text = messageText.RectNode;
        // Stretched in height only: the text stays 760 wide and is always 60 shorter than the
        // bubble, so a bubble of 200 gives it 140 and a resized one needs no second step here.
        text.AnchorMax = new Vector2(0f, 1f);
        text.SizeDelta = new Vector2(BubbleWidth - (2f * BubblePadding), -2f * BubblePadding);
        tipArrowControl.arrows =
        [
            Arrow(frame, ArrowDirectionType.Up, new(0.5f, 0f), 0f),
            Arrow(frame, ArrowDirectionType.Down, new(0.5f, 1f), MathF.PI),
            Arrow(frame, ArrowDirectionType.Left, new(0f, 0.5f), MathF.PI / 2f),
            Arrow(frame, ArrowDirectionType.Right, new(1f, 0.5f), -MathF.PI / 2f),
        ];
    }

    private void BuildDialog()
    {
        dialogPanel = Stretched(Node, "Dialog");
        Image card = Panel(dialogPanel, "Panel", DialogCard, Slate);
        _panelDiaolog = card.Node;
        RectNode panel = card.RectNode;
        // With the pivot in the middle the card scales and turns about its centre; the position
        // must then be the centre too, (540, 1340), or the card would shift.
        panel.Pivot = new Vector2(0.5f, 0.5f);
        panel.AnchoredPosition = DialogCard.Center;
        Image portraitBack = Panel(card.Node, "Portrait", 30f, 30f, PortraitSide, PortraitSide, Night);
        portraitBack.RaycastTarget = false;
        Icon(portraitBack.Node, Icons.TutorCommander, 0f, 0f, PortraitSide);
        Label typed = Text(card.Node, "Text", DialogText, DialogTextSize, TextAlignment.UpperLeft, wrap: true);
        panelNewsMessageNpc = typed.Node.Add<PanelNewsMessage>();
        panelNewsMessageNpc.messageText = typed;
        panelNewsMessageNpc.startDelay = 0.3f;
        // Unscaled time runs on while the time scale is zero, so the text does not depend on the
        // game's clock.
        panelNewsMessageNpc.isUnscaledTime = true;
        dialogButton = RaisedButton(card.Node, "Button", DialogButton, Teal);
        dialogButton.CaptionText().Node.Add<DLocalizeMe>().Code = "tutor_button";
        dialogPanel.SetActive(false);
    }

    private static Image Shade(Node layer, string name)
    {
        // The colour needs its class name, because this method hides the imported one of the same
        // name. The size stays zero until Follow sets it.
        Image shade = Panel(layer, name, 0f, 0f, 0f, 0f, UiParts.Shade);
        shade.RaycastTarget = false;
        return shade;
    }

    // A thin gold line along one side of a rect, stretched along it.
    private static void Edge(Node parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 size)
    {
        Image edge = Panel(parent, "Edge", 0f, 0f, 0f, 0f, Gold);
        edge.RaycastTarget = false;
        RectNode rect = edge.RectNode;
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        // Taking the pivot from the lower anchor keeps the line inside the rect: at anchor x = 1
        // it grows leftwards from the right side, at y = 1 upwards from the bottom. The zero in
        // the size adds nothing to the stretched length.
        rect.Pivot = anchorMin;
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = size;
    }

    // An arrow is drawn pointing up from its base's middle; turned about that point on a side of the bubble, it points away from it.
    private static TipArrow Arrow(Node bubble, ArrowDirectionType type, Vector2 anchor, float rotation)
    {
        Image arrow = Panel(bubble, "Arrow " + type, 0f, 0f, ArrowWidth, ArrowLength, Card);
        arrow.Sprite = new Sprite(Icons.TutorArrow.Name);
        arrow.RaycastTarget = false;
        RectNode rect = arrow.RectNode;
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        // The base's middle is both the turning point and the point laid on the anchor, so the
        // arrow stays attached to its side at any angle.
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = Vector2.Zero;
        arrow.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, rotation);
        return new TipArrow { type = type, arrowGO = arrow.Node };
    }
}
