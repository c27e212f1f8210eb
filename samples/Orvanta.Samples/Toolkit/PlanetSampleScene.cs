using System.Numerics;
using orvanta;
using Orvanta.Engine;
using Orvanta.Engine.Raylib;

namespace Orvanta.Samples;

/// <summary>
/// A turning Earth under drifting clouds before a starfield, to see the 3D pass at work; the ice and lava variants
/// show the planet fully covered by either blend.
/// </summary>
internal static class PlanetSampleScene
{
    public const string Name = "planet-sample";

    public const string IceName = "planet-ice";

    public const string LavaName = "planet-lava";

    private const float TiltRadians = 0.41f;
    private const float PlanetSize = 2.3f;
    private const float CloudHeight = 1.01f;

    public static void Build(Runtime runtime)
    {
        Make(runtime, ice: 0f, lava: 0f);
        AddSatellite(runtime);
    }

    public static void BuildIce(Runtime runtime) => Make(runtime, ice: 1f, lava: 0f);

    public static void BuildLava(Runtime runtime) => Make(runtime, ice: 0f, lava: 1f);

    /// <summary>
    /// A tilted planet turning under its clouds at <paramref name="position"/>, <paramref name="size"/> across: its
    /// ground blended towards ice and lava by the given shares, the ash layer fading in with the lava.
    /// </summary>
    internal static Node AddPlanet(Runtime runtime, string name, Vector3 position, float size, float ice, float lava)
    {
        Node planet = runtime.CreateNode(name);
        planet.LocalPosition = position;
        planet.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, TiltRadians);
        planet.LocalScale = new Vector3(size);

        Node body = runtime.CreateNode("Body", planet);
        body.Add<Turner>();
        // The planet's shader and textures are the game's, registered with the host by name.
        MeshRenderer surface = MeshRenderer.AddTo(body, MeshShape.Sphere, new MaterialAsset("PlanetEarth", "Planet") { MainTexture = "earth" });
        surface.Material.SetTexture("_IceTex", "ice");
        surface.Material.SetTexture("_LavaTex", "lava");
        surface.Material.SetFloat("_BlendIce", ice);
        surface.Material.SetFloat("_BlendLava", lava);

        AddClouds(runtime, body, "Clouds", "clouds", Color.White, fader: 1f - lava);

        // Volcanic ash darkens the sky as the lava spreads, as the storm layer fades in.
        AddClouds(runtime, body, "CloudsTense", "clouds-storm", new Color(0.36f, 0.26f, 0.2f, 0.8f), fader: lava * 0.5f);
        return planet;
    }

    private static void Make(Runtime runtime, float ice, float lava)
    {
        Node view = runtime.CreateNode("Camera");
        view.LocalPosition = new Vector3(0f, 0f, 6f);
        view.Add<Camera>().Background = Color.Black;

        runtime.CreateNode("Sun").Add<DirectionalLight>().ShineAlong(new Vector3(0.75f, -0.35f, -0.6f));
        PlanetTemplates.AddStars(runtime, new Vector2(24f, 40f));
        AddPlanet(runtime, "Planet", Vector3.Zero, PlanetSize, ice, lava);
    }

    // A composed model: a lit body, two panels seen from both sides and an additive beacon, high above the planet.
    private static void AddSatellite(Runtime runtime)
    {
        var hull = new MaterialAsset("SatelliteHull", ShaderNames.Lit) { Color = new Color(0.8f, 0.8f, 0.84f) };
        var panel = new MaterialAsset("SatellitePanel", ShaderNames.Lit) { Color = new Color(0.18f, 0.3f, 0.75f) };
        var beacon = new MaterialAsset("SatelliteBeacon", ShaderNames.Additive) { Color = new Color(1f, 0.55f, 0.15f) };
        var wing = new Vector3(0.7f, 0.22f, 1f);
        ComposedModel satellite = new ComposedModel("Satellite")
            .With(new ModelPart("Body", MeshShape.Cube, hull, Vector3.Zero, new Vector3(0.22f)))
            .With(new ModelPart("PanelLeft", MeshShape.Quad, panel, new Vector3(-0.48f, 0f, 0f), wing) { TwoSided = true })
            .With(new ModelPart("PanelRight", MeshShape.Quad, panel, new Vector3(0.48f, 0f, 0f), wing) { TwoSided = true })
            .With(new ModelPart("Antenna", MeshShape.Cylinder, hull, new Vector3(0f, 0.18f, 0f), new Vector3(0.03f, 0.16f, 0.03f)))
            .With(new ModelPart("Beacon", MeshShape.Sphere, beacon, new Vector3(0f, 0.28f, 0f), new Vector3(0.07f)));
        Node root = runtime.Instantiate(satellite.ToTemplate(), new Vector3(0.45f, 1.45f, 1.6f), Quaternion.CreateFromYawPitchRoll(0.5f, 0.35f, 0.2f));
        root.Add<Turner>().RadiansPerSecond = 0.6f;
    }

    // The layers turn with the ground and drift over it by their texture offset.
    private static void AddClouds(Runtime runtime, Node body, string name, string texture, Color colour, float fader)
    {
        Node layer = runtime.CreateNode(name, body);
        layer.LocalScale = new Vector3(CloudHeight);
        layer.Add<TextureDrift>();
        MeshRenderer renderer = MeshRenderer.AddTo(layer, MeshShape.Sphere, new MaterialAsset(name, "Clouds") { MainTexture = texture });
        renderer.Material.Color = colour;
        renderer.Material.SetFloat("_Fader", fader);
    }
}
