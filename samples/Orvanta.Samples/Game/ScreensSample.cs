using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>
/// A scene to look at the screen manager with: a backdrop and a bar on two layers, the quit question growing
/// in over them and a toast over it.
/// </summary>
internal static class ScreensSample
{
    public const string Name = "screens-sample";

    /// <summary>Where the toast sits, over the lower part of the panel.</summary>
    public static readonly Rect Toast = new(290f, 1080f, 500f, 120f);

    public static readonly Color Night = Color.FromBytes(26, 32, 44);
    public static readonly Color Slate = Color.FromBytes(52, 62, 78);
    public static readonly Color Teal = Color.FromBytes(38, 170, 160);

    /// <summary>Game seconds after the start at which the toast and then the quit question are shown.</summary>
    public const float ToastAt = 0.2f;

    public const float PopupAt = 0.4f;

    private static readonly Color Ink = new(0.92f, 0.94f, 0.96f);

    public static void Build(Runtime runtime)
    {
        Node canvas = runtime.CreateNode("Canvas");
        canvas.Add<Canvas>();
        Node managerNode = UiParts.Stretched(canvas, "Screens");
        GUIController manager = managerNode.Add<GUIController>();

        SampleScreen backdrop = UiParts.Stretched(managerNode, "Backdrop").Add<SampleScreen>();
        backdrop.guiLayer = ScreenLayer.Main;
        backdrop.Node.Add<Image>().Color = Night;
        AddLabel(backdrop.Node, new Rect(60f, 60f, 960f, 100f), "Screens sample", 64f);

        SampleScreen bar = UiParts.Stretched(managerNode, "Bar").Add<SampleScreen>();
        bar.guiLayer = ScreenLayer.Top;
        AddPanel(bar.Node, new Rect(0f, 1720f, 1080f, 200f), Slate);
        AddLabel(bar.Node, new Rect(60f, 1770f, 960f, 100f), "Top layer bar", 52f);

        manager.currentScreens = [bar, backdrop];
        manager.screenPrefabs = [ScreenMessageExit.Template()];

        Node toastNode = UiParts.CentredBox(canvas, "Toast", Toast);
        CustomToast toast = toastNode.Add<CustomToast>();
        toast.canvasGroup = toastNode.Add<CanvasGroup>();
        toastNode.Add<Image>().Color = Teal;
        toast.text = AddLabel(toastNode, new Rect(0f, 0f, Toast.Width, Toast.Height), "No video available", 44f, TextAlignment.MiddleCenter);

        runtime.Tweens.Sequence()
            .AppendInterval(ToastAt)
            .AppendCallback(() => toast.Show("No video available"))
            .AppendInterval(PopupAt - ToastAt)
            .AppendCallback(manager.ShowScreen<ScreenMessageExit>);
    }

    private static Node AddPanel(Node parent, Rect rect, Color colour)
    {
        Node node = UiParts.CentredBox(parent, "Panel", rect);
        node.Add<Image>().Color = colour;
        return node;
    }

    private static Label AddLabel(Node parent, Rect rect, string text, float size, TextAlignment alignment = TextAlignment.MiddleLeft)
    {
        Label label = UiParts.CentredBox(parent, "Label", rect).Add<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Bold = true;
        label.Color = Ink;
        label.Alignment = alignment;
        label.RaycastTarget = false;
        return label;
    }
}
