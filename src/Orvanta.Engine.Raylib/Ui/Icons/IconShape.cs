using System.Numerics;

namespace Orvanta.Engine.Raylib;

/// <summary>A shape as its signed distance in pixels from a point: negative inside, positive outside.</summary>
internal delegate float IconShape(Vector2 point);
