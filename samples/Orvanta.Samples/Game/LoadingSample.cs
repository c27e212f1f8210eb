using System.Numerics;
using Localization;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>The loading screen over Earth with its bar half full.</summary>
internal static class LoadingSample
{
    public const string Name = "loading-sample";

    public const float Progress = 0.5f;

    public static void Build(Runtime runtime)
    {
        SceneSpace.AddView(runtime);
        runtime.Instantiate(PlanetTemplates.Earth);

        // Only the screen's look: its loading logic stays off, so it neither loads a scene nor moves the bar.
        LoadingScene loading = LoadingScreenLayout.Build(runtime, new PlanetConfigs(), runtime.CreateNode("PlanetSpawn"), isFakeLoading: false, backdropAlpha: 0.55f);
        loading.Enabled = false;
        loading.panelMessage!.Text = DLocalizationManager.Instance.GetLocalText("Loading");
        loading.progressSlider!.Value = Progress;
        loading.UpdatePercentsText(Progress);
    }
}
