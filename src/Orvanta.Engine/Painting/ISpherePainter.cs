using System.Numerics;

namespace Orvanta.Engine;

/// <summary>Colours a surface by the direction from its centre, so any longitude-latitude map of it is seamless.</summary>
public interface ISpherePainter
{
    /// <summary>Raised with every change to what the painter's code paints.</summary>
    int CodeVersion { get; }

    /// <summary>The values it was made with, as text: painters of one type with other parameters paint other surfaces.</summary>
    string Parameters { get; }

    Color Shade(Vector3 direction);
}
