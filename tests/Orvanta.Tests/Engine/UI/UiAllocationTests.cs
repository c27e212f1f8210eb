/*
 * Checks that a settled interface runs frames without allocating on the heap. One scene combines a
 * scrolled grid, a column of buttons, a slider, a world label and a second canvas, so their
 * per-frame work is measured together.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.UI;

public sealed class UiAllocationTests : IDisposable
{
    private readonly UiScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void ASteadyFrameOfLayoutsWidgetsAndCanvasesAllocatesNothing()
    {
        RectNode list = scene.Box("list", 0f, 0f, 400f, 300f);
        RectNode content = scene.Box("content", 0f, 0f, 400f, 0f, list.Node);
        // Ten 40-wide cells fit across 400, so 100 tiles make ten rows and a height of 400, which
        // overflows the 300 high list.
        content.Node.Add<GridLayoutGroup>().CellSize = new Vector2(40f, 40f);
        content.Node.Add<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        for (int i = 0; i < 100; i++)
        {
            scene.ImageBox("tile", 0f, 0f, 10f, 10f, content.Node);
        }

        list.Node.Add<ScrollView>().Content = content;
        RectNode column = scene.Box("column", 500f, 0f, 300f, 600f);
        column.Node.Add<VerticalLayoutGroup>().ControlChildWidth = true;
        for (int i = 0; i < 5; i++)
        {
            scene.ImageBox("row", 0f, 0f, 10f, 50f, column.Node).Node.Add<Button>();
        }

        Slider slider = scene.ImageBox("slider", 0f, 700f, 400f, 20f).Node.Add<Slider>();
        slider.FillRect = scene.Box("fill", 0f, 0f, 0f, 20f, slider.Node);
        scene.Runtime.CreateNode("camera").Add<Camera>().Node.Position = new Vector3(0f, 0f, 10f);
        scene.Box("name", 0f, 0f, 100f, 40f).Node.Add<WorldLabel>().WorldPoint = Vector3.One;
        scene.Runtime.CreateNode("overlay").Add<Canvas>().SortOrder = -1;
        // First-time work such as the initial layout happens in these frames, outside the
        // measurement.
        scene.Host.RunFrames(20);

        Assert.Equal(0, SteadyAllocation.Of(() => scene.Host.RunFrames(100)));
        // Shows that the layout really ran, since the content started with a height of 0.
        Assert.Equal(400f, content.Rect.Height);
    }
}
