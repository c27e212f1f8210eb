namespace orvanta;

/// <summary>Everything a run on one level needs; configuration, never changed at run time.</summary>
public sealed class PlanetInfo
{
    public TypePlanet typePlanet;
    public bool isGodMode;
    public long startMoney;
    public long MaxPopulation;
    public DayInfoParameters StartParameters = new();
    public DefensePlanetConfig DefensePlanetConfig = new();
    public EventConfig[] EventConfigs = [];
    public ModificatorConfig[] BaseModificatorConfigs = [];
    public ModificatorConfig[] NegativeModificatorConfigs = [];
    public ModificatorConfig[] PositiveModificatorConfigs = [];
    public ModificatorConfig[] FinalModificatorConfigs = [];
}
