using Orvanta.Engine;

namespace orvanta;

/// <summary>The loading screen's look: a dark backdrop with the loading text, the bar and its percentage.</summary>
internal static class LoadingScreenLayout
{
    private const int SortOrder = 100;

    /// <summary>Where the progress bar sits on the canvas.</summary>
    public static readonly Rect Bar = new(140f, 1620f, 800f, 40f);

    public static readonly Color Track = UiParts.Strip;
    public static readonly Color Fill = UiParts.Amber;

    /// <summary>A loading screen on its own canvas above the scene's screens; a see-through backdrop lets the menu show under the intro.</summary>
    public static LoadingScene Build(Runtime runtime, PlanetConfigs planetConfigs, Node spawnPlanet, bool isFakeLoading, float backdropAlpha)
    {
        Node root = runtime.CreateNode("Loading");
        root.Add<Canvas>().SortOrder = SortOrder;
        LoadingScene loading = root.Add<LoadingScene>();
        loading.isFakeLoading = isFakeLoading;
        loading.planetConfigs = planetConfigs;
        loading.spawnPlanet = spawnPlanet;
        loading.loadingCanvasGroup = root.Add<CanvasGroup>();

        Node back = UiParts.Panel(root, "PanelBack", 0f, 0f, 1080f, 1920f, UiParts.Night with { A = backdropAlpha }).Node;
        loading.panelBack = back;

        loading.panelMessage = UiParts.Text(back, "Message", 90f, 1500f, 900f, 90f, 60f, bold: true, wrap: true);
        loading.progressSlider = UiParts.Bar(back, "Bar", Bar.X, Bar.Y, Bar.Width, Bar.Height, Track, Fill);
        loading.loadingPercentsText = UiParts.Text(back, "Percents", 90f, 1680f, 900f, 70f, UiParts.BodySize, bold: true);
        return loading;
    }
}
