/*
 * Checks the defense popup against a real DefensePlanetController whose kinds are
 * RecordingDefenseConfig objects with chosen lengths. Start saves a current kind and part,
 * initialises the ladder from that save and then the popup from the ladder, so a test calls it
 * before it reads any row. Bars condenses a row into text for comparison, while English and
 * NextStep build the expected wording from the localization file. The day is held in
 * Run.lastDayInfo.id, which a test moves by hand.
 */
using System.Globalization;
using System.Xml.Linq;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Defense;

namespace Orvanta.Tests.Game.Ui.Hud;

/// <summary>The defense popup over a ladder of recording kinds: its rows, the selected kind's texts and the next-step line.</summary>
public sealed class DefenseInfoScreenTests : HudFixture
{
    /// <summary>
    /// The day each test starts on. It leaves room for a part that began two days earlier, on day
    /// 18.
    /// </summary>
    private const int Today = 20;

    /// <summary>
    /// Expected wording is read from the localization file by key, so rewording a text does not
    /// break these tests.
    /// </summary>
    private static readonly XElement Texts =
        XDocument.Load(Path.Combine(AppContext.BaseDirectory, "assets", "Resources", "Localization.xml")).Root!;

    private readonly DefensePlanetController ladder;

    public DefenseInfoScreenTests()
    {
        ladder = Host.Runtime.CreateNode("ladder").Add<DefensePlanetController>();
        ladder.Connect(Host.Runtime.CreateNode("planets").Add<PlanetController>(), TipScreens.Make(Host.Runtime));
        Run.lastDayInfo.id = Today;
    }

    private ScreenInfoDefense Info => Screen<ScreenInfoDefense>();

    // Shield stays out of the rows, so Rocket is the second stage shown.
    [Theory]
    [InlineData(StateDefenseEnum.Basic, StateDefenseEnum.Rocket, "defenseBlock_Title", "defenseBlock_Desc", 2)]
    [InlineData(StateDefenseEnum.Basic, StateDefenseEnum.Basic, "Defense_Basic", "Defense_Basic_Description", 1)]
    [InlineData(StateDefenseEnum.Rocket, StateDefenseEnum.Rocket, "Defense_Rocket", "Defense_Rocket_Description", 2)]
    [InlineData(StateDefenseEnum.Rocket, StateDefenseEnum.Basic, "Defense_Basic", "Defense_Basic_Description", 1)]
    public void AKindStillAheadShowsTheLockedTextsAndTheStageCountsOnlyShownKinds(StateDefenseEnum current, StateDefenseEnum selected, string title, string description, int stage)
    {
        // Only a kind after the current one is locked. With Basic current, Rocket shows the
        // defenseBlock texts; with Rocket current, Basic still shows its own.
        Start(current, PartDefenseEnum.One, Kind(StateDefenseEnum.Basic, StateDefenseEnum.Shield, 5), Kind(StateDefenseEnum.Shield, StateDefenseEnum.Rocket, 5, hidden: true), Kind(StateDefenseEnum.Rocket, StateDefenseEnum.None, 5));

        Assert.Equal([StateDefenseEnum.Basic, StateDefenseEnum.Rocket], Info.Rows.Select(row => row.CurrentState));
        Info.Rows.Single(row => row.CurrentState == selected).selectStateButton!.OnClick.Invoke();

        Assert.Equal($"{English(title)}. {English("defenseInfo_Stage")} {stage}", Info.titleText.Text);
        Assert.Equal(English(description), Info.descriptionText.Text);
    }

    // The current part began 2 days ago, so with 5 days it is at 0.4 with 3 days left.
    [Fact]
    public void EarlierKindsAreFullLaterOnesEmptyAndTheCurrentOneFillsToItsPart()
    {
        Start(
            StateDefenseEnum.Shield,
            PartDefenseEnum.Three,
            Kind(StateDefenseEnum.Basic, StateDefenseEnum.Shield, 5, 5),
            Kind(StateDefenseEnum.Shield, StateDefenseEnum.Rocket, 5, 5, 5),
            Kind(StateDefenseEnum.Rocket, StateDefenseEnum.Bunker, 5, 5),
            Kind(StateDefenseEnum.Bunker, StateDefenseEnum.None, 5));

        // Both outer ends of a row stay unmarked. Shield stands in its third part, so two bars are
        // full and the third is at 0.4. Bunker has no next kind, so its row has no bars and gives
        // an empty string.
        Assert.Equal(
            [
                "- done 1|done - 1",
                "- done 1|done done 1|done - 0.4",
                "- open 0|open - 0",
                string.Empty,
            ],
            Info.Rows.Select(Bars));
        // The current kind already counts as completed: reaching it is enough, even though its
        // third part is still running.
        Assert.Equal([true, true, false, false], Info.Rows.Select(row => row.IsCompleted));
        Assert.Equal(NextStep(3), Info.infoNextStateText.Text);
    }

