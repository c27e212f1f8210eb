/*
 * Stores production minus the amount used so far and changes neither, so it has to run after the
 * protections' CalculateParameterMod; ProductionMod.Calculate later resets the result to 0.
 */
namespace orvanta;

/// <summary>Records the production the protections before it left unspent.</summary>
public sealed class ProductionSurplusMod : ModificatorParameter
{
    public override bool NeedToActivate(DayInfoParameters dayInfo) => true;

    public override bool NeedToDeactivate(DayInfoParameters dayInfo) => false;

    public override void CalculateParameterMod(DayInfoParameters dayInfo)
    {
        ArgumentNullException.ThrowIfNull(dayInfo);
        dayInfo.ProductionSurplus = dayInfo.Production - dayInfo.ProductionUsed;
    }
}
