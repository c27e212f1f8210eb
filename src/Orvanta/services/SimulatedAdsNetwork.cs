using System.Collections.Concurrent;

namespace orvanta;

/// <summary>
/// The desktop's stand-in for an ads network: every load succeeds after <see cref="LoadDelay"/>, adverts play in
/// the window's panel, and events leave on one worker thread in the order they happened, as a real SDK's do.
/// No outside service is contacted.
/// </summary>
public sealed class SimulatedAdsNetwork : IAdsNetwork
{
    public const float BannerPixels = 150f;

    private readonly BlockingCollection<Action> outbox = [];
    private readonly bool[] loaded = new bool[3];
    private readonly IAdvertView view;
    private readonly object gate = new();

    public SimulatedAdsNetwork(IAdvertView view, TimeSpan loadDelay)
    {
        ArgumentNullException.ThrowIfNull(view);
        this.view = view;
        LoadDelay = loadDelay;
        var worker = new Thread(Deliver) { IsBackground = true, Name = "Ads network" };
        worker.Start();
    }

    public TimeSpan LoadDelay { get; }

    public Action<AdFormat, AdsNetworkEvent, string>? Raised { get; set; }

    public float BannerHeight => BannerPixels;

    public void Load(AdFormat format) =>
        _ = Task.Delay(LoadDelay).ContinueWith(
            _ =>
            {
                lock (gate)
                {
                    loaded[(int)format] = true;
                }

                Raise(format, AdsNetworkEvent.Loaded);
            },
            TaskScheduler.Default);

    public bool IsLoaded(AdFormat format)
    {
        lock (gate)
        {
            return loaded[(int)format];
        }
    }

    public bool Show(AdFormat format)
    {
        lock (gate)
        {
            if (!loaded[(int)format])
            {
                return false;
            }

            // A banner stays loaded while shown; an interstitial or a video is used up by its showing.
            loaded[(int)format] = format == AdFormat.Banner;
        }

        if (format == AdFormat.Banner)
        {
            return true;
        }

        Raise(format, AdsNetworkEvent.Opening);
        Raise(format, AdsNetworkEvent.Started);
        view.Present(format, () => Raise(format, AdsNetworkEvent.Rewarded), () => Raise(format, AdsNetworkEvent.Closed));
        return true;
    }

    private void Raise(AdFormat format, AdsNetworkEvent kind) => outbox.Add(() => Raised?.Invoke(format, kind, string.Empty));

    private void Deliver()
    {
        foreach (Action send in outbox.GetConsumingEnumerable())
        {
            send();
        }
    }
}
