using System.Numerics;

namespace Orvanta.Engine;

/// <summary>A sprite, or a plain colour when there is none, drawn in the rect, whole or partly filled.</summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public FillMethod FillMethod { get; set; }

    public FillOrigin FillOrigin { get; set; }

    /// <summary>The filled share, 0 to 1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Radial fills turn clockwise on screen, else counter-clockwise.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Keeps the sprite's aspect (when its pixel size is known), centred in the rect.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The area the whole image covers, in layout space: the rect, or its centred part of the sprite's aspect.</summary>
    public Rect DrawRect
    {
        get
        {
            Rect rect = RectNode.Rect;
            if (!PreserveAspect || Sprite?.PixelSize is not { X: > 0f, Y: > 0f } pixels || rect.Height <= 0f)
            {
                return rect;
            }

            float aspect = pixels.X / pixels.Y;
            Vector2 size = rect.Width / rect.Height > aspect
                ? new Vector2(rect.Height * aspect, rect.Height)
                : new Vector2(rect.Width, rect.Width / aspect);
            return Rect.FromPositionSize(rect.Center - (size * 0.5f), size);
        }
    }

    /// <summary>
    /// The filled part of the image as one rect and its texture coordinates, for every method but
    /// <see cref="FillMethod.Radial360"/> (false then: use <see cref="GetFillTriangles"/>).
    /// </summary>
    public bool TryGetFillRect(out Rect rect, out Rect uv)
    {
        Rect whole = DrawRect;
        Rect wholeUv = Sprite?.Uv ?? new Rect(0f, 0f, 1f, 1f);
        rect = whole;
        uv = wholeUv;
        float share = fillAmount;
        switch (FillMethod)
        {
            case FillMethod.None:
                return true;
            case FillMethod.Horizontal:
                bool fromRight = FillOrigin == FillOrigin.Right;
                rect = SliceX(whole, share, fromRight);
                uv = SliceX(wholeUv, share, fromRight);
                return true;
            case FillMethod.Vertical:
                bool fromTop = FillOrigin == FillOrigin.Top;
                rect = SliceY(whole, share, fromTop);
                uv = SliceY(wholeUv, share, fromTop);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Appends the filled part as triangles (every three vertices one triangle, counter-clockwise on screen while the
    /// node is not mirrored), for any fill method.
    /// </summary>
    public void GetFillTriangles(List<FillVertex> vertices)
    {
        ArgumentNullException.ThrowIfNull(vertices);
        Rect uvRect = Sprite?.Uv ?? new Rect(0f, 0f, 1f, 1f);
        Rect whole = DrawRect;
        if (TryGetFillRect(out Rect rect, out _))
        {
            Vector2 a = rect.Position;
            Vector2 b = new(rect.Right, rect.Y);
            Vector2 c = new(rect.Right, rect.Bottom);
            Vector2 d = new(rect.X, rect.Bottom);
            AddTriangle(vertices, whole, uvRect, a, d, c);
            AddTriangle(vertices, whole, uvRect, a, c, b);
            return;
        }

        List<Vector2> rim = [];
        RadialFill.Rim(whole, fillAmount, FillOrigin, FillClockwise, rim);
        for (int i = 1; i < rim.Count; i++)
        {
            AddTriangle(vertices, whole, uvRect, whole.Center, rim[i - 1], rim[i]);
        }
    }

    private static Rect SliceX(Rect rect, float share, bool fromEnd)
    {
        float width = rect.Width * share;
        return new Rect(fromEnd ? rect.Right - width : rect.X, rect.Y, width, rect.Height);
    }

    private static Rect SliceY(Rect rect, float share, bool fromTop)
    {
        float height = rect.Height * share;
        return new Rect(rect.X, fromTop ? rect.Y : rect.Bottom - height, rect.Width, height);
    }

    private static void AddTriangle(List<FillVertex> vertices, Rect whole, Rect uvRect, Vector2 a, Vector2 b, Vector2 c)
    {
        if (Cross(b - a, c - a) > 0f)
        {
            (b, c) = (c, b);
        }

        vertices.Add(new FillVertex(a, UvOf(a, whole, uvRect)));
        vertices.Add(new FillVertex(b, UvOf(b, whole, uvRect)));
        vertices.Add(new FillVertex(c, UvOf(c, whole, uvRect)));
    }

    private static float Cross(Vector2 u, Vector2 v) => (u.X * v.Y) - (u.Y * v.X);

    private static Vector2 UvOf(Vector2 point, Rect whole, Rect uvRect)
    {
        Vector2 t = whole.Width > 0f && whole.Height > 0f ? (point - whole.Position) / whole.Size : Vector2.Zero;
        return uvRect.Position + (t * uvRect.Size);
    }
}
