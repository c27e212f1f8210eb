/*
 * Keeps one planet's start and completion counters, listed in PlayerData.StatisticPlanets.
 */
namespace orvanta;

public sealed class StatisticPlanet
{
    public NamePlanet NamePlanet;
    public int CountStartGame;
    public int CountCompleted;
}
