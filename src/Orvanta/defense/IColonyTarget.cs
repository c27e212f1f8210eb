namespace orvanta;

/// <summary>A colony as a bullet meets it: a standing dome takes the hit, else its people do.</summary>
public interface IColonyTarget
{
    /// <summary>The tag of a colony marker's collider.</summary>
    const string ColonyTag = "Colony";

    bool IsActivateDome { get; }

    /// <summary>A bullet's hit on the colony's dome.</summary>
    void Damage(float damageDome);
}
