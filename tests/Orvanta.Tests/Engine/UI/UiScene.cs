using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.UI;

/// <summary>A test host with one canvas and short ways to add rect nodes to it.</summary>
internal sealed class UiScene : IDisposable
{
    public UiScene()
    {
        Canvas = Host.Runtime.CreateNode("canvas").Add<Canvas>();
    }

    public TestHost Host { get; } = new();

    public Runtime Runtime => Host.Runtime;

    public Canvas Canvas { get; }

    /// <summary>A rect node with corner anchors at the parent's top left: its rect is (x, y, width, height) from there.</summary>
    public RectNode Box(string name, float x, float y, float width, float height, Node? parent = null)
    {
        RectNode rect = Runtime.CreateNode(name, parent ?? Canvas.Node).Add<RectNode>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
        return rect;
    }

    public Image ImageBox(string name, float x, float y, float width, float height, Node? parent = null) =>
        Box(name, x, y, width, height, parent).Node.Add<Image>();

    public void Dispose() => Host.Dispose();
}
