using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// Builds the menu's carousel: small planet models on a ring under the large planet, the selected one at the front;
/// the ring is hidden until the planet choice opens.
/// </summary>
public static class PlanetCarousel
{
    /// <summary>Where the ring's centre sits, below the large planet that stands at the origin.</summary>
    public static readonly Vector3 RingCentre = new(0f, -1.65f, 0f);

    // Wide enough that, seen from the camera above the ring, every model stands clear of its neighbours for two to
    // five planets, the back ones between the front model and the large planet's rim.
    public const float RingRadius = 1f;
    public const float ModelSize = 0.42f;

    // A slight lean, so the models further round the ring climb a little more on the screen.
    private const float LeanRadians = 0.075f;

    /// <summary>Makes the carousel with one model per planet, in ring order, under <paramref name="parent"/>.</summary>
    public static SelectorController Create(Runtime runtime, IReadOnlyList<NamePlanet> planets, Node? parent = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(planets);
        return runtime.Instantiate(new Template("PlanetCarousel", root => Build(root, planets)), parent).Get<SelectorController>()!;
    }

    private static void Build(Node root, IReadOnlyList<NamePlanet> planets)
    {
        Runtime runtime = root.Runtime;
        Node objects = runtime.CreateNode("Objects", root);
        Node ring = runtime.CreateNode("Ring", objects);
        ring.LocalPosition = RingCentre;
        ring.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, LeanRadians);
        List<MItem> items = AddItems(ring, planets);

        // Made after the items, so they have taken their start poses when the carousel's first selection reads them.
        SelectorController selector = root.Add<SelectorController>();
        selector.Items.AddRange(items);
        selector.objectes = objects;
        selector.contentTransform = ring;
        selector.MoveIdle = true;
        selector.MoveIdleAnim = new TransformAnimation
        {
            time = 2.4f,
            Position = new Vector3(0f, 0.07f, 0f),
            PosCurve = new AnimationCurve(CurveInterpolation.Smooth).Add(0f, 0f).Add(0.5f, 1f).Add(1f, 0f),
        };

    }

    // Item i stands where a turn of the ring by 360 / count × i degrees brings it to the front.
    private static List<MItem> AddItems(Node ring, IReadOnlyList<NamePlanet> planets)
    {
        List<MItem> items = new(planets.Count);
        float step = planets.Count > 0 ? MathF.Tau / planets.Count : 0f;
        for (int i = 0; i < planets.Count; i++)
        {
            float at = -step * i;
            Node holder = ring.Runtime.CreateNode($"Item{i}", ring);
            holder.LocalPosition = new Vector3(MathF.Sin(at), 0f, MathF.Cos(at)) * RingRadius;
            MItem item = holder.Add<MItem>();
            item.NamePlanet = planets[i];
            items.Add(item);
            AddModel(holder, planets[i]);
        }

        return items;
    }

    private static void AddModel(Node holder, NamePlanet planet)
    {
        Node model = holder.Runtime.CreateNode("Model", holder);
        model.LocalScale = new Vector3(ModelSize);
        model.LocalRotation = Quaternion.CreateFromYawPitchRoll(0f, 0.3f, 0.41f);
        string texture = planet == NamePlanet.Mars ? PlanetTextures.Mars : PlanetTextures.Earth;
        MeshRenderer.AddTo(model, MeshShape.Sphere, new MaterialAsset("Carousel" + planet, PlanetShaders.Planet) { MainTexture = texture });
    }
}
