/*
 * Fills a node with the planet popup and links its labels and buttons to the ScreenInfoPlanet
 * component. Fixed texts go through a key list given to the localization tool at the end, while
 * the planet's own labels are only created and assigned to fields.
 */
using Orvanta.Engine;
using static orvanta.MenuWidgets;

namespace orvanta;

/// <summary>Builds the unlocked-planet popup: a shade over the menu and a card that grows in with the planet's texts.</summary>
internal static class ScreenInfoPlanetView
{
    public static readonly Rect Card = new(120f, 560f, 840f, 760f);

    public static void Build(Node node)
    {
        RectNode.Of(node).Stretch();
        ScreenInfoPlanet screen = node.Add<ScreenInfoPlanet>();
        screen.guiLayer = ScreenLayer.Popup;
        screen.appearEffect = GUIScreen.EffectType.Scale;
        screen.fadeEffect = GUIScreen.EffectType.Scale;
        screen.buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        screen.openScreenAudioClip = SoundClips.Get(SynthSound.Upgrade);
        List<Localization.LocalizedText> texts = [];
        node.Add<Image>().Color = new Color(0f, 0f, 0f, 0.6f);

        // Panel pivots the card about its centre, so the Scale effects grow it in place.
        Node card = Panel(node, "Panel", Card, Slate);
        screen.panelScreenTransform = card;
        Text(card, "Header", new Rect(40f, 30f, 760f, 60f), 40f, colour: Muted, bold: true).Localize(texts, "Menu_NewPlanet");
        // This label and the three below get no key and no text here; a key would tie them to one
        // fixed wording.
        screen.titleText = Text(card, "Title", new Rect(40f, 100f, 760f, 120f), 96f, colour: Amber, bold: true);
        screen.descriptionText = Text(card, "Description", new Rect(40f, 230f, 760f, 160f), 42f);
        screen.populationText = Text(card, "PopulationTitle", new Rect(40f, 400f, 760f, 56f), 40f, colour: Muted);
        screen.countPopulationText = Text(card, "Population", new Rect(40f, 456f, 760f, 70f), 58f, bold: true);

        screen.selectButton = Button(card, "SelectButton", new Rect(60f, 560f, 440f, 140f), Teal);
        // Caption finds the first label under the button, so a label added ahead of the caption
        // would be localized instead.
        screen.selectButton.Caption().Localize(texts, "Menu_Play");
        screen.closeButton = Button(card, "CloseButton", new Rect(530f, 560f, 250f, 140f), Night, 46f);
        screen.closeButton.Caption().Localize(texts, "Menu_Close");
        node.Add<GUILocalizationTool>().LocalizedTexts = texts;
    }
}
