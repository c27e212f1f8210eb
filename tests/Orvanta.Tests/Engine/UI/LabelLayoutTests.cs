/*
 * Checks how label text becomes lines and styled runs, where these are placed, and when a finished
 * layout is reused. Tests pass through three levels: TextLayoutBuilder does the breaking and
 * placing, LocalLayout keeps a result relative to the rect, and Layout gives it in screen
 * positions. The fixed-width measurer makes all widths countable by hand. The builder has a short
 * path for one plain line beside the full word breaker, and both have to give equal results.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.UI;

/// <summary>With the fixed-width measurer at font size 10 a character is 5 wide (5.5 bold) and a line 12 high.</summary>
public sealed class LabelLayoutTests : IDisposable
{
    private readonly UiScene scene = new();
    private readonly Label label;

    public LabelLayoutTests()
    {
        label = scene.Box("label", 100f, 200f, 50f, 60f).Node.Add<Label>();
        label.FontSize = 10f;
    }

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// The label is 50 wide, room for ten plain characters. A space at a wrap is dropped, spaces
    /// within a line are kept, an empty line survives, and a word that is too long overflows whole.
    /// In the last case the bold pair makes the text 51 wide and forces the wrap; in plain style it
    /// would be exactly 50.
    /// </summary>
    [Theory]
    [InlineData("hello world again", true, "hello|world|again")]
    [InlineData("hello world again", false, "hello world again")]
    [InlineData("one\ntwo three", false, "one|two three")]
    [InlineData("ab cd ef gh", true, "ab cd ef|gh")]
    [InlineData("a   b", true, "a   b")]
    [InlineData("firstline\n\nthird", true, "firstline||third")]
    [InlineData("unbreakablewords here", true, "unbreakablewords|here")]
    [InlineData("ab <b>cd</b>ef gh", true, "ab cdef|gh")]
    public void LinesBreakOnNewlinesAndWhenWrappingOnSpaces(string text, bool wrap, string expected)
    {
        label.Text = text;
        label.WordWrap = wrap;

        TextLayout layout = label.Layout(FixedWidthTextMeasurer.Instance);

        Assert.Equal(expected, string.Join('|', layout.Lines.Select(line => string.Concat(line.Runs.Select(run => run.Text)))));
        Assert.Equal(Enumerable.Range(0, layout.Lines.Count).Select(i => 200f + (12f * i)), layout.Lines.Select(line => line.Position.Y));
    }

    // A counter rewritten every frame is laid out without breaking it into words; it must land where the words would.
    [Theory]
    [InlineData("7 814 601 047", TextAlignment.MiddleCenter, true)]
    [InlineData("  lead", TextAlignment.UpperRight, true)]
    [InlineData("trail   ", TextAlignment.LowerCenter, false)]
    [InlineData("a b", TextAlignment.UpperLeft, true)]
    [InlineData("unbreakablewords", TextAlignment.MiddleLeft, true)]
    [InlineData("too wide for the rect", TextAlignment.UpperLeft, false)]
    public void OneLineOfPlainTextIsLaidOutAsItsWordsWouldBe(string text, TextAlignment alignment, bool wrap)
    {
        var rect = Rect.FromPositionSize(new Vector2(3f, 4f), new Vector2(80f, 60f));
        TextLayout words = TextLayoutBuilder.Build([new TextSpan(text, Color.White, false, null)], FixedWidthTextMeasurer.Instance, 10f, rect, alignment, wrap, 1f);

        // Null would mean that the short path declined the text; for these inputs it has to
        // accept.
        TextLayout line = TextLayoutBuilder.BuildOneLine(text, Color.White, false, FixedWidthTextMeasurer.Instance, 10f, rect, alignment, wrap)!;

        Assert.Equal(words.Size, line.Size);
        Assert.Equal(Describe(words), Describe(line));
    }

    /// <summary>
    /// Null is the signal to use the full word breaker. It is returned for control characters, for
    /// text made only of spaces, and for text that would wrap: 19 characters need 95 units and the
    /// rect has 50.
    /// </summary>
    [Theory]
    [InlineData("two\nlines", false)]
    [InlineData("tab\there", false)]
    [InlineData("   ", false)]
    [InlineData("wraps at the spaces", true)]
    public void TextThatBreaksOrHoldsNoWordIsLeftToTheWordBreaker(string text, bool wrap)
    {
        var rect = Rect.FromPositionSize(Vector2.Zero, new Vector2(50f, 60f));

        Assert.Null(TextLayoutBuilder.BuildOneLine(Regex.Unescape(text), Color.White, false, FixedWidthTextMeasurer.Instance, 10f, rect, TextAlignment.UpperLeft, wrap));
    }

    [Fact]
    public void SettingTheSameCharactersKeepsTheTextAndItsLayout()
    {
        label.Text = "5.14M";
        TextLayout before = label.LocalLayout(FixedWidthTextMeasurer.Instance);
        string text = label.Text;

        // Equal characters must keep the same string object and layout object, so a counter that
        // writes an unchanged value each frame causes no new layout. Assert.Same compares
        // references, not content.
        label.SetText("5.14M".AsSpan());

        Assert.Same(text, label.Text);
        Assert.Same(before, label.LocalLayout(FixedWidthTextMeasurer.Instance));
        label.SetText("5.15M".AsSpan());
        Assert.Equal("5.15M", label.Text);
    }

    /// <summary>
    /// The line is 20 by 12 in a rect of 50 by 60, which leaves 30 across and 48 down. Centre and
    /// middle take half of that, 15 and 24; right and lower take all of it.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.UpperLeft, 100f, 200f)]
    [InlineData(TextAlignment.UpperCenter, 115f, 200f)]
    [InlineData(TextAlignment.MiddleRight, 130f, 224f)]
    [InlineData(TextAlignment.MiddleCenter, 115f, 224f)]
    [InlineData(TextAlignment.LowerLeft, 100f, 248f)]
    [InlineData(TextAlignment.LowerRight, 130f, 248f)]
    public void ALineIsAlignedInTheRect(TextAlignment alignment, float x, float y)
    {
        label.Text = "abcd";
        label.Alignment = alignment;

        TextLine line = Assert.Single(label.Layout(FixedWidthTextMeasurer.Instance).Lines);

        Assert.Equal(new Vector2(x, y), line.Position);
        Assert.Equal(new Vector2(20f, 12f), line.Size);
    }

    [Fact]
    public void RunsCarryTheirStyleAndBoldTextIsWider()
    {
        label.Text = "a<b>bb</b><color=red>c</color>";
        label.Color = Color.Black;

        IReadOnlyList<TextRun> runs = Assert.Single(label.Layout(FixedWidthTextMeasurer.Instance).Lines).Runs;

        Assert.Equal(["a", "bb", "c"], runs.Select(run => run.Text));
        // Each run starts where the one before it ends: 100 + 5 = 105, then two bold characters of
        // 5.5 bring it to 116.
        Assert.Equal([100f, 105f, 116f], runs.Select(run => run.Position.X));
        Assert.Equal([5f, 11f, 5f], runs.Select(run => run.Size.X));
        Assert.Equal([false, true, false], runs.Select(run => run.Bold));
        // Bold text keeps the label's colour; only the colour tag replaces it, and only for its
        // own run.
        Assert.Equal([Color.Black, Color.Black, new Color(1f, 0f, 0f)], runs.Select(run => run.Color));
    }

    [Fact]
    public void TheLayoutIsCachedUntilTheTextOrTheRectChanges()
    {
        label.Text = "aa bb";
        TextLayout first = label.Layout();
        Assert.Same(first, label.Layout());

        // The text needs 25 units, so a width of 20 forces a second line. Getting one line here
        // would mean that the old layout was served after the resize.
        label.RectNode.SizeDelta = new Vector2(20f, 60f);
        TextLayout narrow = label.Layout();
        Assert.Equal(2, narrow.Lines.Count);

        label.Text = "aa";
        Assert.Single(label.Layout().Lines);
    }

    [Fact]
    public void ALabelThatOnlyMovesKeepsItsLayoutAndItsRunsFollow()
    {
        label.Text = "aa <b>bb</b>";
        TextLayout local = label.LocalLayout();
        Vector2 before = label.Layout().Lines[0].Runs[1].Position;

        // Only the position changes, not the size, so the cached local layout stays valid and
        // Layout just shifts it.
        label.RectNode.AnchoredPosition += new Vector2(30f, -7f);

        Assert.Same(local, label.LocalLayout());
        Assert.Equal(before + new Vector2(30f, -7f), label.Layout().Lines[0].Runs[1].Position);
        // The local position counts from the rect's corner: "aa " is three characters, 15 units,
        // wherever the label stands.
        Assert.Equal(new Vector2(15f, 0f), local.Lines[0].Runs[1].Position);
    }

    [Fact]
    public void TheLinkUnderAPointIsFoundAlsoWhenTheLabelIsScaled()
    {
        RectNode holder = scene.Box("holder", 0f, 0f, 1000f, 100f);
        Label text = scene.Box("text", 0f, 0f, 1000f, 100f, holder.Node).Node.Add<Label>();
        text.FontSize = 20f;
        text.Text = "Read <link=policy>the policy</link> now";

        Assert.Equal("policy", text.FindLink(new Vector2(60f, 10f)));
        Assert.Equal("policy", text.FindLink(new Vector2(149f, 23f)));
        Assert.Null(text.FindLink(new Vector2(20f, 10f)));
        Assert.Null(text.FindLink(new Vector2(160f, 10f)));
        Assert.Null(text.FindLink(new Vector2(60f, 30f)));

        // The scale sits on the parent, so the point has to be mapped back through the whole
        // hierarchy: (120, 20) becomes (60, 10), inside the link, while (60, 10) becomes (30, 5),
        // inside "Read".
        holder.Node.LocalScale = new Vector3(2f, 2f, 1f);
        Assert.Equal("policy", text.FindLink(new Vector2(120f, 20f)));
        Assert.Null(text.FindLink(new Vector2(60f, 10f)));
    }

    /// <summary>
    /// Writes positions, sizes and run texts into one string, so layouts built in different ways
    /// can be compared by content.
    /// </summary>
    private static string Describe(TextLayout layout) => string.Join(
        '|',
        layout.Lines.Select(line => $"{line.Position} {line.Size}: " + string.Join(',', line.Runs.Select(run => $"'{run.Text}' {run.Position} {run.Size}"))));
}
