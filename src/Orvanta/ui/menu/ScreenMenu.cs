/*
 * Runs the menu's three panels and turns their buttons into game starts, carousel turns and
 * popups. Awake builds and binds the widgets and hides the panels; ActivateMenu then brings up the
 * main one, and from there ChangePanel swaps one panel for another. The carousel's current item is
 * the source of the planet choice: DisplayInfoPlanet copies it into CurrentNamePlanet and the
 * labels, and the level buttons look up their levels by that name. Root must be set before the
 * menu is activated or a planet is shown. Language and ticket changes arrive through listeners
 * registered with DataManager.
 */
using System.Globalization;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The menu scene's screen: the main panel (continue, new game, sign-in), the planet choice over the carousel and
/// the level choice. The panels replace one another with short fades; a typed hint line says what to do on each.
/// </summary>
public sealed partial class ScreenMenu : GUIScreen, ILanguageListener, IModeGameListener
{
    public const string SingInKey = "singIn";

    /// <summary>The logo animator's trigger that plays the logo's entrance.</summary>
    public const string LogoTrigger = "activate";

    /// <summary>
    /// Fade times in seconds. A change of panel takes 0.1 out and then 0.5 in, one after the other,
    /// as the second fade starts when the first completes.
    /// </summary>
    private const float FadeOutSeconds = 0.1f;
    private const float FadeInSeconds = 0.5f;
    private const float MenuFadeInSeconds = 1f;
    private const double FocusRefreshSeconds = 1;

    public CanvasGroup menuPanelTransform { get; private set; } = null!;
    public CanvasGroup selectPlanetTransform { get; private set; } = null!;
    public CanvasGroup selectPanelTransform { get; private set; } = null!;

    public PanelNewsMessage panelNews { get; private set; } = null!;
    public PanelNewsMessage panelNewsMessage { get; private set; } = null!;
    public string keyStartGame = "Menu_Hint_Start";
    public string keySelectPlanet = "Menu_Hint_Planet";
    public string keySelectLevel = "Menu_Hint_Level";

    public Button continueButton { get; private set; } = null!;
    public Node continueTransform { get; private set; } = null!;
    public Node nonContinueTransform { get; private set; } = null!;
    public Button newGameButton { get; private set; } = null!;
    public Button newGameSecondButton { get; private set; } = null!;
    public Button staticBonusButton { get; private set; } = null!;
    public Button settingButton { get; private set; } = null!;
    public Button singInServiceButton { get; private set; } = null!;
    public Label titleButtonConnect { get; private set; } = null!;
    public Animator logoAnimator { get; private set; } = null!;
    public Node newsMenu { get; private set; } = null!;
    public Node newsPlanet { get; private set; } = null!;

    public Button nextPlanetButton { get; private set; } = null!;
    public Button lastPlanetButton { get; private set; } = null!;
    public Button selectPlanetButton { get; private set; } = null!;
    public Button selectSecondPlanetButton { get; private set; } = null!;
    public Button mainMenuButton { get; private set; } = null!;
    public Label namePlanetText { get; private set; } = null!;
    public Label infoPlanetText { get; private set; } = null!;
    public Label unlockInfoPlanetText { get; private set; } = null!;
    public Label populationText { get; private set; } = null!;
    public Label countStartGameText { get; private set; } = null!;
    public Label countCompletedText { get; private set; } = null!;
    public string keyCountStartGame = "Menu_Starts";
    public string keyCountCompleteGame = "Menu_Wins";

    public Button selectTwoButton { get; private set; } = null!;
    public Button selectThreeButton { get; private set; } = null!;
    public Button selectModeButton { get; private set; } = null!;
    public Button planetsButton { get; private set; } = null!;
    public Node infinityModeTransform { get; private set; } = null!;
    public Node countModeTransform { get; private set; } = null!;
    public Label countModeText { get; private set; } = null!;
    public string keyCountMode = "Menu_Tickets";

    public AudioClip? buttonClickAudioClip;

    public string keyConnect = "SingIn";
    public string keyGPG = "GPG";
    public string keyError = "No_Connection";
    public string keyPopulation = "parameter_Population";

