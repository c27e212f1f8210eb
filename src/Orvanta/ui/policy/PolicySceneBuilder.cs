/*
 * Builds the consent scene's nodes and wires them together; showing the window and storing the
 * consent are left to PolicyManager. Both window layouts hang under one CanvasGroup, which the
 * view receives with the fade's length. The manager's Start then passes the view its orientation,
 * style, link and texts.
 */
using Localization;
using orvanta;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace PolicyPopup;

/// <summary>Builds the consent scene: its text source, the two window layouts under their fade, and the controller.</summary>
public static class PolicySceneBuilder
{
    public const string SceneName = "_PolicyPopup";

    private const float FadeSeconds = 0.4f;

    /// <summary>Where the portrait window stands on the reference canvas.</summary>
    public static readonly Rect PortraitCard = new(90f, 560f, 900f, 800f);
    /// <summary>
    /// Both cards are centred on the same point, (540, 960), so a change to one card's size needs
    /// its corner moved to match.
    /// </summary>
    private static readonly Rect LandscapeCard = new(40f, 700f, 1000f, 520f);

    /// <summary>The themes the window may take; the controller picks the dark one.</summary>
    public static List<PolicyViewStyle> Styles() =>
    [
        new PolicyViewStyle
        {
            // PolicyManager looks a style up by this value and falls back to the first in the
            // list; an empty list makes its Start throw.
            typeStyle = PolicyTypeStyleEnum.Dark,
            headerTextColor = Ink,
            mainTextColor = Dim,
            hypertextColor = Crystal,
            okTextColor = Ink,
        },
    ];

    public static void Build(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        runtime.CreateNode("Camera").Add<Camera>().Background = Night;

        // The scene comes before any manager, so it reads its texts from a table of its own.
        DTextSource texts = runtime.CreateNode("TextSource").Add<DTextSource>();
        texts.Resource = "Localization";

        Node canvas = runtime.CreateNode("Canvas");
        canvas.Add<Canvas>();
        RectNode.Of(canvas).Stretch();
        Node fade = Stretched(canvas, "Transition");
        CanvasGroup group = fade.Add<CanvasGroup>();
        // The group starts transparent, so a window made active under it stays unseen until the
        // alpha is raised.
        group.Alpha = 0f;
        PolicyView view = fade.Add<PolicyView>();
        view.transitionCanvas = group;
        view.transitionsDuration = FadeSeconds;
        view.windowPortrait = Window(fade, "WindowPortrait", PortraitCard);
        view.windowLandscape = Window(fade, "WindowLandscape", LandscapeCard);

        // The fields below must be set before the manager's Start runs, since it requires the
        // view, the text source and at least one style.
        PolicyManager manager = runtime.CreateNode("PolicyManager").Add<PolicyManager>();
        manager.textSource = texts;
        manager.view = view;
        manager.viewOrientation = PolicyViewOrientation.Portrait;
        // The same policy page the settings open.
        manager.urlLink = SettingConfigLoader.Load(runtime.Resources, runtime.Log).privacyUrl;
        manager.typeStyle = PolicyTypeStyleEnum.Dark;
        manager.styles = Styles();
    }

    private static PolicyWindow Window(Node parent, string name, Rect card)
    {
        const float Margin = 60f;
        const float ButtonHeight = 140f;
        Image face = Panel(parent, name, card, Slate);
        PolicyWindow window = face.Node.Add<PolicyWindow>();
        window.windowImage = face;
        float width = card.Width - (2f * Margin);
        window.headerText = Text(face.Node, "Header", Margin, 50f, width, 110f, TitleSize, bold: true, wrap: true);
        // What is left between header and button: 800 - 400 = 400 in portrait, 520 - 400 = 120 in
        // landscape. Either way the text ends 30 above the button, and a card must be taller than
        // 400 to leave any room.
        float sentenceHeight = card.Height - 160f - ButtonHeight - 100f;
        window.mainText = Text(face.Node, "MainText", Margin, 170f, width, sentenceHeight, BodySize, wrap: true);
        // The text must take pointer hits for taps to reach LinkOpener, which looks for the Label
        // on its own node and so has to sit here.
        window.mainText.RaycastTarget = true;
        window.mainText.Node.Add<LinkOpener>();
        window.okButton = RaisedButton(face.Node, "OkButton", new Rect((card.Width - 480f) / 2f, card.Height - ButtonHeight - 60f, 480f, ButtonHeight), Teal);
        window.okText = window.okButton.CaptionText();
        face.Node.SetActive(false);
        return window;
    }
}
