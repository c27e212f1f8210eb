namespace orvanta;

/// <summary>
/// The Mars catastrophes on the planet, besides those both planets show (<see cref="Planet3D"/>). The kinds enable
/// their effect every day of their period and disable it once after, so each enable starts its effect only when it
/// is not already shown.
/// </summary>
public partial class PlanetMars3D
{
    public SandstormEffect? sandstorm;
    public ShuffledGroup eruptions = new();
    public ShuffledGroup meteorShowers = new();

    private readonly BlendFade lava;

    /// <summary>The lava is spreading or has spread, until it is taken away.</summary>
    public bool IsMarstrasse => lava.IsIn;

    public override void EnableEvent(EventType eventType, EventLevel level)
    {
        base.EnableEvent(eventType, level);
        switch (eventType)
        {
            case EventType.Sandstorm:
                ActivateSandstorm();
                break;
            case EventType.Eruption:
                ActivateEruption(level as EventEruptionLevel);
                break;
            case EventType.MeteorShower:
                ActivateMeteorShowers(level as EventMeteorShowerLevel);
                break;
            case EventType.Marstrasse:
                ActivateMarstrasses();
                break;
        }
    }

    public override void DisableEvent(EventType eventType)
    {
        base.DisableEvent(eventType);
        switch (eventType)
        {
            case EventType.Sandstorm:
                StopSandstorm();
                break;
            case EventType.Eruption:
                StopEruption();
                break;
            case EventType.MeteorShower:
                StopMeteorShowers();
                break;
            case EventType.Marstrasse:
                StopMarstrasses();
                break;
        }
    }

    public void ActivateSandstorm() => sandstorm?.Activate();

    public void StopSandstorm() => sandstorm?.Deactivate();

    /// <summary>A level of another kind counts as none: no volcano.</summary>
    public void ActivateEruption(EventEruptionLevel? level) => eruptions.Show(Runtime.Random, level?.countVulcane ?? 0);

    public void StopEruption() => eruptions.Hide(Runtime.Tweens);

    public void ActivateMeteorShowers(EventMeteorShowerLevel? level) => meteorShowers.Show(Runtime.Random, level?.countMeteorShower ?? 0);

    public void StopMeteorShowers() => meteorShowers.Hide(Runtime.Tweens);

    /// <summary>The lava spreads over 1 s of game time, taking over from a fade-out still running.</summary>
    public void ActivateMarstrasses() => lava.In();

    /// <summary>The lava cools away over 1 s from however far it had spread.</summary>
    public void StopMarstrasses() => lava.Out();
}
