/*
 * Lays out one achievement row and holds the references that the other half of the class writes
 * to. Template adds the component to a new node and calls Build at once, and Build ends with
 * BuildReward for the right-hand column. Init and UpdateInformation use these widgets without
 * checking them, so a row has to come from Template before it is bound to an achievement. Texts,
 * the icon's sprite and the choice of visible panels are left to those methods.
 */
using System.Numerics;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace orvanta;

/// <summary>The row's widgets: the icon at the left, title, text and progress in the middle, the reward at the right.</summary>
public sealed partial class AchievementButton
{
    public const float Width = 1000f;
    public const float Height = 210f;
    /// <summary>
    /// Left edge of the reward column. With RewardWidth it ends at 984, which leaves 16 free in the
    /// row; the middle column takes its width from it too.
    /// </summary>
    public const float RewardLeft = 724f;
    public const float RewardWidth = 260f;

    public static readonly Color TopDefaultColor = Strip;
    public static readonly Color MainDefaultColor = Card;
    /// <summary>
    /// UpdateInformation uses this pair for an earned achievement, and keeps it after the reward
    /// was taken.
    /// </summary>
    public static readonly Color TopGetRewardColor = Color.FromBytes(120, 88, 20);
    public static readonly Color MainGetRewardColor = Color.FromBytes(62, 54, 34);

    /// <summary>Builds the row as it is made, since it is made under a list that may be hidden.</summary>
    public static Template Template { get; } = new(nameof(AchievementButton), node => node.Add<AchievementButton>().Build());

    /// <summary>
    /// Null until Build has run, as are the other widgets declared with null! here.
    /// </summary>
    public Image iconImage { get; private set; } = null!;
    public Image topBackImage { get; private set; } = null!;
    public Image mainBackImage { get; private set; } = null!;
    public Image mainIconBackImage { get; private set; } = null!;
    public Label titleText { get; private set; } = null!;
    public Label descrText { get; private set; } = null!;
    public Label progressText { get; private set; } = null!;
    public Label rewardText { get; private set; } = null!;
    public Slider progressBarImage { get; private set; } = null!;
    public Button getRewardButton { get; private set; } = null!;

    /// <summary>Shown while the achievement is earned; holds the reward button.</summary>
    public Node earnedPanel { get; private set; } = null!;

    /// <summary>
    /// Takes the same place as earnedPanel; UpdateInformation sets the two to opposite states, so
    /// one of them shows at a time.
    /// </summary>
    public Node notEarnedPanel { get; private set; } = null!;

    /// <summary>The reward on offer.</summary>
    public Node? rewardPanel { get; private set; }

    /// <summary>Shown once the reward was taken.</summary>
    public Node receivedPanel { get; private set; } = null!;

    private void Build()
    {
        buttonClickAudioClip = SoundClips.Get(SynthSound.Click);
        // Sets only the size; the row's position is left to the list it is placed in.
        RectNode.Of(Node).SizeDelta = new Vector2(Width, Height);
        // Sits on the row's own node rather than on a child, so it covers the whole row behind the
        // other widgets.
        mainBackImage = Node.Add<Image>();
        mainBackImage.Color = Card;
        topBackImage = Panel(Node, "Top", 0f, 0f, Width, 58f, Strip);
        // The middle column starts at 188, 16 past the icon's frame (16 + 156), and is 724 - 200 =
        // 524 wide, so it ends at 712, 12 short of the reward column.
        titleText = Text(topBackImage.Node, "Title", 188f, 0f, RewardLeft - 200f, 58f, 38f, TextAlignment.MiddleLeft, bold: true);

        mainIconBackImage = Panel(Node, "Icon back", 16f, 16f, 156f, 156f, Card);
        iconImage = Panel(mainIconBackImage.Node, "Icon", 14f, 14f, 128f, 128f, Color.White);
        iconImage.RaycastTarget = false;

        descrText = Text(Node, "Description", 188f, 64f, RewardLeft - 200f, 74f, 32f, TextAlignment.MiddleLeft, colour: Dim, wrap: true);
        progressBarImage = Bar(Node, "Progress", 188f, 146f, RewardLeft - 200f, 46f, Night, Teal);
        // A child of the bar with the bar's full size, so the count stands centred over the fill.
        progressText = Text(progressBarImage.Node, "Count", 0f, 0f, RewardLeft - 200f, 46f, 32f, bold: true);

        BuildReward();
    }

    private void BuildReward()
    {
        // The column has two rows: the reward from 66 to 122, and below it the button or the lock
        // from 128 to 196.
        Node reward = Box(Node, "Reward", RewardLeft, 66f, RewardWidth, 56f);
        rewardPanel = reward;
        Icon(reward, Icons.Crystal, 40f, 2f, 52f);
        rewardText = Text(reward, "Crystals", 100f, 0f, RewardWidth - 100f, 56f, BodySize, TextAlignment.MiddleLeft, bold: true, colour: Crystal);

        earnedPanel = Box(Node, "Earned", RewardLeft, 128f, RewardWidth, 68f);
        getRewardButton = Button(earnedPanel, "Take", 0f, 0f, RewardWidth, 68f, Teal);
        Caption(getRewardButton.Node, "Achievement_Take", 0f, 0f, RewardWidth, 68f, 38f);

        notEarnedPanel = Box(Node, "Not earned", RewardLeft, 128f, RewardWidth, 68f);
        Panel(notEarnedPanel, "Locked", 0f, 0f, RewardWidth, 68f, Slate);
        Icon(notEarnedPanel, Icons.Lock, (RewardWidth - 52f) / 2f, 8f, 52f);

        // Covers both rows, 66 to 196. UpdateInformation hides the reward and the take button
        // whenever it shows this panel, otherwise they would overlap.
        receivedPanel = Box(Node, "Received", RewardLeft, 66f, RewardWidth, 130f);
        Caption(receivedPanel, "Achievement_Received", 0f, 0f, RewardWidth, 130f, 40f, colour: Live);
    }
}
