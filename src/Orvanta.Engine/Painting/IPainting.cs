namespace Orvanta.Engine;

/// <summary>An image made by code, and a description of what makes it, which keys the kept copy.</summary>
public interface IPainting
{
    int Width { get; }

    int Height { get; }

    /// <summary>
    /// The painter's type, its parameters and the code versions it declares, as text. Whatever changes the pixels
    /// changes this, so a kept copy made by an older painter is never read back.
    /// </summary>
    string Origin { get; }

    PixelImage Paint();
}
