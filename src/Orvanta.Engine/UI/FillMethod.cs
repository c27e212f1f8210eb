namespace Orvanta.Engine;

public enum FillMethod
{
    /// <summary>The whole image.</summary>
    None,

    /// <summary>A share of the width, from <see cref="FillOrigin.Left"/> or <see cref="FillOrigin.Right"/>.</summary>
    Horizontal,

    /// <summary>A share of the height, from <see cref="FillOrigin.Bottom"/> or <see cref="FillOrigin.Top"/>.</summary>
    Vertical,

    /// <summary>A pie slice around the centre, from the origin's edge, clockwise unless told otherwise.</summary>
    Radial360,
}
