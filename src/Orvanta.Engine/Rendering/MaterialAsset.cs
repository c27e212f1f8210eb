namespace Orvanta.Engine;

/// <summary>
/// A material as authored, shared by every renderer that uses it. Effects never write here: they change the
/// renderer's own copy, <see cref="MeshRenderer.Material"/>.
/// </summary>
public sealed class MaterialAsset : MaterialProperties
{
    /// <summary>A material of a built-in shader (see <see cref="ShaderNames"/>), or of none the engine knows.</summary>
    public MaterialAsset(string name, string shader)
        : base(name, shader)
    {
    }

    /// <summary>A material of a shader the app declares, with the properties the declaration gives.</summary>
    public MaterialAsset(string name, ShaderDeclaration shader)
        : base(name, shader)
    {
    }
}
