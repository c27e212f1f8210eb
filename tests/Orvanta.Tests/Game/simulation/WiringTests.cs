/*
 * Checks that parts of the game refuse to work without their collaborators, and that a connected
 * population model reports its events to the views. Start maps a part's name to an action that
 * uses the part unconnected, and the theory expects that action to throw with both names in the
 * message. The second test takes the opposite path: it connects first, then runs Init and reads
 * what the listeners were told.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.RunRecord;

namespace Orvanta.Tests.Game.Simulation;

/// <summary>A part the composition root did not connect fails when it starts, naming what it lacks.</summary>
public sealed class WiringTests : RunRecordFixture
{
    public static TheoryData<string, string> Parts => new()
    {
        { nameof(PopulationController), nameof(UpgradeController) },
        { nameof(TamblorController), nameof(PopulationController) },
        { nameof(EventController), nameof(PopulationController) },
        { nameof(EventParameter), nameof(PopulationController) },
        { nameof(ScreenBottomBar), nameof(NewsController) },
        { nameof(ScreenWin), nameof(RateController) },
        { nameof(EventButton), nameof(ScreenEvents) },
    };

    [Theory]
    [MemberData(nameof(Parts))]
    public void AnUnconnectedPartFailsAtItsStartNamingTheMissingCollaborator(string part, string missing)
    {
        // Only builds the action, so creating the part and using it both happen inside
        // Assert.Throws. An unknown name throws here instead and can't pass for a wiring failure.
        Action start = Start(part);

        InvalidOperationException failure = Assert.Throws<InvalidOperationException>(start);

        Assert.Contains(part, failure.Message, StringComparison.Ordinal);
        Assert.Contains(missing, failure.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AConnectedPopulationModelAttachesItsEventsAndTellsTheViewsInOrder()
    {
        PopulationController population = Node("population").Add<PopulationController>().Connected();
        var told = new List<string>();
        population.AddEventViewListener(new ViewProbe("first", told));
        population.AddEventViewListener(new ViewProbe("second", told));
        // Set before Init, so that the model finds the epidemic already active when it creates its
        // events.
        Run.userActivateEpidemic = true;

        population.Init(new PlanetInfo { EventConfigs = [new EpidemicEventConfig { EventType = EventType.Epidemic, EventLevels = [new EventEpidemicLevel { Lvl = 1 }] }] });

        // Views are told in the order in which they were added, and each hears of the event once.
        Assert.Equal(["first Epidemic", "second Epidemic"], told);
    }

    /// <summary>
    /// Pairs each part with a call that needs the missing collaborator. Most are added to a fresh
    /// node, but EventParameter comes from its config and fails only when DisplayInfo is called. A
    /// new row in Parts needs an entry here too.
    /// </summary>
    private Action Start(string part) => part switch
    {
        nameof(PopulationController) => () => Node(part).Add<PopulationController>().Init(new PlanetInfo()),
        nameof(TamblorController) => () => Node(part).Add<TamblorController>().Init(1f, 1),
        nameof(EventController) => () => Node(part).Add<EventController>().Init([]),
        nameof(EventParameter) => () => new EpidemicEventConfig { EventType = EventType.Epidemic }.CreateEvent()!.DisplayInfo(),
        nameof(ScreenBottomBar) => () => Node(part).Add<ScreenBottomBar>().Init(),
        nameof(ScreenWin) => () => Node(part).Add<ScreenWin>().OnShow(),
        nameof(EventButton) => () => Node(part).Add<EventButton>().UpdateInfo(),
        _ => throw new ArgumentOutOfRangeException(nameof(part), part, null),
    };

    private Node Node(string name) => Host.Runtime.CreateNode(name);

    private sealed class ViewProbe(string name, List<string> told) : IEventViewListener
    {
        public void AddEvent(EventType eventType, string icon, int countDay) => told.Add($"{name} {eventType}");
    }
}
