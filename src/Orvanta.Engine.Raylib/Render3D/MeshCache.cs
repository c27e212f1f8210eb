using System.Numerics;
using static Raylib_cs.Raylib;
using RlMesh = Raylib_cs.Mesh;

namespace Orvanta.Engine.Raylib;

/// <summary>Each engine mesh uploaded to the GPU once, on its first draw, and kept until the window closes.</summary>
internal sealed class MeshCache : IDisposable
{
    private readonly Dictionary<Mesh, RlMesh> uploaded = [];

    public RlMesh Get(Mesh mesh)
    {
        if (!uploaded.TryGetValue(mesh, out RlMesh gpu))
        {
            gpu = Upload(mesh);
            uploaded.Add(mesh, gpu);
        }

        return gpu;
    }

    public void Dispose()
    {
        foreach (RlMesh mesh in uploaded.Values)
        {
            UnloadMesh(mesh);
        }

        uploaded.Clear();
    }

    private static RlMesh Upload(Mesh mesh)
    {
        var gpu = new RlMesh(mesh.Vertices.Count, mesh.TriangleCount);
        gpu.AllocVertices();
        gpu.AllocNormals();
        gpu.AllocTexCoords();
        gpu.AllocIndices();
        Span<Vector3> vertices = gpu.VerticesAs<Vector3>();
        Span<Vector3> normals = gpu.NormalsAs<Vector3>();
        Span<Vector2> uvs = gpu.TexCoordsAs<Vector2>();
        Span<ushort> indices = gpu.IndicesAs<ushort>();
        for (int i = 0; i < mesh.Vertices.Count; i++)
        {
            vertices[i] = mesh.Vertices[i];
            normals[i] = mesh.Normals[i];
            uvs[i] = mesh.Uvs[i];
        }

        // A mesh has at most 65536 vertices, so every index fits in 16 bits.
        for (int i = 0; i < mesh.Indices.Count; i++)
        {
            indices[i] = (ushort)mesh.Indices[i];
        }

        UploadMesh(ref gpu, false);
        return gpu;
    }
}
