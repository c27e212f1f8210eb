namespace orvanta;

public sealed class ProjectileDamageLevel : BonusStaticLevel
{
    /// <summary>The multiplier of a shot's deaths.</summary>
    public float KoefDamage;
}
