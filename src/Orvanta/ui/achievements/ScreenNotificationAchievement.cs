using System.Globalization;
using Achievements;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The popup that announces an achievement earned during play and offers its reward at once; closed without
/// taking it, the reward waits on the list, whose tab then calls for attention.
/// </summary>
public sealed partial class ScreenNotificationAchievement : GUIScreen
{
    public AudioClip? openPanelAudioClip;
    public AudioClip? buttonClickAudioClip;

    private ScreenAchievement? list;
    private ButtonAchievement? tab;

    /// <summary>The achievement shown.</summary>
    public AchievementInfo? achievement { get; private set; }

    /// <summary>The game root's advert pacing, run as the popup closes; none outside the game scene.</summary>
    public Action? Ads { get; set; }

    /// <summary>Hands the popup the list and its tab, which calls for attention when a reward is left waiting.</summary>
    public void Connect(ScreenAchievement achievementList, ButtonAchievement achievementTab)
    {
        list = Wiring.Required(achievementList, this);
        tab = Wiring.Required(achievementTab, this);
    }

    public void SetInfo(AchievementInfo achievementInfo)
    {
        ArgumentNullException.ThrowIfNull(achievementInfo);
        achievement = achievementInfo;
        itemImage.Sprite = Icons.Find(achievementInfo.iconSprite) is { } icon ? new Sprite(icon.Name) : null;
        DLocalizationManager texts = DLocalizationManager.Instance;
        titleText.Text = texts.GetLocalText(achievementInfo.TitleKey);
        descriptionText.Text = texts.GetLocalText(achievementInfo.DescriptionKey);
        progressText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{0}", achievementInfo.Limit);
        rewardText.Text = achievementInfo.Reward.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Takes the reward, which the tracker pays only once whichever screen asks first, and closes.</summary>
    public void GiveReward()
    {
        Ads?.Invoke();
        SoundManager.PlayIfSet(buttonClickAudioClip);
        if (achievement is { } shown)
        {
            AchievementsController.Instance.TakeReward(shown.Id);
        }

        GUIController.Instance.HideScreen(this);
    }

    public void Close()
    {
        Ads?.Invoke();
        SoundManager.PlayIfSet(buttonClickAudioClip);
        GUIController.Instance.HideScreen(this);
        if (list is not { IsDisplayed: true })
        {
            Wiring.Required(tab, this).EffectAnimation();
        }
    }

    public override void BackButton() => Close();

    public override void OnShow()
    {
        base.OnShow();
        SoundManager.PlayIfSet(openPanelAudioClip);
    }

    protected override void Awake()
    {
        Build();
        getRewardButton.OnClick.RemoveAllListeners();
        getRewardButton.OnClick.AddListener(GiveReward);
        closeButton.OnClick.RemoveAllListeners();
        closeButton.OnClick.AddListener(Close);
    }
}
