namespace Orvanta.Engine;

/// <summary>Fades, disables or makes untouchable a whole subtree of the UI.</summary>
public sealed class CanvasGroup : Behaviour
{
    private float alpha = 1f;

    /// <summary>Multiplies the alpha of every graphic in the subtree, 0 to 1.</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>False: buttons and sliders in the subtree ignore the pointer (they still block what lies under them).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False: nothing in the subtree is hit by the pointer, so taps reach what lies under it.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>The product of the alphas of the active groups on this node and its ancestors.</summary>
    public static float AlphaOf(Node node)
    {
        ArgumentNullException.ThrowIfNull(node);
        float product = 1f;
        for (Node? current = node; current is not null; current = current.Parent)
        {
            foreach (Behaviour behaviour in current.Behaviours)
            {
                if (behaviour is CanvasGroup { IsActiveAndEnabled: true } group)
                {
                    product *= group.alpha;
                }
            }
        }

        return product;
    }

    /// <summary>False when an active group on this node or an ancestor is not interactable.</summary>
    public static bool AllowsInteraction(Node node)
    {
        ArgumentNullException.ThrowIfNull(node);
        for (Node? current = node; current is not null; current = current.Parent)
        {
            foreach (Behaviour behaviour in current.Behaviours)
            {
                if (behaviour is CanvasGroup { IsActiveAndEnabled: true, Interactable: false })
                {
                    return false;
                }
            }
        }

        return true;
    }
}
