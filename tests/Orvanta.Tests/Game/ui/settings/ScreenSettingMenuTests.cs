/*
 * Drives the settings screen as opened from the main menu, through real taps at the buttons' drawn
 * centres. The constructor starts the app in the menu and opens the settings, so each test begins
 * with them shown and the game paused. The tests then tap a button and read the result where it
 * matters: the store, the runtime's settings, the log, the platform's opened addresses or the
 * services. Dispose ends the host that the test and its helpers share.
 */
using System.Numerics;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Ui.Settings;

/// <summary>The settings as the player reaches them from the menu's settings button, tapped where they are drawn.</summary>
public sealed class ScreenSettingMenuTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case gets its own host
    /// and no volume, language or sign-in passes from one to the next.
    /// </summary>
    private readonly SceneHost app = new();

    public ScreenSettingMenuTests()
    {
        // The menu has to be up before its screen can be found and its button tapped; the half
        // second afterwards lets the settings come in.
        app.StartInMenu();
        Tap(GUIController.Instance.FoundScreen<ScreenMenu>()!.settingButton);
        app.Host.RunSeconds(0.5);
    }

    private ScreenSetting Screen => GUIController.Instance.FoundScreen<ScreenSetting>()!;

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheMenuOpensThemPausedWithoutTheMenuButtonAndTheCloseButtonGivesTheStateBack()
    {
        Assert.True(Screen.IsShowed);
        Assert.Equal(StateGameEnum.Pause, app.Game.CurrentStateGame);
        Assert.False(Screen.menuPanelTransform.ActiveSelf);
        Assert.False(Screen.menuButton.Interactable);
        Assert.Equal("Sign in", Screen.titleButtonConnect.Text);

        Tap(Screen.settingCloseButton);

        Assert.False(Screen.IsShowed);
        Assert.Equal(StateGameEnum.MainMenu, app.Game.CurrentStateGame);
    }

    /// <summary>
    /// The second tap must give the switch's own constant and not bring back the starting volume.
    /// For sound the values run 0.8, then 0, then SoundOnValue.
    /// </summary>
    [Theory]
    [InlineData(true, 0.8f, ScreenSetting.SoundOnValue)]
    [InlineData(false, 0.4f, ScreenSetting.MusicOnValue)]
    public void ASwitchTurnsOffThenOnAtItsOwnVolumeNotTheOneBefore(bool sound, float before, float on)
    {
        DataManager store = app.Store;
        // The delegate reads the store on each call, so the same expression sees the volume after
        // the first tap and again after the second.
        Func<float> volume = sound ? () => store.SoundValue : () => store.MusicValue;
        if (sound)
        {
            store.SetSoundValue(before, false);
        }
        else
        {
            store.SetMusicValue(before, false);
        }

        Button button = sound ? Screen.settingSoundButton : Screen.settingMusicButton;
        Image onMark = sound ? Screen.settingSoundOn : Screen.settingMusicOn;
        Image offMark = sound ? Screen.settingSoundOff : Screen.settingMusicOff;

        Tap(button);
        Assert.Equal(0f, volume());
        Assert.True(offMark.Node.ActiveSelf);
        Assert.False(onMark.Node.ActiveSelf);

        Tap(button);
        Assert.Equal(on, volume());
        Assert.True(onMark.Node.ActiveSelf);
        Assert.False(offMark.Node.ActiveSelf);

        // Written at once: a fresh read of the save file holds the volume switched on.
        using var again = new SceneHost(app.Host.DataFolder);
        again.StartInMenu();
        Assert.Equal(on, sound ? again.Store.SoundValue : again.Store.MusicValue);
    }

    /// <summary>
    /// The saved number is not the enum's number for every language. The button table is indexed by
    /// the enum and has English at 0 and Russian at 1, while the rows expect English to be saved as
    /// 1 and Russian as 0. The other four agree. Saving the plain enum value would therefore swap
    /// these two.
    /// </summary>
    [Theory]
    [InlineData(TypeLanguageEnum.Russian, 0, "Конфиденциальность")]
    [InlineData(TypeLanguageEnum.English, 1, "Privacy policy")]
    [InlineData(TypeLanguageEnum.German, 2, "Datenschutz")]
    [InlineData(TypeLanguageEnum.Spanish, 3, "Privacidad")]
    [InlineData(TypeLanguageEnum.Portuguese, 4, "Privacidade")]
    [InlineData(TypeLanguageEnum.French, 5, "Confidentialité")]
    public void ALanguageButtonSwitchesTheTextsAtOnceAndItsMarkAloneShowsAlsoWhenChosenAgain(TypeLanguageEnum language, int setting, string privacy)
    {
        // The entries must stay in the numeric order of TypeLanguageEnum, because the cast below
        // picks the button and mark by position. A language added in the middle of the enum needs
        // its entry at the same place here.
        ScreenSetting screen = Screen;
        (Button Button, Image Mark)[] languages =
        [
            (screen.englishButton, screen.engSelectImage),
            (screen.russianButton, screen.rusSelectImage),
            (screen.germanButton, screen.gerSelectImage),
            (screen.spanishButton, screen.speSelectImage),
            (screen.portugueseButton, screen.porSelectImage),
            (screen.frenchButton, screen.freSelectImage),
        ];
        (Button button, Image mark) = languages[(int)language];

        // The second press chooses the language that is already set, which must neither clear its
        // mark nor change the saved value.
        for (int press = 0; press < 2; press++)
        {
            Tap(button);

            Assert.Equal(language, app.Store.GetCurrentData.TypeLanguage);
            Assert.Equal(setting, app.Runtime.Settings.GetInt(Preferences.LanguageKey));
            // Comparing the whole filtered list checks two things at once: the chosen mark is
            // shown, and no other language's mark stayed on.
            Assert.Equal([mark], languages.Select(pair => pair.Mark).Where(shown => shown.Node.ActiveSelf));
            Assert.Equal(privacy, screen.textButtonPrivacy.Text);
        }
    }

    [Fact]
    public void ThePageButtonsOpenTheShippedAddresses()
    {
        // The expected addresses are loaded from the app's resources, so a changed configuration
        // does not need a change here; the https check below still applies to whatever it holds.
        SettingConfig shipped = SettingConfigLoader.Load(app.Runtime.Resources, app.Host.Log);

        Tap(Screen.privatePolicyButton);
        Tap(Screen.moreGameButton);

        Assert.Equal([shipped.privacyUrl, shipped.moreGameGPlayUrl], app.Host.Platform.OpenedAddresses);
        Assert.All(app.Host.Platform.OpenedAddresses, address => Assert.StartsWith("https://", address, StringComparison.Ordinal));
    }

    /// <summary>
    /// The first two rows have a scheme other than http or https, the others have none. Testing for
    /// an absolute address alone would not be enough: on Unix, .NET accepts a path such as /privacy
    /// as an absolute file address.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("/privacy")]
    [InlineData("privacy.html")]
    [InlineData("")]
    public void AnAddressThatIsNotAbsoluteHttpOrHttpsIsNeverOpenedButLogged(string address)
    {
        // The screen is already open when the address is replaced, so the button has to read the
        // field at the moment of the tap.
        Screen.privacyUrl = address;

        Tap(Screen.privatePolicyButton);

        Assert.Empty(app.Host.Platform.OpenedAddresses);
        Assert.Contains(app.Host.Log.Warnings, warning => warning.Contains("only absolute http or https", StringComparison.Ordinal));
    }

    [Fact]
    public void TheRateUsButtonOpensTheWindowWhichGivesBackThePauseAndTheSettingsThenGiveBackTheirState()
    {
        Tap(Screen.rateUsButton);

        Assert.True(RateUsManager.IsVisible);
        // The settings had already paused the game, so Pause is the state the window remembers and
        // restores. MainMenu comes back only later, when the settings themselves close.
        Assert.Equal(StateGameEnum.Pause, RateUsManager.LastStateGame);
        RateUsManager.Instance.closeSecondRateUsButton!.OnClick.Invoke();
        Assert.False(RateUsManager.IsVisible);
        Assert.Equal(StateGameEnum.Pause, app.Game.CurrentStateGame);
        Assert.True(Screen.IsShowed);

        app.Host.Back();
        app.Host.RunFrames(2);
        Assert.False(Screen.IsShowed);
        Assert.Equal(StateGameEnum.MainMenu, app.Game.CurrentStateGame);
    }

    [Fact]
    public void TheSignInButtonSignsInThenOpensTheAchievements()
    {
        GameServiceManager services = GameServiceManager.Instance;

        Tap(Screen.singInServiceButton);
        Assert.True(services.Prompt.IsOpen);
        Tap(services.Prompt.acceptButton);

        Assert.True(services.IsAutheticated);
        Assert.Equal("Achievements", Screen.titleButtonConnect.Text);

        // The same button now takes the other path: the player is signed in, so it opens the
        // overlay instead of the prompt.
        Tap(Screen.singInServiceButton);
        Assert.True(services.Overlay.IsOpen);
    }

    [Fact]
    public void TheSignInLabelIsRefreshedASecondAfterTheAppRegainsFocus()
    {
        // The label already read "Sign in", so it is emptied first; otherwise the test could not
        // tell a refresh from the old text.
        Screen.titleButtonConnect.Text = string.Empty;

        app.Runtime.SetFocus(true);
        app.Host.RunSeconds(0.5);
        Assert.Equal(string.Empty, Screen.titleButtonConnect.Text);

        // The two waits add up to 1.2 seconds, which puts one check before the one-second mark and
        // the other after it.
        app.Host.RunSeconds(0.7);
        Assert.Equal("Sign in", Screen.titleButtonConnect.Text);
    }

    /// <summary>
    /// Host.Tap knows a position and not a button, so a hidden button has to be caught first or the
    /// tap would land on whatever lies there. The three frames let the press and its effects run
    /// before the caller asserts.
    /// </summary>
    private void Tap(Button button)
    {
        Assert.True(button.Node.ActiveInHierarchy, $"{button.Node.Name} is not on screen.");
        Vector2 centre = RectNode.Of(button.Node).ScreenRect.Center;
        app.Host.Tap(centre);
        app.Host.RunFrames(3);
    }
}
