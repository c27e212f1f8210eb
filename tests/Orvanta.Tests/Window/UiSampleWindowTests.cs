using System.Numerics;
using Orvanta.Engine;
using Orvanta.Engine.Raylib;
using Orvanta.Samples;

namespace Orvanta.Tests.Window;

public sealed class UiSampleWindowTests : IClassFixture<UiSampleShot>
{
    private const int TextInk = 150;

    private static readonly (byte R, byte G, byte B) Amber = (255, 176, 0);
    private static readonly (byte R, byte G, byte B) Slate = (52, 62, 78);
    private static readonly (byte R, byte G, byte B) Teal = (38, 170, 160);

    private readonly UiSampleShot shot;

    public UiSampleWindowTests(UiSampleShot shot)
    {
        this.shot = shot;
    }

    [WindowFact]
    public void EveryLanguageLineIsCoveredByTheFontAndDrawnAsWideAsItMeasures()
    {
        using var fonts = new FontCache(new MemoryLog());
        var measurer = new RaylibTextMeasurer(fonts);
        Assert.DoesNotContain("no glyph", shot.Output, StringComparison.Ordinal);
        for (int i = 0; i < UiSampleScene.Languages.Count; i++)
        {
            string text = UiSampleScene.Languages[i];
            bool bold = i == 0;
            Assert.Empty(fonts.Missing(text, bold ? FontStyle.Bold : FontStyle.Regular));

            Rect row = UiSampleScene.LanguageRect(i);
            List<(int X, int Y)> ink = shot.Ink(row, TextInk);
            Assert.True(ink.Count > 200, $"Line {i} ({text}) has only {ink.Count} text pixels.");

            // Side bearings keep the ink a little inside the advance width, never far from it.
            float measured = measurer.Measure(text, 52f, bold).X * shot.Scale;
            float left = row.X * shot.Scale;
            int inkLeft = ink.Min(pixel => pixel.X);
            int inkRight = ink.Max(pixel => pixel.X) + 1;
            Assert.InRange(inkLeft - left, 0f, 6f);
            Assert.InRange(inkRight - inkLeft, measured * 0.96f - 6f, measured + 2f);
        }
    }

    [WindowFact]
    public void TheScrollViewClipsTheRowScrolledAboveItsTop()
    {
        // The first row starts 32 units above the viewport, which starts at 1330; unclipped, its letters reach into this band.
        Assert.Empty(shot.Ink(new Rect(390f, 1310f, 300f, 18f), 40));
        Assert.NotEmpty(shot.Ink(new Rect(390f, 1335f, 300f, 30f), TextInk));
    }

    [WindowFact]
    public void FillsCoverTheirShareOfTheRect()
    {
        // The dial (60,1180, 260 square) is filled 70 % clockwise from the top: the top-left quarter stays empty.
        AssertNear(Slate, shot.At(new Vector2(110f, 1230f)));
        AssertNear(Amber, shot.At(new Vector2(270f, 1230f)));
        AssertNear(Amber, shot.At(new Vector2(110f, 1400f)));

        // The column (380,1250, 640 x 56) is filled half way up from the bottom.
        AssertNear(shot.Background, shot.At(new Vector2(700f, 1262f)));
        AssertNear(Amber, shot.At(new Vector2(700f, 1295f)));
    }

    [WindowFact]
    public void ADisabledButtonIsTintedAndTheSliderFillStopsAtItsValue()
    {
        AssertNear(Teal, shot.At(new Vector2(80f, 920f)));
        var locked = shot.At(new Vector2(600f, 920f));
        Assert.True(UiSampleShot.Difference(locked, Teal) > 60, $"The disabled button is {locked}, like the enabled one.");

        // The slider track runs 60..1020 at 0.65; its fill ends under the handle, near 684.
        AssertNear(Teal, shot.At(new Vector2(600f, 1100f)));
        AssertNear(Slate, shot.At(new Vector2(760f, 1100f)));
    }

    private static void AssertNear((byte R, byte G, byte B) expected, (byte R, byte G, byte B) actual) =>
        Assert.True(UiSampleShot.Difference(expected, actual) <= 12, $"Expected about {expected}, found {actual}.");
}
