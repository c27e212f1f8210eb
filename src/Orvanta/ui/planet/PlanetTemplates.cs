/*
 * Builds the node trees of both planets, their satellites and their defence rockets, and a
 * starfield on request. Each template pairs a name with a builder that fills the root it is given.
 * Both planets run through Build, which needs the view component already on the root, because it
 * stores the body, shield, flight path and sounds in that view's fields. Mars hangs its colonies
 * on the body Build leaves there, and each planet adds its own effects last. The satellite and
 * rocket templates are handed to the view as prefabs, not built along with the planet.
 */
using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The planets' templates as the menu and game scenes make them: a tilted body under its atmosphere rim, the
/// satellites' orbit, the shield bubble, the rockets' flight path and the catastrophes' effects; Mars also carries
/// its colonies.
/// </summary>
public static class PlanetTemplates
{
    /// <summary>
    /// Scales all that hangs under the body, clouds and colonies included. With the body's collider
    /// radius of 0.5, the ground lies 0.5 * 2.2 = 1.1 units from the centre.
    /// </summary>
    public const float PlanetSize = 2.2f;

    private const float TiltRadians = 0.41f;

    // The north pole leans towards the camera, so the polar cap is in sight.
    private const float LeanRadians = 0.3f;
    /// <summary>
    /// Relative to the body, not in world units: the cover lies at 1.1 * 1.012 = 1.113, about 0.013
    /// above the ground.
    /// </summary>
    private const float CloudHeight = 1.012f;
    /// <summary>
    /// A diameter: the full-grown bubble's collider reaches 0.5 * 2.75 = 1.375 from the centre,
    /// outside the ground at 1.1 and inside the satellites' orbit.
    /// </summary>
    private const float ShieldSize = 2.75f;
    /// <summary>
    /// A radius, unlike the two sizes above. It must stay beyond the shield's 1.375 with room for
    /// half the hull, 0.32 * 0.24 / 2 = 0.04, or satellites would cut into the bubble.
    /// </summary>
    private const float OrbitRadius = 1.48f;

    // From just above the ground out past the shield towards the player in front of the planet, within the camera's view.
    private static readonly Vector3[] RocketPath = [new(0.5f, 0.7f, 0.75f), new(0.95f, 1.25f, 1.6f), new(0.8f, 1.2f, 3.2f), new(0.3f, 0.55f, 5f)];

    // The target zone opens once the rocket is clear of the shield and closes shortly before it arrives.
    private static readonly Vector3 RocketZoneEntry = new(0.89f, 1.23f, 2.24f);
    /// <summary>
    /// Both zones lie on the straight legs of RocketPath, so moving a path point means working them
    /// out again. The entry is 0.4 of the way from the second point to the third (z = 1.6 + 0.4 *
    /// 1.6 = 2.24), this one 0.7 of the way from the third to the last (z = 3.2 + 0.7 * 1.8 =
    /// 4.46).
    /// </summary>
    private static readonly Vector3 RocketZoneExit = new(0.45f, 0.745f, 4.46f);
    /// <summary>
    /// The rocket's own collider adds 0.25, so contact begins when the centres are 0.55 apart, a
    /// little before the rocket reaches the zone's middle.
    /// </summary>
    private const float RocketZoneRadius = 0.3f;

    // Facing the camera when the scene starts; the body turns slowly, so they stay in sight for a long while.
    private static readonly (float Latitude, float Longitude)[] ColonySites =
    [
        (18f, -22f),
        (-14f, 14f),
        (34f, 30f),
        (-34f, -40f),
        (4f, 52f),
    ];

    /// <summary>
    /// Static members initialise in the order they are written, so Satellite and Rocket are still
    /// null while this one is created. Build reads them only when the builder runs, which must
    /// therefore be after the class has initialised.
    /// </summary>
    public static Template Earth { get; } = new("PlanetEarth", root =>
    {
        Build(root, root.Add<PlanetEarth3D>(), PlanetTextures.Earth, clouds: true);
        EarthEffectsTemplate.Add(root);
    });

    public static Template Mars { get; } = new("PlanetMars", BuildMars);

    public static Template Satellite { get; } = new("Satellite", BuildSatellite);

    public static Template Rocket { get; } = new("RocketDefense", BuildRocket);

    /// <summary>A starfield quad far behind the planet, <paramref name="size"/> world units across.</summary>
    public static Node AddStars(Runtime runtime, Vector2 size)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        Node sky = runtime.CreateNode("Stars");
        sky.LocalPosition = new Vector3(0f, 0f, -40f);
        sky.LocalScale = new Vector3(size, 1f);
        MeshRenderer stars = MeshRenderer.AddTo(sky, MeshShape.Quad, new MaterialAsset("Stars", ShaderNames.Unlit) { MainTexture = PlanetTextures.Stars });

