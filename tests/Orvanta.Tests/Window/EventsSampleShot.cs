using System.Numerics;
using orvanta;
using Orvanta.Samples;

namespace Orvanta.Tests.Window;

/// <summary>One shot of the events panel sample, taken on first use and shared by a test class.</summary>
public sealed class EventsSampleShot : SceneShot
{
    /// <summary>Rows follow each other this far apart down the list.</summary>
    public const float RowStep = EventButton.Height + ScreenEvents.RowSpacing;

    // The first row's top-left corner: the list's corner inside the panel as the sample spans it.
    private static readonly Vector2 ListCorner = new(ScreenEvents.PanelLeft + ScreenEvents.ListInset, EventsSampleScene.PanelTop + ScreenEvents.ListInset);

    public EventsSampleShot()
        : base("events-sample", "1")
    {
    }

    internal (byte R, byte G, byte B) At(Vector2 canvasPoint) => Image.Pixel((int)(canvasPoint.X * Scale), (int)(canvasPoint.Y * Scale));

    /// <summary>The pixel at a point of a row, from the row's top-left corner.</summary>
    internal (byte R, byte G, byte B) InRow(int row, float x, float y) => At(ListCorner + new Vector2(x, (row * RowStep) + y));
}
