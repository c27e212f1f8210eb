namespace orvanta;

/// <summary>A row of the bunker opening table; it applies while the population share is below its threshold.</summary>
public sealed class BunkerHelper
{
    /// <summary>Percent of the start population.</summary>
    public float relationPopulation;

    /// <summary>How long an opening lasts beyond its first day.</summary>
    public int dayActive;

    /// <summary>Percent chance per daily effect that the bunkers open.</summary>
    public float changeStart;
}
