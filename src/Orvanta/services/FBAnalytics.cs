using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// Reports the app's activation to the social network when the scene starts, setting its SDK up first when needed.
/// While the SDK's own view covers the game, game time holds.
/// </summary>
public sealed class FBAnalytics : Behaviour
{
    /// <summary>The SDK's callback once it is set up.</summary>
    public void InitCallback() => SocialSdk.ActivateApp(Runtime);

    /// <summary>The SDK's callback when its view covers the game (false) and leaves it again (true).</summary>
    public void OnHideUnity(bool isGameShown)
    {
        if (isGameShown)
        {
            TimeStop.Release(this);
        }
        else
        {
            TimeStop.Hold(this);
        }
    }

    protected override void Start()
    {
        if (SocialSdk.IsInitialized(Runtime))
        {
            SocialSdk.ActivateApp(Runtime);
        }
        else
        {
            SocialSdk.Init(Runtime, InitCallback);
        }
    }

    protected override void OnDestroy() => TimeStop.Release(this);
}
