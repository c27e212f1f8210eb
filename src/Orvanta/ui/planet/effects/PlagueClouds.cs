using System.Numerics;
using Helpers;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// An epidemic's green plague clouds, each a few toxic puffs drifting slowly over the ground. Showing picks a fresh
/// random set of them, once, spread over the side the camera sees: repeated calls keep the clouds that are out
/// until they are hidden.
/// </summary>
public sealed class PlagueClouds : Behaviour
{
    public const int DefaultCount = 8;

    private const float Height = 1.07f;
    private const float Spread = 1.05f;
    private const float DriftRadiansPerSecond = 0.05f;
    private const float DriftTilt = 0.3f;

    // Turns the pivot's +Z, where the cloud sits, onto its +Y, which is then turned onto the cloud's place.
    private static readonly Quaternion OutOfPivot = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);

    private static readonly Vector3[] PuffOffsets = [new(0f, 0f, 0f), new(0.15f, 0.06f, 0f), new(-0.12f, -0.07f, 0f), new(0.02f, -0.14f, 0f)];

    private Node[] clouds = [];
    private bool isShown;

    public IReadOnlyList<Node> Clouds => clouds;

    /// <summary>
    /// Puts <paramref name="count"/> hidden clouds on <paramref name="planet"/>, whose surface lies
    /// <paramref name="radius"/> from its middle in its own units.
    /// </summary>
    public static PlagueClouds Attach(Node planet, float radius, int count = DefaultCount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        (Node holder, float r) = PlanetSurface.Holder(planet, radius, "PlagueClouds");
        PlagueClouds plague = holder.Add<PlagueClouds>();
        plague.clouds = new Node[count];
        for (int i = 0; i < count; i++)
        {
            plague.clouds[i] = MakeCloud(holder, i, r);
        }

        return plague;
    }

    /// <summary>Shows <paramref name="count"/> clouds chosen at random, unless clouds are shown already.</summary>
    public void Show(int count)
    {
        if (isShown)
        {
            return;
        }

        IRandom random = Runtime.Random;
        UtilityDG.Shuffle(random, clouds);
        int shown = Math.Min(count, clouds.Length);
        float twist = random.Range(0f, MathF.Tau);
        for (int i = 0; i < shown; i++)
        {
            Vector3 place = PlanetSurface.AroundCamera(Node, i, shown, Spread, twist);
            Node pivot = clouds[i];
            pivot.LocalRotation = Quaternion.Concatenate(OutOfPivot, PlanetSurface.UpAlong(place));
            Drift(pivot, i);
            pivot.SetActive(true);
        }

        isShown = true;
    }

    public void Hide()
    {
        foreach (Node cloud in clouds)
        {
            cloud.SetActive(false);
        }

        isShown = false;
    }

    // The clouds drift against the planet's turn, a little towards either pole, so they linger on the seen side.
    private static void Drift(Node pivot, int index)
    {
        var against = Vector3.Normalize(new Vector3(index % 2 == 0 ? DriftTilt : -DriftTilt, -1f, 0f));
        EffectSpin drift = pivot.Get<EffectSpin>()!;
        drift.Axis = Vector3.Normalize(Vector3.Transform(against, Quaternion.Inverse(pivot.LocalRotation)));
        drift.RadiansPerSecond = DriftRadiansPerSecond * (1f + (0.2f * (index % 3)));
    }

    // A pivot at the planet's middle carries the cloud out at its +Z; turning the pivot drifts the cloud along a great circle.
    private static Node MakeCloud(Node holder, int index, float r)
    {
        Runtime runtime = holder.Runtime;
        Node pivot = runtime.CreateNode($"Cloud{index}", holder);
        pivot.Add<EffectSpin>();

        Node cloud = runtime.CreateNode("Puffs", pivot);
        cloud.LocalPosition = new Vector3(0f, 0f, r * Height);
        var puffLook = new ParticleLook(new(2.4f, 3.6f), new(0.01f * r, 0.05f * r), 0.16f * r, 0.42f * r, new Color(0.56f, 0.72f, 0.22f, 0.26f), new Color(0.4f, 0.5f, 0.16f, 0f), ParticleBlending.Alpha);
        foreach (Vector3 offset in PuffOffsets)
        {
            ParticleEmitter puff = EffectParticles.Add(cloud, "Puff", puffLook, 48, offset * r);
            puff.Shape = ParticleShape.Sphere;
            puff.Radius = 0.1f * r;
            puff.RatePerSecond = 12f;
            puff.PlayOnEnable = true;
        }

        // A faint sickly glow under the haze, so the cloud still shows on the night side.
        ParticleEmitter glow = EffectParticles.Add(cloud, "Glow", new ParticleLook(new(2f, 3f), ParticleRange.Exactly(0f), 0.3f * r, 0.45f * r, new Color(0.35f, 0.75f, 0.1f, 0.1f), new Color(0.2f, 0.45f, 0.05f, 0f), ParticleBlending.Additive), 16, Vector3.Zero);
        glow.Shape = ParticleShape.Sphere;
        glow.Radius = 0.12f * r;
        glow.RatePerSecond = 4f;
        glow.PlayOnEnable = true;

        pivot.SetActive(false);
        return pivot;
    }
}
