using System.Numerics;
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
        // Indexed loops: a foreach over the interfaces would box an enumerator per line every frame.
        IReadOnlyList<TextLine> lines = label.LocalLayout().Lines;
        Vector2 origin = label.RectNode.Rect.Position;
        for (int i = 0; i < lines.Count; i++)
        {
            IReadOnlyList<TextRun> runs = lines[i].Runs;
            for (int j = 0; j < runs.Count; j++)
            {
                TextRun run = runs[j];
                RlColor colour = RaylibConvert.ToRaylib(label.Modulate(run.Color));
                FontStyle style = run.Bold ? FontStyle.Bold : FontStyle.Regular;
                text.Draw(run.Text, origin + run.Position, run.FontSize, style, colour, pixelsPerUnit, snap);
            }
        }
    }
}
