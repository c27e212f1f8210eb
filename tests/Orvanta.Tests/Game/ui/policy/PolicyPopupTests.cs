/*
 * Runs the consent scene on a test host and checks when its window appears, what accepting or
 * backing out does, how its sentence and link are built, and how it fades and is styled. Tests
 * that need a stored value or a device language set it first, then call Open, which loads the
 * scene and runs three frames. View and Window search the runtime again at each access, so they
 * work only while the consent scene is the loaded one. Taps go through screen coordinates worked
 * out from the laid-out nodes.
 */
using System.Numerics;
using Localization;
using orvanta;
using Orvanta.Engine;
using PolicyPopup;

namespace Orvanta.Tests.Game.UI.Policy;

/// <summary>The consent scene at build index 0, with a stand-in for the scene after it at index 1.</summary>
public sealed class PolicyPopupTests : IDisposable
{
    private const string NextScene = "next";

    private readonly TestHost host = new();

    public PolicyPopupTests()
    {
        host.Runtime.Scenes.Register(PolicySceneBuilder.SceneName, 0, PolicySceneBuilder.Build);
        host.Runtime.Scenes.Register(NextScene, 1, static _ => { });
    }

    private PolicyView View => host.Runtime.FindFirst<PolicyView>()!;

    private PolicyWindow Window => View.window!;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Null leaves the key absent. A stored 0 or 2 counts as no consent, so the check is for
    /// exactly 1, not for the key's presence or a non-zero value.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void OnlyAStoredOneSkipsTheWindow(int? stored, bool skips)
    {
        if (stored is { } value)
        {
            host.Runtime.Settings.SetInt(PolicyManager.PREFS_KEY, value);
        }

        Open();

        Assert.Equal(skips ? NextScene : PolicySceneBuilder.SceneName, host.Runtime.Scenes.ActiveScene.Name);
        if (!skips)
        {
            Assert.True(Window.Node.ActiveInHierarchy);
        }
    }

    [Fact]
    public void AcceptStoresTheConsentOnDiskAndLoadsTheNextBuildIndex()
    {
        Open();

        TapCentre(Window.okButton!.Node);
        host.RunFrames(1);

        Assert.Equal(NextScene, host.Runtime.Scenes.ActiveScene.Name);
        // A second store over the same data folder has to read the file, so a value held only in
        // the first store's memory would fail here.
        var reread = new FileSettingsStore(new DataFolderFileStore(host.DataFolder, host.Clock, host.Log), host.Log);
        Assert.Equal(1, reread.GetInt(PolicyManager.PREFS_KEY));
    }

    [Fact]
    public void TheBackKeyQuitsWithoutStoringAnything()
    {
        Open();

        host.Back();

        Assert.True(host.Platform.QuitRequested);
        // The key must be absent, not 0: backing out is not recorded as an answer.
        Assert.False(host.Runtime.Settings.HasKey(PolicyManager.PREFS_KEY));
        Assert.Equal(PolicySceneBuilder.SceneName, host.Runtime.Scenes.ActiveScene.Name);
    }

    /// <summary>
    /// L is the link and M the main text. Korean and Japanese put the link first, Japanese without
    /// a space; the other rows, the empty language included, put it last after a space.
    /// </summary>
    [Theory]
    [InlineData("ko", "{L} {M}")]
    [InlineData("ja", "{L}{M}")]
    [InlineData("es", "{M} {L}")]
    [InlineData("ru", "{M} {L}")]
    [InlineData("", "{M} {L}")]
    public void TheLinkStandsWhereTheDeviceLanguagesWordOrderPutsIt(string device, string order)
    {
        host.Platform.Language = device;
        Open();

        DTextSource texts = host.Runtime.FindFirst<DTextSource>()!;
        string link = $"<link={PrivacyAddress}><#0099ff>{texts.GetLocalText("main_text_policy")}</color></link>";
        string expected = order.Replace("{L}", link, StringComparison.Ordinal).Replace("{M}", texts.GetLocalText("main_text"), StringComparison.Ordinal);
        Assert.Equal(expected, Window.mainText!.Text);
        // The expected text is built from the same lookup as the shown one, so an empty
        // translation would match itself; this rules that out.
        Assert.NotEmpty(texts.GetLocalText("main_text"));
    }