    /// <summary>
    /// The texts last read by DisplayInfoPlanet: three localization keys and the population as
    /// shown.
    /// </summary>
    public string keyNamePlanet = string.Empty;
    public string keyDescrPlanet = string.Empty;
    public string keyUnlockPlanet = string.Empty;
    public string population = string.Empty;

    private MainMenuGame? root;
    private GUIScreen? settingScreen;

    /// <summary>The menu scene's root, which hands itself over when the scene starts.</summary>
    public MainMenuGame Root
    {
        get => root ?? throw new InvalidOperationException("The menu screen has no menu root.");
        set => root = value;
    }

    /// <summary>The planet shown on the planet choice, or chosen for the level choice.</summary>
    public NamePlanet CurrentNamePlanet { get; private set; }

    /// <summary>The scene's settings screen; the settings button shows only when there is one. The menu root calls it once.</summary>
    public void ConnectSetting(GUIScreen? setting)
    {
        // Kept for OpenSetting, which the hidden button makes unreachable by a tap while this is
        // null.
        settingScreen = setting;
        settingButton.Node.SetActive(setting is not null);
    }

    /// <summary>Hides the three panels at alpha 0 and clears the hint line.</summary>
    public void HideAll()
    {
        foreach (CanvasGroup panel in (ReadOnlySpan<CanvasGroup>)[menuPanelTransform, selectPlanetTransform, selectPanelTransform])
        {
            // A fade still running would go on changing the alpha after it is set to 0 here.
            Runtime.Tweens.Kill(panel);
            panel.Alpha = 0f;
            panel.Node.SetActive(false);
        }

        panelNews.SetText(string.Empty);
    }

    /// <summary>Brings up the main panel with its one-second fade; the continue group only while a run is saved.</summary>
    public void ActivateMenu()
    {
        // The screen is made hidden with the scene's other screens; the menu intro is what first shows it.
        if (!IsShowed)
        {
            GUIController.Instance.ShowScreen(this);
        }

        logoAnimator.SetTrigger(LogoTrigger);
        // Comes after ShowScreen, because PanelNewsMessage types its text out when active and puts
        // it up whole when not.
        TypeHint(keyStartGame);
        menuPanelTransform.Node.SetActive(true);
        // The two start groups exclude each other, so exactly one of them is active.
        bool saved = HasSavedRun();
        continueTransform.SetActive(saved);
        nonContinueTransform.SetActive(!saved);
        FadeIn(menuPanelTransform, MenuFadeInSeconds);
        DataManager.Instance.AddCountMode(0);
    }

    /// <summary>Marks each carousel item unlocked or locked from the player record and the catalogue.</summary>
    public void CheckPlanet()
    {
        MainMenuGame root = Root;
        SelectorController selector = root.SelectorController;

        List<NamePlanet> unlocked = DataManager.Instance.GetCurrentData.PlayerData.UnlockPlanetTypes;
        foreach (MItem item in selector.Items)
        {
            Planets? record = root.GetInfoPlanet(item.NamePlanet);
            // Unlocked means in the catalogue, not force-blocked, and either listed in the
            // player's record or without a planet to complete first. A force-blocked planet thus
            // stays locked even when the record lists it, and so does an item with no catalogue
            // record.
            item.Init(record is { isForceBlock: false } && (unlocked.Contains(item.NamePlanet) || record.CompleteUnlock == NamePlanet.None));
        }
    }

    /// <summary>Opens the planet choice on <paramref name="planet"/>, as the unlocked-planet popup asks.</summary>
    public void NewGame(NamePlanet planet)
    {
        PlayClick();
        // Has to come before DisplayInfoPlanet, which reads the carousel's current item.
        Root.SelectorController.SelectPlanet(planet);
        Root.UnlockPlanetMarker?.SetActive(false);

        DisplayInfoPlanet();
        // Leaves showPlanetNews out, so the tagline and the tap hint keep their present state.
        ChangePanel(menuPanelTransform, selectPlanetTransform, keySelectPlanet, showModels: true);
    }

    /// <summary>
    /// Starts no game: it types the keyError text in the line under the hint strip.
    /// </summary>
    public void ActivateGame() => panelNewsMessage.StartPrintText(Local(keyError));

