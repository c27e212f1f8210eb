/*
 * Checks the geometry of the built-in meshes: unit normals, outward winding, closed surfaces and
 * the sphere's texture mapping. The general tests walk the index list in threes, one triangle at a
 * time, while the sphere tests go through vertices and compare them with SphereMapping. A new
 * MeshShape value joins the tests over all shapes by itself, but must be added to ClosedShapes by
 * hand to be checked for holes.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Rendering;

public sealed class MeshShapeTests
{
    private const float Tolerance = 1e-5f;

    public static TheoryData<MeshShape> AllShapes => [.. Enum.GetValues<MeshShape>()];

    public static TheoryData<MeshShape> ClosedShapes => [MeshShape.Sphere, MeshShape.Cube, MeshShape.Cylinder, MeshShape.Cone];

    [Theory]
    [MemberData(nameof(AllShapes))]
    public void NormalsAreUnitAndEveryTriangleFacesOutwardCounterClockwise(MeshShape shape)
    {
        Mesh mesh = Mesh.Of(shape);

        Assert.All(mesh.Normals, normal => Assert.Equal(1f, normal.Length(), Tolerance));
        Assert.All(mesh.Uvs, uv => Assert.True(uv.X is >= 0f and <= 1f && uv.Y is >= 0f and <= 1f, $"{uv} is outside 0..1."));
        for (int t = 0; t < mesh.TriangleCount; t++)
        {
            (int a, int b, int c) = (mesh.Indices[t * 3], mesh.Indices[(t * 3) + 1], mesh.Indices[(t * 3) + 2]);
            // The cross product points to the side from which a, b, c run counter-clockwise, and
            // its length is twice the triangle's area.
            Vector3 face = Vector3.Cross(mesh.Vertices[b] - mesh.Vertices[a], mesh.Vertices[c] - mesh.Vertices[a]);
            // Summing the three corner normals gives the triangle's general outward side, even
            // where they differ on a curved surface.
            Vector3 normals = mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c];
            Assert.True(face.Length() > 1e-7f, $"Triangle {t} of the {shape} has no area.");
            Assert.True(Vector3.Dot(face, normals) > 0f, $"Triangle {t} of the {shape} is wound against its normals.");
        }
    }

    [Theory]
    [MemberData(nameof(ClosedShapes))]
    public void ClosedShapesHaveNoHolesOnceSeamVerticesAreJoined(MeshShape shape)
    {
        Mesh mesh = Mesh.Of(shape);

        // Every edge, between joined positions, must be walked once each way by the triangles either side of it.
        var directed = new Dictionary<(Vector3, Vector3), int>();
        for (int t = 0; t < mesh.TriangleCount; t++)
        {
            for (int corner = 0; corner < 3; corner++)
            {
                Vector3 from = Joined(mesh.Vertices[mesh.Indices[(t * 3) + corner]]);
                Vector3 to = Joined(mesh.Vertices[mesh.Indices[(t * 3) + ((corner + 1) % 3)]]);
                // A count of 2 would mean that two triangles walk the edge the same way, so one is
                // flipped or repeated.
                directed[(from, to)] = directed.GetValueOrDefault((from, to)) + 1;
            }
        }

        Assert.All(directed, edge =>
        {
            Assert.Equal(1, edge.Value);
            Assert.True(directed.ContainsKey((edge.Key.Item2, edge.Key.Item1)), $"The edge {edge.Key} borders a hole.");
        });
    }

    [Fact]
    public void TheSphereLiesOnItsRadiusAndWrapsTheTextureByLongitudeAndLatitude()
    {
        Mesh sphere = Mesh.Of(MeshShape.Sphere);

        for (int i = 0; i < sphere.Vertices.Count; i++)
        {
            Vector3 vertex = sphere.Vertices[i];
            Vector2 uv = sphere.Uvs[i];
            Assert.Equal(0.5f, vertex.Length(), Tolerance);
            Assert.True(Vector3.Distance(vertex / 0.5f, sphere.Normals[i]) < Tolerance, $"Vertex {i}'s normal does not point out of the centre.");
            // Ties position to texture: the point that the uv maps to, scaled to the radius 0.5,
            // must be the vertex itself.
            Assert.True(Vector3.Distance(SphereMapping.Direction(uv.X, uv.Y) * 0.5f, vertex) < 1e-4f, $"Vertex {i} at {vertex} is not where its uv {uv} maps.");
        }

        Assert.Equal(0f, sphere.Uvs.Min(uv => uv.X));
        Assert.Equal(1f, sphere.Uvs.Max(uv => uv.X));
        Assert.Equal(0f, sphere.Uvs.Min(uv => uv.Y));
        Assert.Equal(1f, sphere.Uvs.Max(uv => uv.Y));
        for (int i = 0; i < sphere.Vertices.Count; i++)
        {
            // The whole top row of the texture, v = 0, shrinks to the upper pole and the row v = 1
            // to the lower one. The match is exact, so no rounding may open the tip.
            if (sphere.Uvs[i].Y is 0f or 1f)
            {
                Assert.Equal(new Vector3(0f, sphere.Uvs[i].Y == 0f ? 0.5f : -0.5f, 0f), sphere.Vertices[i]);
            }
        }
    }

    [Fact]
    public void TheSphereSeamIsDoubledWithTheSamePlaceOnBothSides()
    {
        Mesh sphere = Mesh.Of(MeshShape.Sphere);
        var atStart = new Dictionary<float, int>();
        for (int i = 0; i < sphere.Uvs.Count; i++)
        {
            if (sphere.Uvs[i].X == 0f)
            {
                // Add throws on a repeated key, so two vertices at u = 0 with the same v would
                // fail the test here.
                atStart.Add(sphere.Uvs[i].Y, i);
            }
        }

        int[] atEnd = [.. Enumerable.Range(0, sphere.Uvs.Count).Where(i => sphere.Uvs[i].X == 1f)];
        Assert.Equal(atStart.Count, atEnd.Length);
        Assert.All(atEnd, end =>
        {
            // The lookup needs exactly equal v values on both sides of the seam, and throws if
            // there is no partner.
            int start = atStart[sphere.Uvs[end].Y];
            Assert.NotEqual(start, end);
            Assert.Equal(sphere.Vertices[start], sphere.Vertices[end]);
            Assert.Equal(sphere.Normals[start], sphere.Normals[end]);
        });
    }

    /// <summary>
    /// Around the equator, v = 0.5, u runs from +Z through +X at 0.25 to -Z at 0.5 and back to +Z
    /// at 1. At the poles u has no effect, as the row with 0.3 shows.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1f, 0f)]
    [InlineData(0.3f, 1f, 0f, -1f, 0f)]
    [InlineData(0f, 0.5f, 0f, 0f, 1f)]
    [InlineData(0.25f, 0.5f, 1f, 0f, 0f)]
    [InlineData(0.5f, 0.5f, 0f, 0f, -1f)]
    [InlineData(1f, 0.5f, 0f, 0f, 1f)]
    public void TextureCoordinatesMapToTheirPlaceOnTheSphere(float u, float v, float x, float y, float z)
    {
        Vector3 direction = SphereMapping.Direction(u, v);

        Assert.True(Vector3.Distance(new Vector3(x, y, z), direction) < Tolerance, $"({u}, {v}) maps to {direction}.");
    }

    [Fact]
    public void BuiltInShapesAreSharedSoTheyAreUploadedOnce()
    {
        Assert.All(Enum.GetValues<MeshShape>(), shape => Assert.Same(Mesh.Of(shape), Mesh.Of(shape)));
    }

    /// <summary>
    /// The rows give an incomplete triangle, an index one past the last vertex, 2, and a negative
    /// index. Normals and uvs match the vertices in number, so only the indices can be the cause.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 })]
    [InlineData(new[] { 0, 1, 3 })]
    [InlineData(new[] { 0, 1, -1 })]
    public void AMeshRefusesIndicesThatAreNotWholeTrianglesOfItsVertices(int[] indices)
    {
        Vector3[] three = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];

        Assert.Throws<ArgumentException>(() => new Mesh("bad", three, [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ], [Vector2.Zero, Vector2.Zero, Vector2.Zero], indices));
    }

    // Rounded so the seam's two copies of a position, equal up to the trigonometry's last bit, become one.
    private static Vector3 Joined(Vector3 position) => new(
        MathF.Round(position.X, 4) + 0f,
        MathF.Round(position.Y, 4) + 0f,
        MathF.Round(position.Z, 4) + 0f);
}
