using System.Runtime.CompilerServices;

namespace Orvanta.Engine;

/// <summary>
/// The UI of one runtime: its hit tester, and the pass that lays canvases out and refreshes widgets after the
/// tweens have moved them and before the frame is drawn.
/// </summary>
internal sealed class UiSystem : IFrameSystem
{
    private static readonly ConditionalWeakTable<Runtime, UiSystem> Systems = [];

    private readonly Runtime runtime;
    private readonly List<Canvas> canvases = [];
    private readonly List<ILayoutController> layout = [];
    private readonly List<ICanvasElement> elements = [];
    private bool refreshing;

    private UiSystem(Runtime runtime)
    {
        this.runtime = runtime;
        runtime.Input.AddHitTester(new UiHitTester(runtime));
        runtime.AddSystem(SystemPhase.Tweens, this);
    }

    public static UiSystem For(Runtime runtime) => Systems.GetValue(runtime, static r => new UiSystem(r));

    /// <summary>Fitters children first, then groups parents first, then widgets.</summary>
    public void Refresh(Node root)
    {
        // A layout callback that refreshes a canvas itself gets lists of its own.
        if (refreshing)
        {
            Refresh(root, [], []);
            return;
        }

        refreshing = true;
        try
        {
            Refresh(root, layout, elements);
        }
        finally
        {
            refreshing = false;
            layout.Clear();
            elements.Clear();
        }
    }

    public void Run()
    {
        Canvas.All(runtime, canvases);
        try
        {
            foreach (Canvas canvas in canvases)
            {
                try
                {
                    Refresh(canvas.Node);
                }
                catch (Exception exception)
                {
                    runtime.Log.Exception(exception);
                }
            }
        }
        finally
        {
            canvases.Clear();
        }
    }

    private static void Refresh(Node root, List<ILayoutController> layout, List<ICanvasElement> elements)
    {
        UiTreeWalker.CollectBehaviours(root, layout);
        for (int i = layout.Count - 1; i >= 0; i--)
        {
            if (layout[i].IsFitter)
            {
                layout[i].Apply();
            }
        }

        foreach (ILayoutController controller in layout)
        {
            if (!controller.IsFitter)
            {
                controller.Apply();
            }
        }

        UiTreeWalker.CollectBehaviours(root, elements);
        foreach (ICanvasElement element in elements)
        {
            element.Refresh();
        }
    }
}
