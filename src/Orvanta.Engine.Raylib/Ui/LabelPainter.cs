using RlColor = Raylib_cs.Color;

namespace Orvanta.Engine.Raylib;

/// <summary>Draws a label's laid-out runs, each in its own size, weight and colour.</summary>
internal sealed class LabelPainter
{
    private readonly TextPainter text;

    public LabelPainter(TextPainter text)
    {
        this.text = text;
    }

    /// <param name="pixelsPerUnit">Canvas-texture pixels per layout unit, to pick the atlas size.</param>
    /// <param name="snap">Whether glyphs may be placed on whole pixels: only when layout space is the canvas.</param>
    public void Draw(Label label, float pixelsPerUnit, bool snap)
    {
        foreach (TextLine line in label.Layout().Lines)
        {
            foreach (TextRun run in line.Runs)
            {
                RlColor colour = RaylibConvert.ToRaylib(label.Modulate(run.Color));
                FontStyle style = run.Bold ? FontStyle.Bold : FontStyle.Regular;
                text.Draw(run.Text, run.Position, run.FontSize, style, colour, pixelsPerUnit, snap);
            }
        }
    }
}
