/*
 * Takes the shot damage multiplier from the record the base class picks by clamped level.
 */
namespace orvanta;

public sealed class ProjectileDamageBonus : BonusStaticOf<ProjectileDamageConfig, ProjectileDamageLevel>
{
    protected override float Value(ProjectileDamageLevel level) => level.KoefDamage;
}
