/*
 * Checks sphere and box overlap in two ways: hand-worked rows near the touching distance, and a
 * comparison with a slower reference. The row tests build colliders through PhysicsScene, turn or
 * scale their nodes, and only then call ToWorld, so the shape tested reflects the final transform.
 * The reference test skips nodes and makes WorldShape values directly. RandomBox draws them, and
 * AnyAxisSeparates judges them by projecting corners from Corners with Project.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Physics;

public sealed class OverlapTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// With the box unturned, its face is at 1, so a sphere at 1.4 leaves a gap of 0.4 against a
    /// radius of 0.5. At (1.4, 1.4) each axis still shows 0.4, but the corner is 0.57 away, so a
    /// test per axis would wrongly report a hit. Turned by 45 degrees, a corner reaches 1.41 along
    /// X, which lets a sphere at 1.8 touch.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.4f, 0f, 0.5f, true)]
    [InlineData(0f, 1.6f, 0f, 0.5f, false)]
    [InlineData(0f, 1.3f, 1.3f, 0.5f, true)]
    [InlineData(0f, 1.4f, 1.4f, 0.5f, false)]
    [InlineData(0f, 0.2f, 0f, 0.1f, true)]
    [InlineData(0f, 1.8f, 0f, 0.5f, false)]
    [InlineData(45f, 1.8f, 0f, 0.5f, true)]
    [InlineData(45f, 1.3f, 1.3f, 0.5f, false)]
    [InlineData(45f, 1.0f, 1.0f, 0.5f, true)]
    public void ASphereMeetsABoxOfHalfSizeOneTurnedAboutZ(float boxDegrees, float x, float y, float radius, bool expected)
    {
        BoxCollider box = PhysicsScene.Box(host.Runtime, "box", Vector3.Zero, new Vector3(2f, 2f, 2f));
        box.Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, boxDegrees * MathF.PI / 180f);
        SphereCollider sphere = PhysicsScene.Sphere(host.Runtime, "sphere", new Vector3(x, y, 0f), radius);

        Assert.Equal(expected, Overlap.Test(sphere.ToWorld(), box.ToWorld()));
        // Swapping the arguments must not change the answer, whichever shape comes first.
        Assert.Equal(expected, Overlap.Test(box.ToWorld(), sphere.ToWorld()));
    }

    /// <summary>
    /// The box reaches 1 and the sphere 0.5 * 3 = 1.5, so they meet up to a distance of 2.5, which
    /// the rows straddle.
    /// </summary>
    [Theory]
    [InlineData(2.4f, true)]
    [InlineData(2.6f, false)]
    public void ScaleGrowsBothShapes(float sphereX, bool expected)
    {
        // The box is 1 wide on a node scaled 2; the sphere's radius follows its largest scale, 3.
        BoxCollider box = PhysicsScene.Box(host.Runtime, "box", Vector3.Zero, Vector3.One);
        box.Node.LocalScale = new Vector3(2f, 2f, 2f);
        SphereCollider sphere = PhysicsScene.Sphere(host.Runtime, "sphere", new Vector3(sphereX, 0f, 0f), 0.5f);
        sphere.Node.LocalScale = new Vector3(1f, 3f, 1f);

        Assert.Equal(expected, Overlap.Test(sphere.ToWorld(), box.ToWorld()));
    }

    /// <summary>
    /// Unturned boxes meet up to 1 + 1 = 2, and with one at 45 degrees up to 1 + 1.41 = 2.41 along
    /// X. At (2.1, 2.1) the axes of a show no gap, but along the diagonal, an axis of b, the
    /// centres are 2.97 apart.
    /// </summary>
    [Theory]
    [InlineData(1.9f, 0f, 0f, true)]
    [InlineData(2.1f, 0f, 0f, false)]
    [InlineData(2.3f, 0f, 45f, true)]
    [InlineData(2.5f, 0f, 45f, false)]
    [InlineData(2.1f, 2.1f, 45f, false)]
    [InlineData(1.6f, 1.6f, 45f, true)]
    public void TwoBoxesOfHalfSizeOneMeetUnlessAnAxisSeparatesThem(float x, float y, float degrees, bool expected)
    {
        BoxCollider a = PhysicsScene.Box(host.Runtime, "a", Vector3.Zero, new Vector3(2f, 2f, 2f));
        BoxCollider b = PhysicsScene.Box(host.Runtime, "b", new Vector3(x, y, 0f), new Vector3(2f, 2f, 2f));
        b.Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);

        Assert.Equal(expected, Overlap.Test(a.ToWorld(), b.ToWorld()));
        Assert.Equal(expected, Overlap.Test(b.ToWorld(), a.ToWorld()));
    }

    [Fact]
    public void TheBoxTestAgreesWithProjectingEveryCornerOnEveryAxis()
    {
        // The fixed seed repeats the same pairs on each run, so a failure can be reproduced.
        var random = new Random(7);
        int overlapping = 0;
        for (int i = 0; i < 2000; i++)
        {
            WorldShape a = RandomBox(random);
            WorldShape b = RandomBox(random);
            bool expected = !AnyAxisSeparates(a, b);
            overlapping += expected ? 1 : 0;
            Assert.Equal(expected, Overlap.Test(a, b));
        }

        // Guards the sample itself: if nearly all pairs met or missed, agreement would prove
        // little.
        Assert.InRange(overlapping, 200, 1800);
    }

    private static WorldShape RandomBox(Random random)
    {
        float Next(float range) => (float)((random.NextDouble() * 2.0) - 1.0) * range;
        // The small Z offset keeps a draw of three zeros from being normalised into NaN.
        var axis = Vector3.Normalize(new Vector3(Next(1f), Next(1f), Next(1f)) + new Vector3(0f, 0f, 1e-3f));
        return WorldShape.Box(
            new Vector3(Next(2f), Next(2f), Next(2f)),
            Quaternion.CreateFromAxisAngle(axis, Next(MathF.PI)),
            new Vector3(0.2f + Math.Abs(Next(1f)), 0.2f + Math.Abs(Next(1f)), 0.2f + Math.Abs(Next(1f))));
    }

    private static bool AnyAxisSeparates(in WorldShape a, in WorldShape b)
    {
        // Candidates are the three face axes of each box and up to nine cross products of their
        // edges.
        var axes = new List<Vector3>();
        for (int i = 0; i < 3; i++)
        {
            axes.Add(a.Axis(i));
            axes.Add(b.Axis(i));
            for (int j = 0; j < 3; j++)
            {
                Vector3 cross = Vector3.Cross(a.Axis(i), b.Axis(j));
                // Nearly parallel edges give a cross product too short to normalise reliably.
                if (cross.LengthSquared() > 1e-6f)
                {
                    axes.Add(Vector3.Normalize(cross));
                }
            }
        }

        Vector3[] cornersA = Corners(a);
        Vector3[] cornersB = Corners(b);
        foreach (Vector3 axis in axes)
        {
            (float minA, float maxA) = Project(cornersA, axis);
            (float minB, float maxB) = Project(cornersB, axis);
            // The comparison is strict, so boxes that just touch count as overlapping.
            if (maxA < minB || maxB < minA)
            {
                return true;
            }
        }

        return false;
    }

    private static Vector3[] Corners(in WorldShape box)
    {
        var corners = new Vector3[8];
        for (int i = 0; i < 8; i++)
        {
            // The three low bits of i pick the signs of X, Y and Z: 5 is binary 101 and gives (1,
            // -1, 1).
            var sign = new Vector3((i & 1) == 0 ? -1f : 1f, (i & 2) == 0 ? -1f : 1f, (i & 4) == 0 ? -1f : 1f);
            corners[i] = box.ToWorld(sign * box.HalfExtents);
        }

        return corners;
    }

    private static (float Min, float Max) Project(Vector3[] corners, Vector3 axis)
    {
        // Starting from the infinities lets the first corner set both ends.
        float min = float.PositiveInfinity;
        float max = float.NegativeInfinity;
        foreach (Vector3 corner in corners)
        {
            float along = Vector3.Dot(corner, axis);
            min = MathF.Min(min, along);
            max = MathF.Max(max, along);
        }

        return (min, max);
    }
}
