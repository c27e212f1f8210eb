using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// A closed cylinder or cone of height 1 along Y with a bottom radius of 0.5: the side wraps the texture once around
/// (u as on the sphere), each cap maps it flat.
/// </summary>
internal static class FrustumMesh
{
    private const float Bottom = -0.5f;
    private const float Top = 0.5f;
    private const float BottomRadius = 0.5f;

    public static Mesh Build(string name, float topRadius, int columns)
    {
        var buffer = new MeshBuffer();
        Side(buffer, topRadius, columns);
        if (topRadius > 0f)
        {
            Cap(buffer, Top, topRadius, columns, Vector3.UnitY);
        }

        Cap(buffer, Bottom, BottomRadius, columns, -Vector3.UnitY);
        return buffer.ToMesh(name);
    }

    private static void Side(MeshBuffer buffer, float topRadius, int columns)
    {
        // The side leans in by the radius lost over the height, so its normal tilts up by as much.
        float slope = (BottomRadius - topRadius) / (Top - Bottom);
        int first = buffer.VertexCount;
        for (int column = 0; column <= columns; column++)
        {
            float u = (float)column / columns;
            Vector3 around = Around(u);
            Vector3 normal = around + (Vector3.UnitY * slope);
            buffer.Add((around * topRadius) + (Vector3.UnitY * Top), normal, new Vector2(u, 0f));
            buffer.Add((around * BottomRadius) + (Vector3.UnitY * Bottom), normal, new Vector2(u, 1f));
        }

        for (int column = 0; column < columns; column++)
        {
            int top = first + (column * 2);
            int bottom = top + 1;
            buffer.Triangle(top, bottom, bottom + 2);
            if (topRadius > 0f)
            {
                buffer.Triangle(top, bottom + 2, top + 2);
            }
        }
    }

    private static void Cap(MeshBuffer buffer, float height, float radius, int columns, Vector3 normal)
    {
        int centre = buffer.Add(Vector3.UnitY * height, normal, new Vector2(0.5f, 0.5f));
        int first = buffer.VertexCount;
        for (int column = 0; column <= columns; column++)
        {
            Vector3 around = Around((float)column / columns);
            buffer.Add((around * radius) + (Vector3.UnitY * height), normal, new Vector2(0.5f + (around.X * 0.5f), 0.5f + (around.Z * 0.5f)));
        }

        bool facesUp = normal.Y > 0f;
        for (int column = 0; column < columns; column++)
        {
            int here = first + column;
            if (facesUp)
            {
                buffer.Triangle(centre, here, here + 1);
            }
            else
            {
                buffer.Triangle(centre, here + 1, here);
            }
        }
    }

    private static Vector3 Around(float u) => new(MathF.Sin(u * MathF.Tau), 0f, MathF.Cos(u * MathF.Tau));
}
