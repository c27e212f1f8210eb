namespace Orvanta.Engine;

/// <summary>
/// Draws <see cref="Mesh"/> at its node's place with its material. Reading <see cref="Material"/> makes the
/// renderer's own copy of <see cref="SharedMaterial"/> the first time; from then on that copy is drawn.
/// </summary>
public sealed class MeshRenderer : Behaviour
{
    private MaterialAsset? sharedMaterial;
    private Material? material;

    public Mesh? Mesh { get; set; }

    /// <summary>Drawn only while this is true and the renderer is active and enabled.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Whether the back of each triangle is drawn too, as for a thin panel seen from either side.</summary>
    public bool TwoSided { get; set; }

    /// <summary>The asset; assigning one drops the renderer's copy of the previous asset.</summary>
    public MaterialAsset? SharedMaterial
    {
        get => sharedMaterial;
        set
        {
            if (value == sharedMaterial)
            {
                return;
            }

            sharedMaterial = value;
            material = null;
        }
    }

    /// <summary>This renderer's own copy of <see cref="SharedMaterial"/>, made on first use.</summary>
    /// <exception cref="InvalidOperationException">There is no shared material to copy.</exception>
    public Material Material => material ??= new Material(
        sharedMaterial ?? throw new InvalidOperationException($"The renderer on '{Node.Name}' has no material."));

    /// <summary>The renderer's material copies, one per material slot (made on first use, as <see cref="Material"/>).</summary>
    public IReadOnlyList<Material> Materials => sharedMaterial is null ? [] : [Material];

    /// <summary>What the backend draws: the copy once there is one, else the asset.</summary>
    internal MaterialProperties? DrawnMaterial => material ?? (MaterialProperties?)sharedMaterial;

    internal bool IsDrawn => Visible && Mesh is not null && DrawnMaterial is not null && IsActiveAndEnabled;

    /// <summary>Puts a renderer of a built-in shape on <paramref name="node"/>.</summary>
    public static MeshRenderer AddTo(Node node, MeshShape shape, MaterialAsset material)
    {
        ArgumentNullException.ThrowIfNull(node);
        MeshRenderer renderer = node.Add<MeshRenderer>();
        renderer.Mesh = Mesh.Of(shape);
        renderer.SharedMaterial = material;
        return renderer;
    }
}
