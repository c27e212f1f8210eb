/*
 * Share factor and priority of medicine; MedicineMod also rereads them after events.
 */
namespace orvanta;

public sealed class MedicineData
{
    public bool isSave;
    public float koefMod;
    public float priorityMod;
}
