using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// Text in the rect, optionally with rich-text tags (see <see cref="RichText"/>). <see cref="Layout()"/> gives the
/// lines and runs to draw. The layout is cached until the text, the style or the rect's size changes: a label that
/// only moves (one following a planet) keeps it, and the painter adds the rect's position (<see cref="LocalLayout()"/>).
/// </summary>
public sealed class Label : Graphic
{
    private LayoutKey localKey;
    private TextLayout? local;
    private TextLayout? placed;
    private TextLayout? placedFrom;
    private Vector2 placedAt;

    public string Text { get; set; } = string.Empty;

    public float FontSize { get; set; } = 36f;


    public bool Bold { get; set; }

    public TextAlignment Alignment { get; set; } = TextAlignment.UpperLeft;

    public bool WordWrap { get; set; } = true;

    /// <summary>The distance between line tops as a multiple of the line height.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Whether tags are parsed; false shows them as typed.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>The measurer of the label's canvas, else the fixed-width stand-in.</summary>
    public ITextMeasurer Measurer => Canvas?.TextMeasurer ?? FixedWidthTextMeasurer.Instance;

    /// <summary>The text's block size when laid out in the current rect.</summary>
    public Vector2 PreferredSize => LocalLayout().Size;

    /// <summary>Sets the text from characters, making a new string only when they differ from the text there.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(Text))
        {
            Text = new string(text);
        }
    }

    /// <summary>The lines and runs placed in the rect, in the space of <see cref="RectNode.Rect"/>.</summary>
    public TextLayout Layout() => Layout(Measurer);

    /// <inheritdoc cref="Layout()"/>
    public TextLayout Layout(ITextMeasurer measurer)
    {
        TextLayout shape = LocalLayout(measurer);
        Vector2 origin = RectNode.Rect.Position;
        if (origin == Vector2.Zero)
        {
            return shape;
        }

        if (placed is null || placedAt != origin || !ReferenceEquals(placedFrom, shape))
        {
            placed = shape.MovedBy(origin);
            placedAt = origin;
            placedFrom = shape;
        }

        return placed;
    }

    /// <summary>The lines and runs placed from the rect's top-left corner; add the rect's position to draw them.</summary>
    public TextLayout LocalLayout() => LocalLayout(Measurer);

    /// <inheritdoc cref="LocalLayout()"/>
    public TextLayout LocalLayout(ITextMeasurer measurer)
    {
        ArgumentNullException.ThrowIfNull(measurer);
        var key = new LayoutKey(Text, FontSize, Bold, Alignment, WordWrap, LineSpacing, RichText, Color, RectNode.Rect.Size, measurer);
        if (local is not null && key == localKey)
        {
            return local;
        }

        var rect = Rect.FromPositionSize(Vector2.Zero, key.Size);
        local = RichText && Text.Contains('<', StringComparison.Ordinal)
            ? null
            : TextLayoutBuilder.BuildOneLine(Text, Color, Bold, measurer, FontSize, rect, Alignment, WordWrap);
        if (local is null)
        {
            IReadOnlyList<TextSpan> spans = RichText
                ? Engine.RichText.Parse(Text, Color, Bold)
                : Text.Length == 0 ? [] : [new TextSpan(Text, Color, Bold, null)];
            local = TextLayoutBuilder.Build(spans, measurer, FontSize, rect, Alignment, WordWrap, LineSpacing);
        }

        localKey = key;
        return local;
    }

    /// <summary>The id of the link under a screen point, or null.</summary>
    public string? FindLink(Vector2 screenPoint)
    {
        if (RectNode.FromScreen(screenPoint) is not { } local)
        {
            return null;
        }

        IReadOnlyList<TextLine> lines = LocalLayout().Lines;
        Vector2 point = local - RectNode.Rect.Position;
        for (int i = 0; i < lines.Count; i++)
        {
            IReadOnlyList<TextRun> runs = lines[i].Runs;
            for (int j = 0; j < runs.Count; j++)
            {
                if (runs[j].LinkId is not null && runs[j].Bounds.Contains(point))
                {
                    return runs[j].LinkId;
                }
            }
        }

        return null;
    }

    private readonly record struct LayoutKey(
        string Text,
        float FontSize,
        bool Bold,
        TextAlignment Alignment,
        bool WordWrap,
        float LineSpacing,
        bool RichText,
        Color Color,
        Vector2 Size,
        ITextMeasurer Measurer);
}
