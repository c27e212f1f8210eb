/*
 * Lays out the settings popup in code and fills the widget properties that the rest of the class
 * binds and updates. Awake calls Build before anything else, because the later steps use those
 * widgets. Labels with a fixed key are gathered in one list as they are made, and the list goes to
 * a GUILocalizationTool at the end; labels whose text depends on state are left to the class
 * itself.
 */
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>
/// The settings' widgets: a card over a shade with the sound and music switches, the six language buttons, the
/// page, rate-us and sign-in buttons and, under them, the run's menu button; the leaving line sits below the card.
/// </summary>
public sealed partial class ScreenSetting
{
    /// <summary>
    /// The places inside the card count from its own corner: two columns of 420 start at 40 and
    /// 500, so the right one ends at 920 and leaves a margin of 40 in the 960 width.
    /// </summary>
    public static readonly Rect CardRect = new(60f, 280f, 960f, 1340f);

    public const float CloseSize = 96f;

    private const float Column = 460f;
    private const float ButtonWidth = 420f;
    private const float MarkWidth = 130f;

    public static Template Template() => new(nameof(ScreenSetting), node => node.Add<ScreenSetting>());

    private void Build()
    {
        SetUpPopup(40);
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        openScreenAudioClip = SoundClips.Get(SynthSound.Upgrade);
        List<Localization.LocalizedText> texts = [];

        // This line hangs on the popup's node, not on the card, at y 280 + 1340 + 40 = 1660. Awake
        // hides it, and ReturnToMenu hands it to RunLeave.
        exitLoadTransform = Text(Node, "Leaving", 0f, CardRect.Y + CardRect.Height + 40f, 1080f, 80f, BodySize, bold: true).Localize(texts, "Hud_Leaving").Node;

        Node card = PopupCard(Node, "Panel", CardRect, Slate);
        panelScreenTransform = card;
        // The title's width leaves out the close button: 960 - 80 - 96 = 784, so it ends at 824.
        Text(card, "Title", 40f, 24f, CardRect.Width - 80f - CloseSize, 100f, TitleSize, TextAlignment.MiddleLeft, bold: true, colour: Amber).Localize(texts, "Settings_Title");
        settingCloseButton = CloseCross(card, CardRect.Width, CloseSize);

        (settingSoundButton, settingSoundOn, settingSoundOff) = Switch(card, "SoundButton", 40f, "Settings_Sound", texts);
        (settingMusicButton, settingMusicOn, settingMusicOff) = Switch(card, "MusicButton", 40f + Column, "Settings_Music", texts);

        Text(card, "Languages", 40f, 310f, CardRect.Width - 80f, 80f, BodySize, TextAlignment.MiddleLeft, bold: true, colour: Dim).Localize(texts, "Settings_Language");
        (englishButton, engSelectImage) = LanguageButton(card, "English", 0, 0);
        (russianButton, rusSelectImage) = LanguageButton(card, "Русский", 1, 0);
        (germanButton, gerSelectImage) = LanguageButton(card, "Deutsch", 0, 1);
        (spanishButton, speSelectImage) = LanguageButton(card, "Español", 1, 1);
        (portugueseButton, porSelectImage) = LanguageButton(card, "Português", 0, 2);
        (frenchButton, freSelectImage) = LanguageButton(card, "Français", 1, 2);

        privatePolicyButton = RaisedButton(card, "PrivacyButton", new Rect(40f, 820f, ButtonWidth, 120f), Card, 42f);
        // This caption and the sign-in one stay out of the list: the class writes them itself in
        // OnLanguageChange, and the sign-in text also depends on whether the player is signed in.
        textButtonPrivacy = privatePolicyButton.CaptionText();
        moreGameButton = RaisedButton(card, "MoreGamesButton", new Rect(40f + Column, 820f, ButtonWidth, 120f), Card, 42f);
        moreGameButton.CaptionText().Localize(texts, "Settings_MoreGames");
        rateUsButton = RaisedButton(card, "RateUsButton", new Rect(40f, 970f, ButtonWidth, 120f), Violet, 42f);
        rateUsButton.CaptionText().Localize(texts, "Settings_RateUs");
        singInServiceButton = RaisedButton(card, "SignInButton", new Rect(40f + Column, 970f, ButtonWidth, 120f), Teal, 42f);
        titleButtonConnect = singInServiceButton.CaptionText();

        // The menu button has a panel of its own so that ShowMenuPanel can hide the whole row
        // outside a run. The button is centred in it: 190 + 580 + 190 = 960.
        menuPanelTransform = Box(card, "MenuPanel", 0f, 1140f, CardRect.Width, 160f);
        menuButton = RaisedButton(menuPanelTransform, "MenuButton", new Rect(190f, 10f, 580f, 130f), Coral);
        menuButton.CaptionText().Localize(texts, "Hud_ToMenu");

        // The list is handed over last, when every Localize call above has added its label.
        Node.Add<GUILocalizationTool>().LocalizedTexts = texts;
    }

    // A switch's name on the left of its face and its state on the right: the on mark and the off mark, one shown.
    private static (Button Button, Image On, Image Off) Switch(Node card, string name, float x, string key, List<Localization.LocalizedText> texts)
    {
        const float Height = 130f;
        Button button = Button(card, name, x, 150f, ButtonWidth, Height, Card);
        // The name is 420 - 130 - 50 = 240 wide and starts at 30, so it ends at 270, just where
        // the mark begins.
        Text(button.Node, "Name", 30f, 0f, ButtonWidth - MarkWidth - 50f, Height, BodySize, TextAlignment.MiddleLeft, bold: true).Localize(texts, key);
        Image on = Mark(button.Node, "On", Live, "Settings_On", texts);
        Image off = Mark(button.Node, "Off", Danger, "Settings_Off", texts);
        return (button, on, off);
    }

    private static Image Mark(Node button, string name, Color colour, string key, List<Localization.LocalizedText> texts)
    {
        // Both marks take the same place, x 420 - 130 - 20 = 270, so ShowMarks must keep one of
        // them hidden.
        Image mark = Panel(button, name, ButtonWidth - MarkWidth - 20f, 30f, MarkWidth, 70f, colour);
        // The mark lies on the button's face and must not catch the press meant for the button.
        mark.RaycastTarget = false;
        Text(mark.Node, "Text", 0f, 0f, MarkWidth, 70f, 38f, bold: true, colour: Night).Localize(texts, key);
        return mark;
    }

    // A language is named in itself, so a player lost in a foreign one still finds their own; its mark edges the face.
    private static (Button Button, Image Selected) LanguageButton(Node card, string name, int column, int row)
    {
        const float Height = 110f;
        // Rows are 130 apart and 110 high, which leaves a gap of 20. Column 0, row 2 lands at x
        // 40, y 660 and ends at 770, above the page buttons at 820.
        Button button = Button(card, name, 40f + (column * Column), 400f + (row * 130f), ButtonWidth, Height, Card);
        Image selected = Panel(button.Node, "Selected", 0f, 0f, ButtonWidth, Height, Gold);
        selected.RaycastTarget = false;
        // The inner face is inset by 8 on each side, so only a gold rim of 8 shows. It is a child
        // of the mark and is therefore hidden together with it.
        Panel(selected.Node, "Face", 8f, 8f, ButtonWidth - 16f, Height - 16f, Strip).RaycastTarget = false;
        Text(button.Node, "Name", 0f, 0f, ButtonWidth, Height, BodySize, bold: true).Text = name;
        return (button, selected);
    }
}
