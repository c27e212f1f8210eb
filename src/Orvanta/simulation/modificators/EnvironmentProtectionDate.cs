/*
 * Gives environment protection its own saved record, read through EnvironmentProtectionMod.Record.
 */
namespace orvanta;

public sealed class EnvironmentProtectionDate : RegulatedModData
{
}
