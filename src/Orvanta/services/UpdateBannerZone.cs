namespace orvanta;

/// <summary>The banner's height in canvas units, handed to every screen that keeps clear of it.</summary>
public sealed class UpdateBannerZone : Singleton<UpdateBannerZone>
{
    private float mAdBannerHeight;

    public event Action<float>? OnSetAdBannerHeight;

    /// <summary>Setting it tells every listener, even with the same height.</summary>
    public float AdBannerHeight
    {
        get => mAdBannerHeight;
        set
        {
            mAdBannerHeight = value;
            OnSetAdBannerHeight?.Invoke(value);
        }
    }

    protected override void Awake() => Runtime.KeepAlive(Node);
}
