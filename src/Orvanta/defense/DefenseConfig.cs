using System.Text.Json.Serialization;

namespace orvanta;

/// <summary>One kind of the defense ladder; the kinds' subclasses add their parts and make the run-time kind.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "$type")]
[JsonDerivedType(typeof(BasicStateConfig), nameof(BasicStateConfig))]
[JsonDerivedType(typeof(ShieldConfig), nameof(ShieldConfig))]
[JsonDerivedType(typeof(RocketConfig), nameof(RocketConfig))]
[JsonDerivedType(typeof(BunkerConfig), nameof(BunkerConfig))]
[JsonDerivedType(typeof(DomeConfig), nameof(DomeConfig))]
public class DefenseConfig
{
    /// <summary>The kind this entry describes; unique within one ladder.</summary>
    public StateDefenseEnum StateDefense;

    /// <summary>The kind that follows; None marks the last kind of the ladder.</summary>
    public StateDefenseEnum NextStateDefense;

    /// <summary>The kinds whose daily effect also runs while this kind is current.</summary>
    public StateDefenseEnum[] IncludeDefenseState = [];

    public string KeyName = string.Empty;
    public string KeyDescription = string.Empty;
    public string iconBase = string.Empty;
    public string iconSmall = string.Empty;

    /// <summary>The defense info screen leaves this kind out.</summary>
    public bool hideDisplayInfo;

    /// <summary>The kind's parts in order, whatever their own record type.</summary>
    [JsonIgnore]
    public virtual IReadOnlyList<PartNextDefenseState> Parts => [];

    /// <summary>A new run-time kind made from this configuration; none for the base.</summary>
    public virtual DefenseState? CreateState() => null;
}
