namespace orvanta;

/// <summary>The shield kind: its parts only time the ladder; the helper values shape the windows planned between the two records' days.</summary>
public sealed class ShieldConfig : DefenseConfig
{
    public PartNextDefenseState[] partToNextStep = [];

    /// <summary>The window planned on exactly its day.</summary>
    public HelperActivateShield MinActivateShield = new();

    /// <summary>The window planned from its day on.</summary>
    public HelperActivateShield MaxActivateShield = new();

    /// <summary>The wait before a window planned on day 0.</summary>
    public float helperValueA = 15f;

    /// <summary>Days over which the wait shrinks by one day.</summary>
    public float helperValueB = 1000f;

    /// <summary>The extra window length on day <see cref="helperValueD"/>.</summary>
    public float helperValueC = 1f;

    public float helperValueD = 1000f;

    /// <summary>Days over which the extra length grows by one day.</summary>
    public float helperValueE = 1000f;

    public override IReadOnlyList<PartNextDefenseState> Parts => partToNextStep;

    public override DefenseState CreateState()
    {
        var state = new ShieldState();
        state.Init(this);
        return state;
    }
}
