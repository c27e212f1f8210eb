using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// Emits and moves particles on scaled time: a steady <see cref="RatePerSecond"/> while playing, plus
/// <see cref="RatePerUnit"/> spread along the way the node moved, and <see cref="Burst"/>s at any time. Particles live in a fixed array of <see cref="MaxParticles"/>; past that, new
/// ones are dropped. Colour and size go from their start to their end values over each particle's life.
/// Disabling the emitter stops it and clears its particles.
/// </summary>
public sealed class ParticleEmitter : Behaviour
{
    private const int DefaultCapacity = 256;

    private Particle[] particles = new Particle[DefaultCapacity];
    private int count;
    private float owed;
    private float owedAlong;
    private Vector3 lastPosition;

    /// <summary>Whether enabling the emitter starts its steady emission.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Whether the steady emission runs; particles already out keep moving either way.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Playing, or particles still alive.</summary>
    public bool IsAlive => IsPlaying || count > 0;

    public float RatePerSecond { get; set; } = 10f;

    /// <summary>
    /// Particles per world unit the node moves while playing, laid evenly along its way since the last frame, so a
    /// fast emitter draws an unbroken trail.
    /// </summary>
    public float RatePerUnit { get; set; }

    /// <summary>Seconds each particle lives.</summary>
    public ParticleRange Lifetime { get; set; } = ParticleRange.Exactly(1f);

    /// <summary>World units per second at emission.</summary>
    public ParticleRange StartSpeed { get; set; } = ParticleRange.Exactly(1f);

    public float StartSize { get; set; } = 0.2f;

    public float EndSize { get; set; } = 0.2f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    public ParticleShape Shape { get; set; } = ParticleShape.Cone;

    /// <summary>The radius of the <see cref="ParticleShape.Sphere"/> shape.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>The half-angle, in degrees, of the <see cref="ParticleShape.Cone"/> shape.</summary>
    public float ConeAngle { get; set; } = 25f;

    /// <summary>Acceleration in world units per second squared, in world directions.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>
    /// True: particles stay where they were emitted when the node moves. False: they move and turn with the node
    /// (its scale is not applied).
    /// </summary>
    public bool WorldSpace { get; set; } = true;

    public ParticleBlending Blending { get; set; }

    /// <summary>
    /// A share of each particle's size by which it is drawn nearer the camera, so sprites lying over a curved
    /// surface are not cut where they dip into it; 0 draws them where they are.
    /// </summary>
    public float DepthLift { get; set; }

    /// <summary>The capacity; changing it keeps the oldest live particles that still fit.</summary>
    public int MaxParticles
    {
        get => particles.Length;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            if (value == particles.Length)
            {
                return;
            }

            var resized = new Particle[value];
            count = Math.Min(count, value);
            Array.Copy(particles, resized, count);
            particles = resized;
        }
    }

    public int Count => count;

    /// <summary>The live particles, in simulation space (see <see cref="SimulationToWorld"/>).</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Takes particle positions to world space: the identity in world space, else the node's place and turn.</summary>
    public Matrix4x4 SimulationToWorld => WorldSpace
        ? Matrix4x4.Identity
        : Matrix4x4.CreateFromQuaternion(Node.Rotation) * Matrix4x4.CreateTranslation(Node.Position);

    public void Play()
    {
        IsPlaying = true;
        owedAlong = 0f;
        lastPosition = Node.Position;
    }

    /// <summary>Ends the steady emission; live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        owed = 0f;
        if (clear)
        {
            count = 0;
        }
    }

    /// <summary>Emits up to <paramref name="amount"/> particles at once, as many as there is room for.</summary>
    public void Burst(int amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        Emit(amount, WorldSpace ? Node.Position : Vector3.Zero, Vector3.Zero);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void Update()
    {
        float delta = Time.DeltaTime;
        if (delta <= 0f)
        {
            return;
        }

        Simulate(delta);
        if (!IsPlaying)
        {
            return;
        }

        owed += RatePerSecond * delta;
        int due = (int)owed;
        owed -= due;
        Burst(due);
        if (RatePerUnit > 0f)
        {
            EmitAlong();
        }
    }

    protected override void OnDisable() => Stop(clear: true);

    private void Simulate(float delta)
    {
        Vector3 gravity = WorldSpace ? Gravity : Vector3.Transform(Gravity, Quaternion.Inverse(Node.Rotation));
        int i = 0;
        while (i < count)
        {
            ref Particle particle = ref particles[i];
            particle.Age += delta;
            if (particle.Age >= particle.Life)
            {
                // Order does not matter; the last one fills the gap.
                particle = particles[--count];
                continue;
            }

            particle.Velocity += gravity * delta;
            particle.Position += particle.Velocity * delta;
            float t = particle.Age / particle.Life;
            particle.Size = StartSize + ((EndSize - StartSize) * t);
            particle.Color = Color.Lerp(StartColor, EndColor, t);
            i++;
        }
    }

    // In world space the particles sit where the node passed; in its own space the way is behind the node.
    private void EmitAlong()
    {
        Vector3 position = Node.Position;
        Vector3 way = position - lastPosition;
        lastPosition = position;
        owedAlong += way.Length() * RatePerUnit;
        int due = (int)owedAlong;
        owedAlong -= due;
        if (due > 0)
        {
            Emit(due, WorldSpace ? position : Vector3.Zero, WorldSpace ? -way : Vector3.Transform(-way, Quaternion.Inverse(Node.Rotation)));
        }
    }

    /// <summary>Emits up to <paramref name="amount"/> particles spread evenly from <paramref name="origin"/> along <paramref name="back"/>.</summary>
    private void Emit(int amount, Vector3 origin, Vector3 back)
    {
        int room = Math.Min(amount, particles.Length - count);
        if (room == 0)
        {
            return;
        }

        Quaternion turn = WorldSpace ? Node.Rotation : Quaternion.Identity;
        IRandom random = Runtime.Random;
        for (int i = 0; i < room; i++)
        {
            (Vector3 offset, Vector3 direction) = PickStart(random);
            ref Particle particle = ref particles[count++];
            particle.Position = origin + (back * ((float)i / room)) + Vector3.Transform(offset, turn);
            particle.Velocity = Vector3.Transform(direction, turn) * StartSpeed.Pick(random);
            particle.Age = 0f;
            particle.Life = Lifetime.Pick(random);
            particle.Size = StartSize;
            particle.Color = StartColor;
        }
    }

    private (Vector3 Offset, Vector3 Direction) PickStart(IRandom random)
    {
        switch (Shape)
        {
            case ParticleShape.Sphere:
                Vector3 outward = RandomDirection(random);
                return (outward * (Radius * MathF.Cbrt(random.Value)), outward);
            case ParticleShape.Cone:
                // An even spread over the cap of directions: the cosine of the angle is uniform.
                float cosine = random.Range(MathF.Cos(ConeAngle * MathF.PI / 180f), 1f);
                float sine = MathF.Sqrt(MathF.Max(0f, 1f - (cosine * cosine)));
                float around = random.Range(0f, 2f * MathF.PI);
                return (Vector3.Zero, new Vector3(sine * MathF.Cos(around), sine * MathF.Sin(around), -cosine));
            default:
                return (Vector3.Zero, RandomDirection(random));
        }
    }

    private static Vector3 RandomDirection(IRandom random)
    {
        float z = random.Range(-1f, 1f);
        float around = random.Range(0f, 2f * MathF.PI);
        float ring = MathF.Sqrt(MathF.Max(0f, 1f - (z * z)));
        return new Vector3(ring * MathF.Cos(around), ring * MathF.Sin(around), z);
    }
}
