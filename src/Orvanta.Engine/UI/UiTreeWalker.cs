/*
 * Gathers graphics or behaviours of a UI subtree into the caller's list, a parent ahead of its
 * children, and appends without clearing. Collect starts Walk, which hands the current clip down
 * the recursion. CollectBehaviours recurses on its own and heeds only activity, so hidden labels,
 * canvas groups and masks don't affect it.
 */
namespace Orvanta.Engine;

/// <summary>Walks a UI tree in draw order, skipping what is inactive, hidden or (for hits) blocked.</summary>
internal static class UiTreeWalker
{
    public static void Collect(Node root, List<UiDrawItem> items, bool forHits) => Walk(root, null, items, forHits);

    public static void CollectBehaviours<T>(Node root, List<T> results)
        where T : class
    {
        if (!root.ActiveInHierarchy)
        {
            return;
        }

        foreach (Behaviour behaviour in root.Behaviours)
        {
            if (behaviour is T match && behaviour.IsActiveAndEnabled)
            {
                results.Add(match);
            }
        }

        foreach (Node child in root.Children)
        {
            CollectBehaviours(child, results);
        }
    }

    private static void Walk(Node node, Rect? clip, List<UiDrawItem> items, bool forHits)
    {
        // Returning here drops the whole subtree, so nothing below a non-blocking group can be
        // hit.
        if (!node.ActiveInHierarchy || IsHidden(node) || (forHits && BlocksNoRaycasts(node)))
        {
            return;
        }

        foreach (Behaviour behaviour in node.Behaviours)
        {
            if (behaviour is Graphic graphic && graphic.IsActiveAndEnabled && (!forHits || graphic.RaycastTarget))
            {
                items.Add(new UiDrawItem(graphic, clip));
            }
        }

        // Read after the node's own graphics are added, so a mask clips its children but not its
        // own node.
        RectMask? mask = node.Get<RectMask>();
        if (mask is { IsActiveAndEnabled: true })
        {
            Rect own = mask.RectNode.ScreenRect;
            // Nested masks only narrow the clip, and since it is this call's own copy, siblings
            // keep the outer one.
            clip = clip is { } outer ? outer.Intersect(own) : own;
        }

        foreach (Node child in node.Children)
        {
            Walk(child, clip, items, forHits);
        }
    }

    /// <summary>
    /// With no WorldLabel the pattern meets null and fails, so the node is shown; a disabled label
    /// hides nothing either.
    /// </summary>
    private static bool IsHidden(Node node) => node.Get<WorldLabel>() is { IsActiveAndEnabled: true, IsVisible: false };

    private static bool BlocksNoRaycasts(Node node)
    {
        foreach (Behaviour behaviour in node.Behaviours)
        {
            if (behaviour is CanvasGroup { IsActiveAndEnabled: true, BlocksRaycasts: false })
            {
                return true;
            }
        }

        return false;
    }
}
