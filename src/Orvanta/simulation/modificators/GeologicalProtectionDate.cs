/*
 * Gives the geological protection its own record type, with inherited fields.
 */
namespace orvanta;

public sealed class GeologicalProtectionDate : RegulatedModData
{
}
