using System.Numerics;

namespace Orvanta.Engine.Raylib;

/// <summary>Colours a surface by the direction from its centre, so any longitude-latitude map of it is seamless.</summary>
internal interface ISpherePainter
{
    Color Shade(Vector3 direction);
}
