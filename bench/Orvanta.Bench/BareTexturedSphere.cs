/*
 * Sets up a noise-textured sphere once and draws it with a fixed camera. Draw wraps DrawSphere in
 * a whole frame, while BareSceneFrame calls DrawSphere inside its own frame to add text after it.
 * The window must be open before construction and stay open until Dispose has run.
 */
using System.Numerics;
using Orvanta.Engine;
using Orvanta.Engine.Raylib;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlImage = Raylib_cs.Image;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;

namespace Orvanta.Bench;

/// <summary>The planet view benchmark's baseline: one lit, textured sphere drawn with plain Raylib calls and shown.</summary>
internal sealed class BareTexturedSphere : IDisposable
{
    private readonly RlMesh sphere;
    private readonly RlMaterial material;
    private readonly Texture2D texture;
    /// <summary>
    /// At distance 7.5 a 45 degree vertical field of view spans 2 * 7.5 * tan(22.5°), about 6.2
    /// units of height at the sphere's centre.
    /// </summary>
    private readonly Camera3D camera = new(new Vector3(0f, 0f, 7.5f), Vector3.Zero, Vector3.UnitY, 45f, CameraProjection.Perspective);
    private readonly Matrix4x4 transform = Matrix4x4.CreateScale(2.2f);

    public unsafe BareTexturedSphere()
    {
        sphere = BareFrame.Upload(Orvanta.Engine.Mesh.Of(MeshShape.Sphere));
        // The offsets and scale are constants, so each run gets the same picture. The image lives
        // in main memory and can be freed as soon as the texture holds its pixels.
        RlImage image = GenImagePerlinNoise(1024, 512, 0, 0, 4f);
        texture = LoadTextureFromImage(image);
        UnloadImage(image);
        Shader shader = LoadShaderFromMemory(SurfaceShaders.Vertex, SurfaceShaders.Lit);
        SetShaderValue(shader, GetShaderLocation(shader, "textureTransform"), new Vector4(1f, 1f, 0f, 0f), ShaderUniformDataType.Vec4);
        SetShaderValue(shader, GetShaderLocation(shader, "lightDirection"), BenchScene.LightDirection, ShaderUniformDataType.Vec3);
        SetShaderValue(shader, GetShaderLocation(shader, "lightColor"), Vector3.One, ShaderUniformDataType.Vec3);
        SetShaderValue(shader, GetShaderLocation(shader, "ambientColor"), new Vector3(0.08f, 0.09f, 0.12f), ShaderUniformDataType.Vec3);
        material = LoadMaterialDefault();
        material.Shader = shader;
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
    }

    public void Draw()
    {
        BeginDrawing();
        ClearBackground(RlColor.Black);
        DrawSphere();
        EndDrawing();
    }

    /// <summary>The sphere alone, inside a frame begun by the caller.</summary>
    public void DrawSphere()
    {
        // Opens no frame itself: calling BeginDrawing here would nest frames for callers that draw
        // more than the sphere.
        BeginMode3D(camera);
        DrawMesh(sphere, material, transform);
        EndMode3D();
    }

    public void Dispose()
    {
        UnloadMaterial(material);
        UnloadTexture(texture);
        UnloadMesh(sphere);
    }
}
