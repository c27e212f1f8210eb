/*
 * Gives a population model, an event controller or a clock its collaborators, looked up on the
 * node that it sits on. Each method returns its receiver, so a call can follow directly on the
 * node's Add.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Simulation;

/// <summary>Connects the run's model on a test scene as the game scene's root does; a part the node lacks is added to it.</summary>
internal static class SceneWiring
{
    public static PopulationController Connected(this PopulationController population, INewsListener? news = null, EventController? events = null)
    {
        ArgumentNullException.ThrowIfNull(population);
        Node node = population.Node;
        // A news listener or event controller passed in is used as it is; otherwise the part on
        // the node stands in.
        population.Connect(Part<UpgradeController>(node), news ?? Part<NewsController>(node), events ?? Part<EventController>(node));
        return population;
    }

    public static EventController Connected(this EventController events, PopulationController population)
    {
        ArgumentNullException.ThrowIfNull(events);
        Node node = events.Node;
        events.Connect(population, Part<GunController>(node), Part<PlanetController>(node));
        return events;
    }

    public static TamblorController Connected(this TamblorController clock, PopulationController population)
    {
        ArgumentNullException.ThrowIfNull(clock);
        Node node = clock.Node;
        clock.Connect(population, Part<RewardController>(node), Part<GunController>(node), Part<PlanetController>(node));
        return clock;
    }

    /// <summary>
    /// Looks for an existing part before adding one, so events and clock connected on the same node
    /// share one GunController and one PlanetController.
    /// </summary>
    private static T Part<T>(Node node)
        where T : Behaviour, new() => node.Get<T>() ?? node.Add<T>();
}
