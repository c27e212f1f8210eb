/*
 * Draws in two passes: the lit sphere in 3D, then two centred lines of text in canvas units. Both
 * passes look for a Spinner in the runtime and draw nothing without one, so the view stays blank
 * in other scenes. The constructor loads the shader and the mesh on the graphics device, so a
 * window must be open first, and Dispose releases both.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Orvanta.Engine.Raylib;

/// <summary>Draws the placeholder scene's sphere, turned as its node is, and the title under it.</summary>
internal sealed class PlaceholderView : IDrawLayer
{
    private const string Title = "Orvanta";
    private const string Subtitle = "the game is on its way";
    private const float TitleSize = 120f;
    private const float SubtitleSize = 40f;
    private const float TitleTop = 1380f;

    private static readonly RlColor SphereColour = new(38, 170, 160, 255);
    private static readonly RlColor TitleColour = new(232, 238, 242, 255);
    private static readonly RlColor SubtitleColour = new(130, 146, 160, 255);
    private static readonly Vector3 LightDirection = Vector3.Normalize(new Vector3(-0.6f, -0.7f, -0.8f));

    private readonly Runtime runtime;
    private readonly Shader shader;
    private readonly Model model;

    public PlaceholderView(Runtime runtime)
    {
        this.runtime = runtime;
        shader = LoadShaderFromMemory(SphereShader.Vertex, SphereShader.Fragment);
        model = LoadModelFromMesh(GenMeshSphere(1f, 48, 64));
        unsafe
        {
            // Materials is a raw pointer, hence the unsafe block. From here on the model draws
            // with this shader.
            model.Materials[0].Shader = shader;
        }

        SetShaderValue(shader, GetShaderLocation(shader, "lightDirection"), LightDirection, ShaderUniformDataType.Vec3);
        // Sent once only, which holds because Camera has no setter; a moving camera would need
        // this sent again each frame.
        SetShaderValue(shader, GetShaderLocation(shader, "viewPosition"), Camera.Position, ShaderUniformDataType.Vec3);
    }

    public static RlColor Background { get; } = new(14, 18, 26, 255);

    public Camera3D Camera { get; } = new(new Vector3(0f, 0f, 8f), Vector3.Zero, Vector3.UnitY, 45f, CameraProjection.Perspective);

    public int Order => 0;

    public void Draw(in DrawContext context)
    {
        BeginMode3D(Camera);
        Draw3D();
        EndMode3D();
        // Zoom is pixels per canvas unit, so the text positions below stay in the 1080 x 1920
        // canvas at any texture size.
        BeginMode2D(new Camera2D { Zoom = context.Zoom });
        Draw2D();
        EndMode2D();
    }

    private void Draw3D()
    {
        Node? sphere = runtime.FindFirst<Spinner>()?.Node;
        if (sphere is null)
        {
            return;
        }

        // Model is a struct, so setting Transform on this copy leaves the field unchanged while
        // both share the same mesh.
        Model turned = model;
        turned.Transform = Raymath.QuaternionToMatrix(sphere.Rotation);
        // The rotation is already in Transform, so the angle passed here is zero and the axis has
        // no effect.
        DrawModelEx(turned, sphere.Position, Vector3.UnitY, 0f, sphere.LossyScale, SphereColour);
    }

    private void Draw2D()
    {
        if (runtime.FindFirst<Spinner>() is null)
        {
            return;
        }

        DrawCentred(Title, TitleTop, TitleSize, TitleColour);
        // The subtitle's top comes to 1380 + 120 + 24 = 1524.
        DrawCentred(Subtitle, TitleTop + TitleSize + 24f, SubtitleSize, SubtitleColour);
    }

    public void Dispose()
    {
        UnloadModel(model);
        // UnloadModel does not free a material's shader, so it is released separately.
        UnloadShader(shader);
    }

    private static void DrawCentred(string text, float top, float size, RlColor colour)
    {
        Font font = GetFontDefault();
        float spacing = size / 10f;
        Vector2 extent = MeasureTextEx(font, text, size, spacing);
        DrawTextEx(font, text, new Vector2((Letterbox.CanvasWidth - extent.X) / 2f, top), size, spacing, colour);
    }
}
