using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// Triangles to draw: positions, unit normals and texture coordinates per vertex, and counter-clockwise (seen from
/// the front) index triples. A mesh is never changed after it is made, so the backend uploads it once.
/// </summary>
public sealed class Mesh
{
    /// <summary>The most vertices a mesh may have, so 16-bit indices can address them all.</summary>
    public const int MaxVertices = ushort.MaxValue + 1;

    private static readonly Lazy<Mesh>[] Primitives =
    [
        new(() => SphereMesh.Build(0.5f, 96, 48)),
        new(() => BoxMesh.Build()),
        new(() => FrustumMesh.Build("Cylinder", 0.5f, 48)),
        new(() => FrustumMesh.Build("Cone", 0f, 48)),
        new(() => QuadMesh.Build()),
    ];

    /// <exception cref="ArgumentException">The arrays disagree in length, an index is out of range or the triangles are incomplete.</exception>
    public Mesh(string name, Vector3[] vertices, Vector3[] normals, Vector2[] uvs, int[] indices)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(vertices);
        ArgumentNullException.ThrowIfNull(normals);
        ArgumentNullException.ThrowIfNull(uvs);
        ArgumentNullException.ThrowIfNull(indices);
        if (vertices.Length > MaxVertices)
        {
            throw new ArgumentException($"A mesh has at most {MaxVertices} vertices, not {vertices.Length}.", nameof(vertices));
        }

        if (normals.Length != vertices.Length || uvs.Length != vertices.Length)
        {
            throw new ArgumentException("Every vertex needs one normal and one texture coordinate.", nameof(normals));
        }

        if (indices.Length % 3 != 0 || Array.Exists(indices, index => index < 0 || index >= vertices.Length))
        {
            throw new ArgumentException("The indices must be whole triangles of existing vertices.", nameof(indices));
        }

        Name = name;
        Vertices = vertices;
        Normals = normals;
        Uvs = uvs;
        Indices = indices;
    }

    public string Name { get; }

    public IReadOnlyList<Vector3> Vertices { get; }

    public IReadOnlyList<Vector3> Normals { get; }

    public IReadOnlyList<Vector2> Uvs { get; }

    public IReadOnlyList<int> Indices { get; }

    public int TriangleCount => Indices.Count / 3;

    /// <summary>The shared mesh of a built-in shape.</summary>
    public static Mesh Of(MeshShape shape)
    {
        int index = (int)shape;
        if (index < 0 || index >= Primitives.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(shape), shape, "Not a built-in shape.");
        }

        return Primitives[index].Value;
    }

    public override string ToString() => Name;
}
