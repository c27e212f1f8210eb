using System.Globalization;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// One row of the achievements list: icon, title, description, progress and reward. Its reward button lies in the
/// earned area, so only an earned achievement whose reward is still waiting can be taken.
/// </summary>
public sealed partial class AchievementButton : Behaviour
{
    public AudioClip? buttonClickAudioClip;

    private string keyTitle = string.Empty;
    private string keyDesr = string.Empty;
    private int needValue;
    private bool isEarned;
    private bool isGetReward;
    private int reward;
    private Action<AchievementNames>? getRewardAction;
    private Func<AchievementNames, bool>? takeReward;

    public AchievementNames AchievementNames { get; private set; }

    public int CurrentValue { get; private set; }

    public bool IsEarned => isEarned;

    public bool IsGetReward => isGetReward;

    /// <summary>
    /// Binds the row to one achievement and draws it. <paramref name="payReward"/> pays the reward once, whichever
    /// screen asks first; <paramref name="extraGetRewardAction"/> runs after the reward was taken here.
    /// </summary>
    public void Init(
        AchievementNames achievement,
        string icon,
        string title,
        string descr,
        int needValue,
        int currentValue,
        bool isEarned,
        bool isGetReward,
        int reward,
        Func<AchievementNames, bool> payReward,
        Action<AchievementNames>? extraGetRewardAction)
    {
        ArgumentNullException.ThrowIfNull(payReward);
        getRewardButton.OnClick.RemoveAllListeners();
        getRewardButton.OnClick.AddListener(GetReward);
        AchievementNames = achievement;
        iconImage.Sprite = Icons.Find(icon) is { } painted ? new Sprite(painted.Name) : null;
        keyTitle = title;
        keyDesr = descr;
        this.needValue = needValue;
        this.reward = reward;
        takeReward = payReward;
        getRewardAction = extraGetRewardAction;
        UpdateLocalization();
        rewardText.Text = "+" + reward.ToString(CultureInfo.InvariantCulture);
        UpdateInformation(currentValue, isEarned, isGetReward);
    }

    public void UpdateInformation(int currentValue, bool isEarned, bool isGetReward)
    {
        CurrentValue = currentValue;
        this.isEarned = isEarned;
        this.isGetReward = isGetReward;
        progressText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Math.Min(currentValue, needValue), needValue);
        progressBarImage.Value = needValue > 0 ? (float)currentValue / needValue : 1f;

        topBackImage.Color = isEarned ? TopGetRewardColor : TopDefaultColor;
        mainBackImage.Color = isEarned ? MainGetRewardColor : MainDefaultColor;
        mainIconBackImage.Color = isEarned ? MainGetRewardColor : MainDefaultColor;
        earnedPanel.SetActive(isEarned);
        notEarnedPanel.SetActive(!isEarned);

        getRewardButton.Node.SetActive(!isGetReward);
        rewardPanel?.SetActive(!isGetReward);
        receivedPanel.SetActive(isGetReward);
    }

    public void UpdateLocalization()
    {
        DLocalizationManager texts = DLocalizationManager.Instance;
        titleText.Text = texts.GetLocalText(keyTitle);
        descrText.Text = texts.GetLocalText(keyDesr);
    }

    /// <summary>Takes the reward, which pays nothing when the earned popup took it first; the row then shows it taken.</summary>
    public void GetReward()
    {
        Wiring.Required(takeReward, this, "reward payer")(AchievementNames);
        UpdateInformation(CurrentValue, isEarned, isGetReward: true);
        getRewardAction?.Invoke(AchievementNames);
        if (buttonClickAudioClip is not null)
        {
            SoundManager.PlaySound(buttonClickAudioClip);
        }
    }
}
