/*
 * Builds the earned-achievement popup once, from Awake, which then attaches GiveReward and Close
 * to its two buttons. Build leaves the icon, title, description, progress and reward blank;
 * SetInfo fills them for each achievement, so it can only run after Build. The display controller
 * calls SetInfo before it shows the screen, and the same widgets serve each popup in turn.
 */
using Localization;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The popup's widgets: a card over a shade with the heading, the icon, the texts, the reward and its button.</summary>
public sealed partial class ScreenNotificationAchievement
{
    public const float CardWidth = 880f;
    public const float CloseSize = 96f;

    /// <summary>
    /// Position and size of the card; the widgets inside it are placed relative to the card, so
    /// moving it moves them all.
    /// </summary>
    public static readonly Rect Card = new(100f, 420f, CardWidth, 1040f);

    public Button getRewardButton { get; private set; } = null!;
    public Button closeButton { get; private set; } = null!;
    public Image itemImage { get; private set; } = null!;
    public Label titleText { get; private set; } = null!;
    public Label descriptionText { get; private set; } = null!;
    public Label rewardText { get; private set; } = null!;
    public Label progressText { get; private set; } = null!;

    public static Template Template() => new(nameof(ScreenNotificationAchievement), node => node.Add<ScreenNotificationAchievement>());

    private void Build()
    {
        // Below the popups that take over the game, so an end card stays on top of what its win earned.
        guiLayer = ScreenLayer.Top;
        offsetZ = 20;
        appearEffect = EffectType.Scale;
        fadeEffect = EffectType.Scale;
        openPanelAudioClip = SoundClips.Get(SynthSound.Upgrade);
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        Fill(Node, Shade);

        Node card = PopupCard(Node, "Panel", Card, Slate);
        // The shade is a separate child of the screen, so it is not part of the node named here.
        panelScreenTransform = card;
        // The heading is 880 - 96 - 100 = 684 wide and ends at 724, which keeps it 40 clear of the
        // close button at 764.
        Caption(card, "Achievement_Earned", 40f, 24f, CardWidth - CloseSize - 100f, 110f, 52f, TextAlignment.MiddleLeft, colour: Gold);
        closeButton = Button(card, "Close", CardWidth - CloseSize - 20f, 20f, CloseSize, CloseSize, Night);
        Text(closeButton.Node, "Cross", 0f, 0f, CloseSize, CloseSize, 56f, bold: true).Text = "×";

        // Qualified because this class's own Card, a rectangle, hides the colour of that name from
        // the static import. Centred by halving what is left: (880 - 240) / 2 = 320.
        Image iconBack = Panel(card, "Icon back", (CardWidth - 240f) / 2f, 150f, 240f, 240f, UiParts.Card);
        itemImage = Panel(iconBack.Node, "Icon", 28f, 28f, 184f, 184f, Color.White);
        itemImage.RaycastTarget = false;

        // From here the blocks are stacked by fixed offsets: title to 490, description 500 to 620,
        // progress 630 to 700, reward from 720. Making one taller means moving those below it.
        titleText = Text(card, "Title", 40f, 410f, CardWidth - 80f, 80f, 52f, bold: true, wrap: true);
        descriptionText = Text(card, "Description", 60f, 500f, CardWidth - 120f, 120f, 40f, colour: Dim, wrap: true);
        progressText = Text(card, "Progress", 40f, 630f, CardWidth - 80f, 70f, BodySize, bold: true, colour: Live);

        Image chip = Panel(card, "Reward", (CardWidth - 300f) / 2f, 720f, 300f, 90f, Night);
        Icon(chip.Node, Icons.Crystal, 24f, 11f, 68f);
        // Starts 12 after the crystal, which ends at 24 + 68 = 92, and stops 20 short of the
        // chip's edge.
        rewardText = Text(chip.Node, "Crystals", 104f, 0f, 176f, 90f, TitleSize, TextAlignment.MiddleLeft, bold: true, colour: Crystal);

        getRewardButton = RaisedButton(card, "Take", new Rect((CardWidth - 520f) / 2f, 860f, 520f, 130f), Teal);
        // The caption is bound to a text key here, unlike the labels above, whose texts SetInfo
        // looks up for each achievement.
        getRewardButton.CaptionText().Node.Add<DLocalizeMe>().Code = "Achievement_TakeReward";
    }
}
