using System.Numerics;

namespace Orvanta.Engine;

/// <summary>One piece of a <see cref="ComposedModel"/>: a built-in shape placed relative to the model's root.</summary>
public sealed record ModelPart(string Name, MeshShape Shape, MaterialAsset Material, Vector3 Position, Vector3 Scale)
{
    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public bool TwoSided { get; init; }
}
