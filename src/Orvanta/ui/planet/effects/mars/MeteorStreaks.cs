using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// One meteor shower: a handful of streaks falling again and again from one side of the sky onto a patch of the
/// surface, each a bright head drawing a fading trail, with sparks where it lands. Its places are in the shower
/// node's own space: <see cref="ground"/> is the patch's centre on the surface and <see cref="entry"/> the way back
/// up the streaks.
/// </summary>
public sealed class MeteorStreaks : Behaviour
{
    public Vector3 ground;
    public Vector3 entry = Vector3.UnitY;
    public float spread = 0.25f;
    public ParticleRange length = new(0.9f, 1.4f);
    public ParticleRange flight = new(0.4f, 0.65f);
    public ParticleRange pause = new(0.15f, 1.1f);
    public List<StreakParts> parts = [];
    public ParticleEmitter? sparks;
    public int sparksPerLanding = 12;

    private Streak[] streaks = [];

    protected override void OnEnable()
    {
        if (streaks.Length != parts.Count)
        {
            streaks = new Streak[parts.Count];
        }

        // Staggered from the start, so the shower never falls as one volley.
        for (int i = 0; i < streaks.Length; i++)
        {
            GoOut(i);
            streaks[i] = new Streak { Wait = Runtime.Random.Range(0f, pause.Max) };
        }
    }

    protected override void Update()
    {
        float delta = Time.DeltaTime;
        for (int i = 0; i < streaks.Length; i++)
        {
            ref Streak streak = ref streaks[i];
            if (!streak.Flying)
            {
                streak.Wait -= delta;
                if (streak.Wait <= 0f)
                {
                    Launch(i);
                }

                continue;
            }

            streak.Time += delta;
            float t = MathF.Min(streak.Time / streak.Duration, 1f);
            parts[i].Head.Position = ToWorld(Vector3.Lerp(streak.From, streak.To, t));
            if (t >= 1f)
            {
                Land(i);
            }
        }
    }

    private Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, Node.LocalToWorld);

    private void Launch(int i)
    {
        IRandom random = Runtime.Random;
        ref Streak streak = ref streaks[i];
        streak.To = Vector3.Normalize(ground + RandomPoints.InsideSphere(random, spread)) * ground.Length();
        streak.From = streak.To + (Vector3.Normalize(entry + RandomPoints.InsideSphere(random, 0.15f)) * length.Pick(random));
        streak.Duration = flight.Pick(random);
        streak.Time = 0f;
        streak.Flying = true;

        StreakParts part = parts[i];
        part.Head.Position = ToWorld(streak.From);
        part.Head.Rotation = FacingRotation.Along(ToWorld(streak.To) - part.Head.Position, part.Head.Rotation);
        part.Glow.Visible = true;
        part.Trail.Play();
    }

    private void Land(int i)
    {
        GoOut(i);
        ref Streak streak = ref streaks[i];
        streak.Flying = false;
        streak.Wait = pause.Pick(Runtime.Random);
        if (sparks is not null)
        {
            sparks.Node.Position = ToWorld(streak.To);
            sparks.Burst(sparksPerLanding);
        }
    }

    // The head goes out; its trail fades where it was drawn.
    private void GoOut(int i)
    {
        parts[i].Glow.Visible = false;
        parts[i].Trail.Stop();
    }

    private struct Streak
    {
        public Vector3 From;
        public Vector3 To;
        public float Duration;
        public float Time;
        public float Wait;
        public bool Flying;
    }
}
