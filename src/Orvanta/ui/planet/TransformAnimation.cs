using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>A looping offset of a model: <see cref="Position"/> reached along <see cref="PosCurve"/> over <see cref="time"/> seconds.</summary>
public sealed class TransformAnimation
{
    public float time = 1f;
    public Vector3 Position;
    public AnimationCurve PosCurve = AnimationCurve.Smooth(0f, 0f, 1f, 1f);
}
