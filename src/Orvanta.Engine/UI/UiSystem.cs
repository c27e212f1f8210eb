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

    private UiSystem(Runtime runtime)
    {
        this.runtime = runtime;
        runtime.Input.AddHitTester(new UiHitTester(runtime));
        runtime.AddSystem(SystemPhase.Tweens, this);
    }

    public static UiSystem For(Runtime runtime) => Systems.GetValue(runtime, static r => new UiSystem(r));

    /// <summary>Fitters children first, then groups parents first, then widgets.</summary>
    public static void Refresh(Node root)
    {
        List<ILayoutController> layout = [];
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

        List<ICanvasElement> elements = [];
        UiTreeWalker.CollectBehaviours(root, elements);
        foreach (ICanvasElement element in elements)
        {
            element.Refresh();
        }
    }

    public void Run()
    {
        foreach (Canvas canvas in Canvas.All(runtime))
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
}
