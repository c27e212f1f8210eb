/*
 * Configures the satellites kind; its parts are SatellitePartNextDefense, the type BasicState
 * casts to for satelliteCount.
 */
namespace orvanta;

public sealed class BasicStateConfig : DefenseConfig
{
    public SatellitePartNextDefense[] partToNextStep = [];

    public override IReadOnlyList<PartNextDefenseState> Parts => partToNextStep;

    public override DefenseState CreateState()
    {
        var state = new BasicState();
        state.Init(this);
        return state;
    }
}
