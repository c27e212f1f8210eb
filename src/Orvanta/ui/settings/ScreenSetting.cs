/*
 * Runs the settings popup: it turns presses into changes of the stored volumes and language, and
 * draws the marks and labels back from that stored state. Awake builds the widgets, loads the page
 * addresses, registers for language changes and binds the buttons; OnShow then refreshes what may
 * have changed while the popup was hidden. ConnectRun adds the part that only a run has. Once
 * ReturnToMenu sets isLeaving, the bound buttons, the back button and Close do nothing more.
 */
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The settings popup of both scenes: sound and music switches, the six languages, the privacy and more-games
/// pages, the rate-us window, the game-services sign-in and, in a run only, the way back to the menu that keeps the
/// run saved. It pauses the game while shown.
/// </summary>
public sealed partial class ScreenSetting : PausingPopup, ILanguageListener
{
    /// <summary>
    /// The volumes given when a switch is turned on. The earlier volume is not remembered: sound at
    /// 0.7 goes to 0 and comes back at 0.3.
    /// </summary>
    public const float SoundOnValue = 0.3f;
    public const float MusicOnValue = 1f;
    public const float FocusRefreshSeconds = 1f;

    public Button settingSoundButton { get; private set; } = null!;
    public Button settingMusicButton { get; private set; } = null!;
    public Button russianButton { get; private set; } = null!;
    public Button englishButton { get; private set; } = null!;
    public Button germanButton { get; private set; } = null!;
    public Button spanishButton { get; private set; } = null!;
    public Button portugueseButton { get; private set; } = null!;
    public Button frenchButton { get; private set; } = null!;
    public Button privatePolicyButton { get; private set; } = null!;
    public Label textButtonPrivacy { get; private set; } = null!;
    public Button moreGameButton { get; private set; } = null!;
    public Button rateUsButton { get; private set; } = null!;
    public Button singInServiceButton { get; private set; } = null!;
    public Label titleButtonConnect { get; private set; } = null!;
    public Button menuButton { get; private set; } = null!;
    public Node menuPanelTransform { get; private set; } = null!;
    public Button settingCloseButton { get; private set; } = null!;

    public Image settingSoundOn { get; private set; } = null!;
    public Image settingSoundOff { get; private set; } = null!;
    public Image settingMusicOn { get; private set; } = null!;
    public Image settingMusicOff { get; private set; } = null!;
    public Image engSelectImage { get; private set; } = null!;
    public Image rusSelectImage { get; private set; } = null!;
    public Image gerSelectImage { get; private set; } = null!;
    public Image speSelectImage { get; private set; } = null!;
    public Image porSelectImage { get; private set; } = null!;
    public Image freSelectImage { get; private set; } = null!;

    public Node exitLoadTransform { get; private set; } = null!;

    public string privacyUrl = string.Empty;
    public string moreGameGPlayUrl = string.Empty;
    public string keyPrivacy = "Settings_Privacy";
    public string keyConnect = "SingIn";
    public string keyGPG = "GPG";

    public AudioClip? toggleOnAudioClip;
    public AudioClip? toggleOffAudioClip;
    public AudioClip? switchAudioClip;

    /// <summary>
    /// Set by ConnectRun alone; while it is false the menu panel is hidden and ReturnToMenu does
    /// nothing.
    /// </summary>
    private bool isInRun;
    /// <summary>
    /// Goes from false to true once and is not set back here, so a screen that has begun to leave
    /// stays closed to input.
    /// </summary>
    private bool isLeaving;

    /// <summary>Whether the way back to the menu has begun; from then on the screen takes no more presses.</summary>
    public bool IsLeaving => isLeaving;

    /// <summary>
    /// Makes the screen a run's: closing runs the game root's advert check and the menu button is offered. The game
    /// scene's root calls it once; the menu scene never does, whatever state the game is in there.
    /// </summary>
    public void ConnectRun(Action ads)
    {
        ArgumentNullException.ThrowIfNull(ads);
        Ads = ads;
        isInRun = true;
        ShowMenuPanel();
    }

    public override void OnShow()
    {
        // The marks and the sign-in label are read anew at each showing, since the data behind
        // them can change while the popup is hidden.
        base.OnShow();
        ShowMarks();
        ShowLanguageMark();
        UpdateSignInLabel();
    }

    /// <summary>
    /// Guarded like the buttons: going back during the leave must not close the popup.
    /// </summary>
    public override void BackButton()
    {
        if (!isLeaving)
        {
            Close();
        }
    }

