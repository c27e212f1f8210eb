namespace orvanta;

/// <summary>The screen over which a tip asked for by the run's model is shown.</summary>
public enum TipPlace
{
    Game,
    TopBar,

    /// <summary>The bottom bar's events tab, opened for the tip.</summary>
    Events,
}
