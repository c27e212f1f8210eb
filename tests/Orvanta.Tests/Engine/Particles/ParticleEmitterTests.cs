/*
 * Checks how ParticleEmitter creates, moves, ages and removes particles. Tests get an emitter from
 * the Emitter helper, set its properties, then emit with Burst or by letting the host run frames,
 * and read Count and Particles afterwards. Idle emitters with Burst give an exact number of
 * particles, while playing ones test emission over time or distance.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Particles;

public sealed class ParticleEmitterTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 10, 0)]
    [InlineData(7, 10, 7)]
    [InlineData(25, 10, 10)]
    public void ABurstEmitsAsManyAsThereIsRoomFor(int burst, int capacity, int expected)
    {
        ParticleEmitter emitter = Emitter(playing: false);
        emitter.MaxParticles = capacity;

        // What exceeds the capacity is dropped: 25 asked with room for 10 gives 10.
        emitter.Burst(burst);

        Assert.Equal(expected, emitter.Count);
        Assert.Equal(expected, emitter.Particles.Length);
    }

    [Fact]
    public void SteadyEmissionFollowsTheRateAndStopsAtCapacity()
    {
        ParticleEmitter emitter = Emitter(playing: true);
        emitter.RatePerSecond = 30f;
        // Outlasts the whole test, so no particle dies and Count shows only what was emitted.
        emitter.Lifetime = ParticleRange.Exactly(100f);

        host.RunSeconds(1);
        // One second at 30 a second gives about 30; the range leaves room for a fraction not yet
        // emitted.
        Assert.InRange(emitter.Count, 28, 30);

        emitter.MaxParticles = 40;
        // Two more seconds would bring the total to about 90, so the limit of 40 is what holds the
        // count.
        host.RunSeconds(2);
        Assert.Equal(40, emitter.Count);
        emitter.Burst(5);
        Assert.Equal(40, emitter.Count);
    }

    [Fact]
    public void ParticlesDieAtTheEndOfTheirLifetime()
    {
        ParticleEmitter emitter = Emitter(playing: false);
        emitter.Lifetime = new ParticleRange(0.3f, 0.5f);
        emitter.Burst(20);

        // At 0.25 s even the shortest lifetime, 0.3 s, has not run out. The next run brings the
        // age to 0.55 s, past the longest, 0.5 s.
        host.RunSeconds(0.25);
        Assert.Equal(20, emitter.Count);
        host.RunSeconds(0.3);
        Assert.Equal(0, emitter.Count);
        Assert.False(emitter.IsAlive);
    }

    [Fact]
    public void OverItsLifeAParticleMovesFromTheStartToTheEndColourAndSize()
    {
        ParticleEmitter emitter = Emitter(playing: false);
        emitter.Lifetime = ParticleRange.Exactly(1f);
        emitter.StartSize = 1f;
        emitter.EndSize = 3f;
        emitter.StartColor = new Color(1f, 0f, 0f, 1f);
        emitter.EndColor = new Color(0f, 0f, 1f, 0f);
        emitter.Burst(1);

        host.RunSeconds(0.5);

        Particle particle = emitter.Particles[0];
        // Halfway through its life the size is 1 + (3 - 1) * 0.5 = 2. The tolerances cover being
        // one frame off: at 1/60 s that shifts size by about 0.033 and a colour channel by about
        // 0.017.
        Assert.Equal(2f, particle.Size, 0.05f);
        Assert.Equal(0.5f, particle.Color.R, 0.03f);
        Assert.Equal(0.5f, particle.Color.B, 0.03f);
        Assert.Equal(0.5f, particle.Color.A, 0.03f);
    }

    [Fact]
    public void StopEndsEmissionAndLetsParticlesDieOutUnlessCleared()
    {
        ParticleEmitter emitter = Emitter(playing: true);
        emitter.RatePerSecond = 60f;
        emitter.Lifetime = ParticleRange.Exactly(0.5f);
        host.RunSeconds(0.3);
        int live = emitter.Count;
        Assert.True(live > 0);

        emitter.Stop();
        Assert.False(emitter.IsPlaying);
        // One frame is far shorter than the 0.5 s lifetime, so some particles must remain, but no
        // new ones may join them.
        host.RunFrames(1);
        Assert.InRange(emitter.Count, 1, live);
        Assert.True(emitter.IsAlive);
        // Longer than the lifetime, so even the youngest particle is gone.
        host.RunSeconds(0.6);
        Assert.Equal(0, emitter.Count);

        emitter.Play();
        host.RunSeconds(0.2);
        Assert.True(emitter.Count > 0);
        emitter.Stop(clear: true);
        Assert.Equal(0, emitter.Count);
        // Running on after the clear shows that emission has ended too, not just that the
        // particles were removed.
        host.RunSeconds(0.2);
        Assert.Equal(0, emitter.Count);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 5f)]
    public void WorldSpaceParticlesStayWhereEmittedAndLocalOnesFollowTheNode(bool worldSpace, float expectedX)
    {
        ParticleEmitter emitter = Emitter(playing: false);
        emitter.WorldSpace = worldSpace;
        emitter.StartSpeed = ParticleRange.Exactly(0f);
        emitter.Burst(3);

        // The node moves after the burst. World-space particles stay at x = 0, while for local
        // ones SimulationToWorld carries the move and puts them at x = 5. Turning the node must
        // not shift either, as the particles sit at its origin.
        emitter.Node.Position = new Vector3(5f, 0f, 0f);
        emitter.Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        host.RunFrames(2);

        foreach (Particle particle in emitter.Particles)
        {
            Vector3 world = Vector3.Transform(particle.Position, emitter.SimulationToWorld);
            Assert.Equal(expectedX, world.X, 1e-4f);
        }
    }

    [Fact]
    public void GravityPullsInWorldDirectionsWhateverTheSpace()
    {
        ParticleEmitter emitter = Emitter(playing: false);
        emitter.WorldSpace = false;
        // A quarter turn about X makes the node's own down differ from the world's, so gravity
        // applied along local axes would show up in Z instead of Y.
        emitter.Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        emitter.StartSpeed = ParticleRange.Exactly(0f);
        emitter.Gravity = new Vector3(0f, -10f, 0f);
        emitter.Burst(1);

        host.RunSeconds(0.5);

        Vector3 world = Vector3.Transform(emitter.Particles[0].Position, emitter.SimulationToWorld);
        Assert.Equal(0f, world.X, 1e-3f);
        Assert.Equal(0f, world.Z, 1e-3f);
        // Free fall gives 10 * 0.5² / 2 = 1.25 downwards; the range allows for the error of moving
        // in frame-sized steps.
        Assert.InRange(world.Y, -1.4f, -1.1f);
    }

    [Theory]
    [InlineData(ParticleShape.Cone)]
    [InlineData(ParticleShape.Sphere)]
    [InlineData(ParticleShape.Point)]
    public void ParticlesStartWithinTheirShape(ParticleShape shape)
    {
        ParticleEmitter emitter = Emitter(playing: false);
        emitter.Shape = shape;
        emitter.Radius = 2f;
        emitter.ConeAngle = 20f;
        emitter.StartSpeed = new ParticleRange(1f, 3f);
        emitter.Node.Position = new Vector3(1f, 2f, 3f);

        // Forward (-Z) turned to face +X.
        Quaternion turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2f);
        emitter.Node.Rotation = turn;
        emitter.Burst(200);

        // ConeAngle is measured from the axis to the edge: a direction within 20 degrees of
        // forward has a dot product of at least cos 20°, about 0.94. The small margin absorbs
        // rounding.
        float minimumCosine = MathF.Cos(20f * MathF.PI / 180f) - 1e-4f;
        bool anyAway = false;
        foreach (Particle particle in emitter.Particles)
        {
            Vector3 offset = particle.Position - emitter.Node.Position;
            float speed = particle.Velocity.Length();
            Assert.InRange(speed, 1f - 1e-4f, 3f + 1e-4f);
            // The speed was just checked to be about 1 or more, so the division can't meet zero.
            Vector3 direction = particle.Velocity / speed;
            switch (shape)
            {
                case ParticleShape.Cone:
                    // A cone emits from the node's exact position, so the Radius of 2 plays no
                    // part here.
                    Assert.Equal(Vector3.Zero, offset);
                    Assert.True(Vector3.Dot(direction, Vector3.UnitX) >= minimumCosine, $"{direction} is outside the cone.");
                    break;
                case ParticleShape.Sphere:
                    Assert.InRange(offset.Length(), 0f, 2f + 1e-4f);
                    // A sphere's particles fly straight out from its centre. Very short offsets
                    // are skipped because their direction is dominated by rounding, and a zero
                    // offset has none.
                    if (offset.Length() > 0.1f)
                    {
                        Assert.Equal(1f, Vector3.Dot(direction, Vector3.Normalize(offset)), 1e-3f);
                    }

                    break;
                default:
                    Assert.Equal(Vector3.Zero, offset);
                    // Needs just one of the 200 particles to fly against the node's forward
                    // direction, which a cone of 20 degrees can't produce.
                    anyAway |= Vector3.Dot(direction, Vector3.UnitX) < 0f;
                    break;
            }
        }

        Assert.True(shape != ParticleShape.Point || anyAway, "A point emits in every direction.");
    }

    [Fact]
    public void TheSameSeedGivesTheSameParticles()
    {
        using var twin = new TestHost(seed: 1);
        using var other = new TestHost(seed: 2);

        // The host field is built without a seed, so matching the twin relies on the default
        // giving the same sequence as seed 1.
        Particle[] mine = Simulate(host);
        Assert.Equal(mine, Simulate(twin));
        Assert.NotEqual(mine, Simulate(other));
    }

    [Fact]
    public void EnablingPlaysWhenAskedAndDisablingClears()
    {
        ParticleEmitter playing = Emitter(playing: true);
        ParticleEmitter idle = Emitter(playing: false);
        Assert.True(playing.IsPlaying);
        Assert.False(idle.IsPlaying);

        host.RunSeconds(0.5);
        Assert.True(playing.Count > 0);
        Assert.Equal(0, idle.Count);

        // Deactivating the node both stops the emitter and drops its particles at once. Activating
        // it again starts play anew, since PlayOnEnable is set.
        playing.Node.SetActive(false);
        Assert.False(playing.IsPlaying);
        Assert.Equal(0, playing.Count);
        playing.Node.SetActive(true);
        Assert.True(playing.IsPlaying);
    }

    [Fact]
    public void AMovingEmitterLaysItsRatePerUnitEvenlyAlongItsWay()
    {
        ParticleEmitter emitter = Emitter(playing: true);
        emitter.RatePerSecond = 0f;
        emitter.RatePerUnit = 10f;
        emitter.StartSpeed = ParticleRange.Exactly(0f);
        emitter.Lifetime = ParticleRange.Exactly(100f);
        // Gives the emitter a frame at its starting place, from which the next frame's distance is
        // measured.
        host.RunFrames(1);

        emitter.Node.Position = new Vector3(3f, 0f, 0f);
        host.RunFrames(1);

        // Sorted, so the check does not depend on the order in which the emitter stores its
        // particles.
        float[] places = [.. emitter.Particles.ToArray().Select(p => p.Position.X).Order()];
        Assert.Equal(30, places.Length);
        // A move of 3 units at 10 per unit gives 30 particles, 0.1 apart: the first at 0.1, the
        // last at 3.0. They are spread along the path though the move took a single frame.
        Assert.All(places, (x, i) => Assert.Equal(0.1f * (i + 1), x, 3));
        // With no rate per second, a node standing still adds nothing.
        host.RunFrames(10);
        Assert.Equal(30, emitter.Count);
    }

    private ParticleEmitter Emitter(bool playing) => Emitter(host, playing);

    private static ParticleEmitter Emitter(TestHost on, bool playing)
    {
        var template = new Template("fx", root =>
        {
            var emitter = root.Add<ParticleEmitter>();
            // Set while the template builds the node, so the choice is already in place when the
            // instance is enabled.
            emitter.PlayOnEnable = playing;
        });
        return on.Runtime.Instantiate(template).Get<ParticleEmitter>()!;
    }

    /// <summary>
    /// Shape, lifetime and speed are left to chance on purpose, so a different seed changes the
    /// result. The array is a copy that can be compared after the emitter is gone.
    /// </summary>
    private static Particle[] Simulate(TestHost on)
    {
        ParticleEmitter emitter = Emitter(on, playing: true);
        emitter.Shape = ParticleShape.Sphere;
        emitter.RatePerSecond = 40f;
        emitter.Lifetime = new ParticleRange(0.2f, 2f);
        emitter.StartSpeed = new ParticleRange(0.5f, 4f);
        emitter.Gravity = new Vector3(0f, -3f, 0f);
        emitter.Burst(10);
        on.RunSeconds(1);
        return emitter.Particles.ToArray();
    }
}
