using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// A UV sphere laid out as <see cref="SphereMapping"/> says. The seam column is doubled (u = 0 and u = 1) and each
/// pole has one vertex per column, so every texel of a longitude-latitude texture lands where it belongs.
/// </summary>
internal static class SphereMesh
{
    public static Mesh Build(float radius, int columns, int rows)
    {
        int width = columns + 1;
        var vertices = new Vector3[width * (rows + 1)];
        var normals = new Vector3[vertices.Length];
        var uvs = new Vector2[vertices.Length];
        for (int row = 0; row <= rows; row++)
        {
            float v = (float)row / rows;
            for (int column = 0; column <= columns; column++)
            {
                float u = (float)column / columns;
                Vector3 direction = Exact(SphereMapping.Direction(u, v), row, rows);
                int at = (row * width) + column;
                vertices[at] = direction * radius;
                normals[at] = direction;
                uvs[at] = new Vector2(u, v);
            }
        }

        var indices = new List<int>(columns * rows * 6);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int topLeft = (row * width) + column;
                int bottomLeft = topLeft + width;

                // The triangle whose two corners share a pole would have no area.
                if (row > 0)
                {
                    indices.AddRange([topLeft, bottomLeft, topLeft + 1]);
                }

                if (row < rows - 1)
                {
                    indices.AddRange([topLeft + 1, bottomLeft, bottomLeft + 1]);
                }
            }
        }

        return new Mesh("Sphere", vertices, normals, uvs, [.. indices]);
    }

    // Snaps the poles so every pole vertex sits exactly on the axis, whatever the rounding of the trigonometry.
    private static Vector3 Exact(Vector3 direction, int row, int rows) => row switch
    {
        0 => Vector3.UnitY,
        _ when row == rows => -Vector3.UnitY,
        _ => Vector3.Normalize(direction),
    };
}
