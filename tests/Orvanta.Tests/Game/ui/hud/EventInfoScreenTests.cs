/*
 * Checks the event info screen alone, on the screens HudFixture builds, by calling its Init
 * directly instead of tapping through the game. Event periods are written straight into the store
 * relative to a fixed current day, then the status text and colour are read back. The bonus tests
 * install small bonus tables and raise levels in the store, and Open must be called again after
 * each change because the checks read what the last Init wrote.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Economy.Bonuses;

namespace Orvanta.Tests.Game.Ui.Hud;

/// <summary>The event info screen's status in the run and its two bonus lines.</summary>
public sealed class EventInfoScreenTests : HudFixture
{
    /// <summary>
    /// Periods are given as offsets from this day, which leaves room for start days in the past.
    /// </summary>
    private const int Today = 40;

    /// <summary>
    /// The template passed to the base replaces any game screen of the same name, so the upgrade
    /// screen is a bare component without the scene's layout. The info screen is first connected
    /// with no upgrade screen; the test of the line's button connects it again.
    /// </summary>
    public EventInfoScreenTests()
        : base([new Template(nameof(ScreenUpgradeBonus), node => node.Add<ScreenUpgradeBonus>())])
    {
        Run.lastDayInfo.id = Today;
        Bonuses = Host.Runtime.CreateNode("Bonuses").Add<BonusStatisticsController>();
        Info.Connect(Events, Bonuses, null);
    }

    public enum Tone
    {
        Idle,
        Far,
        Near,
        Running,
    }

    private BonusStatisticsController Bonuses { get; }

    private ScreenInfoEvent Info => Screen<ScreenInfoEvent>();

    /// <summary>
    /// The boundaries are the point of these rows. Ten days or more take the far colour, nine down
    /// to one the near colour, and zero or less reads as running. With -6 the period is days 34 to
    /// 37, already over on day 40, yet its raised flag still makes it read as running.
    /// </summary>
    [Theory]
    [InlineData(12, Tone.Far, "Starts soon (12 d)")]
    [InlineData(10, Tone.Far, "Starts soon (10 d)")]
    [InlineData(9, Tone.Near, "Starts soon (9 d)")]
    [InlineData(5, Tone.Near, "Starts soon (5 d)")]
    [InlineData(4, Tone.Near, "Starts soon (4 d)")]
    [InlineData(1, Tone.Near, "Starts soon (1 d)")]
    [InlineData(0, Tone.Running, "Running")]
    [InlineData(-6, Tone.Running, "Running")]
    public void APeriodReadsByTheDaysLeftToItsStart(int daysLeft, Tone tone, string text)
    {
        Store.StartEventMeteorPeriod(Today + daysLeft, Today + daysLeft + 3, 1, true);

        Open(EventType.Meteor);

        Assert.Equal(text, Info.statusText.Text);
        Assert.Equal(Colour(tone), Info.statusText.Color);
    }

    // With no catalogue the pending launch has no waiting days of its own, so it starts the day after the next.
    [Theory]
    [InlineData(false, false, Tone.Idle, "Not launched")]
    [InlineData(false, true, Tone.Running, "Running")]
    [InlineData(true, false, Tone.Near, "Starts soon (1 d)")]
    public void AKindReadsAsLaunchedByItsPendingOrItsPeriodFlag(bool pending, bool periodFlag, Tone tone, string text)
    {
        // A period an earlier launch left behind: its start day is past, which a pending launch must not read as running.
        Store.StartEventWarPeriod(Today - 8, Today - 2, 1, periodFlag);
        // The period is stored before the launch is made pending, so the pending launch is tested
        // against stale days 32 to 38. Reading those would give "Running" instead of one day left.
        if (pending)
        {
            Store.ActivateEventWar();
        }

        Open(EventType.War);

        Assert.Equal(text, Info.statusText.Text);
        Assert.Equal(Colour(tone), Info.statusText.Color);
    }

    /// <summary>
    /// EventType.None has no period to look up, so this covers the fallback to the idle look.
    /// </summary>
    [Fact]
    public void AKindWithoutAPeriodReadsAsNotLaunched()
    {
        Open(EventType.None);

        Assert.Equal("Not launched", Info.statusText.Text);
        Assert.Equal(Info.colorNonActivity, Info.statusText.Color);
    }

    [Fact]
    public void ABonusLineShowsOnlyOnceItsBonusIsBoughtAndReadsItsDescription()
    {
        Open(EventType.War);
        Assert.False(Info.infoBonusOne.panel.ActiveSelf);

        // The tables alone must not show a line: both bonuses are now known but still at no bought
        // level. Only the level-up below turns on the first line, and the second stays hidden
        // because its own bonus was not raised.
        BonusTables.Install(Bonuses, Bonus(BonusStaticType.EventDamage, "icons/ui/crystal"), Bonus(BonusStaticType.EventDurations, "icons/ui/day"));
        Open(EventType.War);
        Assert.False(Info.infoBonusOne.panel.ActiveSelf);
        Assert.False(Info.infoBonusTwo.panel.ActiveSelf);

        Store.BonusLevelUp(BonusStaticType.EventDamage);
        Open(EventType.War);

        InfoBonusEvent line = Info.infoBonusOne;
        Assert.True(line.panel.ActiveSelf);
        Assert.Equal(BonusStaticType.EventDamage, line.typeBonus);
        // The title is the English text of the key "close", which Bonus sets as the description
        // key.
        Assert.Equal("Close", line.title!.Text);
        Assert.Equal("icons/ui/crystal", line.IconImage!.Sprite!.Texture);
        Assert.False(Info.infoBonusTwo.panel.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALineOpensTheBonusScreenOnlyWhereTheSceneHasIt(bool sceneHasIt)
    {
        ScreenUpgradeBonus upgrade = Screen<ScreenUpgradeBonus>();
        upgrade.Tips = Host.Runtime.CreateNode("Tips").Add<SituationalTipsController>();
        // Connecting again replaces the null given in the constructor; it has to happen before
        // Open, so that the line is set up with the right target.
        Info.Connect(Events, Bonuses, sceneHasIt ? upgrade : null);
        BonusTables.Install(Bonuses, Bonus(BonusStaticType.EventDamage, string.Empty));
        Store.BonusLevelUp(BonusStaticType.EventDamage);
        Open(EventType.War);

        Button open = Info.infoBonusOne.OpenButton!;
        Assert.Equal(sceneHasIt, open.Node.ActiveSelf);
        // The click is invoked directly and not tapped, so the case without an upgrade screen also
        // proves that the handler does nothing, and not merely that the button is hidden.
        open.OnClick.Invoke();
        Host.RunFrames(1);

        Assert.Equal(sceneHasIt, upgrade.IsShowed);
    }

    // Three levels whose description key is one every language has.
    private static BonusStaticConfig Bonus(BonusStaticType type, string icon)
    {
        BonusStaticConfig config = BonusTables.Of(type, 1f, 1.2f, 1.5f);
        config.KeyDescription = "close";
        config.icon = icon;
        return config;
    }

    private void Open(EventType type) => Info.Init("Title", "Text", string.Empty, type);

    /// <summary>
    /// Colours are taken from the screen's own fields, so the theory rows name a tone and stay
    /// valid when the palette changes.
    /// </summary>
    private Color Colour(Tone tone) => tone switch
    {
        Tone.Idle => Info.colorNonActivity,
        Tone.Far => Info.colorStarting,
        Tone.Near => Info.colorStartingSecond,
        _ => Info.colorActivity,
    };
}
