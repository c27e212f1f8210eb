using orvanta;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Ui.Effects;

/// <summary>The game scene on one level in the state Game, its catastrophes launched as a player launches them.</summary>
public abstract class EffectsInPlay : IDisposable
{
    protected EffectsInPlay(NamePlanet planet, TypePlanet level)
    {
        App.StartInMenu();
        App.NewGame(planet, level);
        App.Game.SetStateGame(StateGameEnum.Game);
        Root = DeathGame.Instance;
    }

    private protected SceneHost App { get; } = new();

    protected DeathGame Root { get; }

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Unlocks and launches the kind at its first level, as its paid launch would.</summary>
    protected EventParameter Launch(EventType kind)
    {
        App.Store.UnlockEvent(kind);
        Root.PopulationController.ActivateEvent(kind, 1);
        return Root.PopulationController.Events.Single(e => e.EventType == kind);
    }
}
