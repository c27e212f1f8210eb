using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>One satellite of the satellite stage: orbits by turning its pivot, and shows whether the shield is up.</summary>
public sealed class SatelliteObject : Behaviour
{
    /// <summary>Turning speed range, degrees per second.</summary>
    public float minSpeed = 12f;
    public float maxSpeed = 30f;

    /// <summary>The craft on its orbit, which the node turns about the planet; the node itself sits at the centre.</summary>
    public Node? craftTransform;

    /// <summary>The part whose colour tells the shield's state.</summary>
    public MeshRenderer? lookRenderer;
    public Color shieldDownColor = new(1f, 0.55f, 0.15f);
    public Color shieldUpColor = new(0.3f, 0.85f, 1f);

    private Vector3 axis = Vector3.UnitZ;
    private float speed;
    private int direction = 1;
    private float spin;

    public bool IsShieldLook { get; private set; }

    /// <summary>Where the craft is in the world.</summary>
    public Vector3 CraftPosition => (craftTransform ?? Node).Position;

    /// <summary>Degrees per second, signed by the spin direction.</summary>
    public float Spin => spin;

    /// <summary>Picks the spin axis, speed and direction of a new satellite and shows the shield-down look.</summary>
    public void Init()
    {
        IRandom random = Runtime.Random;
        axis = random.Range(0, 1) == 0 ? Vector3.UnitZ : -Vector3.UnitZ;
        speed = random.Range(minSpeed, maxSpeed);
        direction = random.Range(0, 1) == 0 ? 1 : -1;
        ReInit();
        Activate(false);
    }

    /// <summary>A reused satellite keeps the direction it was made with.</summary>
    public void ReInit() => spin = speed * direction;

    public void Activate(bool isActivate)
    {
        IsShieldLook = isActivate;
        lookRenderer?.Material.Color = isActivate ? shieldUpColor : shieldDownColor;
    }

    public void Rotate()
    {
        if (!Node.ActiveInHierarchy)
        {
            return;
        }

        float radians = spin * Time.DeltaTime * (MathF.PI / 180f);
        Node.LocalRotation = Quaternion.Normalize(Quaternion.Concatenate(Quaternion.CreateFromAxisAngle(axis, radians), Node.LocalRotation));
    }
}
