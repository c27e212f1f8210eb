/*
 * Ties the projectile damage level table to the run-time bonus that reads it.
 */
namespace orvanta;

public sealed class ProjectileDamageConfig : BonusStaticConfigOf<ProjectileDamageLevel, ProjectileDamageBonus>;
