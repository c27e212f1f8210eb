namespace Orvanta.Engine;

/// <summary>
/// The root of a UI tree, sized to the reference screen. Canvases draw in ascending <see cref="SortOrder"/>, then in
/// creation order; inside one, nodes draw depth first in sibling order, so later ones lie on top.
/// </summary>
public sealed class Canvas : Behaviour
{
    private ITextMeasurer? textMeasurer;

    public int SortOrder { get; set; }

    /// <summary>How this canvas lays text out; the runtime's measurer unless set.</summary>
    public ITextMeasurer TextMeasurer
    {
        get => textMeasurer ?? Runtime.TextMeasurer;
        set => textMeasurer = value;
    }

    /// <summary>The canvas rect, 0,0 to the reference screen size; the parent rect of top-level rect nodes.</summary>
    public Rect Rect => ScreenRect(Runtime);

    /// <summary>The active canvases in draw order.</summary>
    public static IReadOnlyList<Canvas> All(Runtime runtime)
    {
        List<Canvas> canvases = [];
        All(runtime, canvases);
        return canvases;
    }

    /// <summary>Replaces the contents of <paramref name="results"/> with the active canvases in draw order.</summary>
    public static void All(Runtime runtime, List<Canvas> results)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        foreach (Canvas canvas in runtime.Active<Canvas>())
        {
            results.Add(canvas);
        }

        // The list is in creation order; an insertion sort is stable, so ties keep it, and needs no buffer.
        for (int i = 1; i < results.Count; i++)
        {
            Canvas canvas = results[i];
            int at = i;
            while (at > 0 && results[at - 1].SortOrder > canvas.SortOrder)
            {
                results[at] = results[at - 1];
                at--;
            }

            results[at] = canvas;
        }
    }

    /// <summary>
    /// Appends every active, enabled graphic of this canvas in draw order, with the screen rect it is clipped to
    /// (the intersection of its ancestors' <see cref="RectMask"/>s; null when unclipped).
    /// </summary>
    public void CollectDrawList(List<UiDrawItem> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        UiTreeWalker.Collect(Node, items, forHits: false);
    }

    /// <summary>Runs the layout groups, fitters and widgets of this canvas now instead of at the next frame's drawing.</summary>
    public void UpdateLayout() => UiSystem.For(Runtime).Refresh(Node);

    internal static Rect ScreenRect(Runtime runtime) =>
        new(0f, 0f, runtime.Platform.ScreenWidth, runtime.Platform.ScreenHeight);

    protected override void Awake() => UiSystem.For(Runtime);
}