    [Fact]
    public void ATapOnTheLinkOpensThePolicyAndOneBesideItOpensNothing()
    {
        Open();
        Label sentence = Window.mainText!;
        // Runs are the pieces of text the layout produced, gathered over all lines because the
        // sentence may wrap.
        TextRun[] runs = [.. sentence.LocalLayout().Lines.SelectMany(line => line.Runs)];
        TextRun linked = runs.First(run => run.LinkId is not null);
        // Blank runs are passed over so that the tap lands on visible words outside the link.
        TextRun plain = runs.First(run => run.LinkId is null && run.Text.Trim().Length > 0);

        // The plain run is tapped first, while the list of opened addresses is still empty; the
        // later comparison then also proves that the link opened exactly one.
        host.Tap(RunCentre(sentence, plain));
        Assert.Empty(host.Platform.OpenedAddresses);

        host.Tap(RunCentre(sentence, linked));
        Assert.Equal([PrivacyAddress], host.Platform.OpenedAddresses);
    }

    /// <summary>
    /// Only absolute http and https addresses become links. The last row is https but contains a
    /// closing angle bracket, which would end the link tag early, so the words are shown without
    /// markup.
    /// </summary>
    [Theory]
    [InlineData("https://orvanta.example/privacy", true)]
    [InlineData("http://orvanta.example/privacy?lang=en", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/privacy", false)]
    [InlineData("", false)]
    [InlineData("https://orvanta.example/>broken", false)]
    public void OnlyAPlainWebAddressBecomesALink(string address, bool linked)
    {
        string text = PolicyView.MainText("EN", "Read our", "policy.", address);

        Assert.Equal(linked ? $"Read our <link={address}><#0099ff>policy.</color></link>" : "Read our policy.", text);
    }

    [Fact]
    public void TheWindowFadesInLinearlyOverItsDuration()
    {
        Open();
        CanvasGroup fade = View.transitionCanvas!;
        // Open has already run three frames, so the fade may be under way; the test therefore
        // measures the gain from here and not from zero.
        float start = fade.Alpha;

        host.RunSeconds(View.transitionsDuration / 2f);
        float half = fade.Alpha;
        host.RunSeconds(View.transitionsDuration);

        // Half the duration of a linear fade adds about 0.5, with 0.1 allowed either way. The
        // second run brings the total to one and a half durations, so alpha must also stop at
        // exactly 1.
        Assert.InRange(half - start, 0.4f, 0.6f);
        Assert.Equal(1f, fade.Alpha);
    }

    /// <summary>
    /// The last number is the index of the style expected. Light among Dark, Light takes 1; two
    /// Light styles take the earlier, 0; and Dark with no Dark style present falls back to 0.
    /// </summary>
    [Theory]
    [InlineData(PolicyTypeStyleEnum.Light, PolicyTypeStyleEnum.Dark, PolicyTypeStyleEnum.Light, 1)]
    [InlineData(PolicyTypeStyleEnum.Dark, PolicyTypeStyleEnum.Dark, PolicyTypeStyleEnum.Light, 0)]
    [InlineData(PolicyTypeStyleEnum.Light, PolicyTypeStyleEnum.Light, PolicyTypeStyleEnum.Light, 0)]
    [InlineData(PolicyTypeStyleEnum.Dark, PolicyTypeStyleEnum.Light, PolicyTypeStyleEnum.Light, 0)]
    public void TheFirstStyleOfTheManagersTypeIsTakenElseTheFirstOfAll(PolicyTypeStyleEnum wanted, PolicyTypeStyleEnum first, PolicyTypeStyleEnum second, int taken)
    {
        PolicyViewStyle[] styles =
        [
            new() { typeStyle = first, headerTextColor = new Color(0.9f, 0.1f, 0.1f) },
            new() { typeStyle = second, headerTextColor = new Color(0.1f, 0.4f, 0.9f) },
        ];
        host.Runtime.Scenes.Load(PolicySceneBuilder.SceneName);
        // One frame is run here instead of Open's three, then the manager's styles and type are
        // replaced, and the next frame has to show them.
        host.RunFrames(1);
        PolicyManager manager = host.Runtime.FindFirst<PolicyManager>()!;
        manager.styles = [.. styles];
        manager.typeStyle = wanted;
        host.RunFrames(1);

        Assert.Equal(styles[taken].headerTextColor, Window.headerText!.Color);
    }

    private static Vector2 RunCentre(Label label, TextRun run) =>
        label.RectNode.ToScreen(label.RectNode.Rect.Position + run.Bounds.Center);

    private void Open()
    {
        host.Runtime.Scenes.Load(PolicySceneBuilder.SceneName);
        host.RunFrames(3);
    }

    private void TapCentre(Node node)
    {
        RectNode rect = RectNode.Of(node);
        host.Tap(rect.ToScreen(rect.Rect.Center));
    }

    /// <summary>
    /// Read from the game's configuration, so the expected link follows a change of the configured
    /// address.
    /// </summary>
    private string PrivacyAddress => SettingConfigLoader.Load(host.Runtime.Resources, host.Log).privacyUrl;
}
