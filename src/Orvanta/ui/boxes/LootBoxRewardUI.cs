using Orvanta.Engine;

namespace orvanta;

/// <summary>One reward row: the main look with an icon and one title, or the other look with a title over a second line.</summary>
public sealed partial class LootBoxRewardUI : Behaviour
{
    public Node mainPanel { get; private set; } = null!;
    public Image iconImage { get; private set; } = null!;
    public Label titleText { get; private set; } = null!;
    public Node otherPanel { get; private set; } = null!;
    public Image iconOtherImage { get; private set; } = null!;
    public Label titleTopText { get; private set; } = null!;
    public Label titleOtherText { get; private set; } = null!;

    /// <summary>The main look: the icon and <paramref name="title"/>.</summary>
    public void Init(Sprite? icon, string title)
    {
        mainPanel.SetActive(true);
        iconImage.Sprite = icon;
        titleText.Text = title;
        otherPanel.SetActive(false);
    }

    /// <summary>The other look when there is a top title, else the main look with <paramref name="bottomTitle"/>.</summary>
    public void Init(Sprite? icon, string topTitle, string bottomTitle)
    {
        mainPanel.SetActive(false);
        otherPanel.SetActive(false);
        if (string.IsNullOrEmpty(topTitle))
        {
            Init(icon, bottomTitle);
            return;
        }

        otherPanel.SetActive(true);
        iconOtherImage.Sprite = icon;
        titleTopText.Text = topTitle;
        titleOtherText.Text = bottomTitle;
    }
}
