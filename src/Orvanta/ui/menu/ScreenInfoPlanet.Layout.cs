/*
 * Builds the popup's card in code and stores its widgets in the properties that Init and the
 * button handlers read, so Build has to run before either. Captions with a fixed key go into one
 * list, handed to GUILocalizationTool at the end. The title, description and population labels
 * stay out of that list, because their text depends on the planet and Init fills them.
 */
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The unlocked-planet popup's widgets: a shade over the menu and a card that grows in with the planet's texts.</summary>
public sealed partial class ScreenInfoPlanet
{
    /// <summary>
    /// In canvas units; the widgets are placed from the card's corner, so a label at 40 with width
    /// 760 leaves 40 free of the 840.
    /// </summary>
    public static readonly Rect Card = new(120f, 560f, 840f, 760f);

    public static Template Template() => new(nameof(ScreenInfoPlanet), node => node.Add<ScreenInfoPlanet>());

    private void Build()
    {
        SetUpPopup(0);
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        openScreenAudioClip = SoundClips.Get(SynthSound.Upgrade);
        List<Localization.LocalizedText> texts = [];

        Node card = PopupCard(Node, "Panel", Card, Slate);
        panelScreenTransform = card;
        Text(card, "Header", 40f, 30f, 760f, 60f, 40f, bold: true, colour: Dim).Localize(texts, "Menu_NewPlanet");
        titleText = Text(card, "Title", 40f, 100f, 760f, 120f, 96f, bold: true, colour: Amber);
        descriptionText = Text(card, "Description", 40f, 230f, 760f, 160f, 42f, wrap: true);
        populationText = Text(card, "PopulationTitle", 40f, 400f, 760f, 56f, 40f, colour: Dim);
        countPopulationText = Text(card, "Population", 40f, 456f, 760f, 70f, 58f, bold: true);

        selectButton = RaisedButton(card, "SelectButton", new Rect(60f, 560f, 440f, 140f), Teal);
        selectButton.CaptionText().Localize(texts, "Menu_Play");
        closeButton = RaisedButton(card, "CloseButton", new Rect(530f, 560f, 250f, 140f), Night, 46f);
        closeButton.CaptionText().Localize(texts, "Menu_Close");
        Node.Add<GUILocalizationTool>().LocalizedTexts = texts;
    }
}
