/*
 * Shows one waiting box and lets the player shorten the wait, pay to end it, or open the box once
 * it is due. Connect supplies the services once, then each showing starts with Init, which
 * registers the popup with the BoxController and loads the slot through NewBox. UpdateInfo keeps
 * the countdown, price and buttons current until the time has passed. The open button and a
 * successful payment both end in OpenBox, and OnHide drops the registration that Init made.
 */
using System.Globalization;
using Helpers;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// A waiting box told in full: its rewards, its countdown, and opening it an hour sooner for a video or at once for
/// crystals. It follows its slot while it is open, and switches to the open button once the box is due.
/// </summary>
public sealed partial class ScreenInfoBox : GUIScreen, IBox
{
    /// <summary>A video brings the box this many seconds closer.</summary>
    public const int VideoSeconds = 3_600;

    /// <summary>Opening at once costs a crystal for every this many whole minutes left, at least one.</summary>
    public const int MinutesPerCrystal = 10;

    public Button closeButton { get; private set; } = null!;
    public Image iconImage { get; private set; } = null!;
    public Label titleText { get; private set; } = null!;
    public Label descriptionText { get; private set; } = null!;
    public List<LootBoxRewardUI> rewards { get; private set; } = [];
    public Node panelOpen { get; private set; } = null!;
    public Button openButton { get; private set; } = null!;
    public Node timerTransform { get; private set; } = null!;
    public Label sliderText { get; private set; } = null!;
    public Button openFreeButton { get; private set; } = null!;
    public Button openNowButton { get; private set; } = null!;
    public Label costOpenText { get; private set; } = null!;

    public Color canBuyColor = UiParts.Ink;
    public Color notBuyColor = UiParts.Danger;
    public string keyPieces = "Pieces";
    public string keyNoVideo = "Ads_NoVideo";
    public AudioClip? buttonClickAudioClip;
    public AudioClip? openScreenAudioClip;

    private BoxController? boxes;
    private RewardController? rewardController;
    private IRewardedVideo? video;
    private IShortageOffer? shortageOffer;
    /// <summary>
    /// The record last loaded by NewBox; null until a first load succeeds, which keeps UpdateInfo
    /// and the opening methods idle.
    /// </summary>
    private BoxData? boxData;
    private DateTime oldDateTime;
    private TimeSpan timer;
    /// <summary>
    /// The price last worked out, kept so that UpdateInfo rewrites the label only when the number
    /// changes.
    /// </summary>
    private int costOpen;
    private bool isNeedOpen;
    private long shownSeconds = long.MinValue;

    /// <summary>The slot shown.</summary>
    public int idBox { get; private set; }

    /// <summary>The crystals opening the box now costs.</summary>
    public int CostOpen => costOpen;

    /// <summary>The box is due and only waits to be opened.</summary>
    public bool IsNeedOpen => isNeedOpen;

    /// <summary>The game root's advert pacing, run as the popup closes; none outside the game scene.</summary>
    public Action? Ads { get; set; }

    /// <summary>
    /// Needs Connect to have run; every method that must have the controller goes through here,
    /// while OnHide uses the field and accepts null.
    /// </summary>
    private BoxController Boxes => Wiring.Required(boxes, this);

    /// <summary>The boxes, the reward records, the videos and the crystal offer; the composition root calls it once.</summary>
    public void Connect(BoxController boxController, RewardController rewards, IRewardedVideo rewardedVideo, IShortageOffer offer)
    {
        ArgumentNullException.ThrowIfNull(boxController);
        ArgumentNullException.ThrowIfNull(rewards);
        ArgumentNullException.ThrowIfNull(rewardedVideo);
        ArgumentNullException.ThrowIfNull(offer);
        boxes = boxController;
        rewardController = rewards;
        video = rewardedVideo;
        shortageOffer = offer;
    }

    /// <summary>Shows slot <paramref name="id"/> and follows it until hidden.</summary>
    public void Init(int id)
    {
        // Set before NewBox, which ignores an id other than idBox.
        idBox = id;
        Boxes.AddBoxListener(this);
        NewBox(id);
    }

