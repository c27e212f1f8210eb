namespace orvanta;

/// <summary>Where the simulated network shows its adverts: the panel in the window.</summary>
public interface IAdvertView
{
    /// <summary>
    /// Opens the advert; <paramref name="watched"/> runs when its countdown ends, <paramref name="closed"/> when the
    /// player closes it (early, for a skip). Both run on the main thread.
    /// </summary>
    void Present(AdFormat format, Action watched, Action closed);
}
