/*
 * Gives education its own saved record, which EducationMod exposes as Record.
 */
namespace orvanta;

public sealed class EducationData : RegulatedModData
{
}