    /// <summary>
    /// The privacy and sign-in labels are not in the list given to GUILocalizationTool, so they are
    /// translated here.
    /// </summary>
    public void OnLanguageChange(TypeLanguageEnum newLanguage)
    {
        textButtonPrivacy.Text = Local(keyPrivacy);
        UpdateSignInLabel();
        ShowLanguageMark();
    }

    public void SwitchSound()
    {
        DataManager data = DataManager.Instance;
        // The clip is chosen from the volume before the change, so this call must stay ahead of
        // SetSoundValue; after it the test would give the opposite clip.
        PlayToggle(data.SoundValue > 0f);
        data.SetSoundValue(data.SoundValue > 0f ? 0f : SoundOnValue, true);
        ShowMarks();
    }

    public void SwitchMusic()
    {
        DataManager data = DataManager.Instance;
        PlayToggle(data.MusicValue > 0f);
        // Any volume above zero counts as on and drops to 0; from 0 the music returns at the full
        // MusicOnValue of 1. The mark is drawn afterwards from the stored value.
        data.SetMusicValue(data.MusicValue > 0f ? 0f : MusicOnValue, true);
        ShowMarks();
    }

    public void ChooseLanguage(TypeLanguageEnum language)
    {
        // Without a clip of its own the language switch uses the common click.
        SoundManager.PlayIfSet(switchAudioClip ?? buttonClickAudioClip);
        DataManager.Instance.SetLanguage(language, true);
        ShowLanguageMark();
    }

    /// <summary>Leaves the run for the menu, keeping it saved so the menu can continue it; acts only once.</summary>
    public void ReturnToMenu()
    {
        if (!isInRun || isLeaving)
        {
            return;
        }

        // Set before the leave begins, so a second press finds it and returns at the check above.
        isLeaving = true;
        SoundManager.PlayIfSet(buttonClickAudioClip);
        GameManager game = GameManager.Instance;
        game.isNeedTutor = true;
        // The run is not reset, which keeps it for the menu to continue. LoadMenu is passed as an
        // action and not called here.
        RunLeave.Begin(this, exitLoadTransform, resetRun: false, game.LoadMenu);
    }

    protected override void Close()
    {
        // The popup hides first, so the advert check meets the state it found, as every pausing popup does.
        if (!isLeaving)
        {
            base.Close();
        }
    }

    protected override void Awake()
    {
        // Must come first: the listener, the bindings and the Show methods below all use widgets
        // that Build makes.
        Build();
        SettingConfig pages = SettingConfigLoader.Load(Runtime.Resources, Runtime.Log);
        privacyUrl = pages.privacyUrl;
        moreGameGPlayUrl = pages.moreGameGPlayUrl;
        // Paired with the removal in OnDestroy.
        DataManager.Instance.AddLanguageListener(this);
        textButtonPrivacy.Text = Local(keyPrivacy);
        Bind(settingSoundButton, SwitchSound);
        Bind(settingMusicButton, SwitchMusic);
        Bind(russianButton, () => ChooseLanguage(TypeLanguageEnum.Russian));
        Bind(englishButton, () => ChooseLanguage(TypeLanguageEnum.English));
        Bind(germanButton, () => ChooseLanguage(TypeLanguageEnum.German));
        Bind(spanishButton, () => ChooseLanguage(TypeLanguageEnum.Spanish));
        Bind(portugueseButton, () => ChooseLanguage(TypeLanguageEnum.Portuguese));
        Bind(frenchButton, () => ChooseLanguage(TypeLanguageEnum.French));
        // The address is read from the field at the press, not at binding, so a later change of
        // privacyUrl takes effect.
        Bind(privatePolicyButton, () => OpenPage(privacyUrl));
        Bind(moreGameButton, () => OpenPage(moreGameGPlayUrl));
        Bind(rateUsButton, OpenRateUs);
        Bind(singInServiceButton, SignIn);
        Bind(menuButton, ReturnToMenu);
        Bind(settingCloseButton, Close);
        ShowMarks();
        ShowLanguageMark();
        ShowMenuPanel();
        exitLoadTransform.SetActive(false);
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        // A hidden or disabled screen needs no refresh here, because OnShow writes the label
        // anyway.
        if (hasFocus && IsActiveAndEnabled)
        {
            Run(RefreshSignInLater());
        }
    }

