/*
 * Everything is created once in the constructor and kept, so that Draw only issues draw calls. The
 * constructor needs an open window, because it reads the render size and uploads the target, mesh,
 * shader and font; those sizes are then fixed, and a later resize is not followed. Draw paints
 * sphere and text into the target, then stretches it over the window. Dispose has to run before
 * the window closes. Upload also serves BareTexturedSphere, so both draw a mesh converted the same
 * way.
 */
using System.Numerics;
using Orvanta.Engine;
using Orvanta.Engine.Raylib;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Mesh = Orvanta.Engine.Mesh;
using RlColor = Raylib_cs.Color;
using RlFont = Raylib_cs.Font;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;

namespace Orvanta.Bench;

/// <summary>
/// The window benchmark's baseline: the bench scene's picture drawn with plain Raylib calls into a render texture
/// the size of the window, then shown. It uploads the same sphere and runs the same shader sources, so what differs
/// from the host's frame is only the host's own work.
/// </summary>
internal sealed class BareFrame : IDisposable
{
    private readonly int width;
    private readonly int height;
    private readonly RenderTexture2D target;
    private readonly RlMesh sphere;
    private readonly RlMaterial material;
    private readonly RlFont font;
    private readonly float textPixels;
    private readonly Vector2 textPosition;
    private readonly Camera3D camera;
    private readonly Matrix4x4 transform = Matrix4x4.CreateScale(BenchScene.SphereSize);
    private readonly RlColor background = RaylibConvert.ToRaylib(BenchScene.Background);
    private readonly RlColor textColour = RaylibConvert.ToRaylib(BenchScene.TextColour);

    public unsafe BareFrame()
    {
        width = GetRenderWidth();
        height = GetRenderHeight();
        target = LoadRenderTexture(width, height);
        SetTextureFilter(target.Texture, TextureFilter.Bilinear);

        sphere = Upload(Mesh.Of(MeshShape.Sphere));
        // Uniform values stay with the shader program, so setting them once here covers every
        // later Draw.
        Shader shader = LoadShaderFromMemory(SurfaceShaders.Vertex, SurfaceShaders.Lit);
        SetShaderValue(shader, GetShaderLocation(shader, "textureTransform"), new Vector4(1f, 1f, 0f, 0f), ShaderUniformDataType.Vec4);
        SetShaderValue(shader, GetShaderLocation(shader, "lightDirection"), BenchScene.LightDirection, ShaderUniformDataType.Vec3);
        SetShaderValue(shader, GetShaderLocation(shader, "lightColor"), Vector3.One, ShaderUniformDataType.Vec3);
        SetShaderValue(shader, GetShaderLocation(shader, "ambientColor"), new Vector3(0.08f, 0.09f, 0.12f), ShaderUniformDataType.Vec3);
        material = LoadMaterialDefault();
        material.Shader = shader;
        // Maps is a raw pointer to the material's map array, which is why the constructor is
        // unsafe; the colour written here is what DrawMesh later reads.
        material.Maps[(int)MaterialMapIndex.Albedo].Color = RaylibConvert.ToRaylib(BenchScene.SphereColour);
        camera = new Camera3D(BenchScene.CameraPosition, Vector3.Zero, Vector3.UnitY, BenchScene.FieldOfView, CameraProjection.Perspective);

        // Scales canvas units to render pixels: a window half the canvas width gives 0.5, halving
        // both text size and position.
        float zoom = (float)width / Letterbox.CanvasWidth;
        string file = SystemFont.Find(FontStyle.Regular) ?? throw new InvalidOperationException("The bench needs DejaVu Sans (fonts-dejavu-core).");
        // Null and 0 select raylib's default character set, so text outside basic ASCII would have
        // no glyphs.
        font = LoadFontEx(file, FontCache.PixelSize(BenchScene.FontSize, zoom), null, 0);
        SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        textPixels = BenchScene.FontSize * zoom;
        textPosition = BenchScene.TextPosition * zoom;
    }

    public void Draw()
    {
        BeginTextureMode(target);
        ClearBackground(background);
        BeginMode3D(camera);
        DrawMesh(sphere, material, transform);
        EndMode3D();
        DrawTextEx(font, BenchScene.Text, textPosition, textPixels, 0f, textColour);
        EndTextureMode();

        BeginDrawing();
        ClearBackground(RlColor.Black);
        // Render textures are stored bottom row first, so the negative source height turns the
        // picture upright. The source is in render pixels and the destination in screen units,
        // which can differ on high-DPI displays.
        DrawTexturePro(target.Texture, new Rectangle(0f, 0f, width, -height), new Rectangle(0f, 0f, GetScreenWidth(), GetScreenHeight()), Vector2.Zero, 0f, RlColor.White);
        EndDrawing();
    }

    public void Dispose()
    {
        UnloadFont(font);
        // Unloading the material also unloads its shader, so the shader needs no field of its own.
        UnloadMaterial(material);
        UnloadMesh(sphere);
        UnloadRenderTexture(target);
    }

    /// <summary>
    /// Copies an engine mesh into raylib's buffers and sends it to the GPU; the caller owns the
    /// result and must unload it. Normals and uvs need an entry for each vertex.
    /// </summary>
    internal static RlMesh Upload(Mesh mesh)
    {
        var gpu = new RlMesh(mesh.Vertices.Count, mesh.TriangleCount);
        gpu.AllocVertices();
        gpu.AllocNormals();
        gpu.AllocTexCoords();
        gpu.AllocIndices();
        Span<Vector3> vertices = gpu.VerticesAs<Vector3>();
        Span<Vector3> normals = gpu.NormalsAs<Vector3>();
        Span<Vector2> uvs = gpu.TexCoordsAs<Vector2>();
        Span<ushort> indices = gpu.IndicesAs<ushort>();
        for (int i = 0; i < mesh.Vertices.Count; i++)
        {
            vertices[i] = mesh.Vertices[i];
            normals[i] = mesh.Normals[i];
            uvs[i] = mesh.Uvs[i];
        }

        for (int i = 0; i < mesh.Indices.Count; i++)
        {
            // Indices are 16-bit: a value above 65,535 would wrap silently and point at the wrong
            // vertex.
            indices[i] = (ushort)mesh.Indices[i];
        }

        // Passed by ref because the upload writes the GPU buffer ids into the struct; false asks
        // for static buffers.
        UploadMesh(ref gpu, false);
        return gpu;
    }
}
