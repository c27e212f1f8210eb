using System.Runtime.CompilerServices;
using Orvanta.Engine;

namespace orvanta;

/// <summary>The local stand-in of the social network's SDK: set up once per process, its calls logged as attribution lines.</summary>
internal static class SocialSdk
{
    private static readonly ConditionalWeakTable<Runtime, object> Initialised = new();

    public static bool IsInitialized(Runtime runtime) => Initialised.TryGetValue(runtime, out _);

    /// <summary>Sets the SDK up; the desktop has nothing to wait for, so <paramref name="onInitComplete"/> runs at once.</summary>
    public static void Init(Runtime runtime, Action onInitComplete)
    {
        Initialised.AddOrUpdate(runtime, new object());
        AttributionLog.Write(runtime, "facebook", "init");
        onInitComplete();
    }

    public static void ActivateApp(Runtime runtime) => AttributionLog.Write(runtime, "facebook", "activateApp");
}
