namespace orvanta;

/// <summary>
/// The ads network as the wrapper sees it. Loads finish later, and every event is raised on a thread of the
/// network's own, never on the main thread.
/// </summary>
public interface IAdsNetwork
{
    /// <summary>Receives every event with the advert's kind and, for a failure, the network's message.</summary>
    Action<AdFormat, AdsNetworkEvent, string>? Raised { get; set; }

    /// <summary>Banner height in pixels of a 480-dpi portrait screen of the reference canvas.</summary>
    float BannerHeight { get; }

    void Load(AdFormat format);

    bool IsLoaded(AdFormat format);

    /// <summary>Shows a loaded advert; false when none is loaded.</summary>
    bool Show(AdFormat format);
}
