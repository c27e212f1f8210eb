using Orvanta.Engine;
using PolicyPopup;

namespace Orvanta.Samples;

/// <summary>The consent window as a first launch shows it.</summary>
internal static class ConsentSample
{
    public const string Name = "consent-sample";

    public static void Build(Runtime runtime)
    {
        // A folder that accepted before would move straight on to the next sample.
        runtime.Settings.DeleteKey(PolicyManager.PREFS_KEY);
        PolicySceneBuilder.Build(runtime);
    }
}