    /// <summary>
    /// Rewrites the texts this class sets itself, as the localized list covers just the fixed
    /// captions. The sign-in label is renewed even while the screen is hidden.
    /// </summary>
    public void OnLanguageChange(TypeLanguageEnum newLanguage)
    {
        if (IsShowed)
        {
            if (IsOpen(selectPanelTransform))
            {
                TypeHint(keySelectLevel);
                // Level captions are written by hand for the chosen planet, so they need their own
                // renewal.
                ShowLevelNames();
            }
            else
            {
                TypeHint(IsOpen(selectPlanetTransform) ? keySelectPlanet : keyStartGame);
            }

            DisplayInfoPlanet();
        }

        UpdateSignInLabel();
    }

    /// <summary>
    /// Keeps the ticket badge in step with the store. With 0 tickets and no infinity the badge is
    /// hidden; with 3 it shows the keyCountMode text formatted with 3; with infinity the count is
    /// blank and the sign stands in its place.
    /// </summary>
    public void OnModeChange(int count, bool infinity)
    {
        infinityModeTransform.SetActive(infinity);
        countModeTransform.SetActive(infinity || count > 0);
        countModeText.Text = infinity ? string.Empty : DLocalizationManager.Instance.GetLocalFormat(keyCountMode, count);
    }

    public override void OnShow()
    {
        base.OnShow();
        UpdateSignInLabel();
        GameManager manager = GameManager.Instance;
        // Tests whether the key exists, not its value. The first show finds none, asks for sign-in
        // with false and stores the key; later shows pass true.
        if (Runtime.Settings.HasKey(SingInKey))
        {
            manager.SingInService(OnSignIn, true);
            return;
        }

        Runtime.Log.Info("auto singIn");
        manager.SingInService(OnSignIn, false);
        // Stored right after the request, whatever its answer, so the first-time branch runs once
        // per saved settings.
        Runtime.Settings.SetInt(SingInKey, 1);
        Runtime.Settings.Save();
    }

    protected override void Awake()
    {
        // Must come first: Bind and HideAll use the widgets made here, and the listeners added at
        // the end write to its labels.
        Build();
        Bind(continueButton, ContinueGame);
        Bind(singInServiceButton, SignInPressed);
        Bind(staticBonusButton, OpenBonuses);
        Bind(settingButton, OpenSetting);
        Bind(newGameButton, OpenPlanetChoice);
        Bind(newGameSecondButton, OpenPlanetChoice);
        Bind(mainMenuButton, BackToMain);
        Bind(selectPlanetButton, ChoosePlanet);
        Bind(selectSecondPlanetButton, ChoosePlanet);
        // True turns to the next planet, false to the last one.
        Bind(nextPlanetButton, () => TurnCarousel(true));
        Bind(lastPlanetButton, () => TurnCarousel(false));
        Bind(planetsButton, BackToPlanets);
        // The numbers are positions among the planet's ordinary levels, counted from 1; position 0
        // stands for its god-mode level.
        Bind(selectTwoButton, () => StartLevel(1));
        Bind(selectThreeButton, () => StartLevel(2));
        Bind(selectModeButton, StartGameMode);
        HideAll();
        DataManager store = DataManager.Instance;
        store.AddLanguageListener(this);
        store.AddModeListener(this);
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        // A hidden menu updates its label when it is shown again.
        if (hasFocus && Node.ActiveInHierarchy)
        {
            Run(RefreshSignInLabel());
        }
    }

    protected override void OnDestroy()
    {
        // Takes the screen off both listener lists, so the store does not call a destroyed screen.
        // The check avoids asking for a store that is not awake while the scene is torn down.
        if (DataManager.IsAwake)
        {
            DataManager.Instance.RemoveLanguageListener(this);
            DataManager.Instance.RemoveModeListener(this);
        }
    }

