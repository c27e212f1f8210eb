using System.Numerics;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The slot's widgets, centred in the place given to it: the back, the box, and the countdown, due or empty panels.</summary>
public sealed partial class LootBoxButton
{
    public const float Width = 230f;
    public const float Height = 300f;
    public const float IconSize = 170f;

    /// <summary>
    /// A slot button, to be made inside its place on the storage screen and then given its slot by <see cref="Init"/>;
    /// built as it is made, since the screen it stands in may not have woken yet.
    /// </summary>
    public static Template Template() => new(nameof(LootBoxButton), node => node.Add<LootBoxButton>().Build());

    private void Build()
    {
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        RectNode rect = RectNode.Of(Node);
        rect.AnchorMin = new Vector2(0.5f, 0.5f);
        rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = new Vector2(Width, Height);

        imageBack = Node.Add<Image>();
        imageBack.Color = defaultBackColor;
        openButton = Node.Add<Button>();

        imageBox = Panel(Node, "Box", (Width - IconSize) / 2f, 24f, IconSize, IconSize, Color.White);
        imageBox.RaycastTarget = false;

        timerTransform = Box(Node, "Timer", 0f, Height - 96f, Width, 84f);
        Panel(timerTransform, "Back", 10f, 0f, Width - 20f, 84f, Night).RaycastTarget = false;
        sliderText = Text(timerTransform, "Time", 10f, 0f, Width - 20f, 84f, SmallSize, bold: true, colour: Gold, wrap: true);

        openTransform = Box(Node, "Due", 0f, Height - 96f, Width, 84f);
        Caption(openTransform, "box_ready", 0f, 0f, Width, 84f, BodySize, colour: Ink);

        emptyTransform = Panel(Node, "Empty", 14f, 14f, Width - 28f, Height - 28f, Night.WithAlpha(0.6f)).Node;
        emptyTransform.Get<Image>()!.RaycastTarget = false;
        messageTransform = Box(Node, "Message", 14f, 14f, Width - 28f, Height - 28f);
        Caption(messageTransform, "box_empty", 0f, 60f, Width - 28f, 120f, SmallSize, colour: Dim).WordWrap = true;

        openTransform.SetActive(false);
        messageTransform.SetActive(false);
        emptyTransform.SetActive(false);
    }
}
