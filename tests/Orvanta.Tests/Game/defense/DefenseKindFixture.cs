using orvanta;

namespace Orvanta.Tests.Game.Defense;

/// <summary>The defense ladder with Earth's planet view in the scene, reached the way the kinds reach it.</summary>
public abstract class DefenseKindFixture : DefenseFixture
{
    protected DefenseKindFixture()
    {
        Earth = Host.Runtime.Instantiate(PlanetTemplates.Earth).Get<PlanetEarth3D>()!;
        Earth.Tips = Tips;
        Planets.Planet = Earth;
        Host.RunFrames(1);
    }

    protected PlanetEarth3D Earth { get; }

    protected int SatellitesShown => Earth.SatelliteList.Count(s => s.Node.ActiveSelf);

    /// <summary>Starts the ladder on <paramref name="day"/> in the given kind's first part.</summary>
    protected void StartAt(int day, StateDefenseEnum kind, PartDefenseEnum part, params DefenseConfig[] ladder)
    {
        AtDay(day);
        Store.SetPartStateDefense(day, kind, part);
        Init(ladder);
    }

    protected void RunTo(int day)
    {
        while (Store.LastDayInfo().id < day)
        {
            NextDay();
        }
    }
}
