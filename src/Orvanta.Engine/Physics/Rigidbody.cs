using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// Makes its node and the colliders under it a body: while simulated and awake the physics step moves it by
/// <see cref="Velocity"/> over scaled time; a kinematic body only moves where it is put. There is no collision
/// response: bodies pass through each other and game code decides what a contact means.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    private float mass = 1f;
    private Vector3 pendingPosition;
    private bool hasPendingPosition;

    /// <summary>Not moved by velocity or gravity; its solid contacts need a simulated partner (triggers do not).</summary>
    public bool IsKinematic { get; set; }

    public Vector3 Velocity { get; set; }

    public float Mass
    {
        get => mass;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            mass = value;
        }
    }

    public bool UseGravity { get; set; }

    /// <summary>A sleeping body keeps its velocity but does not move until <see cref="WakeUp"/>.</summary>
    public bool IsSleeping { get; private set; }

    public void Sleep() => IsSleeping = true;

    public void WakeUp() => IsSleeping = false;

    /// <summary>Puts the body at a world position at the next physics step, asleep or not.</summary>
    public void MovePosition(Vector3 position)
    {
        pendingPosition = position;
        hasPendingPosition = true;
    }

    internal void Step(float deltaTime, Vector3 gravity)
    {
        if (hasPendingPosition)
        {
            hasPendingPosition = false;
            Node.Position = pendingPosition;
        }

        if (IsKinematic || IsSleeping || deltaTime <= 0f)
        {
            return;
        }

        if (UseGravity)
        {
            Velocity += gravity * deltaTime;
        }

        if (Velocity != Vector3.Zero)
        {
            Node.Position += Velocity * deltaTime;
        }
    }

    protected override void OnEnable() => Runtime.Physics.Add(this);

    protected override void OnDisable()
    {
        hasPendingPosition = false;
        Runtime.Physics.Remove(this);
    }
}
