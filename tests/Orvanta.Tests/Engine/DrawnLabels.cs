using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine;

/// <summary>Lays out every label the canvases would draw, walking lines and runs as the window's painter does.</summary>
internal sealed class DrawnLabels
{
    private readonly List<Canvas> canvases = [];
    private readonly List<UiDrawItem> items = [];

    /// <summary>Runs the frames, laying the drawn labels out after each; gives the sum of the runs' positions so none is skipped.</summary>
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
                        sum += origin + runs[r].Position;
                    }
                }
            }
        }

        return sum;
    }
}
