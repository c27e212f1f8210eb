namespace orvanta;

/// <summary>The bunker kind: its parts only time the ladder; the table decides when the bunkers open.</summary>
public sealed class BunkerConfig : DefenseConfig
{
    public PartNextDefenseState[] partToNextStep = [];

    /// <summary>The opening table, in the order given; the last applying row wins.</summary>
    public List<BunkerHelper> bunkerHelpers = [];

    public override IReadOnlyList<PartNextDefenseState> Parts => partToNextStep;

    public override DefenseState CreateState()
    {
        var state = new BunkerState();
        state.Init(this);
        return state;
    }
}
