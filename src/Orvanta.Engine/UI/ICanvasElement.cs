namespace Orvanta.Engine;

/// <summary>A widget that brings its look up to date once a frame, after layout and before drawing.</summary>
internal interface ICanvasElement
{
    void Refresh();
}
