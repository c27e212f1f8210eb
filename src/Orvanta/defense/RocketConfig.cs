namespace orvanta;

/// <summary>The rocket kind: its parts only time the ladder; the two rules and the helper values shape the daily launch roll.</summary>
public sealed class RocketConfig : DefenseConfig
{
    public PartNextDefenseState[] partToNextStep = [];

    /// <summary>The rule on exactly its day.</summary>
    public HelperActivateRocket MinActivateRocket = new();

    /// <summary>The rule from its day on.</summary>
    public HelperActivateRocket MaxActivateRocket = new();

    /// <summary>Divisor of the day in the launch chance between the two rules' days.</summary>
    public float helperValueF = 500f;

    /// <summary>Divisor of the day in the flight time between the two rules' days.</summary>
    public float helperValueG = 10000f;

    /// <summary>Daily effects without a roll after a launch.</summary>
    public int helperValueK = 30;

    public override IReadOnlyList<PartNextDefenseState> Parts => partToNextStep;

    public override DefenseState CreateState()
    {
        var state = new RocketState();
        state.Init(this);
        return state;
    }
}
