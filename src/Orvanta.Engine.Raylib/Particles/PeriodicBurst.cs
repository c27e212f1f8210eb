/*
 * Runs a coroutine from Start that looks up the node's emitter once, waits FirstDelay, then bursts
 * and waits Interval in turn; without an emitter it ends after the first wait.
 */
namespace Orvanta.Engine.Raylib;

/// <summary>Bursts the emitter on its node every few seconds, with a sound.</summary>
internal sealed class PeriodicBurst : Behaviour
{
    public float FirstDelay { get; set; } = 0.3f;

    public float Interval { get; set; } = 1.2f;

    public int Amount { get; set; } = 60;

    public AudioClip? Sound { get; set; }

    protected override void Start() => Run(Bursts());

    private IEnumerator<Wait> Bursts()
    {
        ParticleEmitter? emitter = Node.Get<ParticleEmitter>();
        yield return Wait.Seconds(FirstDelay);
        while (emitter is not null)
        {
            emitter.Burst(Amount);
            if (Sound is not null)
            {
                // Played in the same step as the burst, at a volume of 0.6.
                Runtime.Mixer.PlayOneShot(Sound, 0.6f);
            }

            yield return Wait.Seconds(Interval);
        }
    }
}
