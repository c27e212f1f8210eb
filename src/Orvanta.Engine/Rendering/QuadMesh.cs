using System.Numerics;

namespace Orvanta.Engine;

/// <summary>A unit square facing +Z, towards a camera that looks down -Z.</summary>
internal static class QuadMesh
{
    public static Mesh Build()
    {
        var buffer = new MeshBuffer();
        buffer.Face(Vector3.Zero, Vector3.UnitX, Vector3.UnitY);
        return buffer.ToMesh("Quad");
    }
}
