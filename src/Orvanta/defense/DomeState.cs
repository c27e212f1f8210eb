namespace orvanta;

/// <summary>The colony dome kind.</summary>
public sealed class DomeState : DefenseState
{
    private DomeConfig selfConfig = new();

    public DomeConfig SelfConfig => selfConfig;

    protected override void BaseInit(DefenseConfig config) => selfConfig = (DomeConfig)config;
}
