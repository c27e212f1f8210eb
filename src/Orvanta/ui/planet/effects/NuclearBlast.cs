using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// One nuclear explosion on the ground, played each time its node is switched on: a white flash and a shock ring,
/// a fireball over glowing ground, then a column of smoke rising into a mushroom cap that drifts apart. Sizes follow
/// the planet's radius.
/// </summary>
public sealed class NuclearBlast : Behaviour
{
    // Seconds after the flash at which the smoke starts and stops.
    private const float StemStart = 0.35f;
    private const float CapStart = 0.5f;
    private const float StemEnd = 1.2f;
    private const float CapEnd = 2.3f;
    private const float CapHeight = 0.4f;

    private ParticleEmitter flash = null!;
    private ParticleEmitter shock = null!;
    private ParticleEmitter fireball = null!;
    private ParticleEmitter embers = null!;
    private ParticleEmitter stem = null!;
    private ParticleEmitter cap = null!;
    private ParticleEmitter capGlow = null!;

    /// <summary>A blast under <paramref name="holder"/> (see <see cref="PlanetSurface.Holder"/>), hidden until it is placed and shown.</summary>
    public static NuclearBlast Make(Node holder, string name, float worldRadius)
    {
        ArgumentNullException.ThrowIfNull(holder);
        float r = worldRadius;
        Node site = holder.Runtime.CreateNode(name, holder);
        NuclearBlast blast = site.Add<NuclearBlast>();

        // The smoke comes first, so the fire, drawn after it, glows through it.
        blast.stem = EffectParticles.AddRising(site, "Stem", new ParticleLook(new(1.3f, 1.6f), new(0.26f * r, 0.32f * r), 0.06f * r, 0.15f * r, new Color(0.85f, 0.55f, 0.32f, 0.6f), new Color(0.3f, 0.27f, 0.26f, 0f), ParticleBlending.Alpha), 96, 7f);
        blast.stem.RatePerSecond = 45f;

        blast.cap = EffectParticles.Add(site, "Cap", new ParticleLook(new(1.8f, 2.6f), new(0.02f * r, 0.08f * r), 0.13f * r, 0.32f * r, new Color(0.46f, 0.35f, 0.29f, 0.92f), new Color(0.24f, 0.22f, 0.22f, 0f), ParticleBlending.Alpha), 128, new Vector3(0f, CapHeight * r, 0f));
        blast.cap.Shape = ParticleShape.Sphere;
        blast.cap.Radius = 0.07f * r;
        blast.cap.RatePerSecond = 45f;

        blast.flash = EffectParticles.Add(site, "Flash", new ParticleLook(new(0.25f, 0.35f), new(0f, 0f), 0.3f * r, 0.9f * r, new Color(1f, 1f, 0.95f, 0.9f), new Color(1f, 0.8f, 0.5f, 0f), ParticleBlending.Additive), 8, Vector3.Zero);
        blast.flash.Shape = ParticleShape.Point;

        // Spraying out almost flat, the shock front reads as a ring spreading over the ground.
        blast.shock = EffectParticles.AddRising(site, "Shock", new ParticleLook(new(0.45f, 0.6f), new(0.42f * r, 0.5f * r), 0.1f * r, 0.05f * r, new Color(1f, 0.95f, 0.8f), new Color(1f, 0.45f, 0.15f, 0f), ParticleBlending.Additive), 96, 88f);

        blast.fireball = EffectParticles.Add(site, "Fireball", new ParticleLook(new(1f, 1.6f), new(0.05f * r, 0.16f * r), 0.16f * r, 0.3f * r, new Color(1f, 0.72f, 0.3f, 0.45f), new Color(0.8f, 0.15f, 0.03f, 0f), ParticleBlending.Additive), 48, Vector3.Zero);
        blast.fireball.Shape = ParticleShape.Sphere;
        blast.fireball.Radius = 0.03f * r;

        blast.embers = EffectParticles.Add(site, "Embers", new ParticleLook(new(2.2f, 2.8f), new(0f, 0.01f * r), 0.36f * r, 0.22f * r, new Color(1f, 0.45f, 0.12f, 0.5f), new Color(0.5f, 0.08f, 0f, 0f), ParticleBlending.Additive), 16, Vector3.Zero);
        blast.embers.Shape = ParticleShape.Sphere;
        blast.embers.Radius = 0.04f * r;

        // The fire still burning inside the cloud.
        blast.capGlow = EffectParticles.Add(site, "CapGlow", new ParticleLook(new(0.9f, 1.4f), new(0.01f * r, 0.05f * r), 0.24f * r, 0.12f * r, new Color(1f, 0.6f, 0.25f, 0.8f), new Color(0.8f, 0.2f, 0.05f, 0f), ParticleBlending.Additive), 16, new Vector3(0f, CapHeight * r, 0f));
        blast.capGlow.Shape = ParticleShape.Sphere;
        blast.capGlow.Radius = 0.05f * r;

        site.SetActive(false);
        return blast;
    }

    protected override void OnEnable() => Run(Play());

    private IEnumerator<Wait> Play()
    {
        flash.Burst(4);
        shock.Burst(90);
        fireball.Burst(30);
        embers.Burst(10);
        yield return Wait.Seconds(StemStart);
        stem.Play();
        yield return Wait.Seconds(CapStart - StemStart);
        capGlow.Burst(12);
        cap.Play();
        yield return Wait.Seconds(StemEnd - CapStart);
        stem.Stop();
        yield return Wait.Seconds(CapEnd - StemEnd);
        cap.Stop();
    }
}
