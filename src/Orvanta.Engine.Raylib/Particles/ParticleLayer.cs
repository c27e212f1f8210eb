using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Orvanta.Engine.Raylib;

/// <summary>
/// Draws every live emitter's particles as camera-facing soft sprites after the 3D pass: tested against its depth so
/// a planet hides what is behind it, but never writing depth, so particles do not cut each other.
/// </summary>
internal sealed class ParticleLayer : IDrawLayer
{
    private readonly Runtime runtime;
    private readonly ActiveList<ParticleEmitter> emitters;
    private readonly Texture2D sprite;
    private readonly Rectangle source;

    public ParticleLayer(Runtime runtime)
    {
        this.runtime = runtime;
        emitters = runtime.Active<ParticleEmitter>();
        sprite = SoftSprite.Create();
        source = new Rectangle(0f, 0f, sprite.Width, sprite.Height);
    }

    public int Order => 200;

    public void Draw(in DrawContext context)
    {
        if (Camera.Main(runtime) is not Camera camera)
        {
            return;
        }

        if (emitters.Count == 0)
        {
            return;
        }

        // The same depth range as the 3D pass, or its depth buffer would be read on another scale.
        Rlgl.SetClipPlanes(camera.NearClip, camera.FarClip);
        Camera3D view = RaylibConvert.ToRaylib(camera);
        BeginMode3D(view);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        foreach (ParticleEmitter emitter in emitters)
        {
            if (emitter.Count == 0)
            {
                continue;
            }

            BeginBlendMode(emitter.Blending == ParticleBlending.Additive ? BlendMode.Additive : BlendMode.Alpha);
            DrawParticles(view, emitter);
            EndBlendMode();
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        EndMode3D();
        Rlgl.SetClipPlanes(Rlgl.CULL_DISTANCE_NEAR, Rlgl.CULL_DISTANCE_FAR);
    }

    public void Dispose() => UnloadTexture(sprite);

    private void DrawParticles(Camera3D view, ParticleEmitter emitter)
    {
        Matrix4x4 toWorld = emitter.SimulationToWorld;
        bool local = !emitter.WorldSpace;
        float lift = emitter.DepthLift;
        foreach (ref readonly Particle particle in emitter.Particles)
        {
            Vector3 position = local ? Vector3.Transform(particle.Position, toWorld) : particle.Position;
            if (lift > 0f)
            {
                position += Vector3.Normalize(view.Position - position) * (particle.Size * lift);
            }

            var size = new Vector2(particle.Size, particle.Size);
            DrawBillboardRec(view, sprite, source, position, size, RaylibConvert.ToRaylib(particle.Color));
        }
    }
}
