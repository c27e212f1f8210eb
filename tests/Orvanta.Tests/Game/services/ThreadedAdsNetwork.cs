using orvanta;

namespace Orvanta.Tests.Game.Services;

/// <summary>A network under the test's hand whose events leave from a thread of its own, as a real SDK's do.</summary>
internal sealed class ThreadedAdsNetwork : IAdsNetwork
{
    private readonly HashSet<AdFormat> loaded = [];

    public Action<AdFormat, AdsNetworkEvent, string>? Raised { get; set; }

    public float BannerHeight { get; set; } = 200f;

    public List<AdFormat> Loads { get; } = [];

    public List<AdFormat> Shown { get; } = [];

    public void MarkLoaded(AdFormat format) => loaded.Add(format);

    public void Load(AdFormat format) => Loads.Add(format);

    public bool IsLoaded(AdFormat format) => loaded.Contains(format);

    public bool Show(AdFormat format)
    {
        if (!loaded.Remove(format))
        {
            return false;
        }

        Shown.Add(format);
        return true;
    }

    /// <summary>Raises the events in order from a new thread, and waits until it has raised them all.</summary>
    public void Raise(AdFormat format, params AdsNetworkEvent[] events)
    {
        var worker = new Thread(() =>
        {
            foreach (AdsNetworkEvent kind in events)
            {
                Raised?.Invoke(format, kind, "no fill");
            }
        });
        worker.Start();
        worker.Join();
    }
}
