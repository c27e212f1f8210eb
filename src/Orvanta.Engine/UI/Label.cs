using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// Text in the rect, optionally with rich-text tags (see <see cref="RichText"/>). <see cref="Layout()"/> gives the
/// lines and runs to draw; it is cached until the text, the style or the rect changes.
/// </summary>
public sealed class Label : Graphic
{
    private LayoutKey cachedKey;
    private TextLayout? cached;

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
    public Vector2 PreferredSize => Layout().Size;

    public TextLayout Layout() => Layout(Measurer);

    public TextLayout Layout(ITextMeasurer measurer)
    {
        ArgumentNullException.ThrowIfNull(measurer);
        var key = new LayoutKey(Text, FontSize, Bold, Alignment, WordWrap, LineSpacing, RichText, Color, RectNode.Rect, measurer);
        if (cached is not null && key == cachedKey)
        {
            return cached;
        }

        IReadOnlyList<TextSpan> spans = RichText
            ? Engine.RichText.Parse(Text, Color, Bold)
            : Text.Length == 0 ? [] : [new TextSpan(Text, Color, Bold, null)];
        cached = TextLayoutBuilder.Build(spans, measurer, FontSize, key.Rect, Alignment, WordWrap, LineSpacing);
        cachedKey = key;
        return cached;
    }

    /// <summary>The id of the link under a screen point, or null.</summary>
    public string? FindLink(Vector2 screenPoint)
    {
        if (RectNode.FromScreen(screenPoint) is not { } local)
        {
            return null;
        }

        foreach (TextLine line in Layout().Lines)
        {
            foreach (TextRun run in line.Runs)
            {
                if (run.LinkId is not null && run.Bounds.Contains(local))
                {
                    return run.LinkId;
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
        Rect Rect,
        ITextMeasurer Measurer);
}
