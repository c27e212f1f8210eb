using orvanta;
using Orvanta.Tests.Game.Foundation.RunRecord;
using Orvanta.Tests.Game.Simulation;

namespace Orvanta.Tests.Game.Events;

/// <summary>
/// A started profile store with the game screen, planet view and news ticker in the scene, told by the population
/// model that the events are attached to.
/// </summary>
public abstract class EventFixture : RunRecordFixture
{
    protected EventFixture()
    {
        Screen = Host.Runtime.CreateNode("screen").Add<ScreenGame>();
        Planet = Host.Runtime.CreateNode("planet").Add<Planet3D>();
        News = Host.Runtime.CreateNode("news").Add<NewsController>();
        Population = Host.Runtime.CreateNode("population").Add<PopulationController>();
        Catalogue = Host.Runtime.CreateNode("events").Add<EventController>().Connected(Population);
        Population.Connected(News, Catalogue);
        Population.AddEventViewListener(Screen);
        Population.AddEventViewListener(Planet);
    }

    protected ScreenGame Screen { get; }

    protected Planet3D Planet { get; }

    protected NewsController News { get; }

    protected PopulationController Population { get; }

    protected EventController Catalogue { get; }

    /// <summary>The configuration's event, attached to the scene's population model as the model attaches the events it makes.</summary>
    protected EventParameter Create(EventConfig config)
    {
        EventParameter ev = config.CreateEvent()!;
        ev.Attach(Population);
        return ev;
    }

    protected static EpidemicEventConfig Epidemic(int dayToStart, int duration, int levels = 3) => new()
    {
        EventType = EventType.Epidemic,
        IconSprite = "icons/epidemic",
        EventLevels = [.. Enumerable.Range(1, levels).Select(lvl => new EventEpidemicLevel
        {
            Lvl = lvl,
            DayToStart = dayToStart,
            CountDayEndEpidemic = duration * lvl,
            NewsStartEvent = new NewsInfo { TypeNews = TypeNewsEnum.Default, partOne = ["start"] },
            NewsEndEvent = new NewsInfo { partOne = ["end"] },
        })],
    };

    protected static WarEventConfig War(int duration) => new()
    {
        EventType = EventType.War,
        EventLevels = [.. Enumerable.Range(1, 3).Select(lvl => new EventWarLevel { Lvl = lvl, CountDayEndWar = duration * lvl })],
    };

    /// <summary>The day count on the kind's running-event badge; none without a badge.</summary>
    protected int? BadgeDays(EventType kind) => Screen.EventInfo?.FirstOrDefault(badge => badge.CurrentEventType == kind)?.CurrentDay;

    /// <summary>Runs one day step for the event the way the population model does, then stores the day.</summary>
    protected DayResult Day(EventParameter ev, int id)
    {
        var day = new DayInfoParameters { id = id };
        bool active = ev.NeedToActivate(day);
        bool closed = false;
        if (active)
        {
            ev.CalculateEffectPriority(day);
            ev.EveryDayEffect(day);
            closed = ev.NeedToDeactivate(day);
            if (closed)
            {
                Screen.DeleteEvent(ev.EventType);
            }
        }

        bool visual = Planet.ActiveEvents.ContainsKey(ev.EventType);
        int? badge = BadgeDays(ev.EventType);
        Run.lastDayInfo.id = id;
        return new DayResult(active, closed, visual, badge);
    }

    protected readonly record struct DayResult(bool Active, bool Closed, bool Visual, int? Badge);
}
