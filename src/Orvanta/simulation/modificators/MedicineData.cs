/*
 * Gives the medicine protection its own record type, with inherited fields.
 */
namespace orvanta;

public sealed class MedicineData : RegulatedModData
{
}
