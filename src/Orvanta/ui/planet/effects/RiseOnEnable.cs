using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>Grows its node up out of the ground whenever it is shown: its height from nothing to its own scale.</summary>
public sealed class RiseOnEnable : Behaviour
{
    public float seconds = 0.8f;

    private Vector3 fullScale;

    protected override void Awake() => fullScale = Node.LocalScale;

    protected override void OnEnable()
    {
        Runtime.Tweens.Kill(Node);
        Node.LocalScale = fullScale with { Y = 0f };
        Node.Scale(fullScale, seconds).SetEase(Ease.OutBack);
    }
}
