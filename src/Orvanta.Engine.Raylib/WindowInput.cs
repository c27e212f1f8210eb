using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Orvanta.Engine.Raylib;

/// <summary>The player's mouse and keyboard in the open window, mapped onto the letterboxed canvas.</summary>
internal sealed class WindowInput : IInputSource
{
    public FrameInput Read()
    {
        Letterbox box = Letterbox.Fit(GetScreenWidth(), GetScreenHeight());
        return new FrameInput(
            box.ToCanvas(GetMousePosition()),
            PointerPressed: IsMouseButtonPressed(MouseButton.Left),
            PointerReleased: IsMouseButtonReleased(MouseButton.Left),
            PointerHeld: IsMouseButtonDown(MouseButton.Left),
            Back: IsKeyPressed(KeyboardKey.Escape));
    }
}
