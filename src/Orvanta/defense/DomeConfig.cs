namespace orvanta;

/// <summary>The dome kind of the second planet's colonies.</summary>
public sealed class DomeConfig : DefenseConfig
{
    public DomePartNextDefense[] partToNextStep = [];

    /// <summary>Game days a dome takes to build.</summary>
    public int countDayActivate;

    public override IReadOnlyList<PartNextDefenseState> Parts => partToNextStep;

    public override DefenseState CreateState()
    {
        var state = new DomeState();
        state.Init(this);
        return state;
    }
}
