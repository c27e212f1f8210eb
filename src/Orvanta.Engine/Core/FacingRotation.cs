using System.Numerics;

namespace Orvanta.Engine;

/// <summary>The rotation that turns a node's forward (-Z) along a direction, keeping world up where it can.</summary>
public static class FacingRotation
{
    public static Quaternion Along(Vector3 direction, Quaternion current)
    {
        if (direction.LengthSquared() < 1e-12f)
        {
            return current;
        }

        Vector3 forward = Vector3.Normalize(direction);
        Vector3 up = MathF.Abs(Vector3.Dot(forward, Vector3.UnitY)) > 0.9999f ? Vector3.UnitZ : Vector3.UnitY;
        Vector3 right = Vector3.Normalize(Vector3.Cross(forward, up));
        Vector3 trueUp = Vector3.Cross(right, forward);

        // Rows are where the local axes go: X to right, Y to up, Z away from forward.
        var basis = new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            trueUp.X, trueUp.Y, trueUp.Z, 0f,
            -forward.X, -forward.Y, -forward.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }
}