    /// <summary>
    /// Clears earlier listeners first, so a button runs one action however often it is bound.
    /// </summary>
    private static void Bind(Button button, Action action)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }

    private static string Local(string key) => DLocalizationManager.Instance.GetLocalText(key);

    /// <summary>
    /// Goes by the active flag, not the alpha: a panel fading out counts as open until ChangePanel
    /// switches it off.
    /// </summary>
    private static bool IsOpen(CanvasGroup panel) => panel.Node.ActiveSelf;

    /// <summary>
    /// The population of the planet's first level, or "0" when it has no levels.
    /// </summary>
    private static string StartPopulation(Planets planet) =>
        planet.planetInfoConfigs.Length > 0
            ? planet.planetInfoConfigs[0].PlanetInfo.StartParameters.Population.ToString(CultureInfo.InvariantCulture)
            : "0";


    // A run record naming a level the catalogue does not hold (the default profile's placeholder, or a level
    // since removed) cannot be continued: the game scene would find no level to play.
    private bool HasSavedRun()
    {
        VardeluneData run = DataManager.Instance.GetCurrentData.VardeluneData;
        // Three tests in order: a level is recorded, its planet is in the catalogue, and that
        // planet still lists the level. Any miss makes ActivateMenu offer a new game alone.
        return run.TypePlanet != TypePlanet.None
            && Root.GetInfoPlanet(run.NamePlanet) is { } planet
            && Array.Exists(planet.planetInfoConfigs, level => level.PlanetInfo.typePlanet == run.TypePlanet);
    }

    private void PlayClick()
    {
        if (buttonClickAudioClip is not null)
        {
            SoundManager.PlaySound(buttonClickAudioClip);
        }
    }

    private void TypeHint(string key) => panelNews.StartPrintText(Local(key));

    private void OpenBonuses()
    {
        PlayClick();
        GUIController.Instance.ShowScreen<ScreenUpgradeBonus>();
    }

    private void OpenSetting()
    {
        PlayClick();
        // Wiring.Required stands between the nullable field and ShowScreen, which needs an actual
        // screen.
        GUIController.Instance.ShowScreen(Wiring.Required(settingScreen, this));
    }

    private void OpenPlanetChoice()
    {
        PlayClick();
        // Fills the card while it is still hidden, so it fades in with the current planet's texts.
        DisplayInfoPlanet();
        ChangePanel(menuPanelTransform, selectPlanetTransform, keySelectPlanet, showModels: true, showPlanetNews: true);
    }

    private void BackToMain()
    {
        PlayClick();
        ChangePanel(selectPlanetTransform, menuPanelTransform, keyStartGame, showModels: false, showPlanetNews: false);
    }

    private void ChoosePlanet()
    {
        PlayClick();
        // A locked planet or an empty carousel gives the click and nothing more. The check is
        // needed although the choose button is disabled for locked planets, because the clear
        // button over the large planet stays active and leads here too.
        if (Root.SelectorController.CurrentItem is not { IsBlock: false } item)
        {
            return;
        }

        // Set before ShowLevelNames, which looks the levels up by this name.
        CurrentNamePlanet = item.NamePlanet;
        ShowLevelNames();
        ChangePanel(selectPlanetTransform, selectPanelTransform, keySelectLevel, showModels: false);
    }

    private void BackToPlanets()
    {
        PlayClick();
        ChangePanel(selectPanelTransform, selectPlanetTransform, keySelectPlanet, showModels: true);
    }

    private void TurnCarousel(bool next)
    {
        // The turn comes first, as DisplayInfoPlanet reads the item it makes current.
        Root.SelectorController.SelectNextItem(next);
        DisplayInfoPlanet();
    }

    private void StartLevel(int position)
    {
        PlayClick();
        if (Level(position) is { } level)
        {
            StartGame(level);
        }
    }

    private void StartGameMode()
    {
        PlayClick();
        // The level is looked up first and && stops at a miss, so a planet without a god-mode
        // level costs no ticket. When SpendMode refuses, no game starts.
        if (Level(0) is { } level && DataManager.Instance.SpendMode(1))
        {
            StartGame(level);
        }
    }

    /// <summary>
    /// Turns a button's position into a level of CurrentNamePlanet. TypePlanet.None from the root
    /// means there is no such level; it is logged and returned as null, and the callers then start
    /// nothing.
    /// </summary>
    private TypePlanet? Level(int position)
    {
        TypePlanet level = Root.GetIndexPlanet(CurrentNamePlanet, position);
        if (level == TypePlanet.None)
        {
            Runtime.Log.Error($"Planet {CurrentNamePlanet} has no level at position {position}.");
            return null;
        }

        return level;
    }

    /// <summary>Starts a fresh run on <paramref name="idPlanet"/> of the chosen planet.</summary>
    private void StartGame(TypePlanet idPlanet)
    {
        NamePlanet planet = CurrentNamePlanet;
        // Fades all three panels, whichever is open. With no follow-up action they stay active at
        // alpha 0 and take no taps.
        FadeOut(menuPanelTransform, null);
        FadeOut(selectPlanetTransform, null);
        FadeOut(selectPanelTransform, null);
        DataManager store = DataManager.Instance;
        // The old run's data and save are dropped before the new planet is set and the game
        // started; ContinueGame leaves out both calls to keep the run.
        store.NewGame();
        store.DeleteSave();
        GameManager manager = GameManager.Instance;
        // The planet and level are set before StartGame is called.
        manager.SetPlanet(planet, idPlanet);
        manager.StartGame(StateGameEnum.Pause, true);
        store.StartStatisticPlanet(planet);
        GameAnalytics.StartNewGame(idPlanet);
    }

    private void ContinueGame()
    {
        PlayClick();
        FadeOut(menuPanelTransform, null);
        FadeOut(selectPanelTransform, null);
        // Planet and level come from the saved run, not from CurrentNamePlanet, which follows the
        // carousel. The button is shown after HasSavedRun has found this level in the catalogue.
        VardeluneData run = DataManager.Instance.GetCurrentData.VardeluneData;
        GameManager manager = GameManager.Instance;
        manager.SetPlanet(run.NamePlanet, run.TypePlanet);
        manager.StartGame(StateGameEnum.Pause, true);
    }

    private void SignInPressed()
    {
        PlayClick();
        // One button with two uses: it opens the achievements for a signed-in player and asks for
        // sign-in otherwise.
        if (GameServiceManager.Instance.IsAutheticated)
        {
            GameManager.Instance.ShowAchievements();
        }
        else
        {
            GameManager.Instance.SingInService(OnSignIn, false);
        }
    }

    /// <summary>
    /// Ignores the answer passed in; the label is read afresh from GameServiceManager.
    /// </summary>
    private void OnSignIn(bool _) => UpdateSignInLabel();

    // The platform's own sign-in screen may have covered the game; its answer is in by the time this wait ends.
    private IEnumerator<Wait> RefreshSignInLabel()
    {
        // Real time, so the wait passes even while game time stands still.
        yield return Wait.Realtime(FocusRefreshSeconds);
        UpdateSignInLabel();
    }

    private void UpdateSignInLabel() => titleButtonConnect.Text = Local(GameServiceManager.Instance.IsAutheticated ? keyGPG : keyConnect);

    /// <summary>
    /// Swaps two panels one after the other. Everything in the callback, from the hint to the
    /// carousel's models, waits until the old panel has faded out. A null showPlanetNews leaves
    /// tagline and tap hint alone; true shows the tap hint, false the tagline.
    /// </summary>
    private void ChangePanel(CanvasGroup from, CanvasGroup to, string hintKey, bool showModels, bool? showPlanetNews = null) =>
        FadeOut(from, () =>
        {
            // Activated before its fade, since FadeIn changes alpha and taps but does not switch
            // the node on.
            to.Node.SetActive(true);
            from.Node.SetActive(false);
            FadeIn(to, FadeInSeconds);

            TypeHint(hintKey);
            Root.SelectorController.OpenObject(showModels);
            if (showPlanetNews is { } planetNews)
            {
                newsMenu.SetActive(!planetNews);
                newsPlanet.SetActive(planetNews);
            }
        });

    // A panel on its way out takes no more taps, so a second tap cannot start a second change or a second run.
    private void FadeOut(CanvasGroup panel, Action? done)
    {
        // Stops a fade in the other direction, which would otherwise pull the same alpha against
        // this one.
        Runtime.Tweens.Kill(panel);
        panel.Interactable = false;
        panel.Fade(0f, FadeOutSeconds).OnComplete(done);
    }

    private void FadeIn(CanvasGroup panel, float seconds)
    {
        Runtime.Tweens.Kill(panel);
        // Undoes the block set by FadeOut; without it a panel that was left once would refuse taps
        // on its return.
        panel.Interactable = true;
        panel.Fade(1f, seconds);
    }

    private void ShowLevelNames()
    {
        // For a planet outside the catalogue the captions stay as they are.
        if (Root.GetInfoPlanet(CurrentNamePlanet) is not { } planet)
        {
            return;
        }

        SetCaption(selectTwoButton, LevelKey(planet, 1));
        SetCaption(selectThreeButton, LevelKey(planet, 2));
        SetCaption(selectModeButton, LevelKey(planet, 0));
    }

    /// <summary>
    /// Finds the caption key for a level button. Position 0 reads the god-mode levels, 1 and up the
    /// ordinary ones, each in catalogue order.
    /// </summary>
    private static string LevelKey(Planets planet, int position)
    {
        PlanetInfoConfig[] levels = position < 1
            ? Array.FindAll(planet.planetInfoConfigs, level => level.PlanetInfo.isGodMode)
            : Array.FindAll(planet.planetInfoConfigs, level => !level.PlanetInfo.isGodMode);
        // Positions 0 and 1 both give index 0, each in its own list, and position 2 gives index 1.
        // A planet with one ordinary level therefore yields an empty key for position 2, and
        // SetCaption leaves that button's caption untouched.
        int index = Math.Max(position, 1) - 1;
        return index < levels.Length ? levels[index].PlanetInfo.keyNamePlanet : string.Empty;
    }

    private static void SetCaption(Button button, string key)
    {
        // The level panel is still hidden when its captions are set, on the way in.
        if (key.Length > 0)
        {
            button.CaptionText().Text = Local(key);
        }
    }

    /// <summary>Fills the planet choice from the carousel's current item and puts its model behind the menu.</summary>
    private void DisplayInfoPlanet()
    {
        MainMenuGame root = Root;
        // Does nothing until the store is awake, the carousel has a current item and the catalogue
        // knows its planet; the card then keeps its former texts.
        if (!DataManager.IsAwake || root.SelectorController.CurrentItem is not { } item
            || root.GetInfoPlanet(item.NamePlanet) is not { } planet)
        {
            return;
        }

        // Follows the carousel on locked planets too; ChoosePlanet is what keeps those from
        // reaching the level choice.
        CurrentNamePlanet = item.NamePlanet;
        keyNamePlanet = planet.keyNamePlanet;
        keyDescrPlanet = planet.keyDescriptionPlanet;
        keyUnlockPlanet = planet.keyUnlockPlanet;

        bool locked = item.IsBlock;
        selectPlanetButton.Interactable = !locked;
        // Counts and unlock text take the same place on the card, so their visibility is set as
        // opposites.
        countStartGameText.Node.SetActive(!locked);
        countCompletedText.Node.SetActive(!locked);
        unlockInfoPlanetText.Node.SetActive(locked);
        if (locked)
        {
            // A locked planet shows the "unknown" text in place of its population, and its
            // statistics are not read.
            population = Local("unknown");
        }
        else
        {
            StatisticPlanet statistic = DataManager.Instance.GetStatisticPlanet(CurrentNamePlanet);
            countStartGameText.Text = string.Format(CultureInfo.InvariantCulture, "{0}: {1}", Local(keyCountStartGame), statistic.CountStartGame);
            countCompletedText.Text = string.Format(CultureInfo.InvariantCulture, "{0}: {1}", Local(keyCountCompleteGame), statistic.CountCompleted);
            population = StartPopulation(planet);
        }

        populationText.Text = string.Format(CultureInfo.InvariantCulture, "{0}: {1}", Local(keyPopulation), population);
        namePlanetText.Text = Local(keyNamePlanet);
        infoPlanetText.Text = Local(keyDescrPlanet);
        if (keyUnlockPlanet.Length > 0)
        {
            unlockInfoPlanetText.Text = Local(keyUnlockPlanet);
        }

        // A planet without a main model makes no call, so the large planet is not changed from
        // here.
        if (planet.mainPlanet is { } model)
        {
            root.CreatePlanet(model);
        }
    }
}
