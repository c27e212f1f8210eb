using System.Globalization;

namespace Orvanta.Engine;

/// <summary>An icon painted on an <see cref="IconCanvas"/> by a method that declares its code version.</summary>
public sealed class IconPainting : IPainting
{
    private readonly Action<IconCanvas> paint;
    private readonly int codeVersion;

    /// <param name="codeVersion">Raised with every change to what <paramref name="paint"/> draws.</param>
    public IconPainting(Action<IconCanvas> paint, int codeVersion)
    {
        ArgumentNullException.ThrowIfNull(paint);
        this.paint = paint;
        this.codeVersion = codeVersion;
    }

    public int Width => IconCanvas.Size;

    public int Height => IconCanvas.Size;

    public string Origin => string.Create(
        CultureInfo.InvariantCulture,
        $"icon v{IconCanvas.CodeVersion} {paint.Method.DeclaringType?.FullName}.{paint.Method.Name} v{codeVersion}");

    /// <summary>The icon on a fresh canvas, before <see cref="IconCanvas.ToRgba"/> finishes it.</summary>
    public IconCanvas Canvas()
    {
        var canvas = new IconCanvas();
        paint(canvas);
        return canvas;
    }

    public PixelImage Paint() => new(Width, Height, Canvas().ToRgba());
}
