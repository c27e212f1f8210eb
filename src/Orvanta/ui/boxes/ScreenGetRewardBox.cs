using System.Globalization;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>What an opened box yielded, one row per reward. The game waits while it is open and runs again once it closes.</summary>
public sealed partial class ScreenGetRewardBox : GUIScreen, IBoxRewardView
{
    public Button closeButton { get; private set; } = null!;
    public Button closeSecondButton { get; private set; } = null!;
    public Image iconImage { get; private set; } = null!;
    public Label titleText { get; private set; } = null!;
    public Label infoOpenBoxText { get; private set; } = null!;
    public List<LootBoxRewardUI> rewards { get; private set; } = [];

    public string keyTitleBox = "reward_box_title";
    public string keyOpenDescrBox = "reward_box_descr";
    public AudioClip? buttonClickAudioClip;
    public AudioClip? openScreenAudioClip;

    private int counterReward;

    /// <summary>The game root's advert pacing, run as the popup closes; none outside the game scene.</summary>
    public Action? Ads { get; set; }

    /// <summary>The rows filled so far.</summary>
    public int CounterReward => counterReward;

    public void Init(Sprite? icon, string title)
    {
        iconImage.Sprite = icon;
        DTextSource texts = DLocalizationManager.Instance;
        titleText.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", title, texts.GetLocalText(keyTitleBox));
        infoOpenBoxText.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", title, texts.GetLocalText(keyOpenDescrBox));
        foreach (LootBoxRewardUI row in rewards)
        {
            row.Node.SetActive(false);
        }

        counterReward = 0;
    }

    /// <summary>Fills the next row; rewards beyond the rows are granted but not shown.</summary>
    public void AddReward(Sprite? icon, string topTitle, string bottomTitle)
    {
        if (counterReward >= rewards.Count)
        {
            Runtime.Log.Warning($"The box reward popup has {rewards.Count} rows; reward {counterReward + 1} is not shown.");
            return;
        }

        LootBoxRewardUI row = rewards[counterReward++];
        row.Init(icon, topTitle, bottomTitle);
        row.Node.SetActive(true);
    }

    public void ShowRewards() => GUIController.Instance.ShowScreen(this);

    public override void OnShow()
    {
        base.OnShow();
        if (IsShowed)
        {
            GameManager.Instance.SetStateGame(StateGameEnum.Pause);
        }
    }

    public override void OnHide()
    {
        base.OnHide();
        GameManager.Instance.SetStateGame(StateGameEnum.Game);
    }

    public override void EndEffect()
    {
        base.EndEffect();
        SoundManager.PlayIfSet(openScreenAudioClip);
    }

    public override void BackButton() => Close();

    protected override void Awake()
    {
        Build();
        closeButton.OnClick.RemoveAllListeners();
        closeButton.OnClick.AddListener(Close);
        closeSecondButton.OnClick.RemoveAllListeners();
        closeSecondButton.OnClick.AddListener(Close);
    }

    // The game runs again before the advert check, so a rate-us window pauses it rather than opening over a running game.
    private void Close()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        GUIController.Instance.HideScreen(this);
        Ads?.Invoke();
    }
}