    [Fact]
    public void TheRowsFollowTheLadderOntoItsNextKind()
    {
        Start(StateDefenseEnum.Basic, PartDefenseEnum.One, Kind(StateDefenseEnum.Basic, StateDefenseEnum.Shield, 2), Kind(StateDefenseEnum.Shield, StateDefenseEnum.Rocket, 4, 4), Kind(StateDefenseEnum.Rocket, StateDefenseEnum.None, 5));

        // Basic's only part began on day 18 and lasts 2 days, so it is over on day 20 and the
        // ladder goes on to Shield. On day 21 one of the 4 days of Shield's first part has passed,
        // giving 0.25 with 3 days left. The day comes from Run.lastDayInfo, so a default argument
        // is enough.
        ladder.OnDateChange(default);
        Run.lastDayInfo.id = Today + 1;
        ladder.OnDateChange(default);

        Assert.Equal(StateDefenseEnum.Shield, ladder.CurrentStateDefense);
        Assert.Equal("- open 0.25|open - 0", Bars(Info.Rows[1]));
        Assert.Equal([true, true, false], Info.Rows.Select(row => row.IsCompleted));
        Assert.Equal(NextStep(3), Info.infoNextStateText.Text);
    }

    [Fact]
    public void AtTheLastKindTheLineTellsTheLadderIsCompleteAndLaterReportsChangeNothing()
    {
        Start(StateDefenseEnum.Shield, PartDefenseEnum.Two, Kind(StateDefenseEnum.Basic, StateDefenseEnum.Shield, 5), Kind(StateDefenseEnum.Shield, StateDefenseEnum.None, 5, 5));
        // The bars are stored as text before the late report, so that any change it made would
        // show in the comparison below.
        string[] bars = [.. Info.Rows.Select(Bars)];

        // The value and the days differ from what the ladder holds; taking them over would change
        // the line or a bar.
        Info.OnProgressChange(PartDefenseEnum.Two, 0.7f, 9);

        Assert.True(Info.IsEndUpdate);
        Assert.Equal(English("defenseInfo_End"), Info.infoNextStateText.Text);
        Assert.Equal(bars, Info.Rows.Select(Bars));
    }

    [Fact]
    public void OpeningShowsTheCurrentKindWhileTheGameWaits()
    {
        Start(StateDefenseEnum.Rocket, PartDefenseEnum.One, Kind(StateDefenseEnum.Basic, StateDefenseEnum.Rocket, 5), Kind(StateDefenseEnum.Rocket, StateDefenseEnum.None, 5));
        // The running state is set first, because closing the popup is expected to bring the game
        // back to it.
        GameManager.Instance.SetStateGame(StateGameEnum.Game);

        // No row is selected by the test, so the texts checked below come from the popup choosing
        // the current kind itself.
        Top.infoDefenseButton.OnClick.Invoke();
        Host.RunFrames(2);

        Assert.True(Info.IsShowed);
        Assert.Equal(StateDefenseEnum.Rocket, Info.SelectedState);
        Assert.Equal(English("Defense_Rocket_Description"), Info.descriptionText.Text);
        Assert.Equal(StateGameEnum.Pause, GameManager.Instance.CurrentStateGame);

        Info.secondCloseButton.OnClick.Invoke();
        Host.RunFrames(3);

        Assert.False(Info.IsShowed);
        Assert.Equal(StateGameEnum.Game, GameManager.Instance.CurrentStateGame);
    }

    /// <summary>
    /// Takes one length per part, so "5, 5" makes a kind of two parts. A hidden kind needs the
    /// overload below, which takes a single length and the flag.
    /// </summary>
    private static RecordingDefenseConfig Kind(StateDefenseEnum kind, StateDefenseEnum next, params int[] days) => Kind(kind, next, days, hidden: false);

    private static RecordingDefenseConfig Kind(StateDefenseEnum kind, StateDefenseEnum next, int days, bool hidden) => Kind(kind, next, [days], hidden);

    /// <summary>
    /// The text keys are built from the kind's name, so Rocket gives Defense_Rocket and
    /// Defense_Rocket_Description. Both must exist in the localization file for a test that reads
    /// them.
    /// </summary>
    private static RecordingDefenseConfig Kind(StateDefenseEnum kind, StateDefenseEnum next, int[] days, bool hidden) =>
        new RecordingDefenseConfig([], kind, next, days)
        {
            KeyName = "Defense_" + kind,
            KeyDescription = $"Defense_{kind}_Description",
            hideDisplayInfo = hidden,
        };

    /// <summary>
    /// An unknown key has no element, so the lookup throws and the test fails instead of comparing
    /// with a missing text.
    /// </summary>
    private static string English(string key) => (string)Texts.Element(key)!.Attribute("EN")!;

    private static string NextStep(int days) => English("defenseInfo_Next").Replace("{0}", days.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    // Each shown bar as its start mark, its end mark and its fill: "-" hidden, "done" or "open".
    private static string Bars(PartDefenseInfo row) =>
        string.Join('|', row.partDefenseSliders.Where(bar => bar.IsActive).Select(bar => $"{Mark(bar.startImage!, row)} {Mark(bar.endImage!, row)} {bar.progressSlider!.Value:0.##}"));

    private static string Mark(Image mark, PartDefenseInfo row) =>
        !mark.Node.ActiveSelf ? "-" : mark.Color == row.completedColor ? "done" : "open";

    // The saved part began 2 days ago.
    private void Start(StateDefenseEnum current, PartDefenseEnum part, params DefenseConfig[] kinds)
    {
        // The order matters: the ladder takes its kind and part from the saved state, and the
        // popup builds its rows from the ladder. With the save written last, the ladder would
        // start without it.
        Store.SetPartStateDefense(Today - 2, current, part);
        ladder.Init(new DefensePlanetConfig { defenseConfigs = [.. kinds] });
        Info.Init(ladder);
    }
}
