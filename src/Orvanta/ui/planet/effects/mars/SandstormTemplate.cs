/*
 * Builds the storm hidden and returns the SandstormEffect that shows and ends it. Add makes two
 * shells and a dust emitter, then three clips whose bindings drive the shells' faders, the storm
 * node's scale and the emission rate. The effect plays the appear clip, which leads into the
 * looping storm clip, and its trigger brings in the deactivate clip.
 */
using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The sandstorm's object: two shells of dust turning against each other round the planet and dust rising from the
/// ground, with the animator clips that gather, swirl and thin the storm.
/// </summary>
public static class SandstormTemplate
{
    /// <summary>
    /// Peak fader values shared by the clips: appear ends on them, storm starts and ends on them,
    /// deactivate starts from them. Changing one clip alone would show as a jump.
    /// </summary>
    private const float InnerDust = 0.95f;
    private const float OuterDust = 0.7f;
    private const float DustRate = 110f;
    private const float StormSeconds = 5f;

    /// <summary>Adds the hidden storm under the planet's root.</summary>
    public static SandstormEffect Add(Node root)
    {
        ArgumentNullException.ThrowIfNull(root);
        Runtime runtime = root.Runtime;
        Node storm = runtime.CreateNode("Sandstorm", root);
        Material inner = Shell(storm, "DustInner", PlanetTextures.StormClouds, 1.035f, new Color(0.78f, 0.46f, 0.24f), Vector3.UnitY, 16f);
        Material outer = Shell(storm, "DustOuter", PlanetTextures.Clouds, 1.075f, new Color(0.9f, 0.6f, 0.34f), Vector3.Normalize(new Vector3(0.25f, 1f, 0f)), -26f);
        ParticleEmitter dust = AddDust(storm);

        Animator animator = storm.Add<Animator>();
        SandstormEffect sandstorm = storm.Add<SandstormEffect>();
        sandstorm.sandstormAnimator = animator;
        // The effect times its hiding and its restart by these same fields. They are read once
        // here, so changing them later would not alter the clips.
        float appear = sandstorm.timeAppear;
        float leave = sandstorm.timeDeactivate;
        // Activate enters this clip part-way if the storm is still thinning: 1 second into the 4
        // second leave it starts at 1.2 * 0.75 = 0.9 seconds.
        animator.AddClip(new AnimationClip(SandstormEffect.AppearClip, appear, false)
            .Bind(AnimationCurve.Smooth(0f, 0f, appear, InnerDust), (_, value) => inner.SetFloat(PlanetShaders.Fader, value))
            .Bind(AnimationCurve.Smooth(0f, 0f, appear, OuterDust), (_, value) => outer.SetFloat(PlanetShaders.Fader, value))
            .Bind(AnimationCurve.Smooth(0f, 1.12f, appear, 1f), static (node, value) => node.LocalScale = new Vector3(value))
            .Bind(AnimationCurve.Linear(0f, 0f, appear, DustRate), (_, value) => dust.RatePerSecond = value));
        // The shells sway in opposite phase: at 2.5 seconds the inner is down to 0.8 and the outer
        // up to 0.85. Equal first and last keys keep the loop seamless.
        animator.AddClip(new AnimationClip(SandstormEffect.StormClip, StormSeconds, true)
            .Bind(new AnimationCurve(CurveInterpolation.Smooth).Add(0f, InnerDust).Add(StormSeconds / 2f, InnerDust - 0.15f).Add(StormSeconds, InnerDust), (_, value) => inner.SetFloat(PlanetShaders.Fader, value))
            .Bind(new AnimationCurve(CurveInterpolation.Smooth).Add(0f, OuterDust).Add(StormSeconds / 2f, OuterDust + 0.15f).Add(StormSeconds, OuterDust), (_, value) => outer.SetFloat(PlanetShaders.Fader, value)));
        // Over the 4 second leave, emission stops at 2 seconds, the outer shell is gone at 3 and
        // the inner at 4.
        animator.AddClip(new AnimationClip(SandstormEffect.DeactivateClip, leave, false)
            .Bind(AnimationCurve.Smooth(0f, InnerDust, leave, 0f), (_, value) => inner.SetFloat(PlanetShaders.Fader, value))
            .Bind(AnimationCurve.Smooth(0f, OuterDust, leave * 0.75f, 0f), (_, value) => outer.SetFloat(PlanetShaders.Fader, value))
            .Bind(AnimationCurve.Smooth(0f, 1f, leave, 1.15f), static (node, value) => node.LocalScale = new Vector3(value))
            .Bind(AnimationCurve.Linear(0f, DustRate, leave * 0.5f, 0f), (_, value) => dust.RatePerSecond = value));
        animator.AddTransition(SandstormEffect.AppearClip, SandstormEffect.StormClip);
        animator.AddTransition(null, SandstormEffect.DeactivateClip, AnimatorCondition.Trigger(SandstormEffect.DeactivateTrigger));
        storm.SetActive(false);
        return sandstorm;
    }

    private static Material Shell(Node storm, string name, string texture, float height, Color colour, Vector3 axis, float degreesPerSecond)
    {
        Node shell = storm.Runtime.CreateNode(name, storm);
        // Height is a multiple of the planet's diameter, so 1.035 puts the shell 3.5% of a radius
        // above the ground.
        shell.LocalScale = new Vector3(PlanetTemplates.PlanetSize * height);
        MeshRenderer renderer = MeshRenderer.AddTo(shell, MeshShape.Sphere, new MaterialAsset(name, PlanetShaders.Clouds) { MainTexture = texture, Color = colour });
        renderer.Material.SetFloat(PlanetShaders.Fader, 0f);
        EffectSpin spin = shell.Add<EffectSpin>();
        spin.Axis = axis;
        spin.RadiansPerSecond = degreesPerSecond * (MathF.PI / 180f);
        // The clips fade the shell through this material, so it must be the renderer's own.
        return renderer.Material;
    }

    // Dust lifted off the ground drifts out and thins; it turns with the storm.
    private static ParticleEmitter AddDust(Node storm)
    {
        ParticleEmitter dust = new ParticleLook(new ParticleRange(2f, 3.4f), new ParticleRange(0.05f, 0.22f), 0.16f, 0.45f, new Color(0.82f, 0.52f, 0.28f, 0.45f), new Color(0.62f, 0.38f, 0.22f, 0f), ParticleBlending.Alpha)
            .ApplyTo(storm.Add<ParticleEmitter>());
        dust.WorldSpace = false;
        // At 110 a second, living up to 3.4 seconds, about 374 particles exist at once; a higher
        // DustRate needs a higher cap.
        dust.MaxParticles = 400;
        dust.RatePerSecond = 0f;
        dust.Shape = ParticleShape.Sphere;
        dust.Radius = PlanetTemplates.PlanetSize * 0.55f;
        return dust;
    }
}
