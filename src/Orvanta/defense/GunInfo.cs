using System.Text.Json.Serialization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>One gun level of the gun configuration.</summary>
public sealed class GunInfo
{
    /// <summary>Localization key of the gun's title.</summary>
    public string keyTitle = string.Empty;

    /// <summary>The gun level this row describes; rows are found by it, not by position.</summary>
    public int Lvl;

    /// <summary>Seconds of real time to regenerate one shot.</summary>
    public float TimeActivate;

    /// <summary>The model shown for this level; scene data, none in the configuration file.</summary>
    [JsonIgnore]
    public Template? GunObject;

    [JsonIgnore]
    public AudioClip? shootClip;

    public long DeathPopulationMin;
    public long DeathPopulationMax;

    /// <summary>Hard money to reach this level from the level below.</summary>
    public long CostUpgrade;

    /// <summary>The maximum ammunition at ammunition level 1.</summary>
    public int BasicCountBullet;

    /// <summary>The base hard-money price of an ammunition upgrade.</summary>
    public int BasicCostUpgrade;
}
