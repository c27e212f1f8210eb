using System.Numerics;

namespace Orvanta.Engine;

/// <summary>A light from far away, shining along its node's forward (-Z); lit shaders use the first active one.</summary>
public sealed class DirectionalLight : Behaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The light that reaches surfaces facing away from it.</summary>
    public Color Ambient { get; set; } = new(0.08f, 0.09f, 0.12f);

    /// <summary>The unit direction the light travels in.</summary>
    public Vector3 Direction => Vector3.Normalize(Vector3.Transform(-Vector3.UnitZ, Node.Rotation));

    /// <summary>Turns the light's node so the light travels along <paramref name="direction"/>.</summary>
    public void ShineAlong(Vector3 direction)
    {
        Vector3 to = Vector3.Normalize(direction);
        Vector3 from = -Vector3.UnitZ;
        Vector3 axis = Vector3.Cross(from, to);
        float dot = Vector3.Dot(from, to);
        Node.Rotation = axis.LengthSquared() < 1e-12f
            ? (dot > 0f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI))
            : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(Math.Clamp(dot, -1f, 1f)));
    }
}
