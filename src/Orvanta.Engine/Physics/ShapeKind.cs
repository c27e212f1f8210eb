/*
 * Tells WorldShape whether to use its sphere or box calculations.
 */
namespace Orvanta.Engine;

internal enum ShapeKind
{
    Sphere,
    Box,
}
