namespace orvanta;

/// <summary>The rocket kind; its parts only time the ladder.</summary>
public sealed class RocketConfig : DefenseConfig
{
    public PartNextDefenseState[] partToNextStep = [];

    public override IReadOnlyList<PartNextDefenseState> Parts => partToNextStep;

    public override DefenseState CreateState()
    {
        var state = new RocketState();
        state.Init(this);
        return state;
    }
}
