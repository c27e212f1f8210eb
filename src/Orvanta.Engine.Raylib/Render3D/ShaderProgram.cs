using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlMaterial = Raylib_cs.Material;

namespace Orvanta.Engine.Raylib;

/// <summary>One built-in shader, the Raylib material that carries it into DrawMesh, and its uniform locations.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly int textureTransform;
    private readonly int lightDirection;
    private readonly int lightColor;
    private readonly int ambientColor;
    private readonly int viewPosition;
    private readonly int blendIce;
    private readonly int blendLava;
    private readonly int fader;

    public ShaderProgram(string fragment, SurfaceBlend blend)
    {
        Shader shader = LoadShaderFromMemory(SurfaceShaders.Vertex, fragment);
        RlMaterial material = LoadMaterialDefault();
        material.Shader = shader;
        Material = material;

        Blend = blend;
        textureTransform = GetShaderLocation(shader, "textureTransform");
        lightDirection = GetShaderLocation(shader, "lightDirection");
        lightColor = GetShaderLocation(shader, "lightColor");
        ambientColor = GetShaderLocation(shader, "ambientColor");
        viewPosition = GetShaderLocation(shader, "viewPosition");
        blendIce = GetShaderLocation(shader, "blendIce");
        blendLava = GetShaderLocation(shader, "blendLava");
        fader = GetShaderLocation(shader, "fader");
    }

    /// <summary>Its maps 0, 1 and 2 reach the samplers texture0, texture1 and texture2, as Raylib binds them.</summary>
    public RlMaterial Material { get; }

    public SurfaceBlend Blend { get; }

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
        SetShaderValue(shader, blendIce, material.GetFloat(ShaderProperties.BlendIce), ShaderUniformDataType.Float);
        SetShaderValue(shader, blendLava, material.GetFloat(ShaderProperties.BlendLava), ShaderUniformDataType.Float);
        SetShaderValue(shader, fader, material.GetFloat(ShaderProperties.Fader), ShaderUniformDataType.Float);
    }

    public unsafe void SetTextures(Texture2D main, Texture2D second, Texture2D third, Color colour)
    {
        Material.Maps[(int)MaterialMapIndex.Albedo].Texture = main;
        Material.Maps[(int)MaterialMapIndex.Albedo].Color = RaylibConvert.ToRaylib(colour);
        Material.Maps[(int)MaterialMapIndex.Metalness].Texture = second;
        Material.Maps[(int)MaterialMapIndex.Normal].Texture = third;
    }

    public void Dispose()
    {
        unsafe
        {
            // UnloadMaterial would also unload the textures lent to the maps; they belong to the texture cache.
            var none = new Texture2D { Id = Rlgl.GetTextureIdDefault() };
            for (int map = 0; map <= (int)MaterialMapIndex.Normal; map++)
            {
                Material.Maps[map].Texture = none;
            }
        }

        UnloadMaterial(Material);
    }
}
