namespace Orvanta.Engine;

/// <summary>
/// Something the UI draws in its node's rect. What reaches the screen is <see cref="Modulate"/>d: the colour times
/// <see cref="Tint"/>, its alpha times every ancestor canvas group's alpha.
/// </summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A multiplier set by a button for its pressed and disabled looks; white otherwise.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectNode RectNode => RectNode.Of(Node);

    /// <summary>The canvas this graphic belongs to, if any.</summary>
    public Canvas? Canvas => Node.GetInParent<Canvas>();

    /// <summary>The product of the ancestor canvas groups' alphas.</summary>
    public float GroupAlpha => CanvasGroup.AlphaOf(Node);

    /// <summary><see cref="Color"/> as it reaches the screen.</summary>
    public Color EffectiveColor => Modulate(Color);

    /// <summary>A colour of this graphic (its own, or a text run's) as it reaches the screen.</summary>
    public Color Modulate(Color color)
    {
        Color tint = Tint;
        return new Color(color.R * tint.R, color.G * tint.G, color.B * tint.B, color.A * tint.A * GroupAlpha);
    }

    protected override void Awake() => RectNode.Of(Node);
}
