/*
 * Builds the quit question: a shade, a card over it, the question and two answer buttons. The
 * question and both captions come from fixed text keys and share one list, which goes to the
 * localization component at the end. Build sets the layer and both effects itself.
 */
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The quit question's widgets: a card that grows in over a shade, with the question and its two answers.</summary>
public sealed partial class ScreenMessageExit
{
    public static readonly Rect Card = new(140f, 740f, 800f, 440f);

    public static Template Template() => new(nameof(ScreenMessageExit), node => node.Add<ScreenMessageExit>());

    private void Build()
    {
        guiLayer = ScreenLayer.Message;
        appearEffect = EffectType.Scale;
        fadeEffect = EffectType.Scale;
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        openScreenAudioClip = SoundClips.Get(SynthSound.Upgrade);
        Fill(Node, Shade);
        List<Localization.LocalizedText> texts = [];

        Node card = PopupCard(Node, "Panel", Card, Slate);
        panelScreenTransform = card;
        Text(card, "Question", 40f, 60f, 720f, 140f, TitleSize, bold: true, wrap: true).Localize(texts, "Menu_Quit");
        // The two answers fill the 800 card evenly: 60 to 380 and 420 to 740, with 40 between them
        // and 60 at each side.
        yesButton = RaisedButton(card, "YesButton", new Rect(60f, 260f, 320f, 130f), Coral);
        yesButton.CaptionText().Localize(texts, "Menu_Yes");
        noButton = RaisedButton(card, "NoButton", new Rect(420f, 260f, 320f, 130f), Teal);
        noButton.CaptionText().Localize(texts, "Menu_No");
        Node.Add<GUILocalizationTool>().LocalizedTexts = texts;
    }
}
