using Helpers;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The timed offer that stands in for the ticker's text: money or crystals for a rewarded video, counted down on
/// a text and a slider. The deadline, the close button and a watched video each close it, and it closes once.
/// </summary>
public sealed partial class RewardPanelNews : Behaviour
{
    private const float FadeSeconds = 0.1f;

    public long reward;
    public bool isHard;
    public TimeSpan timer;
    public float time;
    public DateTime needDateTime;
    public AudioClip? clickSound;

    private bool isActivate;
    private Action? closeAction;
    private RewardController? rewardController;
    private IRewardedVideo? video;

    // Counts the offers, so a video that ends after its offer has gone pays without closing a later one.
    private int offer;

    /// <summary>An offer counts down.</summary>
    public bool IsActivate => isActivate;

    /// <summary>Hands in the reward payer and the rewarded video; the composition root calls it once.</summary>
    public void Connect(RewardController rewards, IRewardedVideo rewardedVideo)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        ArgumentNullException.ThrowIfNull(rewardedVideo);
        rewardController = rewards;
        video = rewardedVideo;
    }

    /// <summary>Opens an offer of <paramref name="rewardMoney"/> for <paramref name="time"/> seconds and hides the ticker's text meanwhile.</summary>
    public void Init(PanelNewsMessage panelNewsMessage, bool isHard, long rewardMoney, float time, Action? close)
    {
        ArgumentNullException.ThrowIfNull(panelNewsMessage);
        Runtime.Log.Info("Init RewardPanelNews");
        reward = rewardMoney;
        this.time = time;
        this.isHard = isHard;
        moneyRow.SetActive(false);
        hardMoneyRow.SetActive(false);
        (isHard ? hardMoneyText : moneyText).Text = $"+{rewardMoney}";
        (isHard ? hardMoneyRow : moneyRow).SetActive(true);
        needDateTime = Runtime.Clock.Now.AddSeconds(time);
        offer++;
        isActivate = true;
        closeAction = close;
        canvasGroup.Node.Runtime.Tweens.Kill(canvasGroup);
        canvasGroup.Alpha = 0f;
        canvasGroup.BlocksRaycasts = true;
        canvasGroup.Fade(1f, FadeSeconds);
        Refresh();
        panelNewsMessage.Display(false);
    }

    /// <summary>The get button: a rewarded video that pays the offer and closes it; without a video only the error toast.</summary>
    public void GetReward()
    {
        IRewardedVideo player = Wiring.Required(video, nameof(RewardPanelNews));
        RewardController payer = Wiring.Required(rewardController, nameof(RewardPanelNews));
        if (!player.IncentivizedAvailable())
        {
            // The wrapper toasts its error; the offer keeps counting down.
            player.ShowRewardedVideo(static () => { });
            return;
        }

        GameAnalytics.StartWatchAdsNewsReward();
        int shown = offer;
        RewardTypeEnum kind = isHard ? RewardTypeEnum.HardMoney : RewardTypeEnum.Money;
        long amount = reward;
        bool paid = false;
        player.ShowRewardedVideo(() =>
        {
            if (paid)
            {
                return;
            }

            paid = true;
            payer.GetReward(new RewardInfo(kind, unchecked((int)amount), ItemsEnum.None));
            if (shown == offer)
            {
                ClosePanel();
            }

            GameAnalytics.WatchAdsReward(kind, DataManager.Instance.GetCurrentData.VardeluneData.lastDayId);
        });
    }

    /// <summary>The close button; also the end of a paid offer. A panel already closing stays as it is.</summary>
    public void ClosePanel()
    {
        if (!isActivate)
        {
            return;
        }

        SoundManager.PlaySound(clickSound);
        FadeOut();
    }

    protected override void Awake()
    {
        Build();
        closeButton.OnClick.RemoveAllListeners();
        closeButton.OnClick.AddListener(ClosePanel);
        getButton.OnClick.RemoveAllListeners();
        getButton.OnClick.AddListener(GetReward);
        canvasGroup.Alpha = 0f;
        canvasGroup.BlocksRaycasts = false;
    }

    protected override void Update()
    {
        if (!isActivate)
        {
            return;
        }

        Refresh();
        if (timer < TimeSpan.Zero)
        {
            FadeOut();
        }
    }

    private void Refresh()
    {
        timer = needDateTime - Runtime.Clock.Now;
        float left = (float)timer.TotalSeconds;
        timerText.Text = StringParser.GetTimeString(MathF.Max(left, 0f));
        timerSlider.Value = time > 0f ? Math.Clamp(left / time, 0f, 1f) : 0f;
    }

    private void FadeOut()
    {
        isActivate = false;
        Action? close = closeAction;
        closeAction = null;
        canvasGroup.Node.Runtime.Tweens.Kill(canvasGroup);
        canvasGroup.Alpha = 1f;
        canvasGroup.Fade(0f, FadeSeconds).OnComplete(() =>
        {
            canvasGroup.BlocksRaycasts = false;
            close?.Invoke();
        });
    }
}
