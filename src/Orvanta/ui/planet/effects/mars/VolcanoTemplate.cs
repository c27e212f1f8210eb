using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>The eruption's volcanoes: dark cones on the ground with lava running down their sides, a fountain of lava in a glow of heat and a column of ash.</summary>
public static class VolcanoTemplate
{
    // Between the colonies and round the globe, so some stand on the side in sight whatever the planet's turn.
    private static readonly (float Latitude, float Longitude)[] Sites =
    [
        (46f, -12f),
        (-28f, -6f),
        (8f, -48f),
        (-20f, 36f),
        (26f, 78f),
        (-24f, 112f),
        (40f, 150f),
        (2f, -158f),
        (-40f, -118f),
        (30f, -98f),
    ];

    // The lava rivers running down each cone, by their bearing in degrees and length in world units.
    private static readonly float[] RiverAngles = [20f, 150f, 260f];
    private static readonly float[] RiverLengths = [0.2f, 0.15f, 0.18f];

    /// <summary>Adds the hidden volcanoes to the planet's body; they turn with the ground.</summary>
    public static Node[] Add(Node body)
    {
        ArgumentNullException.ThrowIfNull(body);
        var volcanoes = new Node[Sites.Length];
        for (int i = 0; i < Sites.Length; i++)
        {
            volcanoes[i] = AddVolcano(body, i);
        }

        return volcanoes;
    }

    private static Node AddVolcano(Node body, int index)
    {
        Runtime runtime = body.Runtime;
        (float latitude, float longitude) = Sites[index];
        Vector3 up = PlanetSurface.Direction(latitude, longitude);

        // Undoing the body's scale, so the parts below are sized in world units.
        Node volcano = runtime.CreateNode($"Volcano{index + 1}", body);
        volcano.LocalPosition = up * 0.5f;
        volcano.LocalRotation = PlanetSurface.UpAlong(up);
        volcano.LocalScale = new Vector3(1f / PlanetTemplates.PlanetSize);

        Node cone = runtime.CreateNode("Cone", volcano);
        cone.LocalPosition = new Vector3(0f, 0.035f, 0f);
        cone.LocalScale = new Vector3(0.36f, 0.18f, 0.36f);
        MeshRenderer.AddTo(cone, MeshShape.Cone, new MaterialAsset("VolcanoCone", ShaderNames.Lit) { Color = new Color(0.45f, 0.3f, 0.24f) });
        Glow(volcano, "Crater", new Vector3(0f, 0.12f, 0f), Quaternion.Identity, new Vector3(0.09f, 0.045f, 0.09f), new Color(1f, 0.78f, 0.32f));
        for (int i = 0; i < RiverAngles.Length; i++)
        {
            // Down the slope from the crater's rim to the foot.
            Quaternion turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, RiverAngles[i] * (MathF.PI / 180f));
            Vector3 outward = Vector3.Transform(Vector3.UnitZ, turn);
            Quaternion slope = Quaternion.Concatenate(Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f), turn);
            Glow(volcano, $"River{i + 1}", (outward * 0.1f) + new Vector3(0f, 0.06f, 0f), slope, new Vector3(0.022f, 0.012f, RiverLengths[i]), new Color(1f, 0.36f, 0.05f, 0.6f));
        }

        _ = Emitter(volcano, "Heat", 0.11f, 16f, 5f, new ParticleLook(new ParticleRange(0.5f, 0.7f), ParticleRange.Exactly(0f), 0.7f, 0.85f, new Color(1f, 0.45f, 0.1f, 0.3f), new Color(1f, 0.3f, 0.05f, 0f), ParticleBlending.Additive));
        ParticleEmitter lava = Emitter(volcano, "Lava", 0.12f, 110f, 26f, new ParticleLook(new ParticleRange(0.6f, 0.9f), new ParticleRange(0.45f, 0.8f), 0.1f, 0.04f, new Color(1f, 0.88f, 0.45f), new Color(1f, 0.22f, 0.03f, 0f), ParticleBlending.Additive));

        // The fountain's lava falls back round the cone.
        GroundPull pull = volcano.Add<GroundPull>();
        pull.emitter = lava;
        pull.strength = 1.8f;
        _ = Emitter(volcano, "Ash", 0.14f, 14f, 22f, new ParticleLook(new ParticleRange(2f, 3f), new ParticleRange(0.16f, 0.32f), 0.12f, 0.55f, new Color(0.36f, 0.31f, 0.28f, 0.55f), new Color(0.25f, 0.22f, 0.2f, 0f), ParticleBlending.Alpha));
        volcano.Add<RiseOnEnable>();
        volcano.SetActive(false);
        return volcano;
    }

    private static void Glow(Node volcano, string name, Vector3 position, Quaternion rotation, Vector3 scale, Color colour)
    {
        Node glow = volcano.Runtime.CreateNode(name, volcano);
        glow.LocalPosition = position;
        glow.LocalRotation = rotation;
        glow.LocalScale = scale;
        MeshRenderer.AddTo(glow, MeshShape.Sphere, new MaterialAsset($"Volcano{name}", ShaderNames.Additive) { Color = colour });
    }

    // A cone of particles out of the crater, playing while the volcano shows; they move with it as the planet turns.
    private static ParticleEmitter Emitter(Node volcano, string name, float height, float rate, float angle, ParticleLook look)
    {
        ParticleEmitter emitter = EffectParticles.AddRising(volcano, name, look, 128, angle);
        emitter.Node.LocalPosition = new Vector3(0f, height, 0f);
        emitter.RatePerSecond = rate;
        emitter.PlayOnEnable = true;
        return emitter;
    }
}
