using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// Finds the topmost raycast-target graphic under a screen point across all canvases; nothing hit lets the next
/// tester (the 3D world) try.
/// </summary>
public sealed class UiHitTester : IHitTester
{
    private readonly Runtime runtime;
    private readonly List<UiDrawItem> items = [];
    private readonly List<Canvas> canvases = [];

    public UiHitTester(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        this.runtime = runtime;
    }

    public Node? HitTest(Vector2 screenPoint)
    {
        Canvas.All(runtime, canvases);
        for (int c = canvases.Count - 1; c >= 0; c--)
        {
            items.Clear();
            UiTreeWalker.Collect(canvases[c].Node, items, forHits: true);
            for (int i = items.Count - 1; i >= 0; i--)
            {
                UiDrawItem item = items[i];
                if ((item.Clip is not { } clip || clip.Contains(screenPoint))
                    && item.Graphic.RectNode.ContainsScreenPoint(screenPoint))
                {
                    items.Clear();
                    canvases.Clear();
                    return item.Graphic.Node;
                }
            }
        }

        items.Clear();
        canvases.Clear();
        return null;
    }
}
