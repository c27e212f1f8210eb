using System.Numerics;
using Helpers;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The fortune wheel: its sectors round a disc, a spin paid with a free spin or a video, a new set of sectors for a
/// video, and the two countdowns. A clip starts the spin; the code then turns the disc, slowing, until the landing
/// sector enters the stop window under the pointer, holds it lit, and hands its reward to the prize popup.
/// </summary>
public sealed partial class ScreenFortuneWheel : GUIScreen, ILuckyWheelListener
{
    public const float StartSpeed = 200f;
    public const float LeastSpeed = 20f;
    public const float HoldSeconds = 1.2f;
    public const float SpinSoundSeconds = 3.1f;

    private readonly LuckySpinViewer luckySpinViewer = new();
    private FortuneWheelController? wheel;
    private ScreenInfoBonus? bonus;
    private IShortageOffer? shortageOffer;
    private IRewardedVideo? video;
    private Routine? spinSound;
    private bool listening;
    private bool canSpin = true;
    private int idReward;
    private float speedRotate;
    private bool spinRotate;
    private bool customAnimationEnabled;
    private bool isStop;
    private float timeAccel;
    private float randomMultiplierAngleOne;
    private float randomMultiplierAngleTwo;

    public string keyNoVideo = "Ads_NoVideo";
    public AudioClip? buttonClickAudioClip;
    public AudioClip? clipSpin;

    /// <summary>The game root's advert pacing, run as the wheel closes; none outside the game scene.</summary>
    public Action? Ads { get; set; }

    public bool CanSpin => canSpin;

    /// <summary>The landing index of the current or last spin.</summary>
    public int IdReward => idReward;

    private FortuneWheelController Wheel => Wiring.Required(wheel, this);

    private ScreenInfoBonus Bonus => Wiring.Required(bonus, this);

    /// <summary>The wheel's rules, the prize popup, the spin offer, the videos and the sectors' catalogues; the composition root calls it once.</summary>
    public void Connect(FortuneWheelController wheelController, ScreenInfoBonus prize, IShortageOffer offer, IRewardedVideo rewardedVideo, ItemsController items, BoxController boxes, RewardController rewards)
    {
        ArgumentNullException.ThrowIfNull(wheelController);
        ArgumentNullException.ThrowIfNull(prize);
        ArgumentNullException.ThrowIfNull(offer);
        ArgumentNullException.ThrowIfNull(rewardedVideo);
        ArgumentNullException.ThrowIfNull(items);
        ArgumentNullException.ThrowIfNull(boxes);
        ArgumentNullException.ThrowIfNull(rewards);
        wheel = wheelController;
        bonus = prize;
        shortageOffer = offer;
        video = rewardedVideo;
        foreach (SectorWheel sector in sectors)
        {
            sector.Connect(items, boxes, rewards);
        }
    }

    /// <summary>Whether the landing sector at <paramref name="angle"/> degrees lies in the stop window those two narrowings leave.</summary>
    public static bool InStopWindow(float angle, float one, float two) =>
        (angle > 337f && angle < 360f - one) || (angle > 0f && angle < 22f - two);

    /// <summary>The z angle of a node on screen, in degrees from 0 up to 360.</summary>
    public static float EulerZ(Quaternion rotation)
    {
        float radians = MathF.Atan2(2f * ((rotation.W * rotation.Z) + (rotation.X * rotation.Y)), 1f - (2f * ((rotation.Y * rotation.Y) + (rotation.Z * rotation.Z))));
        float degrees = radians * 180f / MathF.PI;
        return degrees < 0f ? degrees + 360f : degrees;
    }

    public override void OnShow()
    {
        base.OnShow();
        if (!IsShowed)
        {
            return;
        }

        if (!listening)
        {
            Wheel.AddLuckyListener(this);
            listening = true;
        }

        wheelEvent.RemoveListener(WheelEnd);
        wheelEvent.AddListener(WheelEnd);
        SetUp();
        Wheel.UpdateTimerLucky();
    }

    // A spin still paid for is finished at once, so closing mid-spin loses neither the spin nor the wheel.
    public override void OnHide()
    {
        base.OnHide();
        wheelEvent.RemoveListener(WheelEnd);
        if (!canSpin)
        {
            FinishAtOnce();
        }

        wheelTr.LocalRotation = Quaternion.Identity;
        customAnimationEnabled = false;
    }

    public override void BackButton() => ClosePopup();