    protected override void OnDestroy()
    {
        // At shutdown the data manager may already be gone, so it is asked only while awake.
        // Otherwise the listener has to be removed, or language changes would still reach a
        // destroyed screen.
        if (DataManager.IsAwake)
        {
            DataManager.Instance.RemoveLanguageListener(this);
        }
    }

    private static string Local(string key) => DLocalizationManager.Instance.GetLocalText(key);

    // Once the way back to the menu has begun every button is dead, so the menu is loaded once.
    private void Bind(Button button, Action action)
    {
        // Earlier listeners are cleared so that one press runs one action. The isLeaving check
        // sits inside the listener and so sees the value at the time of the press.
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() =>
        {
            if (!isLeaving)
            {
                action();
            }
        });
    }

    /// <summary>
    /// Here isOn is the state being left: true plays the off clip. Both clips must be set, or the
    /// common click stands in for either direction.
    /// </summary>
    private void PlayToggle(bool isOn)
    {
        if (toggleOnAudioClip is not null && toggleOffAudioClip is not null)
        {
            SoundManager.PlayIfSet(isOn ? toggleOffAudioClip : toggleOnAudioClip);
        }
        else
        {
            SoundManager.PlayIfSet(buttonClickAudioClip);
        }
    }

    /// <summary>
    /// The two tests of each pair are opposites, so one mark shows at a time: 0.3 shows the on
    /// mark, 0 the off mark.
    /// </summary>
    private void ShowMarks()
    {
        DataManager data = DataManager.Instance;
        settingSoundOn.Node.SetActive(data.SoundValue > 0f);
        settingSoundOff.Node.SetActive(data.SoundValue <= 0f);
        settingMusicOn.Node.SetActive(data.MusicValue > 0f);
        settingMusicOff.Node.SetActive(data.MusicValue <= 0f);
    }

    /// <summary>
    /// At most one of the six marks matches the stored language; for a language outside the six,
    /// none is shown.
    /// </summary>
    private void ShowLanguageMark()
    {
        TypeLanguageEnum language = DataManager.Instance.GetCurrentData.TypeLanguage;
        engSelectImage.Node.SetActive(language == TypeLanguageEnum.English);
        rusSelectImage.Node.SetActive(language == TypeLanguageEnum.Russian);
        gerSelectImage.Node.SetActive(language == TypeLanguageEnum.German);
        speSelectImage.Node.SetActive(language == TypeLanguageEnum.Spanish);
        porSelectImage.Node.SetActive(language == TypeLanguageEnum.Portuguese);
        freSelectImage.Node.SetActive(language == TypeLanguageEnum.French);
    }

    /// <summary>
    /// Needs the widgets from Build, so ConnectRun may be called only after Awake. Awake's own call
    /// hides the panel, and ConnectRun's call brings it back.
    /// </summary>
    private void ShowMenuPanel()
    {
        menuButton.Interactable = isInRun;
        menuPanelTransform.SetActive(isInRun);
    }

    // Only an absolute http or https address leaves the game; anything else stays a developer's warning.
    private void OpenPage(string address)
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        if (!WebAddress.IsSafe(address))
        {
            Runtime.Log.Warning($"The page '{address}' is not opened: only absolute http or https addresses are.");
            return;
        }

        if (!Runtime.Platform.OpenAddress(address))
        {
            Runtime.Log.Warning($"The page '{address}' could not be opened.");
        }
    }

    private void OpenRateUs()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        RateUsManager.ShowRateUsWindows(StateGameEnum.Pause);
    }

    private void SignIn()
    {
        SoundManager.PlayIfSet(buttonClickAudioClip);
        if (GameServiceManager.Instance.IsAutheticated)
        {
            GameManager.Instance.ShowAchievements();
        }
        else
        {
            // The result passed to the callback is ignored; UpdateSignInLabel asks the service
            // itself, so the label and the next press go by the same state.
            GameManager.Instance.SingInService(_ => UpdateSignInLabel(), false);
        }
    }

    /// <summary>
    /// The label follows the same test as SignIn: keyGPG when the button opens the achievements,
    /// keyConnect when it starts a sign-in.
    /// </summary>
    private void UpdateSignInLabel() =>
        titleButtonConnect.Text = Local(GameServiceManager.Instance.IsAutheticated ? keyGPG : keyConnect);

    private IEnumerator<Wait> RefreshSignInLater()
    {
        // The wait is in real time, as this popup pauses the game. Regaining focus twice within
        // the second starts two waits, and each just writes the label again.
        yield return Wait.Realtime(FocusRefreshSeconds);
        UpdateSignInLabel();
    }
}
