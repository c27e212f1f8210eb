using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Grows its object from a flat line each time it is switched on, and turns and scales its texture.</summary>
public sealed class BehaviourSize : Behaviour
{
    private static readonly Vector3 Flat = new(0f, 1f, 0f);

    public float behaviourSize = 1f;

    /// <summary>Degrees per second.</summary>
    public float behaviourSpeed = 10f;

    /// <summary>Seconds to grow to full size.</summary>
    public float speedScale = 2f;

    private MeshRenderer? rend;

    protected override void Start() => rend = Node.Get<MeshRenderer>();

    protected override void OnEnable()
    {
        Runtime.Tweens.Kill(Node);
        Node.LocalScale = Flat;
        Node.Scale(Vector3.One, speedScale);
    }

    protected override void Update()
    {
        rend?.Material.TextureScale = new Vector2(behaviourSize);
        float radians = -behaviourSpeed * Time.DeltaTime * (MathF.PI / 180f);
        Node.LocalRotation = Quaternion.Normalize(Quaternion.Concatenate(Quaternion.CreateFromAxisAngle(Vector3.UnitY, radians), Node.LocalRotation));
    }
}
