namespace Orvanta.Engine.Raylib;

/// <summary>Where the desktop host takes each frame's input from; read once a frame, before the frame runs.</summary>
internal interface IInputSource
{
    FrameInput Read();
}
