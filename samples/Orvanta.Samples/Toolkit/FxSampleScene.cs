/*
 * Builds a small scene for judging particles and sound by eye and ear. Build places a camera, then
 * two emitters in the plane z = 0 in front of it, then the music source. The fountain's emitter is
 * set up to run steadily, while the other is kept from starting on enable and shares its node with
 * a PeriodicBurst that holds the explosion sound.
 */
using System.Numerics;
using Orvanta.Engine;
using Orvanta.Engine.Raylib;

namespace Orvanta.Samples;

/// <summary>
/// A look at the effects: a steady additive fountain rising from below, and soft alpha bursts above it with the
/// explosion sound, under the ambient music fading in.
/// </summary>
internal static class FxSampleScene
{
    public const string Name = "fx-sample";

    public static void Build(Runtime runtime)
    {
        Node camera = runtime.CreateNode("Camera");
        camera.Position = new Vector3(0f, 0f, 10f);
        camera.Add<Camera>();

        BuildFountain(runtime);
        BuildBursts(runtime);

        AudioSource music = runtime.CreateNode("Music").Add<AudioSource>();
        music.Clip = SoundSynth.Create(SynthSound.AmbientMusic);
        music.Channel = AudioChannel.Music;
        music.Loop = true;
        // The source starts silent and is playing before the fade begins, so the music climbs from
        // 0 to 0.7 over two seconds instead of coming in at full volume.
        music.Volume = 0f;
        music.Play();
        music.Fade(0.7f, 2f);
    }

    private static void BuildFountain(Runtime runtime)
    {
        Node fountain = runtime.CreateNode("Fountain");
        fountain.Position = new Vector3(0f, -3.5f, 0f);

        // The cone's forward (-Z) turned to point up.
        fountain.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        var emitter = fountain.Add<ParticleEmitter>();
        // Room to spare: 120 particles a second living at most 1.8 seconds makes about 216 alive
        // at once, well under 400. Raise this with the rate or the lifetime.
        emitter.MaxParticles = 400;
        emitter.RatePerSecond = 120f;
        emitter.Shape = ParticleShape.Cone;
        emitter.ConeAngle = 14f;
        emitter.Lifetime = new ParticleRange(1.2f, 1.8f);
        emitter.StartSpeed = new ParticleRange(4.5f, 6.5f);
        emitter.Gravity = new Vector3(0f, -4f, 0f);
        emitter.StartSize = 0.45f;
        emitter.EndSize = 0.1f;
        emitter.StartColor = new Color(1f, 0.75f, 0.3f, 1f);
        // Alpha ends at 0, so a particle has faded out by the end of its life and does not vanish
        // abruptly.
        emitter.EndColor = new Color(0.9f, 0.15f, 0.05f, 0f);
        emitter.Blending = ParticleBlending.Additive;
    }

    private static void BuildBursts(Runtime runtime)
    {
        Node bursts = runtime.CreateNode("Bursts");
        bursts.Position = new Vector3(0f, 2.5f, 0f);
        var emitter = bursts.Add<ParticleEmitter>();
        // Keeps the emitter from playing as soon as it is enabled, unlike the fountain, which
        // leaves this setting alone.
        emitter.PlayOnEnable = false;
        emitter.Shape = ParticleShape.Sphere;
        emitter.Radius = 0.3f;
        emitter.Lifetime = new ParticleRange(0.9f, 1.5f);
        emitter.StartSpeed = new ParticleRange(1.5f, 3.5f);
        emitter.StartSize = 0.35f;
        emitter.EndSize = 0.8f;
        emitter.StartColor = new Color(0.55f, 0.95f, 1f, 0.9f);
        emitter.EndColor = new Color(0.2f, 0.35f, 1f, 0f);
        emitter.Blending = ParticleBlending.Alpha;
        bursts.Add<PeriodicBurst>().Sound = SoundSynth.Create(SynthSound.Explosion);
    }
}
