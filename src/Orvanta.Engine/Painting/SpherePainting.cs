/*
 * Holds a checked sphere painter and size, runs the texture painting afresh on each call to Paint,
 * and names those same inputs in Origin.
 */
using System.Globalization;

namespace Orvanta.Engine;

/// <summary>A longitude-latitude map of a sphere painter's surface, at a size.</summary>
public sealed class SpherePainting : IPainting
{
    public SpherePainting(ISpherePainter painter, int width = SphereTexture.Width, int height = SphereTexture.Height)
    {
        ArgumentNullException.ThrowIfNull(painter);
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Painter = painter;
        Width = width;
        Height = height;
    }

    public ISpherePainter Painter { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Covers the sampling version, size, painter type, painter version and parameters, so a change
    /// in one changes the text; defaults begin "sphere v1 1024x512".
    /// </summary>
    public string Origin => string.Create(
        CultureInfo.InvariantCulture,
        $"sphere v{SphereTexture.CodeVersion} {Width}x{Height} {Painter.GetType().FullName} v{Painter.CodeVersion} {Painter.Parameters}");

    public PixelImage Paint() => new(Width, Height, SphereTexture.Paint(Painter, Width, Height));
}
