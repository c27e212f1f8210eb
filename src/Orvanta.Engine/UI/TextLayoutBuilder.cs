/*
 * Lays out styled text as lines of positioned runs inside a rect. Build makes a builder for one
 * use: Break cuts the spans into measured pieces and fills the lines, then Place aligns the lines
 * and merges their pieces into runs. Words and the spaces before them wait in two shared lists
 * until EndWord decides which line they go on, so a word may span several styles and still wrap as
 * a whole. BuildOneLine is a shortcut that has to give the same result as Build for simple text,
 * so a change to measuring, wrapping or alignment in one must be matched in the other.
 */
using System.Numerics;
using System.Text;

namespace Orvanta.Engine;

/// <summary>Breaks styled spans into lines (on newlines, and on spaces when wrapping) and aligns them in a rect.</summary>
internal sealed class TextLayoutBuilder
{
    private readonly ITextMeasurer measurer;
    private readonly float fontSize;
    /// <summary>
    /// Starts with one empty line, so the last line can be read at any time.
    /// </summary>
    private readonly List<List<Piece>> lines = [[]];
    /// <summary>
    /// The word being gathered, with one piece for each style it passes through.
    /// </summary>
    private readonly List<Piece> word = [];
    /// <summary>
    /// Spaces met since the last placed word; they reach a line only together with the word after
    /// them.
    /// </summary>
    private readonly List<Piece> spaces = [];
    /// <summary>
    /// Width of the last line only; EndLine resets it.
    /// </summary>
    private float lineWidth;

    private TextLayoutBuilder(ITextMeasurer measurer, float fontSize)
    {
        this.measurer = measurer;
        this.fontSize = fontSize;
    }

    private enum Kind
    {
        Word,
        Space,
    }

    public static TextLayout Build(
        IReadOnlyList<TextSpan> spans,
        ITextMeasurer measurer,
        float fontSize,
        Rect rect,
        TextAlignment alignment,
        bool wordWrap,
        float lineSpacing)
    {
        if (spans.Count == 0)
        {
            return TextLayout.Empty;
        }

        var builder = new TextLayoutBuilder(measurer, fontSize);
        // An infinite width makes the fit test in EndWord never fail, so only newlines break
        // lines.
        builder.Break(spans, wordWrap ? rect.Width : float.PositiveInfinity);
        return builder.Place(rect, alignment, lineSpacing);
    }

    /// <summary>
    /// The layout of one line in one style, built without breaking the text into words, as <see cref="Build"/> would
    /// lay it out; null when the text has line breaks or tabs, only spaces, or would wrap. A counter that changes every
    /// frame takes this way.
    /// </summary>
    public static TextLayout? BuildOneLine(
        string text,
        Color color,
        bool bold,
        ITextMeasurer measurer,
        float fontSize,
        Rect rect,
        TextAlignment alignment,
        bool wordWrap)
    {
        if (text.AsSpan().IndexOfAny('\n', '\r', '\t') >= 0)
        {
            return null;
        }

        // Spaces after the last word end no line and take no room, as when the text is broken into words.
        string shown = text.TrimEnd(' ');
        if (shown.Length == 0)
        {
            return null;
        }

        float width = measurer.Measure(shown, fontSize, bold).X;
        // Leading spaces are ignored because a wrap needs a space between two words: a single word
        // that is too wide stays on its line, as in EndWord.
        if (wordWrap && width > rect.Width + 0.001f && shown.AsSpan().TrimStart(' ').Contains(' '))
        {
            return null;
        }

        Vector2 fraction = alignment.Fraction();
        float lineHeight = measurer.Measure(" ", fontSize, false).Y;
        // The fraction shares out the free room: a width of 80 in a rect of 200 with a fraction of
        // 0.5 starts 60 from the left.
        var origin = new Vector2(rect.X + ((rect.Width - width) * fraction.X), rect.Y + ((rect.Height - lineHeight) * fraction.Y));
        var size = new Vector2(width, lineHeight);
        var run = new TextRun(shown, origin, size, fontSize, bold, color, null);
        return new TextLayout([new TextLine([run], origin, size)], size);
    }

    private void Break(IReadOnlyList<TextSpan> spans, float maxWidth)
    {
        foreach (TextSpan span in spans)
        {
            var run = new StringBuilder();
            // Starting as a word lets a span that opens with a space count as a change of kind,
            // which ends a word carried over from the span before.
            Kind kind = Kind.Word;
            foreach (char character in span.Text)
            {
                // Dropped so that "\r\n" makes one line break.
                if (character == '\r')
                {
                    continue;
                }

                if (character == '\n')
                {
                    // The order matters: the open run must join its word before the word is
                    // placed, and spaces left at the line's end are cleared so they do not indent
                    // the next one. "a\n\nb" gives three lines, the middle one empty.
                    Take(run, kind, span);
                    EndWord(maxWidth);
                    spaces.Clear();
                    EndLine();
                    continue;
                }

                Kind next = character is ' ' or '\t' ? Kind.Space : Kind.Word;
                if (next != kind)
                {
                    Take(run, kind, span);
                    if (next == Kind.Space)
                    {
                        EndWord(maxWidth);
                    }

                    kind = next;
                }

                run.Append(character);
            }

            // The end of a span closes the piece but not the word, so "un<b>do</b>" cannot be
            // split where the style changes.
            Take(run, kind, span);
        }

        // Places the last word; spaces after it are never put on a line.
        EndWord(maxWidth);
    }

