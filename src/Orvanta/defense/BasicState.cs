namespace orvanta;

/// <summary>The satellites kind: shows the current part's satellites around the planet, once per part.</summary>
public sealed class BasicState : DefenseState
{
    private BasicStateConfig selfConfig = new();
    private bool isActivate;

    public BasicStateConfig SelfConfig => selfConfig;

    /// <summary>The satellites of the current part are shown.</summary>
    public bool IsActivate => isActivate;

    public override void BaseEffect(int currentDay)
    {
        if (isActivate)
        {
            return;
        }

        isActivate = true;
        Planet.CreateSatellite(((SatellitePartNextDefense)PartOrLast).satelliteCount);
    }

    /// <summary>Shows the entered part's satellites; the included kinds wait for the next day.</summary>
    public override void OnStart()
    {
        isActivate = false;
        BaseEffect(EnterSavedPart());
    }

    public override void OnFinish()
    {
        base.OnFinish();
        Planet.DeleteSatellite();
        isActivate = false;
    }

    public override bool CheckNextState(int startDay, int currentDay)
    {
        PartNextDefenseState? before = CurrentPart;
        bool finished = base.CheckNextState(startDay, currentDay);
        if (!ReferenceEquals(before, CurrentPart))
        {
            isActivate = false;
        }

        return finished;
    }

    protected override void BaseInit(DefenseConfig config) => selfConfig = (BasicStateConfig)config;
}
