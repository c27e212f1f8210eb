using System.Numerics;

namespace Orvanta.Engine;

/// <summary>A unit cube with its own four vertices per face, so each face has flat normals and the whole texture.</summary>
internal static class BoxMesh
{
    public static Mesh Build()
    {
        var buffer = new MeshBuffer();
        buffer.Face(Vector3.UnitZ * 0.5f, Vector3.UnitX, Vector3.UnitY);
        buffer.Face(-Vector3.UnitZ * 0.5f, -Vector3.UnitX, Vector3.UnitY);
        buffer.Face(Vector3.UnitX * 0.5f, -Vector3.UnitZ, Vector3.UnitY);
        buffer.Face(-Vector3.UnitX * 0.5f, Vector3.UnitZ, Vector3.UnitY);
        buffer.Face(Vector3.UnitY * 0.5f, Vector3.UnitX, -Vector3.UnitZ);
        buffer.Face(-Vector3.UnitY * 0.5f, Vector3.UnitX, Vector3.UnitZ);
        return buffer.ToMesh("Cube");
    }
}
