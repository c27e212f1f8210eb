using System.Numerics;

namespace Orvanta.Engine;

/// <summary>One frame's input, in screen units of the reference canvas (origin top left, y down).</summary>
public readonly record struct FrameInput(
    Vector2 Pointer,
    bool PointerPressed = false,
    bool PointerReleased = false,
    bool PointerHeld = false,
    bool Back = false)
{
    public static FrameInput None => default;
}
