/*
 * Gathers a shape in growing lists and copies them into arrays for a `Mesh`. A builder adds
 * vertices, keeps the indices that come back and joins them into triangles; `Face` does both for a
 * square. `Triangle` does not check its indices: a bad one surfaces only in `ToMesh`, when the
 * `Mesh` constructor throws.
 */
using System.Numerics;

namespace Orvanta.Engine;

/// <summary>Collects vertices and triangles while a built-in shape is made.</summary>
internal sealed class MeshBuffer
{
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<int> indices = [];

    public int VertexCount => vertices.Count;

    public int Add(Vector3 position, Vector3 normal, Vector2 uv)
    {
        vertices.Add(position);
        // Any length but zero will do; a zero normal would become NaN.
        normals.Add(Vector3.Normalize(normal));
        uvs.Add(uv);
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c) => indices.AddRange([a, b, c]);

    /// <summary>A square face of side 1 around <paramref name="centre"/>; <paramref name="right"/> x <paramref name="up"/> is its front.</summary>
    public void Face(Vector3 centre, Vector3 right, Vector3 up)
    {
        // With right = +X and up = +Y this is +Z, and the corners below run counter-clockwise seen
        // from there.
        Vector3 normal = Vector3.Cross(right, up);
        Vector3 halfRight = right * 0.5f;
        Vector3 halfUp = up * 0.5f;
        int bottomLeft = Add(centre - halfRight - halfUp, normal, new Vector2(0f, 1f));
        int bottomRight = Add(centre + halfRight - halfUp, normal, new Vector2(1f, 1f));
        int topRight = Add(centre + halfRight + halfUp, normal, new Vector2(1f, 0f));
        int topLeft = Add(centre - halfRight + halfUp, normal, new Vector2(0f, 0f));
        Triangle(bottomLeft, bottomRight, topRight);
        Triangle(bottomLeft, topRight, topLeft);
    }

    public Mesh ToMesh(string name) => new(name, [.. vertices], [.. normals], [.. uvs], [.. indices]);
}
