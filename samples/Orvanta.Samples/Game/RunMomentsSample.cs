using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>
/// Two moments of a real run on Earth's first level, played through the game scene as it ships: three events on the
/// opened badge panel with the events tab under a launch block, or the win screen rating the day the planet emptied.
/// </summary>
internal sealed class RunMomentsSample : EarthRunSample
{
    public const string EventsName = "run-events-sample";
    public const string WinName = "run-win-sample";

    /// <summary>The day the win sample empties the planet on.</summary>
    public const int WinDay = 120;

    /// <summary>How long the events sample's launch block lasts.</summary>
    public const int BlockDays = 15;

    private const long SampleMoney = 2_000_000;

    private bool win;

    public static void BuildEvents(Runtime runtime) => Build(runtime, win: false);

    public static void BuildWin(Runtime runtime) => Build(runtime, win: true);

    protected override IEnumerator<Wait> Play() => win ? Win() : Events();

    private static void Build(Runtime runtime, bool win) =>
        BuildScene<RunMomentsSample>(runtime, "Run moments").win = win;

    // The moments are played with a fixed purse.
    private static IEnumerator<Wait> UntilRunningWithPurse()
    {
        yield return Wait.For(UntilRunning());
        DataManager data = DataManager.Instance;
        data.AddMoney(SampleMoney - data.Money);
    }

    // A war that has started, an epidemic waiting out its days and an industrial disaster only just launched; then
    // the day clock stops, so the moment holds however long the shot waits.
    private static IEnumerator<Wait> Events()
    {
        yield return Wait.For(UntilRunningWithPurse());
        ScreenBottomBar bar = GUIController.Instance.FoundScreen<ScreenBottomBar>()!;
        yield return Wait.Until(() => bar.CurrentScreen is not null);

        DeathGame root = DeathGame.Instance;
        EventController events = root.EventController;
        events.ActivateEvent(EventType.War, 1);
        root.TamblorController.Click();
        root.TamblorController.Click();
        events.ActivateEvent(EventType.Epidemic, 1);
        root.TamblorController.Click();
        events.ActivateEvent(EventType.TechnogenicAccident, 1);
        events.StartBlockEvents(BlockDays);
        GameManager.Instance.SetStateGame(StateGameEnum.Pause);

        bar.FoundButton<ButtonEvents>()!.Click();
        GUIController.Instance.FoundScreen<ScreenGame>()!.DisplayContent();
    }

    private static IEnumerator<Wait> Win()
    {
        yield return Wait.For(UntilRunningWithPurse());
        DeathGame root = DeathGame.Instance;
        DataManager data = DataManager.Instance;
        while (data.LastDayInfo().id < WinDay)
        {
            root.TamblorController.Click();
        }

        root.TamblorController.DeathPeople(data.Population);
    }
}
