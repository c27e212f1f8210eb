namespace orvanta;

/// <summary>The rocket kind.</summary>
public sealed class RocketState : DefenseState
{
    private RocketConfig selfConfig = new();

    public RocketConfig SelfConfig => selfConfig;

    protected override void BaseInit(DefenseConfig config) => selfConfig = (RocketConfig)config;
}
