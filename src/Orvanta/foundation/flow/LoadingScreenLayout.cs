using Orvanta.Engine;

namespace orvanta;

/// <summary>The loading screen's look: a dark backdrop with the loading text, the bar and its percentage.</summary>
internal static class LoadingScreenLayout
{
    private const int SortOrder = 100;

    /// <summary>Where the progress bar sits on the canvas.</summary>
    public static readonly Rect Bar = new(140f, 1620f, 800f, 40f);

    public static readonly Color Track = Color.FromBytes(40, 48, 66);
    public static readonly Color Fill = Color.FromBytes(255, 176, 0);

    private static readonly Color Backdrop = Color.FromBytes(10, 14, 24);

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

        Node back = MenuWidgets.Box(root, "PanelBack", new Rect(0f, 0f, 1080f, 1920f));
        back.Add<Image>().Color = Backdrop with { A = backdropAlpha };
        loading.panelBack = back;

        loading.panelMessage = MenuWidgets.Text(back, "Message", new Rect(90f, 1500f, 900f, 90f), 60f, bold: true);
        Node track = MenuWidgets.Box(back, "Bar", Bar);
        track.Add<Image>().Color = Track;
        Node fill = track.Runtime.CreateNode("Fill", track);
        RectNode.Of(fill).Stretch();
        fill.Add<Image>().Color = Fill;
        Slider slider = track.Add<Slider>();
        slider.Interactable = false;
        slider.FillRect = RectNode.Of(fill);
        loading.progressSlider = slider;
        loading.loadingPercentsText = MenuWidgets.Text(back, "Percents", new Rect(90f, 1680f, 900f, 70f), 44f, bold: true);
        return loading;
    }
}