    /// <summary>Spins for one free spin, or offers spins when none is held.</summary>
    public void StartWheel()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        if (!canSpin)
        {
            return;
        }

        if (Wheel.SpendLuckySpin(1))
        {
            Paid();
            return;
        }

        Wiring.Required(shortageOffer, this).Offer(Math.Abs(DataManager.Instance.LuckySpin - 1), RewardTypeEnum.FreeSpins);
    }

    /// <summary>Spins for a watched video.</summary>
    public void StartWheelAds()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        if (!canSpin || !VideoReady())
        {
            return;
        }

        GameAnalytics.StartWatchAdsFortuneWheel();
        Wiring.Required(video, this).ShowRewardedVideo(() =>
        {
            if (!canSpin)
            {
                return;
            }

            Paid();
            GameAnalytics.WatchAdsReward(RewardTypeEnum.FreeSpins, DataManager.Instance.GetCurrentData.VardeluneData.lastDayId);
        });
    }

    /// <summary>A new set of sectors for a watched video.</summary>
    public void UpdateAdsReward()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        if (!VideoReady())
        {
            return;
        }

        GameAnalytics.StartWatchAdsFortuneWheel();
        Wiring.Required(video, this).ShowRewardedVideo(() =>
        {
            UpdateReward();
            GameAnalytics.WatchAdsReward(RewardTypeEnum.None, DataManager.Instance.GetCurrentData.VardeluneData.lastDayId);
        });
    }

    // The game runs again before the advert check, so a rate-us window pauses it rather than opening over a running game.
    public void ClosePopup()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        GUIController.Instance.HideScreen(this);
        GameManager.Instance.SetStateGame(StateGameEnum.Game);
        Ads?.Invoke();
    }

    /// <summary>New sectors now, for a new period.</summary>
    public void UpdateReward()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        Wheel.InitTimerNewReward();
        FillSectors();
    }

    /// <summary>The prize popup's continuation: the wheel stands ready again.</summary>
    public void ResetWheel()
    {
        wheelTr.LocalRotation = Quaternion.Identity;
        customAnimationEnabled = false;
        SetUp();
        if (panelScreenTransform is { } panel)
        {
            panel.SetActive(false);
            panel.SetActive(true);
        }
    }

    /// <summary>Shows saved sector i on view i; a view past the saved list shows nothing.</summary>
    public void FillSectors()
    {
        List<LuckyWheelData> saved = DataManager.Instance.GetCurrentData.PlayerData.LuckyWheelData;
        for (int i = 0; i < sectors.Length; i++)
        {
            sectors[i].Init(i < saved.Count ? saved[i] : new LuckyWheelData());
        }
    }

    /// <summary>Starts a spin: the landing index is drawn now, the start clip plays, the spin sound follows.</summary>
    public void SpinWheel()
    {
        spinSound?.Stop();
        spinSound = Run(FortuneWheelSound());
        speedRotate = StartSpeed;
        timeAccel = 1f;
        IRandom random = Runtime.Random;
        randomMultiplierAngleOne = random.Range(0, 19);
        randomMultiplierAngleTwo = random.Range(10, 39);
        idReward = Wheel.GenerateIdReward();
        spinRotate = true;
        wheelAnimator.Enabled = true;
        wheelAnimator.Play(SpinClip);
        customAnimationEnabled = false;
    }

    /// <summary>One frame of the code-driven turning, the stop test and the hold.</summary>
    public void UpdSpin()
    {
        float dt = Runtime.Time.DeltaTime;
        if (spinRotate && customAnimationEnabled)
        {
            wheelTr.LocalRotation = Quaternion.Concatenate(wheelTr.LocalRotation, Turn(-(speedRotate * dt)));
            speedRotate = MathF.Max(speedRotate + ((LeastSpeed - speedRotate) * MathF.Min(dt, 1f)), LeastSpeed);
            if (InStopWindow(EulerZ(Landing().Node.Rotation), randomMultiplierAngleOne, randomMultiplierAngleTwo))
            {
                spinRotate = false;
                isStop = true;
                timeAccel = HoldSeconds;
                Landing().ActivateSector();
            }
        }

        if (isStop)
        {
            timeAccel -= dt;
            if (timeAccel < 0f)
            {
                isStop = false;
                StopSpin();
            }
        }
    }

    /// <summary>Hands the landing sector's reward to the prize popup, which grants it as it closes.</summary>
    public void StopSpin()
    {
        LuckyWheelData sector = Landing().Data;
        Runtime.Log.Info($"ID SECTOR= {idReward}");
        RewardInfo reward = Wheel.BuildReward(sector);
        ScreenInfoBonus prize = Bonus;
        prize.Init(reward, ResetWheel);
        canSpin = true;
        wheelAnimator.Enabled = false;
        GUIController.Instance.ShowScreen(prize);
        GameAnalytics.SpinReward(sector.rewardType, sector.valueReward, DataManager.Instance.LuckySpin);
    }

    /// <summary>The start clip has ended: the code turns the disc from here.</summary>
    public void WheelEnd()
    {
        customAnimationEnabled = true;
        wheelAnimator.Enabled = false;
    }

    public void OnDateChange(float timerTotalSeconds) => timerUpdateText.Text = StringParser.GetTimeString(MathF.Max(timerTotalSeconds, 0f));

    public void OnActivatePanel(bool activate, bool needAnimation)
    {
        if (needAnimation && canSpin)
        {
            UpdateReward();
        }
    }

    public void OnDateTimerLucky(float timerTotalSeconds) => timerLuckyText.Text = StringParser.GetTimeString(MathF.Max(timerTotalSeconds, 0f));

    public void OnActivateTimerLucky(bool activate) => timerTransform.SetActive(activate);

    protected override void Awake()
    {
        Build();
        luckySpinViewer.Init();
        Wire(spinButton, StartWheel);
        Wire(spinAdsButton, StartWheelAds);
        Wire(updateRewardButton, UpdateAdsReward);
        Wire(closeButton, ClosePopup);
        spinDisableButton.Node.SetActive(true);
        spinAdsButton.Node.SetActive(false);
        spinButton.Node.SetActive(false);
        canSpin = true;
    }

    protected override void Update()
    {
        luckySpinViewer.UpdateLuckySpin();
        UpdSpin();
    }

    protected override void OnDestroy()
    {
        luckySpinViewer.Release();
        if (Singleton<DeathGame>.IsAwake)
        {
            wheel?.RemoveLuckyListener(this);
        }
    }

    private static Quaternion Turn(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);

    private static void Wire(Button button, Action click)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(click);
    }

    // A landing index past the views (a wheel with more entries than views) stops on the last view.
    private SectorWheel Landing() => sectors[Math.Clamp(idReward, 0, sectors.Length - 1)];

    private bool VideoReady()
    {
        if (Wiring.Required(video, this).IncentivizedAvailable())
        {
            return true;
        }

        ToastMessage.ShowCustom(DLocalizationManager.Instance.GetLocalText(keyNoVideo));
        return false;
    }

    // A spin paid while the wheel is not on screen (a video that ends after closing) is finished at once.
    private void Paid()
    {
        SpinWheel();
        canSpin = false;
        if (!IsShowed)
        {
            FinishAtOnce();
            return;
        }

        UpdateButtons();
    }

    private void SetUp()
    {
        FortuneWheelController controller = Wheel;
        if (!controller.IsInitTimer)
        {
            controller.InitTimerNewReward();
        }
        else if (!controller.SectorsFit(sectors.Length))
        {
            controller.GenerateReward();
        }

        FillSectors();
        setRotateTransform.LocalRotation = Quaternion.Identity;
        UpdateButtons();
        GameManager.Instance.SetStateGame(StateGameEnum.Pause);
    }

    private void UpdateButtons()
    {
        spinDisableButton.Node.SetActive(!canSpin);
        spinButton.Node.SetActive(false);
        spinAdsButton.Node.SetActive(false);
        if (canSpin)
        {
            (DataManager.Instance.CheckForSpendLuckySpin(1) ? spinButton : spinAdsButton).Node.SetActive(true);
        }
    }

    private void FinishAtOnce()
    {
        spinSound?.Stop();
        spinRotate = false;
        isStop = false;
        customAnimationEnabled = false;
        wheelAnimator.Enabled = false;
        LuckyWheelData sector = Landing().Data;
        Bonus.GrantAtOnce(Wheel.BuildReward(sector));
        canSpin = true;
        GameAnalytics.SpinReward(sector.rewardType, sector.valueReward, DataManager.Instance.LuckySpin);
    }

    private IEnumerator<Wait> FortuneWheelSound()
    {
        yield return Wait.Seconds(SpinSoundSeconds);
        SoundManager.PlaySound(clipSpin, 1f);
    }
}