    public void NewBox(int id)
    {
        // When the slot has no record or its kind has no info, nothing is touched and the earlier
        // content stays.
        if (id != idBox || DataManager.Instance.GetInfoBox(idBox) is not { } slot || Boxes.GetInfoBox(slot.typeBox) is not { } info)
        {
            return;
        }

        boxData = slot;
        openButton.Node.SetActive(false);
        panelOpen.SetActive(false);
        timerTransform.SetActive(true);
        openFreeButton.Node.SetActive(true);
        openNowButton.Node.SetActive(true);
        oldDateTime = DateValue.ToDate(slot.timeOpen);
        iconImage.Sprite = new Sprite(info.iconSprite);
        titleText.Text = Local(info.keyTitle);
        descriptionText.Text = Local(info.keyDescr);
        isNeedOpen = false;
        // Forces the next UpdateInfo to write the time, even if the new box has the same seconds
        // left as the last one.
        shownSeconds = long.MinValue;
        FillRewards(info);
    }

    /// <summary>
    /// Returns false on every path, so this popup never gives the one-time due report that
    /// LootBoxButton does. Once the box is due it has nothing more to update until NewBox clears
    /// isNeedOpen.
    /// </summary>
    public bool UpdateInfo()
    {
        if (isNeedOpen || boxData is null)
        {
            return false;
        }

        timer = oldDateTime - Runtime.Clock.Now;
        long seconds = (long)timer.TotalSeconds;
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            sliderText.Text = StringParser.GetTimeString((float)timer.TotalSeconds);
        }

        // Strictly below zero, so a box with exactly no time left is still waiting and becomes due
        // on a later call.
        if (timer < TimeSpan.Zero)
        {
            timerTransform.SetActive(false);
            openFreeButton.Node.SetActive(false);
            openNowButton.Node.SetActive(false);
            openButton.Node.SetActive(true);
            panelOpen.SetActive(true);
            isNeedOpen = true;
            return false;
        }

        int cost = Cost(timer);
        if (cost != costOpen || costOpenText.Text.Length == 0)
        {
            costOpen = cost;
            costOpenText.Text = cost.ToString(CultureInfo.InvariantCulture);
        }

