/*
 * Build sets up the gallery's 3D scene: camera, sun and stars, then three planets from
 * PlanetSampleScene.AddPlanet that differ in place, size and share of ice or lava. Private helpers
 * then add the cloud fade, moon, fountain and bursts, which run on through tweens, emitters and
 * PeriodicBurst. The caller gets back just the planet nodes. The moon's path and the fountain's
 * place are plain coordinates, not derived from the planet constants, so they must be moved by
 * hand when a planet moves.
 */
using System.Numerics;
using orvanta;
using Orvanta.Engine;
using Orvanta.Engine.Raylib;

namespace Orvanta.Samples;

/// <summary>
/// The gallery's 3D half, below the widgets: the Earth with a moon circling it, the ice and lava planets under it,
/// a steady spark fountain between them and bursts over the lava.
/// </summary>
internal static class GalleryWorld
{
    public const string EarthName = "Earth";
    public const string IceName = "Ice planet";
    public const string LavaName = "Lava planet";

    public static readonly Vector3 CameraPosition = new(0f, 0f, 10f);
    public static readonly Vector3 EarthPosition = new(0f, -1.55f, 0f);
    public static readonly Vector3 IcePosition = new(-1.35f, -3.1f, 0f);
    public static readonly Vector3 LavaPosition = new(1.35f, -3.1f, 0f);

    public const float EarthSize = 1.9f;
    public const float SmallSize = 1.15f;

    /// <summary>
    /// Eight points around EarthPosition. Their distances from its centre run from 1.39 to 1.47,
    /// clear of the Earth's radius of 0.95 (half of EarthSize) plus the moon's 0.11. The orbit is
    /// tilted: the point nearest the camera lies 0.5 above the centre, the farthest 0.5 below.
    /// </summary>
    private static readonly Vector3[] MoonPath =
    [
        new(1.3f, -1.2f, 0.6f),
        new(0f, -1.05f, 1.3f),
        new(-1.3f, -1.2f, 0.6f),
        new(-1.4f, -1.55f, 0f),
        new(-1.3f, -1.9f, -0.6f),
        new(0f, -2.05f, -1.3f),
        new(1.3f, -1.9f, -0.6f),
        new(1.4f, -1.55f, 0f),
    ];

    public static GalleryPlanets Build(Runtime runtime)
    {
        Node view = runtime.CreateNode("Camera");
        view.LocalPosition = CameraPosition;
        view.Add<Camera>().Background = Color.Black;
        runtime.CreateNode("Sun").Add<DirectionalLight>().ShineAlong(new Vector3(0.75f, -0.35f, -0.6f));
        PlanetTemplates.AddStars(runtime, new Vector2(26f, 44f));

        Node earth = PlanetSampleScene.AddPlanet(runtime, EarthName, EarthPosition, EarthSize, ice: 0f, lava: 0f);
        Node ice = PlanetSampleScene.AddPlanet(runtime, IceName, IcePosition, SmallSize, ice: 1f, lava: 0f);
        Node lava = PlanetSampleScene.AddPlanet(runtime, LavaName, LavaPosition, SmallSize, ice: 0f, lava: 1f);
        BreatheClouds(earth);
        AddMoon(runtime);
        AddFountain(runtime);
        AddBursts(runtime);
        return new GalleryPlanets(earth, ice, lava);
    }

    // The clouds thin out and thicken again through their shader's fader.
    private static void BreatheClouds(Node earth)
    {
        // The path repeats node names set in AddPlanet. If they change there, the lookup misses
        // and the code below fails on a null.
        Node layer = earth.Find("Body/Clouds")!;
        Material clouds = layer.Get<MeshRenderer>()!.Material;
        TweenManager tweens = layer.Runtime.Tweens;
        // The Earth's layer starts with its fader at 1 (1 - lava, with lava 0), so fading to 0.25
        // and back to 1 ends the 5-second loop where it began and the repeat shows no jump.
        tweens.Sequence()
            .Append(FadeClouds(tweens, clouds, 0.25f))
            .Append(FadeClouds(tweens, clouds, 1f))
            .SetTarget(layer)
            .SetLoops(-1);
    }

    private static Tween FadeClouds(TweenManager tweens, Material clouds, float to) =>
        tweens.To(() => clouds.GetFloat("_Fader"), value => clouds.SetFloat("_Fader", value), to, 2.5f)
            .SetEase(Ease.InOutSine);

    private static void AddMoon(Runtime runtime)
    {
        Node moon = runtime.CreateNode("Moon");
        // Starting on the last point closes the orbit, as a lap ends where the next begins; the
        // linear ease below keeps the speed from dipping there.
        moon.LocalPosition = MoonPath[^1];
        moon.LocalScale = new Vector3(0.22f);
        MeshRenderer.AddTo(moon, MeshShape.Sphere, new MaterialAsset("Moon", ShaderNames.Lit) { Color = new Color(0.78f, 0.78f, 0.74f) });
        moon.Path(MoonPath, 6f).SetEase(Ease.Linear).SetLoops(-1);
    }

    private static void AddFountain(Runtime runtime)
    {
        Node fountain = runtime.CreateNode("Fountain");
        fountain.Position = new Vector3(0f, -3.95f, 0f);

        // The cone's forward (-Z) turned to point up.
        fountain.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        var emitter = fountain.Add<ParticleEmitter>();
        // At 90 sparks a second living 1.2 seconds at most, about 108 are alive at once, so this
        // cap does not thin the stream.
        emitter.MaxParticles = 200;
        emitter.RatePerSecond = 90f;
        emitter.ConeAngle = 12f;
        emitter.Lifetime = new ParticleRange(0.8f, 1.2f);
        emitter.StartSpeed = new ParticleRange(1.6f, 2.4f);
        emitter.Gravity = new Vector3(0f, -2.5f, 0f);
        emitter.StartSize = 0.22f;
        emitter.EndSize = 0.05f;
        emitter.StartColor = new Color(1f, 0.8f, 0.35f, 1f);
        emitter.EndColor = new Color(0.9f, 0.2f, 0.05f, 0f);
        emitter.Blending = ParticleBlending.Additive;
    }

    private static void AddBursts(Runtime runtime)
    {
        Node bursts = runtime.CreateNode("Bursts");
        bursts.Position = LavaPosition + new Vector3(0.35f, 1.05f, 0.3f);
        var emitter = bursts.Add<ParticleEmitter>();
        // PeriodicBurst, added below, sets the emitter off instead. Its 40 particles live 1.2
        // seconds at most and bursts come 1.5 seconds apart, so one is gone before the next and
        // the cap of 120 is not reached.
        emitter.PlayOnEnable = false;
        emitter.MaxParticles = 120;
        emitter.Shape = ParticleShape.Sphere;
        emitter.Radius = 0.1f;
        emitter.Lifetime = new ParticleRange(0.8f, 1.2f);
        emitter.StartSpeed = new ParticleRange(0.6f, 1.4f);
        emitter.StartSize = 0.14f;
        emitter.EndSize = 0.32f;
        emitter.StartColor = new Color(1f, 0.55f, 0.2f, 0.95f);
        emitter.EndColor = new Color(0.5f, 0.12f, 0.05f, 0f);
        emitter.Blending = ParticleBlending.Alpha;
        PeriodicBurst burst = bursts.Add<PeriodicBurst>();
        burst.FirstDelay = 1.1f;
        burst.Amount = 40;
        burst.Interval = 1.5f;
    }
}
