/*
 * Compiles one fragment source with the shared vertex stage and feeds it values for drawing. The
 * constructor looks up the uniform locations once; SetScene then writes the light and eye, while
 * SetMaterial and SetTexture write what belongs to one surface, before DrawMesh is given Material.
 * Values stay set until overwritten, so a surface's values must be written before its own draw.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlMaterial = Raylib_cs.Material;

namespace Orvanta.Engine.Raylib;

/// <summary>One shader, the Raylib material that carries it into DrawMesh, and the uniform locations of what it declares.</summary>
internal sealed class ShaderProgram : IDisposable
{
    // Raylib locates the samplers texture0, texture1 and texture2 for these maps, in this order.
    private static readonly MaterialMapIndex[] SlotMaps = [MaterialMapIndex.Albedo, MaterialMapIndex.Metalness, MaterialMapIndex.Normal];

    private readonly int textureTransform;
    private readonly int lightDirection;
    private readonly int lightColor;
    private readonly int ambientColor;
    private readonly int viewPosition;
    private readonly (string Property, int Location)[] floats;

    /// <exception cref="ArgumentException">The declaration has more texture slots than a material has samplers.</exception>
    public ShaderProgram(ShaderSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (source.Declaration.Textures.Count > SlotMaps.Length)
        {
            throw new ArgumentException($"The shader '{source.Declaration.Name}' declares more than {SlotMaps.Length} textures.", nameof(source));
        }

        Shader shader = LoadShaderFromMemory(SurfaceShaders.Vertex, source.Fragment);
        RlMaterial material = LoadMaterialDefault();
        // The default material brings the allocated maps; only its shader is replaced.
        material.Shader = shader;
        Material = material;

        Blend = source.Blend;
        TextureSlots = [.. source.Declaration.Textures.Select(slot => slot.Key)];
        // A uniform the shader does not use gets location -1, and writes to it are ignored, so
        // Unlit can be given a light it never reads.
        textureTransform = GetShaderLocation(shader, "textureTransform");
        lightDirection = GetShaderLocation(shader, "lightDirection");
        lightColor = GetShaderLocation(shader, "lightColor");
        ambientColor = GetShaderLocation(shader, "ambientColor");
        viewPosition = GetShaderLocation(shader, "viewPosition");
        // The property's key doubles as the uniform's name in the GLSL source.
        floats = [.. source.Declaration.Floats.Select(property => (property.Key, GetShaderLocation(shader, property.Key)))];
    }

    public RlMaterial Material { get; }

    public SurfaceBlend Blend { get; }

    /// <summary>The texture properties the shader samples, in sampler order.</summary>
    public IReadOnlyList<string> TextureSlots { get; }

    public void SetScene(in SceneLight light, Vector3 cameraPosition)
    {
        Shader shader = Material.Shader;
        SetShaderValue(shader, lightDirection, light.Direction, ShaderUniformDataType.Vec3);
        SetShaderValue(shader, lightColor, light.Colour, ShaderUniformDataType.Vec3);
        SetShaderValue(shader, ambientColor, light.Ambient, ShaderUniformDataType.Vec3);
        SetShaderValue(shader, viewPosition, cameraPosition, ShaderUniformDataType.Vec3);
    }

    public void SetMaterial(MaterialProperties material)
    {
        Shader shader = Material.Shader;
        var transform = new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y);
        SetShaderValue(shader, textureTransform, transform, ShaderUniformDataType.Vec4);
        foreach ((string property, int location) in floats)
        {
            SetShaderValue(shader, location, material.GetFloat(property), ShaderUniformDataType.Float);
        }

        unsafe
        {
            // DrawMesh passes the albedo colour to the shader as colDiffuse, in bytes, so a
            // channel above 1 is capped at 255. Material returns a copy of the struct, but Maps is
            // a pointer, so the write reaches the shared maps.
            Material.Maps[(int)MaterialMapIndex.Albedo].Color = RaylibConvert.ToRaylib(material.Color);
        }
    }

    /// <summary>
    /// The slot is an index into TextureSlots: slot 1 goes to the metalness map, which the shader
    /// samples as texture1. The texture is only lent.
    /// </summary>
    public unsafe void SetTexture(int slot, Texture2D texture) => Material.Maps[(int)SlotMaps[slot]].Texture = texture;

    public void Dispose()
    {
        unsafe
        {
            // UnloadMaterial would also unload the textures lent to the maps; they belong to the texture store.
            var none = new Texture2D { Id = Rlgl.GetTextureIdDefault() };
            foreach (MaterialMapIndex map in SlotMaps)
            {
                Material.Maps[(int)map].Texture = none;
            }
        }

        // Frees the compiled shader along with the maps, so the shader needs no unloading of its
        // own.
        UnloadMaterial(Material);
    }
}