    private void Take(StringBuilder run, Kind kind, TextSpan span)
    {
        if (run.Length == 0)
        {
            return;
        }

        string text = run.ToString();
        run.Clear();
        var piece = new Piece(text, span, measurer.Measure(text, fontSize, span.Bold).X);
        (kind == Kind.Space ? spaces : word).Add(piece);
    }

    /// <summary>Puts the word with the spaces before it on the line, or on a new line (dropping the spaces) when it does not fit.</summary>
    private void EndWord(float maxWidth)
    {
        if (word.Count == 0)
        {
            // The spaces are kept here, since they still wait for their word.
            return;
        }

        float spaceWidth = Width(spaces);
        float wordWidth = Width(word);
        // On a line of 70, a space of 5 and a word of 30 make 105, which does not fit in 100. An
        // empty line takes any word, however wide, so no blank line comes before it; the small
        // margin absorbs rounding.
        if (lines[^1].Count > 0 && lineWidth + spaceWidth + wordWidth > maxWidth + 0.001f)
        {
            EndLine();
        }
        else
        {
            lines[^1].AddRange(spaces);
            lineWidth += spaceWidth;
        }

        spaces.Clear();
        lines[^1].AddRange(word);
        lineWidth += wordWidth;
        word.Clear();
    }

    private void EndLine()
    {
        lines.Add([]);
        lineWidth = 0f;
    }

    private TextLayout Place(Rect rect, TextAlignment alignment, float lineSpacing)
    {
        Vector2 fraction = alignment.Fraction();
        float lineHeight = measurer.Measure(" ", fontSize, false).Y;
        float advance = lineHeight * lineSpacing;
        // The spacing applies between lines, not after the last: three lines of height 20 at
        // spacing 1.5 take 30 * 2 + 20 = 80.
        float blockHeight = (advance * (lines.Count - 1)) + lineHeight;
        float top = rect.Y + ((rect.Height - blockHeight) * fraction.Y);
        float blockWidth = 0f;
        var placed = new List<TextLine>(lines.Count);
        for (int index = 0; index < lines.Count; index++)
        {
            List<Piece> pieces = lines[index];
            float width = Width(pieces);
            blockWidth = MathF.Max(blockWidth, width);
            // Each line is aligned by its own width, not by the block's.
            var origin = new Vector2(rect.X + ((rect.Width - width) * fraction.X), top + (advance * index));
            placed.Add(new TextLine(Runs(pieces, origin, lineHeight), origin, new Vector2(width, lineHeight)));
        }

        return new TextLayout(placed, new Vector2(blockWidth, blockHeight));
    }

    private List<TextRun> Runs(List<Piece> pieces, Vector2 origin, float lineHeight)
    {
        List<TextRun> runs = [];
        float x = origin.X;
        int start = 0;
        while (start < pieces.Count)
        {
            TextSpan style = pieces[start].Span;
            int end = start;
            var text = new StringBuilder();
            float width = 0f;
            // Joins neighbouring pieces of one style, so "a b" in one style becomes one run. Its
            // width is the sum of the piece widths used for wrapping, not a new measurement.
            while (end < pieces.Count && SameStyle(pieces[end].Span, style))
            {
                text.Append(pieces[end].Text);
                width += pieces[end].Width;
                end++;
            }

            runs.Add(new TextRun(
                text.ToString(), new Vector2(x, origin.Y), new Vector2(width, lineHeight), fontSize, style.Bold, style.Color, style.LinkId));
            x += width;
            start = end;
        }

        return runs;
    }

    /// <summary>
    /// Compares everything but the text, so two links with the same look stay separate runs.
    /// </summary>
    private static bool SameStyle(TextSpan a, TextSpan b) => a.Color == b.Color && a.Bold == b.Bold && a.LinkId == b.LinkId;

    private static float Width(List<Piece> pieces)
    {
        float width = 0f;
        foreach (Piece piece in pieces)
        {
            width += piece.Width;
        }

        return width;
    }

    /// <summary>
    /// A stretch of only spaces or only word characters from one span, measured once when it is
    /// taken.
    /// </summary>
    private readonly record struct Piece(string Text, TextSpan Span, float Width);
}