        // The middle band of the sky map, where the stars are round.
        stars.Material.TextureScale = new Vector2(0.3f, 0.5f);
        // Centres the band: half the map's height leaves (1 - 0.5) / 2 = 0.25 below it, so v runs
        // from 0.25 to 0.75. A new vertical scale needs a new offset.
        stars.Material.TextureOffset = new Vector2(0f, 0.25f);
        return sky;
    }

    private static void BuildMars(Node root)
    {
        PlanetMars3D mars = root.Add<PlanetMars3D>();
        Build(root, mars, PlanetTextures.Mars, clouds: false);
        Node labels = root.Runtime.CreateNode("ColonyLabels", root);
        labels.Add<Canvas>();
        for (int i = 0; i < ColonySites.Length; i++)
        {
            // Needs Build to have set the planet already. Adding in site order keeps the rule that
            // the colony at index i is colony i + 1, which PlanetMars3D relies on when it shows
            // the first few.
            mars.Colonies.Add(AddColony(mars.planet!, labels, i));
        }

        MarsEffectsTemplate.Add(root, mars);
    }

    private static void Build(Node root, Planet3D view, string texture, bool clouds)
    {
        Runtime runtime = root.Runtime;
        // The tilt about Z applies first, then the lean about X. The north pole (0, 1, 0) ends
        // near (-0.40, 0.88, 0.27), and its positive Z is the lean towards the camera.
        root.LocalRotation = Quaternion.CreateFromYawPitchRoll(0f, LeanRadians, TiltRadians);

        Node body = runtime.CreateNode("Body", root);
        body.Tag = Planet3D.PlanetTag;
        body.LocalScale = new Vector3(PlanetSize);
        var material = new MaterialAsset(texture == PlanetTextures.Mars ? "PlanetMars" : "PlanetEarth", PlanetShaders.Planet) { MainTexture = texture };
        MeshRenderer surface = MeshRenderer.AddTo(body, MeshShape.Sphere, material);
        body.Add<SphereCollider>().Radius = 0.5f;
        if (clouds)
        {
            AddClouds(body);
        }

        // The orbit, shield and flight path hang from the root beside the body, so they share
        // neither its turning nor its scale of 2.2.
        Node orbit = runtime.CreateNode("Trajectories", root);
        Node shield = runtime.CreateNode("Shield", root);
        shield.Tag = Planet3D.ShieldTag;
        MeshRenderer.AddTo(shield, MeshShape.Sphere, new MaterialAsset("Shield", ShaderNames.Additive) { Color = new Color(0.16f, 0.34f, 0.6f), MainTexture = PlanetTextures.Clouds });

        // An even haze under the swirls, so the bubble reads as one surface.
        Node haze = runtime.CreateNode("Haze", shield);
        haze.LocalScale = new Vector3(0.99f);
        MeshRenderer.AddTo(haze, MeshShape.Sphere, new MaterialAsset("ShieldHaze", ShaderNames.Additive) { Color = new Color(0.05f, 0.12f, 0.24f) });
        SphereCollider bubble = shield.Add<SphereCollider>();
        bubble.Radius = 0.5f;
        bubble.IsTrigger = true;
        // The bubble starts hidden and with no size, and the haze inside shrinks with it. The full
        // size goes to the view separately, as needShieldSize.
        shield.LocalScale = Vector3.Zero;
        shield.SetActive(false);

        for (int i = 0; i < RocketPath.Length; i++)
        {
            Node point = runtime.CreateNode($"RocketPoint{i}", root);
            // Position, not LocalPosition: the path is laid out in world space for the camera, so
            // the root's tilt must not turn it. The root is rotated before this, as rotating it
            // afterwards would swing the points along.
            point.Position = RocketPath[i];
            view.pathRocketList.Add(point);
        }

        AddRocketZone(root, "RocketZoneEntry", RocketZoneEntry).Node.Add<RocketActivate>();
        AddRocketZone(root, "RocketZoneExit", RocketZoneExit).Node.Add<RocketDeactivate>();

        view.planet = body;
        view.speedRotate = 6f;
        view.clickPos = new Vector3(0f, 0f, -0.12f);
        // The very asset the surface renderer was made from; the two belong together as a pair.
        view.planetMaterial = material;
        view.planetMeshRenderer = surface;
        view.prefabSatellite = Satellite;
        view.trajectories = orbit;
        view.shieldTransform = shield;
        view.needShieldSize = new Vector3(ShieldSize);
        view.showShieldClip = SoundClips.Get(SynthSound.ShieldHum);
        view.prefabRocketDefenseFly = Rocket;
        view.buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        SharedEffectsTemplate.Add(root, view);
    }

    // The cover turns with the ground, a little above it.
    private static void AddClouds(Node body)
    {
        Node layer = body.Runtime.CreateNode("Clouds", body);
        layer.LocalScale = new Vector3(CloudHeight);
        MeshRenderer renderer = MeshRenderer.AddTo(layer, MeshShape.Sphere, new MaterialAsset("Clouds", PlanetShaders.Clouds) { MainTexture = PlanetTextures.Clouds });
        renderer.Material.SetFloat(PlanetShaders.Fader, 0.9f);
    }

    private static Colony AddColony(Node body, Node labels, int index)
    {
        Runtime runtime = body.Runtime;
        (float latitude, float longitude) = ColonySites[index];
        Vector3 up = PlanetSurface.Direction(latitude, longitude);

        Node holder = runtime.CreateNode($"Colony{index + 1}", body);
        Colony colony = holder.Add<Colony>();
        Node marker = runtime.CreateNode("Marker", holder);
        marker.Tag = Colony.ColonyTag;
        // On the ground, since the body's surface is at 0.5 in its own units. The holder stays at
        // the body's centre, and the marker carries the tag, the collider and all visible parts.
        marker.LocalPosition = up * 0.5f;
        marker.LocalRotation = PlanetSurface.UpAlong(up);
        // Comes to 0.075 * 2.2 = 0.165 world units, and the sizes below are in marker units: the
        // collider's 0.6 is about 0.1 in the world, the name anchor's 1.4 about 0.23 above the
        // ground.
        marker.LocalScale = new Vector3(0.075f);
        marker.Add<SphereCollider>().Radius = 0.6f;

        Node pad = runtime.CreateNode("Pad", marker);
        pad.LocalScale = new Vector3(1f, 0.12f, 1f);
        MeshRenderer decor = MeshRenderer.AddTo(pad, MeshShape.Cylinder, new MaterialAsset("ColonyPad", ShaderNames.Lit));
        AddPart(marker, "Hall", MeshShape.Cube, new Vector3(0f, 0.22f, 0f), new Vector3(0.42f, 0.3f, 0.42f), new Color(0.86f, 0.86f, 0.9f));
        AddPart(marker, "Tower", MeshShape.Cylinder, new Vector3(0.25f, 0.4f, -0.2f), new Vector3(0.14f, 0.7f, 0.14f), new Color(0.7f, 0.72f, 0.78f));

        Node dome = runtime.CreateNode("Dome", marker);
        dome.LocalScale = new Vector3(1.25f);
        MeshRenderer.AddTo(dome, MeshShape.Sphere, new MaterialAsset("Dome", ShaderNames.Additive) { Color = new Color(0.2f, 0.45f, 0.6f) });

        Node anchor = runtime.CreateNode("NameAnchor", marker);
        anchor.LocalPosition = new Vector3(0f, 1.4f, 0f);

        Node text = runtime.CreateNode($"Colony{index + 1} name", labels);
        RectNode.Of(text).SizeDelta = new Vector2(320f, 56f);
        Label label = text.Add<Label>();
        label.FontSize = 34f;
        label.Bold = true;
        label.Alignment = TextAlignment.MiddleCenter;
        label.WordWrap = false;
        // Keeps the text out of pointer hits, so it does not cover what lies behind it.
        label.RaycastTarget = false;
        WorldLabel follow = text.Add<WorldLabel>();
        follow.Target = anchor;
        follow.ScreenOffset = new Vector2(0f, -56f);

        // Index 0 becomes value 1. The cast is not checked: a site added without a matching enum
        // member would get its bare number, such as "6", as its key.
        colony.NameColony = (NameColony)(index + 1);

        // The colony's number names its localization key: Colony_1 to Colony_5.
        colony.KeyName = colony.NameColony.ToString();
        colony.colonyTransform = marker;
        colony.nameTransform = anchor;
        colony.nameText = label;
        colony.decorRenderer = decor;
        colony.domeTransform = dome;
        colony.defaultColor = new Color(1f, 0.72f, 0.32f);
        colony.domeColor = new Color(0.45f, 0.9f, 1f);
        return colony;
    }

    private static void BuildSatellite(Node root)
    {
        Runtime runtime = root.Runtime;
        SatelliteObject satellite = root.Add<SatelliteObject>();
        Node craft = runtime.CreateNode("Craft", root);
        // The root is the pivot at the orbit's centre and the craft sits out along its Y axis, so
        // turning the root carries the craft round the circle.
        craft.LocalPosition = new Vector3(0f, OrbitRadius, 0f);
        craft.LocalScale = new Vector3(0.32f);
        satellite.craftTransform = craft;
        var hull = new Color(0.82f, 0.82f, 0.86f);
        var panel = new Color(0.18f, 0.3f, 0.78f);
        AddPart(craft, "Hull", MeshShape.Cube, Vector3.Zero, new Vector3(0.24f), hull);
        // A quad has a single face, so without TwoSided the panel would vanish when seen from
        // behind. It spans 0.15 to 0.85 from the middle, clear of the hull's side at 0.12.
        AddPart(craft, "PanelLeft", MeshShape.Quad, new Vector3(-0.5f, 0f, 0f), new Vector3(0.7f, 0.22f, 1f), panel).TwoSided = true;
        AddPart(craft, "PanelRight", MeshShape.Quad, new Vector3(0.5f, 0f, 0f), new Vector3(0.7f, 0.22f, 1f), panel).TwoSided = true;
        Node beacon = runtime.CreateNode("Beacon", craft);
        beacon.LocalPosition = new Vector3(0f, 0.22f, 0f);
        beacon.LocalScale = new Vector3(0.12f);
        satellite.lookRenderer = MeshRenderer.AddTo(beacon, MeshShape.Sphere, new MaterialAsset("SatelliteBeacon", ShaderNames.Additive));
    }

    private static void BuildRocket(Node root)
    {
        Runtime runtime = root.Runtime;
        RocketDefenseFly rocket = root.Add<RocketDefenseFly>();
        Rigidbody body = root.Add<Rigidbody>();
        // Physics forces do not move a kinematic body, so the flight is left to code, and the
        // trigger collider reports overlaps without pushing anything.
        body.IsKinematic = true;
        SphereCollider hull = root.Add<SphereCollider>();
        hull.IsTrigger = true;
        hull.Radius = 0.25f;

        // The model stands along -Y; laid along -Z its nose leads the flight.
        Node model = runtime.CreateNode("Model", root);
        model.LocalScale = new Vector3(0.9f);
        model.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        var white = new Color(0.9f, 0.9f, 0.92f);
        AddPart(model, "Body", MeshShape.Cylinder, Vector3.Zero, new Vector3(0.12f, 0.5f, 0.12f), white);
        // For shapes one unit high, the body ends at -0.25 and half the nose is 0.09, so -0.34
        // makes them meet. The half turn points the cone's tip along -Y, away from the body.
        AddPart(model, "Nose", MeshShape.Cone, new Vector3(0f, -0.34f, 0f), new Vector3(0.12f, 0.18f, 0.12f), new Color(0.85f, 0.2f, 0.15f)).Node.LocalRotation =
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        Node flame = runtime.CreateNode("Flame", model);
        // The flame sits at the tail, opposite the nose, and reaches from 0.22 to 0.44, so it
        // overlaps the body's end at 0.25 and leaves no gap.
        flame.LocalPosition = new Vector3(0f, 0.33f, 0f);
        flame.LocalScale = new Vector3(0.1f, 0.22f, 0.1f);
        MeshRenderer.AddTo(flame, MeshShape.Sphere, new MaterialAsset("RocketFlame", ShaderNames.Additive) { Color = new Color(1f, 0.6f, 0.2f) });

        // Hangs from the root, not the model, so hiding or scaling the model leaves it untouched.
        // It stays inactive until the rocket needs it.
        Node explosion = runtime.CreateNode("Explosion", root);
        explosion.LocalScale = new Vector3(0.45f);
        MeshRenderer.AddTo(explosion, MeshShape.Sphere, new MaterialAsset("RocketExplosion", ShaderNames.Additive) { Color = new Color(1f, 0.55f, 0.15f) });
        explosion.SetActive(false);

        rocket.rigidbody = body;
        rocket.mainTransform = model;
        rocket.explosionTransform = explosion;
        rocket.rocketStartClickAudioClip = SoundClips.Get(SynthSound.RocketWhoosh);
        rocket.rocketDamageClickAudioClip = SoundClips.Get(SynthSound.Explosion);
        rocket.rocketFallClickAudioClip = SoundClips.Get(SynthSound.Explosion);
    }

    /// <summary>
    /// Returns the trigger so that the caller can add, through its node, the component that decides
    /// what the zone does; the zone itself has no behaviour.
    /// </summary>
    private static SphereCollider AddRocketZone(Node root, string name, Vector3 position)
    {
        Node zone = root.Runtime.CreateNode(name, root);
        zone.Position = position;
        SphereCollider trigger = zone.Add<SphereCollider>();
        trigger.IsTrigger = true;
        trigger.Radius = RocketZoneRadius;
        return trigger;
    }

    /// <summary>
    /// Each part gets a material asset of its own, so colouring one leaves the others alone. The
    /// renderer is returned for settings few parts need, such as TwoSided or a rotation of its
    /// node.
    /// </summary>
    private static MeshRenderer AddPart(Node parent, string name, MeshShape shape, Vector3 position, Vector3 scale, Color colour)
    {
        Node part = parent.Runtime.CreateNode(name, parent);
        part.LocalPosition = position;
        part.LocalScale = scale;
        return MeshRenderer.AddTo(part, shape, new MaterialAsset(name, ShaderNames.Lit) { Color = colour });
    }
}
