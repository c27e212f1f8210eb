using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// An industrial disaster's smog in the accident's colour: over each of a few sites spread across the side of the
/// ground the camera sees, a dark stack of smoke and a wide haze around it. They start once when shown; hiding
/// lets the smoke already out drift away.
/// </summary>
public sealed class SmogPlumes : Behaviour
{
    public const int DefaultCount = 12;

    private const float Height = 1.015f;
    private const float Spread = 1.2f;
    private const float StackShade = 0.78f;
    private const float StackAlpha = 0.6f;

    /// <summary>How thick the haze round each stack is, as a share of the accident colour's alpha.</summary>
    public float hazeAlpha = 0.32f;

    private Node[] sites = [];
    private ParticleEmitter[] stacks = [];
    private ParticleEmitter[] hazes = [];
    private float worldRadius;
    private bool isShown;

    public IReadOnlyList<Node> Sites => sites;

    /// <summary>
    /// Puts <paramref name="count"/> idle smog sites on <paramref name="planet"/>, whose surface lies
    /// <paramref name="radius"/> from its middle in its own units.
    /// </summary>
    public static SmogPlumes Attach(Node planet, float radius, int count = DefaultCount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        (Node holder, float r) = PlanetSurface.Holder(planet, radius, "SmogPlumes");
        SmogPlumes smog = holder.Add<SmogPlumes>();
        smog.worldRadius = r;
        smog.sites = new Node[count];
        smog.stacks = new ParticleEmitter[count];
        smog.hazes = new ParticleEmitter[count];

        // Coloured by the accident when shown.
        var hazeLook = new ParticleLook(new(3.5f, 5f), new(0.01f * r, 0.03f * r), 0.2f * r, 0.46f * r, Color.White, Color.White.WithAlpha(0f), ParticleBlending.Alpha);
        var stackLook = new ParticleLook(new(1.8f, 2.6f), new(0.04f * r, 0.07f * r), 0.05f * r, 0.18f * r, Color.White, Color.White.WithAlpha(0f), ParticleBlending.Alpha);
        for (int i = 0; i < count; i++)
        {
            Node site = holder.Runtime.CreateNode($"Smog{i}", holder);
            smog.sites[i] = site;

            ParticleEmitter haze = EffectParticles.Add(site, "Haze", hazeLook, 48, Vector3.Zero);
            haze.Shape = ParticleShape.Sphere;
            haze.Radius = 0.12f * r;
            haze.RatePerSecond = 8f;
            smog.hazes[i] = haze;

            ParticleEmitter stack = EffectParticles.AddRising(site, "Stack", stackLook, 48, 12f);
            stack.RatePerSecond = 10f;
            smog.stacks[i] = stack;
        }

        return smog;
    }

    /// <summary>Starts every site smoking in <paramref name="color"/>, unless they are smoking already.</summary>
    public void Show(Color color)
    {
        if (isShown)
        {
            return;
        }

        float twist = Runtime.Random.Range(0f, MathF.Tau);
        var dark = new Color(color.R * StackShade, color.G * StackShade, color.B * StackShade, color.A * StackAlpha);
        for (int i = 0; i < sites.Length; i++)
        {
            Vector3 up = PlanetSurface.AroundCamera(Node, i, sites.Length, Spread, twist);
            sites[i].LocalPosition = up * (worldRadius * Height);
            sites[i].LocalRotation = PlanetSurface.UpAlong(up);
            Start(hazes[i], color.WithAlpha(color.A * hazeAlpha));
            Start(stacks[i], dark);
        }

        isShown = true;
    }

    public void Hide()
    {
        for (int i = 0; i < sites.Length; i++)
        {
            hazes[i].Stop();
            stacks[i].Stop();
        }

        isShown = false;
    }

    private static void Start(ParticleEmitter emitter, Color color)
    {
        emitter.StartColor = color;
        emitter.EndColor = color.WithAlpha(0f);
        emitter.Play();
    }
}
