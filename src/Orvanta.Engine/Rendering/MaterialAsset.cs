namespace Orvanta.Engine;

/// <summary>
/// A material as authored, shared by every renderer that uses it. Effects never write here: they change the
/// renderer's own copy, <see cref="MeshRenderer.Material"/>.
/// </summary>
public sealed class MaterialAsset : MaterialProperties
{
    public MaterialAsset(string name, string shader)
        : base(name, shader)
    {
    }
}
