namespace Orvanta.Engine;

/// <summary>
/// A simple model made of built-in shapes, such as a satellite's body and panels: each part becomes a child node
/// with its own <see cref="MeshRenderer"/>, so effects can reach every part's material on its own.
/// </summary>
public sealed class ComposedModel
{
    private readonly List<ModelPart> parts = [];

    public ComposedModel(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
    }

    public string Name { get; }

    public IReadOnlyList<ModelPart> Parts => parts;

    public ComposedModel With(ModelPart part)
    {
        ArgumentNullException.ThrowIfNull(part);
        parts.Add(part);
        return this;
    }

    /// <summary>Adds the parts as children of <paramref name="root"/>, in order.</summary>
    public void BuildUnder(Node root)
    {
        ArgumentNullException.ThrowIfNull(root);
        foreach (ModelPart part in parts)
        {
            Node node = root.Runtime.CreateNode(part.Name, root);
            node.LocalPosition = part.Position;
            node.LocalRotation = part.Rotation;
            node.LocalScale = part.Scale;
            MeshRenderer.AddTo(node, part.Shape, part.Material).TwoSided = part.TwoSided;
        }
    }

    /// <summary>A template whose root carries the parts, for <see cref="Runtime.Instantiate(Template, Node?)"/>.</summary>
    public Template ToTemplate() => new(Name, BuildUnder);
}
