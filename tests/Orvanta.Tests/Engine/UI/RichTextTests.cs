using System.Globalization;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.UI;

public sealed class RichTextTests
{
    /// <summary>
    /// An inner colour ends by returning to the outer one, and six hex digits get full alpha.
    /// Unknown tags and bad colours stay as text, while a closing tag with nothing open is dropped.
    /// Neighbouring text of the same style forms one span, as in "xyz", and an unclosed tag runs to
    /// the end.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain[FFFFFFFF]")]
    [InlineData("a<b>b</b>c", "a[FFFFFFFF]|b[FFFFFFFF,b]|c[FFFFFFFF]")]
    [InlineData("<color=#FF0000>r<b>rb</b></color>n", "r[FF0000FF]|rb[FF0000FF,b]|n[FFFFFFFF]")]
    [InlineData("<color=#00FF0080>half</color>", "half[00FF0080]")]
    [InlineData("<color=\"#0000FF\">q</color>", "q[0000FFFF]")]
    [InlineData("<color=yellow>y<color=red>r</color>y</color>", "y[FFFF00FF]|r[FF0000FF]|y[FFFF00FF]")]
    [InlineData("<COLOR=Green>g</COLOR>", "g[00FF00FF]")]
    [InlineData("<#0099ff>P</color>", "P[0099FFFF]")]
    [InlineData("<link=\"id\">go</link> on", "go[FFFFFFFF,@id]| on[FFFFFFFF]")]
    [InlineData("M <link=https://a.b/c?d=1><#0099ff>Policy</color></link>", "M [FFFFFFFF]|Policy[0099FFFF,@https://a.b/c?d=1]")]
    [InlineData("<i>x</i> <size=3>", "<i>x</i> <size=3>[FFFFFFFF]")]
    [InlineData("a < b > c", "a < b > c[FFFFFFFF]")]
    [InlineData("<color=nope>x</color>", "<color=nope>x[FFFFFFFF]")]
    [InlineData("<b>open to the end", "open to the end[FFFFFFFF,b]")]
    [InlineData("<link=x>open", "open[FFFFFFFF,@x]")]
    [InlineData("x</b>y</color>z</link>", "xyz[FFFFFFFF]")]
    [InlineData("<<b>b", "<[FFFFFFFF]|b[FFFFFFFF,b]")]
    [InlineData("", "")]
    public void TagsBecomeSpans(string text, string expected)
    {
        Assert.Equal(expected, Describe(RichText.Parse(text, Color.White, baseBold: false)));
    }

    [Fact]
    public void ABoldLabelStaysBoldPastAClosingTag()
    {
        // With a bold base, neither closing tag can take the weight off, so both letters share one
        // span.
        Assert.Equal("ab[000000FF,b]", Describe(RichText.Parse("a</b><b>b</b>", Color.Black, baseBold: true)));
    }

    private static string Describe(IReadOnlyList<TextSpan> spans) => string.Join('|', spans.Select(span =>
        string.Create(CultureInfo.InvariantCulture, $"{span.Text}[{Hex(span.Color)}{(span.Bold ? ",b" : "")}{(span.LinkId is null ? "" : ",@" + span.LinkId)}]")));

    private static string Hex(Color color) => string.Create(
        CultureInfo.InvariantCulture,
        $"{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}{Byte(color.A):X2}");

    /// <summary>
    /// Rounding brings a channel back to the byte it was parsed from: 80 in hex is 128, stored as
    /// 128 / 255.
    /// </summary>
    private static int Byte(float channel) => (int)MathF.Round(channel * 255f);
}
