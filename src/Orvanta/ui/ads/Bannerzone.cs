using System.Numerics;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// Keeps a screen clear of the banner with a margin: a container takes the zone as its minimum height, otherwise
/// the screen's own rectangle rises by it.
/// </summary>
public sealed class Bannerzone : Behaviour
{
    public LayoutElement? bannerContainer;

    private Vector2? home;

    public float PercentSize { get; private set; }

    /// <summary>How far the rectangle stands above where its layout put it.</summary>
    public float Lift { get; private set; }

    /// <summary>The zone of a banner <paramref name="size"/> tall with a margin of <paramref name="percent"/>.</summary>
    public static float Zone(float size, float percent) => size > 0f ? size + (size * percent / 100f) : 0f;

    public void SetBannerContainer(float size)
    {
        PercentSize = 15f;
        float zone = Zone(size, PercentSize);
        if (bannerContainer is { } container)
        {
            container.PreferredHeight = zone;
            return;
        }

        RectNode rect = RectNode.Of(Node);
        home ??= rect.AnchoredPosition;
        Lift = zone;
        rect.AnchoredPosition = home.Value - new Vector2(0f, zone);
    }

    protected override void OnEnable()
    {
        if (Singleton<UpdateBannerZone>.IsAwake)
        {
            SetBannerContainer(UpdateBannerZone.Instance.AdBannerHeight);
        }
    }

    protected override void Start()
    {
        UpdateBannerZone.Instance.OnSetAdBannerHeight += SetBannerContainer;
        SetBannerContainer(UpdateBannerZone.Instance.AdBannerHeight);
    }

    protected override void OnDestroy()
    {
        if (Singleton<UpdateBannerZone>.IsAwake)
        {
            UpdateBannerZone.Instance.OnSetAdBannerHeight -= SetBannerContainer;
        }
    }
}
