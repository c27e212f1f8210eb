/*
 * Gives the genetics protection its own record type, with inherited fields.
 */
namespace orvanta;

public sealed class GeneticsDate : RegulatedModData
{
}
