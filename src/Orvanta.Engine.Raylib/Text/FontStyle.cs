/*
 * Selects which font file, metrics and glyph atlas text uses.
 */
namespace Orvanta.Engine.Raylib;

internal enum FontStyle
{
    Regular,
    Bold,
}
