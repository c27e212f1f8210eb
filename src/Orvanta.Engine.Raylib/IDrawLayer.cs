namespace Orvanta.Engine.Raylib;

/// <summary>One pass of the frame into the canvas texture; passes draw in ascending <see cref="Order"/>.</summary>
internal interface IDrawLayer : IDisposable
{
    int Order { get; }

    /// <summary>Draws inside the canvas texture; a pass begins and ends its own 2D or 3D mode.</summary>
    void Draw(in DrawContext context);
}
