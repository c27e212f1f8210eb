/*
 * Fills a node with the quit question: a dark shade, a card, the question and two buttons, with
 * the component's fields pointing at the parts it needs. Localized labels are gathered in one
 * list, which is handed to the localization tool last.
 */
using Orvanta.Engine;
using static orvanta.MenuWidgets;

namespace orvanta;

/// <summary>Builds the quit question the menu's back key opens: a card that grows in over a shade.</summary>
internal static class MenuQuitQuestionView
{
    /// <summary>
    /// Centred across a 1080-unit canvas: 140 + 800 + 140.
    /// </summary>
    public static readonly Rect Card = new(140f, 740f, 800f, 440f);

    public static void Build(Node node)
    {
        RectNode.Of(node).Stretch();
        ScreenMessageExit screen = node.Add<ScreenMessageExit>();
        screen.guiLayer = ScreenLayer.Message;
        screen.appearEffect = GUIScreen.EffectType.Scale;
        screen.fadeEffect = GUIScreen.EffectType.Scale;
        List<Localization.LocalizedText> texts = [];
        node.Add<Image>().Color = new Color(0f, 0f, 0f, 0.6f);

        Node card = Panel(node, "Panel", Card, Slate);
        screen.panelScreenTransform = card;
        Text(card, "Question", new Rect(40f, 60f, 720f, 140f), 64f, bold: true).Localize(texts, "Menu_Quit");
        screen.yesButton = Button(card, "YesButton", new Rect(60f, 260f, 320f, 130f), Coral);
        screen.yesButton.Caption().Localize(texts, "Menu_Yes");
        // The buttons share the 800-unit card evenly: 60 to 380 and 420 to 740, with a gap of 40.
        screen.noButton = Button(card, "NoButton", new Rect(420f, 260f, 320f, 130f), Teal);
        screen.noButton.Caption().Localize(texts, "Menu_No");
        node.Add<GUILocalizationTool>().LocalizedTexts = texts;
    }
}
