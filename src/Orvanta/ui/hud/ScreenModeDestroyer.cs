using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The gun-mode screen over the bottom bar: the ammunition panel of <see cref="BulletViewer"/>, its info button, the
/// unlimited-shooting look, and the first-time tip of the gun mode on Mars.
/// </summary>
public sealed partial class ScreenModeDestroyer : GUIScreen, IGunViewListener
{
    /// <summary>The tutorial step of the gun mode's first opening on Mars.</summary>

    public readonly BulletViewer bulletViewer = new();

    /// <summary>The ammunition icon beside the counter.</summary>
    public Node bulletTransform { get; private set; } = null!;

    /// <summary>Takes the ammunition icon's place while shooting is unlimited.</summary>
    public Node unlimitedTransform { get; private set; } = null!;

    /// <summary>The regeneration bar's fill.</summary>
    public Image sliderImage { get; private set; } = null!;

    public Button infoButton { get; private set; } = null!;

    public Color bulletColor = UiParts.Amber;
    public Color unlimitedColor = UiParts.Violet;
    public string keyInfoTitle = "gun.info.title";
    public string keyInfoDescr = "gun.info.text";
    public string keyClose = "close";
    public AudioClip? buttonClickAudioClip;
    public AudioClip? openScreenAudioClip;

    private SituationalTipsController? tips;
    private ScreenMessage? messageScreen;

    public bool IsIconUnlimitedShoot { get; private set; }

    /// <summary>Hands the screen the run's gun, day clock, tips and message box, and starts its panel; the scene's root calls it once.</summary>
    public void Connect(GunController gun, TamblorController dayClock, SituationalTipsController tipsController, ScreenMessage message)
    {
        ArgumentNullException.ThrowIfNull(tipsController);
        ArgumentNullException.ThrowIfNull(message);
        tips = tipsController;
        messageScreen = message;
        bulletViewer.Init(gun, dayClock);
    }

    public void SetIconUnlimitedShoot(bool isUnlimited)
    {
        IsIconUnlimitedShoot = isUnlimited;
        unlimitedTransform.SetActive(isUnlimited);
        bulletTransform.SetActive(!isUnlimited);
        sliderImage.Color = isUnlimited ? unlimitedColor : bulletColor;
    }

    public void OnUnlimitedShoot(bool isUnlimited) => SetIconUnlimitedShoot(isUnlimited);

    /// <summary>The first opening on Mars shows the gun mode's tip; the first on Earth is only recorded.</summary>
    public override void OnShow()
    {
        base.OnShow();
        SoundManager.PlayIfSet(openScreenAudioClip);
        SituationalTipsController tipsController = Wiring.Required(tips, this);
        DataManager data = DataManager.Instance;
        PlayerData player = data.GetCurrentData.PlayerData;
        if (GameManager.Instance.CurrentNamePlanet == NamePlanet.Mars)
        {
            if (!player.isFirstMarsMode)
            {
                tipsController.IdTutor = TutorStep.MarsMode;
                ShowTips();
            }
        }
        else if (!player.isFirstMode)
        {
            data.StartFirstMode();
        }

        bulletViewer.OnShow();
    }

    /// <summary>The tip of the current tutorial step; this screen holds the Mars gun mode's.</summary>
    public override void ShowTips()
    {
        SituationalTipsController tipsController = Wiring.Required(tips, this);
        if (FindTip(tipsController) is { IdSituationalTip: TutorStep.MarsMode } record)
        {
            tipsController.ShowTip(record, null, DataManager.Instance.StartFirstMarsMode);
        }
    }

    /// <summary>Explains the gun mode in the message box, whose one button closes it.</summary>
    public void ShowInfo()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        ScreenMessage message = Wiring.Required(messageScreen, this);
        message.ShowInfo(keyInfoTitle, keyInfoDescr, keyClose);
    }

    protected override void Awake()
    {
        Build();
        infoButton.OnClick.AddListener(ShowInfo);
        SetIconUnlimitedShoot(false);
    }

    protected override void Update() => bulletViewer.UpdateBullet();

    protected override void OnDestroy() => bulletViewer.End();
}
