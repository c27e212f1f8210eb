/*
 * Builds the node tree of a meteor and wires its parts to the MeteorEffectFly on the root, which
 * drives them from then on. Rock and trail serve the flight; explosion and sweep start hidden, and
 * switching them on at the strike is what starts them, through their OnEnable. The swarm draws
 * these meteors from a pool, so each part must be able to run again after being hidden.
 */
using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The pooled meteor as the swarms send it: a dark cratered rock at the white-hot head of a fiery trail, an explosion of
/// fire, sparks and smoke, and a fire sweep the size of the planet.
/// </summary>
public static class MeteorTemplate
{
    private const float RockSize = 0.13f;
    private const float SweepSize = PlanetTemplates.PlanetSize * 1.035f;

    public static Template Meteor { get; } = new("Meteor", Build);

    private static void Build(Node root)
    {
        Runtime runtime = root.Runtime;
        MeteorEffectFly meteor = root.Add<MeteorEffectFly>();
        Rigidbody body = root.Add<Rigidbody>();
        // Held kinematic until MeteorEffectFly.Init frees it and sets its velocity.
        body.IsKinematic = true;
        root.Add<SphereCollider>().Radius = RockSize * 0.6f;

        Node rock = runtime.CreateNode("Rock", root);
        Node stone = runtime.CreateNode("Stone", rock);
        stone.LocalScale = new Vector3(RockSize, RockSize * 0.82f, RockSize * 0.9f);
        // Glowing with the heat of its fall, it shows on the night side too.
        MeshRenderer.AddTo(stone, MeshShape.Sphere, new MaterialAsset("MeteorRock", ShaderNames.Unlit) { MainTexture = PlanetTextures.Mars, Color = new Color(1f, 0.66f, 0.4f) });

        meteor.rigidbody = body;
        meteor.meteorTransform = rock;
        // Sits on the root, not under Rock: the burst hides Rock, and the last sparks must still
        // be seen dying out.
        meteor.trail = AddTrail(root);
        meteor.MeteorExplosionParticleSystem = AddExplosion(root);
        meteor.meteorFirewallBehaviour = AddSweep(root);
    }

    private static ParticleEmitter AddTrail(Node root)
    {
        ParticleEmitter trail = new ParticleLook(new ParticleRange(0.25f, 0.4f), new ParticleRange(0f, 0.12f), RockSize * 1.3f, RockSize * 0.2f, new Color(1f, 0.92f, 0.6f, 0.8f), new Color(0.9f, 0.22f, 0.04f, 0f), ParticleBlending.Additive)
            .ApplyTo(root.Add<ParticleEmitter>());
        trail.PlayOnEnable = false;
        // The farthest star point, about 2.9 units off, gives a 1.3 s flight some 2.3 units a
        // second: 40 + 80 × 2.3 is about 220 particles a second, so with 0.4 s of life about 90
        // are alive at once.
        trail.MaxParticles = 160;
        trail.RatePerSecond = 40f;
        trail.RatePerUnit = 80f;
        trail.Shape = ParticleShape.Sphere;
        trail.Radius = RockSize * 0.3f;
        return trail;
    }

    // Its particles live in its own space, so once attached to the planet the blast turns with the ground.
    private static Node AddExplosion(Node root)
    {
        Node explosion = root.Runtime.CreateNode("Explosion", root);
        BurstOnEnable burst = explosion.Add<BurstOnEnable>();
        burst.bursts.Add((Emitter(explosion, "Fireball", new ParticleLook(new ParticleRange(0.5f, 0.9f), new ParticleRange(0.25f, 0.8f), 0.28f, 0.06f, new Color(1f, 0.88f, 0.5f), new Color(0.85f, 0.18f, 0.02f, 0f), ParticleBlending.Additive)), 40));
        burst.bursts.Add((Emitter(explosion, "Sparks", new ParticleLook(new ParticleRange(0.3f, 0.6f), new ParticleRange(0.9f, 1.8f), 0.06f, 0.01f, new Color(1f, 1f, 0.8f), new Color(1f, 0.5f, 0.1f, 0f), ParticleBlending.Additive)), 30));
        // Smoke lives longest, up to 2.4 s, which ends before the return to the pool 4 s after the
        // hit.
        burst.bursts.Add((Emitter(explosion, "Smoke", new ParticleLook(new ParticleRange(1.4f, 2.4f), new ParticleRange(0.08f, 0.28f), 0.16f, 0.5f, new Color(0.3f, 0.25f, 0.22f, 0.7f), new Color(0.15f, 0.13f, 0.12f, 0f), ParticleBlending.Alpha)), 16));

        Node flash = root.Runtime.CreateNode("Flash", explosion);
        burst.flash = MeshRenderer.AddTo(flash, MeshShape.Sphere, new MaterialAsset("MeteorFlash", ShaderNames.Additive) { Color = new Color(1f, 0.85f, 0.5f) });
        burst.flashSize = 0.55f;
        burst.flashSeconds = 0.45f;
        explosion.SetActive(false);
        return explosion;
    }

    private static ParticleEmitter Emitter(Node parent, string name, ParticleLook look)
    {
        // The capacity of 48 has to cover the largest burst, the fireball's 40.
        ParticleEmitter emitter = EffectParticles.Add(parent, name, look, 48, Vector3.Zero);
        emitter.Shape = ParticleShape.Sphere;
        emitter.Radius = 0.05f;
        return emitter;
    }

    private static FirewallBehaviour AddSweep(Node root)
    {
        Node node = root.Runtime.CreateNode("Firewall", root);
        // Must match SweepTurn in MeteorEffectFly, which replaces this turn whenever the meteor
        // goes back to the pool.
        node.LocalRotation = EulerAngles.ToRotation(new Vector3(-90f, 0f, 0f));
        node.LocalScale = new Vector3(SweepSize);
        var material = new MaterialAsset("Firewall", ShaderNames.Additive) { MainTexture = PlanetTextures.FireSweep };
        FirewallBehaviour sweep = node.Add<FirewallBehaviour>();
        sweep.renderer = MeshRenderer.AddTo(node, MeshShape.Sphere, material);
        // The sweep finds the renderer's copy by this asset's name; without a match it would
        // neither animate nor hide itself.
        sweep.matrtial = material;
        // At 1 the scroll takes 1.4 s, and the colour holds for 0.1 s, then turns over the next
        // 0.1 s.
        sweep.speed = 1f;
        sweep.basicColor = new Color(1f, 0.95f, 0.8f);
        sweep.needColor = new Color(1f, 0.5f, 0.15f, 0.8f);
        node.SetActive(false);
        return sweep;
    }
}
