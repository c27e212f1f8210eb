/*
 * Holds one on/off flag, which is false until something sets it.
 */
namespace orvanta;

public sealed class MultiplierDeathData
{
    public bool isActivate;
}
