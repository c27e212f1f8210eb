using System.Numerics;
using Helpers;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// A climate catastrophe's hurricanes: cloud spirals turning anticlockwise in the north and clockwise in the south.
/// Showing picks a fresh random set once, spread over the side the camera sees; flattening squeezes each shown storm
/// into its eye over two seconds and then hides it.
/// </summary>
public sealed class HurricaneStorms : Behaviour
{
    public const int DefaultCount = 8;

    private const float FlattenSeconds = 2f;
    private const float Height = 1.03f;
    private const float Diameter = 0.66f;
    private const float RadiansPerSecond = 0.9f;
    private const float CoreShare = 0.55f;
    private const float CoreSpeedUp = 1.7f;
    private const float Spread = 0.95f;

    private static readonly Vector3 Flat = new(0f, 1f, 0f);

    private readonly List<Node> shown = [];
    private Node[] storms = [];
    private float worldRadius;
    private bool isShown;

    public IReadOnlyList<Node> Storms => storms;

    /// <summary>
    /// Puts <paramref name="count"/> hidden storms on <paramref name="planet"/>, whose surface lies
    /// <paramref name="radius"/> from its middle in its own units.
    /// </summary>
    public static HurricaneStorms Attach(Node planet, float radius, int count = DefaultCount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        (Node holder, float r) = PlanetSurface.Holder(planet, radius, "Hurricanes");
        HurricaneStorms hurricanes = holder.Add<HurricaneStorms>();
        var material = new MaterialAsset("Hurricane", PlanetShaders.Clouds) { MainTexture = EffectTextures.Hurricane };
        hurricanes.storms = new Node[count];
        hurricanes.worldRadius = r;
        for (int i = 0; i < count; i++)
        {
            hurricanes.storms[i] = MakeStorm(holder, i, r, material);
        }

        return hurricanes;
    }

    /// <summary>Shows <paramref name="count"/> storms chosen at random, unless storms are shown already.</summary>
    public void Show(int count)
    {
        if (isShown)
        {
            return;
        }

        IRandom random = Runtime.Random;
        UtilityDG.Shuffle(random, storms);
        shown.Clear();
        int showing = Math.Min(count, storms.Length);
        float twist = random.Range(0f, MathF.Tau);
        for (int i = 0; i < showing; i++)
        {
            Node storm = storms[i];
            Runtime.Tweens.Kill(storm);
            Place(storm, PlanetSurface.AroundCamera(Node, i, showing, Spread, twist));
            storm.LocalScale = Vector3.One;
            storm.SetActive(true);
            shown.Add(storm);
        }

        isShown = true;
    }

    /// <summary>Flattens every shown storm to nothing over two seconds, then hides it.</summary>
    public void Flatten()
    {
        foreach (Node storm in shown)
        {
            Runtime.Tweens.Kill(storm);
            storm.LocalScale = Vector3.One;
            storm.Scale(Flat, FlattenSeconds).OnComplete(() => storm.SetActive(false));
        }

        shown.Clear();
        isShown = false;
    }

    // The storm's +Y is the way up out of the ground; a wide, slow disc carries a smaller, faster core above it.
    private static Node MakeStorm(Node holder, int index, float r, MaterialAsset material)
    {
        Node storm = holder.Runtime.CreateNode($"Storm{index}", holder);
        AddDisc(storm, "Bands", material, Diameter * r, 0f, RadiansPerSecond);
        AddDisc(storm, "Core", material, Diameter * CoreShare * r, 0.006f * r, RadiansPerSecond * CoreSpeedUp);
        storm.SetActive(false);
        return storm;
    }

    // North of the planet's equator a storm turns anticlockwise seen from above, south of it clockwise.
    private void Place(Node storm, Vector3 up)
    {
        storm.LocalPosition = up * (worldRadius * Height);
        storm.LocalRotation = PlanetSurface.UpAlong(up);
        float turn = up.Y >= 0f ? 1f : -1f;
        foreach (Node disc in storm.Children)
        {
            if (disc.Get<EffectSpin>() is { } spin)
            {
                spin.RadiansPerSecond = turn * MathF.Abs(spin.RadiansPerSecond);
            }
        }
    }

    private static void AddDisc(Node storm, string name, MaterialAsset material, float diameter, float lift, float turn)
    {
        Runtime runtime = storm.Runtime;
        Node spin = runtime.CreateNode(name, storm);
        spin.LocalPosition = new Vector3(0f, lift, 0f);
        EffectSpin spinning = spin.Add<EffectSpin>();
        spinning.RadiansPerSecond = turn;

        // The quad faces +Z; laid flat it faces up out of the ground.
        Node disc = runtime.CreateNode("Disc", spin);
        disc.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
        disc.LocalScale = new Vector3(diameter, diameter, 1f);
        MeshRenderer.AddTo(disc, MeshShape.Quad, material);
    }
}
