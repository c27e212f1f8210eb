using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Orvanta.Engine.Raylib;

/// <summary>
/// Draws every shown <see cref="MeshRenderer"/> through the main camera with depth testing: opaque surfaces first,
/// from the nearest to the farthest so the sky behind the planet is not shaded only to be covered, then clouds and
/// glows from the farthest to the nearest, which test depth but do not write it.
/// </summary>
internal sealed class Render3DLayer : IDrawLayer
{
    private readonly Runtime runtime;
    private readonly MeshCache meshes = new();
    private readonly ShaderPrograms shaders;
    private readonly TextureStore textures;
    private readonly ActiveList<MeshRenderer> renderers;
    private readonly ActiveList<DirectionalLight> lights;
    private readonly List<(MeshRenderer Renderer, float Distance)> opaque = [];
    private readonly List<(MeshRenderer Renderer, float Distance)> layered = [];

    /// <param name="textures">Shared with the other layers, which dispose of it; this layer does not.</param>
    public Render3DLayer(Runtime runtime, TextureStore textures, IEnumerable<ShaderSource> shaders)
    {
        this.runtime = runtime;
        this.textures = textures;
        this.shaders = new ShaderPrograms(shaders);
        renderers = runtime.Active<MeshRenderer>();
        lights = runtime.Active<DirectionalLight>();
    }

    public int Order => 100;

    public void Draw(in DrawContext context)
    {
        Camera? camera = Camera.Main(runtime);
        if (camera is null)
        {
            return;
        }

        Vector3 eye = camera.Node.Position;
        SceneLight light = SceneLight.From(lights.First);
        shaders.SetScene(light, eye);

        Rlgl.SetClipPlanes(camera.NearClip, camera.FarClip);
        BeginMode3D(RaylibConvert.ToRaylib(camera));
        opaque.Clear();
        layered.Clear();
        foreach (MeshRenderer renderer in renderers)
        {
            if (renderer.IsDrawn)
            {
                (BlendOf(renderer) == SurfaceBlend.Opaque ? opaque : layered).Add((renderer, Vector3.DistanceSquared(eye, renderer.Node.Position)));
            }
        }

        // Under a software rasteriser the depth test is cheap and shading is not.
        opaque.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach ((MeshRenderer renderer, _) in opaque)
        {
            DrawOne(renderer);
        }

        layered.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        Rlgl.DisableDepthMask();
        foreach ((MeshRenderer renderer, _) in layered)
        {
            BeginBlend(BlendOf(renderer));
            DrawOne(renderer);
            EndBlendMode();
        }

        Rlgl.EnableDepthMask();
        EndMode3D();
        Rlgl.SetClipPlanes(Rlgl.CULL_DISTANCE_NEAR, Rlgl.CULL_DISTANCE_FAR);
    }

    public void Dispose()
    {
        meshes.Dispose();
        shaders.Dispose();
    }

    private static void BeginBlend(SurfaceBlend blend)
    {
        if (blend == SurfaceBlend.Additive)
        {
            BeginBlendMode(BlendMode.Additive);
            return;
        }

        // Colour blends over what is there; alpha only adds, so the canvas stays opaque where it was.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        BeginBlendMode(BlendMode.CustomSeparate);
    }

    private SurfaceBlend BlendOf(MeshRenderer renderer)
    {
        MaterialProperties material = renderer.DrawnMaterial!;
        SurfaceBlend blend = shaders.BlendOf(material.Shader);
        return blend == SurfaceBlend.Opaque && material.Color.A < 1f ? SurfaceBlend.Alpha : blend;
    }

    private void DrawOne(MeshRenderer renderer)
    {
        MaterialProperties material = renderer.DrawnMaterial!;
        ShaderProgram program = shaders.For(material.Shader);
        program.SetMaterial(material);
        for (int slot = 0; slot < program.TextureSlots.Count; slot++)
        {
            program.SetTexture(slot, textures.Get(material.GetTexture(program.TextureSlots[slot])));
        }
        if (renderer.TwoSided)
        {
            Rlgl.DisableBackfaceCulling();
        }

        DrawMesh(meshes.Get(renderer.Mesh!), program.Material, RaylibConvert.ToRaylibMatrix(renderer.Node.LocalToWorld));
        Rlgl.EnableBackfaceCulling();
    }
}
