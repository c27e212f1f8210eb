namespace Orvanta.Engine;

/// <summary>The property names every declared shader reads.</summary>
public static class ShaderProperties
{
    public const string MainTexture = "_MainTex";

    public const string Color = "_Color";
}
