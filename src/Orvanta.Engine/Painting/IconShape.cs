using System.Numerics;

namespace Orvanta.Engine;

/// <summary>A shape as its signed distance in pixels from a point: negative inside, positive outside.</summary>
public delegate float IconShape(Vector2 point);
