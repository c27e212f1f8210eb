using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// A perspective camera at its node, looking along the node's forward (-Z) with the node's up (+Y).
/// Screen points are in units of the reference canvas, origin top left, y down.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>The vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 45f;

    public float NearClip { get; set; } = 0.1f;

    public float FarClip { get; set; } = 1000f;

    /// <summary>The dark navy a frame is cleared to when nothing says otherwise.</summary>
    public static Color DefaultBackground => Color.FromBytes(14, 18, 26);

    public Color Background { get; set; } = DefaultBackground;

    /// <summary>The first active camera, in creation order.</summary>
    public static Camera? Main(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return runtime.Active<Camera>().First;
    }

    public Vector3 Forward => Vector3.Normalize(Vector3.Transform(-Vector3.UnitZ, Node.Rotation));

    public Vector3 Up => Vector3.Normalize(Vector3.Transform(Vector3.UnitY, Node.Rotation));

    public Matrix4x4 View => Matrix4x4.CreateLookAt(Node.Position, Node.Position + Forward, Up);

    public Matrix4x4 Projection => Matrix4x4.CreatePerspectiveFieldOfView(
        FieldOfView * MathF.PI / 180f, Aspect, NearClip, FarClip);

    private float Aspect => (float)Runtime.Platform.ScreenWidth / Runtime.Platform.ScreenHeight;

    /// <summary>The screen point of a world point; Z is the distance in front of the camera (negative behind it).</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        Vector4 clip = Vector4.Transform(new Vector4(world, 1f), View * Projection);
        float depth = clip.W;
        if (MathF.Abs(depth) < 1e-6f)
        {
            depth = 1e-6f;
        }

        float x = ((clip.X / depth) + 1f) * 0.5f * Runtime.Platform.ScreenWidth;
        float y = (1f - (clip.Y / depth)) * 0.5f * Runtime.Platform.ScreenHeight;
        return new Vector3(x, y, clip.W);
    }

    /// <summary>The ray from the camera through a screen point.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        float ndcX = (screen.X / Runtime.Platform.ScreenWidth * 2f) - 1f;
        float ndcY = 1f - (screen.Y / Runtime.Platform.ScreenHeight * 2f);
        Matrix4x4.Invert(View * Projection, out Matrix4x4 inverse);
        Vector3 near = Unproject(new Vector4(ndcX, ndcY, 0f, 1f), inverse);
        Vector3 far = Unproject(new Vector4(ndcX, ndcY, 1f, 1f), inverse);
        return new Ray(near, Vector3.Normalize(far - near));
    }

    private static Vector3 Unproject(Vector4 ndc, Matrix4x4 inverse)
    {
        Vector4 world = Vector4.Transform(ndc, inverse);
        return new Vector3(world.X, world.Y, world.Z) / world.W;
    }
}
