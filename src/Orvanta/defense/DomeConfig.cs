namespace orvanta;

/// <summary>The dome kind of the second planet's colonies.</summary>
public sealed class DomeConfig : DefenseConfig
{
    public DomePartNextDefense[] partToNextStep = [];

    public override IReadOnlyList<PartNextDefenseState> Parts => partToNextStep;

    public override DefenseState CreateState()
    {
        var state = new DomeState();
        state.Init(this);
        return state;
    }
}
