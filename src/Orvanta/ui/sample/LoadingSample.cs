/*
 * Builds a scene in one call: the camera, sunlight, stars and Earth, then the loading view with
 * its message, bar and percent text. The bar and the text both come from Progress, so they agree.
 */
using System.Globalization;
using System.Numerics;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>The loading screen over Earth with its bar half full.</summary>
internal static class LoadingSample
{
    public const string Name = "loading-sample";

    public const float Progress = 0.5f;

    public static void Build(Runtime runtime)
    {
        Node view = runtime.CreateNode("Camera");
        view.LocalPosition = new Vector3(0f, 0f, 7.5f);
        view.Add<Camera>().Background = Color.Black;
        runtime.CreateNode("Sun").Add<DirectionalLight>().ShineAlong(new Vector3(0.7f, -0.3f, -0.65f));
        PlanetTemplates.AddStars(runtime, new Vector2(26f, 44f));
        runtime.Instantiate(PlanetTemplates.Earth);

        LoadingSceneParts loading = LoadingSceneView.Create(runtime);
        loading.PanelMessage.SetText(DLocalizationManager.Instance.GetLocalText("Loading"));
        loading.ProgressSlider.Value = Progress;
        // 0.5 * 100 reads as 50%, in the invariant culture so the machine's locale does not change
        // it.
        loading.LoadingPercentsText.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", Progress * 100f);
    }
}
