namespace Orvanta.Engine;

/// <summary>
/// A shader's name and the properties it declares, with their defaults: "_Color" (white), its texture slots in
/// sampler order (the first is "_MainTex" unless told otherwise), and its floats, each read by the uniform of the
/// same name.
/// </summary>
public sealed class ShaderDeclaration
{
    public ShaderDeclaration(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
    }

    public string Name { get; }

    /// <summary>The texture properties and their default texture names, bound to samplers texture0, texture1, ... in this order.</summary>
    public IReadOnlyList<KeyValuePair<string, string?>> Textures { get; init; } = [new(ShaderProperties.MainTexture, null)];

    public IReadOnlyList<KeyValuePair<string, float>> Floats { get; init; } = [];

    public override string ToString() => Name;
}
