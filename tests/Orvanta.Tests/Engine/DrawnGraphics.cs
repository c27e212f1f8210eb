using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine;

/// <summary>
/// Does the headless part of drawing the canvases as the window's painters do: every image's fill and colour, every
/// label's layout walked line by line and run by run with its colours.
/// </summary>
internal sealed class DrawnGraphics
{
    private readonly List<Canvas> canvases = [];
    private readonly List<UiDrawItem> items = [];
    private readonly List<FillVertex> vertices = [];

    /// <summary>Runs the frames, drawing after each; gives a sum of what was read so none of it is skipped.</summary>
    public Vector2 RunFrames(TestHost host, int frames)
    {
        Vector2 sum = Vector2.Zero;
        for (int frame = 0; frame < frames; frame++)
        {
            host.RunFrames(1);
            sum += LayOut(host.Runtime);
        }

        return sum;
    }

    private Vector2 LayOut(Runtime runtime)
    {
        Vector2 sum = Vector2.Zero;
        Canvas.All(runtime, canvases);
        for (int c = 0; c < canvases.Count; c++)
        {
            items.Clear();
            canvases[c].CollectDrawList(items);
            for (int i = 0; i < items.Count; i++)
            {
                if (items[i].Graphic is Image image)
                {
                    vertices.Clear();
                    image.GetFillTriangles(vertices);
                    sum += new Vector2(vertices.Count, image.EffectiveColor.A);
                }

                if (items[i].Graphic is not Label label)
                {
                    continue;
                }

                Vector2 origin = label.RectNode.Rect.Position;
                IReadOnlyList<TextLine> lines = label.LocalLayout().Lines;
                for (int l = 0; l < lines.Count; l++)
                {
                    IReadOnlyList<TextRun> runs = lines[l].Runs;
                    for (int r = 0; r < runs.Count; r++)
                    {
                        sum += origin + runs[r].Position + new Vector2(label.Modulate(runs[r].Color).A, 0f);
                    }
                }
            }
        }

        return sum;
    }
}
