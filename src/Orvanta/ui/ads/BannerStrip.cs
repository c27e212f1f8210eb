using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>The simulated banner: a strip along the bottom of the window, as tall as the published height.</summary>
public sealed class BannerStrip : Behaviour
{
    public static readonly Color StripColour = UiParts.Strip;

    private RectNode strip = null!;

    public void Show(bool visible, float height)
    {
        strip.SizeDelta = new Vector2(0f, height);
        strip.Node.SetActive(visible && height > 0f);
    }

    protected override void Awake()
    {
        Image face = UiParts.Panel(Node, "Banner", 0f, 0f, 0f, 0f, StripColour);
        face.RaycastTarget = false;
        // Across the full width, standing on the bottom edge.
        strip = RectNode.Of(face.Node);
        strip.AnchorMin = new Vector2(0f, 1f);
        strip.AnchorMax = Vector2.One;
        strip.Pivot = new Vector2(0f, 1f);
        strip.AnchoredPosition = Vector2.Zero;
        UiParts.Caption(face.Node, "Ads_Advert", 0f, 0f, 300f, 150f, UiParts.BodySize);
        face.Node.SetActive(false);
    }
}
