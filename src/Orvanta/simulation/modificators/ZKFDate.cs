/*
 * Gives the ZKF protection its own record type, with inherited fields.
 */
namespace orvanta;

public sealed class ZKFDate : RegulatedModData
{
}
