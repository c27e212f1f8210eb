using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>One planet model on the menu's carousel: its planet, its lock and the pose it was made in.</summary>
public sealed class MItem : Behaviour
{
    public NamePlanet NamePlanet;

    public Vector3 StartPosition { get; private set; }

    public Quaternion StartRotation { get; private set; } = Quaternion.Identity;

    public Vector3 StartScale { get; private set; } = Vector3.One;

    public bool IsBlock { get; private set; }

    public void Init(bool isUnlock) => IsBlock = !isUnlock;

    public void RestoreInitialTransform()
    {
        Node.LocalPosition = StartPosition;
        Node.LocalRotation = StartRotation;
        Node.LocalScale = StartScale;
    }

    protected override void Awake()
    {
        StartPosition = Node.LocalPosition;
        StartRotation = Node.LocalRotation;
        StartScale = Node.LocalScale;
    }
}
