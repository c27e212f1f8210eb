using Orvanta.Engine;
using static orvanta.MenuWidgets;

namespace orvanta;

/// <summary>
/// Builds the loading screen's visuals: a dark veil through which the planet still shows, the title, and at the
/// bottom the loading text and percentage over an amber progress bar.
/// </summary>
public static class LoadingSceneView
{
    /// <summary>Above every screen canvas of the scene.</summary>
    public const int SortOrder = 100;

    /// <summary>The bar's track, in canvas units.</summary>
    public static readonly Rect Bar = new(140f, 1560f, 800f, 40f);

    public static readonly Color Veil = new(0.04f, 0.05f, 0.09f, 0.72f);

    /// <summary>Makes the loading screen under <paramref name="parent"/> (a scene root when none) and returns its pieces.</summary>
    public static LoadingSceneParts Create(Runtime runtime, Node? parent = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        Node root = runtime.CreateNode("LoadingScreen", parent);
        root.Add<Canvas>().SortOrder = SortOrder;
        CanvasGroup group = root.Add<CanvasGroup>();

        Node back = Stretched(root, "PanelBack");
        back.Add<Image>().Color = Veil;
        Text(back, "Title", new Rect(0f, 300f, 1080f, 190f), 150f, colour: Amber, bold: true).Text = "ORVANTA";

        Label message = Text(back, "Message", new Rect(Bar.X, Bar.Y - 90f, 560f, 70f), 46f, TextAlignment.MiddleLeft, bold: true);
        PanelNewsMessage panelMessage = message.Node.Add<PanelNewsMessage>();
        panelMessage.messageText = message;
        Label percents = Text(back, "Percents", new Rect(Bar.X + Bar.Width - 240f, Bar.Y - 90f, 240f, 70f), 46f, TextAlignment.MiddleRight, Amber, bold: true);

        Node track = Panel(back, "Track", Bar, Slate);
        Node fillArea = Stretched(track, "FillArea");
        Node fill = Stretched(fillArea, "Fill");
        fill.Add<Image>().Color = Amber;
        Slider slider = track.Add<Slider>();
        slider.Interactable = false;
        slider.FillRect = RectNode.Of(fill);
        return new LoadingSceneParts(root, back, slider, percents, panelMessage, group);
    }
}
