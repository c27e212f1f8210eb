namespace Orvanta.Engine;

/// <summary>The built-in shaders; others are declared by a <see cref="ShaderDeclaration"/> and registered with the backend.</summary>
public static class ShaderNames
{
    /// <summary>Colour times texture, no light.</summary>
    public const string Unlit = "Unlit";

    /// <summary>Colour times texture with the scene's directional light and ambient.</summary>
    public const string Lit = "Lit";

    /// <summary>Colour times texture added to what is behind, for glows and effects.</summary>
    public const string Additive = "Additive";

    /// <summary>The built-in shader's declaration, or null when the name is not one of them.</summary>
    internal static ShaderDeclaration? BuiltIn(string shader) => shader switch
    {
        Unlit or Lit or Additive => new ShaderDeclaration(shader),
        _ => null,
    };
}
