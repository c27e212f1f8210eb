using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The meteor showers: each falls on its own patch of the side of Mars that faces the camera, from its own part of
/// the sky. They hang under the planet's root, not its turning body, so a shower stays where it was seen.
/// </summary>
public static class MeteorShowerTemplate
{
    private const int StreaksPerShower = 5;
    private const float Ground = PlanetTemplates.PlanetSize * 0.5f;

    // Where each lands, seen from the camera: latitude and longitude, 0 facing it; and whether its streaks come from the left.
    private static readonly (float Latitude, float Longitude, bool FromLeft)[] Sites =
    [
        (38f, -58f, true),
        (30f, 62f, false),
        (-8f, -72f, true),
        (4f, 74f, false),
        (-40f, -44f, true),
        (-36f, 48f, false),
        (56f, 8f, true),
        (14f, -24f, false),
        (-16f, 22f, true),
        (62f, -30f, false),
        (-58f, -8f, true),
        (20f, 36f, true),
    ];

    /// <summary>Adds the hidden showers under the planet's root.</summary>
    public static Node[] Add(Node root)
    {
        ArgumentNullException.ThrowIfNull(root);
        Quaternion toRoot = Quaternion.Inverse(root.Rotation);
        var showers = new Node[Sites.Length];
        for (int i = 0; i < Sites.Length; i++)
        {
            (float latitude, float longitude, bool fromLeft) = Sites[i];
            Vector3 down = PlanetSurface.Direction(latitude, longitude);
            Vector3 sky = Vector3.Normalize(down + new Vector3(fromLeft ? -0.6f : 0.6f, 1.1f, 0.3f));
            showers[i] = AddShower(root, i, Vector3.Transform(down * Ground, toRoot), Vector3.Transform(sky, toRoot));
        }

        return showers;
    }

    private static Node AddShower(Node root, int index, Vector3 ground, Vector3 entry)
    {
        Runtime runtime = root.Runtime;
        Node shower = runtime.CreateNode($"MeteorShower{index + 1}", root);
        MeteorStreaks streaks = shower.Add<MeteorStreaks>();
        streaks.ground = ground;
        streaks.entry = entry;
        for (int i = 0; i < StreaksPerShower; i++)
        {
            streaks.parts.Add(AddStreak(shower, i));
        }

        streaks.sparks = AddSparks(shower);
        shower.SetActive(false);
        return shower;
    }

    private static StreakParts AddStreak(Node shower, int index)
    {
        Runtime runtime = shower.Runtime;
        Node head = runtime.CreateNode($"Streak{index + 1}", shower);
        Node glow = runtime.CreateNode("Head", head);
        glow.LocalScale = new Vector3(0.035f, 0.035f, 0.11f);
        MeshRenderer headGlow = MeshRenderer.AddTo(glow, MeshShape.Sphere, new MaterialAsset("StreakHead", ShaderNames.Additive) { Color = new Color(1f, 0.95f, 0.8f) });

        // Left where it was given off, the trail draws the streak's line.
        ParticleEmitter trail = new ParticleLook(new ParticleRange(0.2f, 0.32f), ParticleRange.Exactly(0f), 0.08f, 0.015f, new Color(1f, 0.92f, 0.7f, 0.9f), new Color(1f, 0.4f, 0.08f, 0f), ParticleBlending.Additive)
            .ApplyTo(head.Add<ParticleEmitter>());
        trail.PlayOnEnable = false;
        trail.MaxParticles = 128;
        trail.RatePerSecond = 0f;
        trail.RatePerUnit = 70f;
        trail.Shape = ParticleShape.Point;
        return new StreakParts(head, headGlow, trail);
    }

    private static ParticleEmitter AddSparks(Node shower)
    {
        ParticleEmitter sparks = new ParticleLook(new ParticleRange(0.25f, 0.5f), new ParticleRange(0.15f, 0.5f), 0.18f, 0.02f, new Color(1f, 0.8f, 0.4f), new Color(1f, 0.3f, 0.05f, 0f), ParticleBlending.Additive)
            .ApplyTo(shower.Runtime.CreateNode("Sparks", shower).Add<ParticleEmitter>());
        sparks.PlayOnEnable = false;
        sparks.MaxParticles = 96;
        sparks.Shape = ParticleShape.Point;
        return sparks;
    }
}
