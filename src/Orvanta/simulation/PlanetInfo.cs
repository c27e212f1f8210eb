namespace orvanta;

/// <summary>Everything a run on one level needs; configuration, never changed at run time.</summary>
public sealed class PlanetInfo
{
    public TypePlanet typePlanet;
    public bool isGodMode;
    public long startMoney;
    public long MaxPopulation;

    /// <summary>Real seconds between two days of the clock.</summary>
    public float timeWaitForNewDay = 1f;

    /// <summary>Money per death.</summary>
    public float koefAddMoney = 0.5f;

    /// <summary>Hard money for a day with a new record of deaths.</summary>
    public int addHardMoney = 1;

    public DayInfoParameters StartParameters = new();
    public DefensePlanetConfig DefensePlanetConfig = new();

    /// <summary>The colony thresholds, ascending; absent or empty on a planet without colonies.</summary>
    public long[]? populationColony;

    public string? imagePlanet;
    public string keyNamePlanet = string.Empty;
    public string keyDesctirpyionPlanet = string.Empty;
    public ModificatorConfig[] BaseModificatorConfigs = [];
    public ModificatorConfig[] NegativeModificatorConfigs = [];
    public ModificatorConfig[] PositiveModificatorConfigs = [];
    public ModificatorConfig[] FinalModificatorConfigs = [];
    public EventConfig[] EventConfigs = [];
    public RateConfig RateConfig = new();
}
