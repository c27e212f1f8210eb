namespace orvanta;

/// <summary>
/// Told how a run goes at the day clock: its end and the shooting news. A listener implements the notices it
/// shows; the others do nothing.
/// </summary>
public interface IRunListener
{
    /// <summary>The population has reached the planet's limit; the game is paused already.</summary>
    void OnRunLost() { }

    /// <summary>The planet is empty; the game is paused already, the planets are unlocked after this notice.</summary>
    void OnRunWon() { }

    /// <summary>Enough gun hits for a new run of shooting news.</summary>
    void OnShootNews() { }
}
