/*
 * Gives the army its own saved record, which ArmyMod exposes as Record.
 */
namespace orvanta;

public sealed class ArmyDate : RegulatedModData
{
}
