using System.Numerics;
using Raylib_cs;

namespace Orvanta.Engine.Raylib;

/// <summary>Applies a node's layout-to-screen transform to what is drawn next, so graphics draw in layout space.</summary>
internal static class ModelTransform
{
    /// <summary>Multiplies the transform onto Rlgl's matrix; false (and nothing pushed) when it is the identity.</summary>
    public static unsafe bool Push(Matrix3x2 layoutToScreen)
    {
        if (layoutToScreen.IsIdentity)
        {
            return false;
        }

        // Matrix4x4 lays a 2D affine transform out in memory as Rlgl's column-major array expects.
        var matrix = new Matrix4x4(layoutToScreen);
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(&matrix.M11);
        return true;
    }

    public static void Pop(bool pushed)
    {
        if (pushed)
        {
            Rlgl.PopMatrix();
        }
    }
}