        // Checked on every call and not just when the price changes, since the crystals held can
        // change while the price stays the same.
        costOpenText.Color = DataManager.Instance.HardMoney < costOpen ? notBuyColor : canBuyColor;
        return false;
    }

    public void Open(int id)
    {
    }

    public override void OnShow()
    {
        base.OnShow();
        if (IsShowed)
        {
            GameManager.Instance.SetStateGame(StateGameEnum.Pause);
        }
    }

    /// <summary>
    /// Leaves the game state alone, unlike OnShow: Close and the shortage path of OpenNow set it to
    /// Game themselves, and OpenBox does not set it.
    /// </summary>
    public override void OnHide()
    {
        base.OnHide();
        if (Singleton<DeathGame>.IsAwake)
        {
            boxes?.RemoveBoxListener(this);
        }
    }

    public override void EndEffect()
    {
        base.EndEffect();
        SoundManager.PlayIfSet(openScreenAudioClip);
    }

    public override void BackButton() => Close();

    protected override void Awake()
    {
        // Build creates the buttons, so it has to run before they are wired.
        Build();
        Wire(closeButton, Close);
        Wire(openButton, OpenDue);
        Wire(openFreeButton, OpenSooner);
        Wire(openNowButton, OpenNow);
    }

    /// <summary>
    /// The cast drops the part minute before the integer division: 47.5 minutes left gives 47 / 10
    /// = 4 crystals, and 9 minutes gives 0, raised to 1. Time already past is clamped to 0 and also
    /// costs 1.
    /// </summary>
    private static int Cost(TimeSpan left) => Math.Max(1, (int)Math.Clamp(left.TotalMinutes, 0d, int.MaxValue) / MinutesPerCrystal);

    private static string Local(string key) => DLocalizationManager.Instance.GetLocalText(key);

    private static void Wire(Button button, Action click)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(click);
    }

    private void FillRewards(BoxInfo info)
    {
        RewardController records = Wiring.Required(rewardController, this);
        // The popup is reused between boxes, so rows left from the last one are hidden first.
        for (int i = 0; i < rewards.Count; i++)
        {
            rewards[i].Node.SetActive(false);
        }

        // Reward i goes to row i, so an entry with a zero count leaves its own row hidden. Entries
        // beyond the rows are not shown.
        for (int i = 0; i < info.rewards.Length && i < rewards.Count; i++)
        {
            BoxReward line = info.rewards[i];
            if (line.countReward == 0)
            {
                continue;
            }

            Sprite? icon = records.GetInfoReward(line.rewardType) is { } display ? new Sprite(display.icon) : null;
            // Items show their count before the word, such as 5 and the text for keyPieces; other
            // kinds show only their own title.
            string title = line.rewardType == RewardTypeEnum.Item
                ? string.Format(CultureInfo.InvariantCulture, "{0} {1}", line.countReward, Local(keyPieces))
                : Local(line.keyTitle);
            rewards[i].Init(icon, title);
            rewards[i].Node.SetActive(true);
        }
    }

    // The game runs again before the advert check, so a rate-us window pauses it rather than opening over a running game.
    private void Close()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        GameManager.Instance.SetStateGame(StateGameEnum.Game);
        GUIController.Instance.HideScreen(this);
        Ads?.Invoke();
    }

    private void OpenDue()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        OpenBox();
    }

    private void OpenSooner()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        IRewardedVideo videos = Wiring.Required(video, this);
        if (!videos.IncentivizedAvailable())
        {
            ToastMessage.ShowCustom(Local(keyNoVideo));
            return;
        }

        GameAnalytics.StartWatchAdsOpenBox();
        // Copied because the callback runs later, when idBox may already name another slot.
        int slot = idBox;
        // The time is moved only inside the callback, so just starting a video changes nothing.
        // The popup is not hidden here.
        videos.ShowRewardedVideo(() =>
        {
            DataManager data = DataManager.Instance;
            data.ChangeTimeBox(slot, -VideoSeconds);
            Boxes.UpdateBox(slot);
            GameAnalytics.WatchAdsReward(RewardTypeEnum.LootBox, data.GetCurrentData.VardeluneData.lastDayId);
        });
    }

    private void OpenNow()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        DataManager data = DataManager.Instance;

        // Crystals are only taken for a box still in its slot, at the price of this moment.
        if (boxData is not { } slot || data.GetInfoBox(slot.id)?.typeBox != slot.typeBox)
        {
            return;
        }

        // Worked out again because the label holds the price of the last UpdateInfo, and the
        // charge must match the time left now.
        int cost = Cost(oldDateTime - Runtime.Clock.Now);
        costOpen = cost;
        if (data.SpendHardMoney(cost))
        {
            // Read before OpenBox, so the analytics call gets the kind the slot held when it was
            // paid for.
            TypeBoxEnum kind = slot.typeBox;
            OpenBox();
            GameAnalytics.ForceOpenBox(data.LastDayInfo().id, kind, cost);
            return;
        }

        GameManager.Instance.SetStateGame(StateGameEnum.Game);
        // Offers only the missing part: a cost of 12 with 5 crystals held asks for 7.
        Wiring.Required(shortageOffer, this).Offer(cost - data.HardMoney, RewardTypeEnum.HardMoney);
        GUIController.Instance.HideScreen(this);
    }

    /// <summary>
    /// Shared by the due and the paid opening. The popup is hidden even when no record is loaded,
    /// and hiding comes after the controller has been told to open the box.
    /// </summary>
    private void OpenBox()
    {
        if (boxData is { } slot)
        {
            Boxes.OpenBox(slot.typeBox, slot.id);
        }

        GUIController.Instance.HideScreen(this);
    }
}
