using Achievements;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The achievements tab: one row per achievement with its progress and reward. It stays shown for the whole scene
/// and fades itself in and out, so it is never hidden through the screen manager.
/// </summary>
public sealed partial class ScreenAchievement : GUIScreen, IAchievementScreen, ILanguageListener
{
    private const float FadeSeconds = 0.2f;

    public string keyInfoTitle = "Achievements_InfoTitle";
    public string keyInfoDescr = "Achievements_InfoText";
    public string keyClose = "close";
    public AudioClip? buttonClickAudioClip;
    public AudioClip? openScreenAudioClip;

    private readonly List<AchievementButton> achievementButtonList = [];

    /// <summary>The message box the info button opens; none outside the game scene.</summary>
    public ScreenMessage? MessageScreen { get; set; }

    /// <summary>The rows, in their current order.</summary>
    public IReadOnlyList<AchievementButton> AchievementButtonList => achievementButtonList;

    /// <summary>Whether the list is faded in and takes taps.</summary>
    public bool IsDisplayed { get; private set; }

    /// <summary>Makes one row per achievement of the tracker's table, in its order.</summary>
    public void Init()
    {
        AchievementsController tracker = AchievementsController.Instance;
        DataManager data = DataManager.Instance;
        foreach (AchievementData row in tracker.GetAchievementsTable())
        {
            AchievementInfo info = row.Info;
            AchievementButton button = Runtime.Instantiate(AchievementButton.Template, content).Get<AchievementButton>()!;
            button.Init(info.Id, info.iconSprite, info.TitleKey, info.DescriptionKey, info.Limit, row.Value, row.Earned, data.IsGetAchievement(info.Id), info.Reward, tracker.TakeReward, SortAchievement);
            achievementButtonList.Add(button);
        }
    }

    /// <summary>Refreshes every row; a taken row moves last and an earned row whose reward waits moves first.</summary>
    public void UpdateInfo()
    {
        List<AchievementData> table = AchievementsController.Instance.GetAchievementsTable();
        DataManager data = DataManager.Instance;
        foreach (AchievementButton button in achievementButtonList.ToArray())
        {
            if (table.Find(row => row.Info.Id == button.AchievementNames) is not { } row)
            {
                continue;
            }

            bool taken = data.IsGetAchievement(button.AchievementNames);
            button.UpdateInformation(row.Value, row.Earned, taken);
            if (taken)
            {
                MoveTo(button, last: true);
            }
            else if (row.Earned)
            {
                MoveTo(button, last: false);
            }
        }
    }

    /// <summary>Moves the row of <paramref name="id"/> to the end of the list.</summary>
    public void SortAchievement(AchievementNames id)
    {
        if (achievementButtonList.Find(button => button.AchievementNames == id) is { } button)
        {
            MoveTo(button, last: true);
        }
    }

    public void Display()
    {
        IsDisplayed = true;
        listGroup.BlocksRaycasts = true;
        listGroup.Alpha = 0f;
        Runtime.Tweens.Kill(listGroup);
        listGroup.Fade(1f, FadeSeconds).OnComplete(() =>
        {
            listGroup.Alpha = 1f;
            EndEffect();
        });
    }

    public void NoDisplay(bool isForce)
    {
        IsDisplayed = false;
        listGroup.BlocksRaycasts = false;
        Runtime.Tweens.Kill(listGroup);
        if (isForce)
        {
            listGroup.Alpha = 0f;
            return;
        }

        listGroup.Fade(0f, FadeSeconds).OnComplete(() => listGroup.Alpha = 0f);
    }

    /// <summary>Explains the tab in the message box, whose one button closes it.</summary>
    public void ShowInfo()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        ScreenMessage message = Wiring.Required(MessageScreen, this);
        message.ShowInfo(keyInfoTitle, keyInfoDescr, keyClose);
    }

    public void OnLanguageChange(TypeLanguageEnum newLanguage)
    {
        foreach (AchievementButton button in achievementButtonList)
        {
            button.UpdateLocalization();
        }
    }

    public override void EndEffect()
    {
        base.EndEffect();
        SoundManager.PlayIfSet(openScreenAudioClip);
    }

    // The list's own fade shows and hides it; the back key leaves the tab to the quit question as other tabs do.
    protected override void Awake()
    {
        Build();
        listGroup.Alpha = 0f;
        listGroup.BlocksRaycasts = false;
        infoButton.OnClick.RemoveAllListeners();
        infoButton.OnClick.AddListener(ShowInfo);
        Init();
        DataManager.Instance.AddLanguageListener(this);
    }

    protected override void OnDestroy()
    {
        if (DataManager.IsAwake)
        {
            DataManager.Instance.RemoveLanguageListener(this);
        }
    }

    private void MoveTo(AchievementButton button, bool last)
    {
        achievementButtonList.Remove(button);
        if (last)
        {
            achievementButtonList.Add(button);
            button.Node.SiblingIndex = content.Children.Count - 1;
        }
        else
        {
            achievementButtonList.Insert(0, button);
            button.Node.SiblingIndex = 0;
        }
    }
}
