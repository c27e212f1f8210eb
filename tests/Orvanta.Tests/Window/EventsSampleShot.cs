using System.Numerics;

namespace Orvanta.Tests.Window;

/// <summary>One shot of the events panel sample, taken on first use and shared by a test class.</summary>
public sealed class EventsSampleShot : SceneShot
{
    public EventsSampleShot()
        : base("events-sample", "1")
    {
    }

    internal (byte R, byte G, byte B) At(Vector2 canvasPoint) => Image.Pixel((int)(canvasPoint.X * Scale), (int)(canvasPoint.Y * Scale));
}
