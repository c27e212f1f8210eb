/*
 * Builds the widgets of one defense row when its template runs. Build makes a face that is also
 * the tap button, an icon and MaxParts bars with two marks each, and stores them in the fields
 * that Init and UpdateValue work on. All bars exist from the start, so Init only shows or hides
 * them, and parts beyond MaxParts get no bar.
 */
using System.Numerics;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The row's widgets: the kind's icon on a tappable face, then a bar per part with a mark at each end.</summary>
public sealed partial class PartDefenseInfo
{
    public const float Height = EndWidth;
    public const int MaxParts = 5;
    public const float BarWidth = 84f;
    public const float BarHeight = 16f;
    public const float MarkSide = 14f;
    public const float Width = EndWidth + (MaxParts * BarWidth);

    public static Template Template { get; } = new(nameof(PartDefenseInfo), node => node.Add<PartDefenseInfo>().Build());

    /// <summary>The left edge of part bar <paramref name="index"/> within the row.</summary>
    public static float BarLeft(int index) => EndWidth + 8f + (index * BarWidth);

    private void Build()
    {
        RectNode.Of(Node).SizeDelta = new Vector2(Width, Height);
        Node.Add<LayoutElement>().PreferredWidth = Width;
        // Init copies these two colours into each bar, so they have to be set before it runs.
        completedColor = Live;
        nonCompletedColor = Dim;
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);

        Node face = Panel(Node, "Face", 0f, 0f, Width, Height, Card).Node;
        selectStateButton = face.Add<Button>();
        iconImage = Icon(face, Icons.DefenseBasic, 4f, 4f, Height - 8f);
        partDefenseSliders = new PartDefenseSlider[MaxParts];
        const float Top = (Height - BarHeight) / 2f;
        for (int i = 0; i < MaxParts; i++)
        {
            // Bars are 72 wide at steps of 84: bar 0 ends at 66 + 72 = 138 and bar 1 starts at
            // 150.
            Slider bar = Bar(face, "Part " + i, BarLeft(i), Top, BarWidth - 12f, BarHeight, Slate, Live);
            partDefenseSliders[i] = new PartDefenseSlider
            {
                progressSlider = bar,
                startImage = Mark(bar.Node, "Start", -MarkSide / 2f),
                endImage = Mark(bar.Node, "End", BarWidth - 12f - (MarkSide / 2f)),
            };
        }
    }

    private static Image Mark(Node bar, string name, float left)
    {
        Image mark = Panel(bar, name, left, (BarHeight - MarkSide) / 2f, MarkSide, MarkSide, Slate);
        // Lets a tap on a mark reach the face's button.
        mark.RaycastTarget = false;
        return mark;
    }
}
