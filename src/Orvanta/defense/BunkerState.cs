namespace orvanta;

/// <summary>The bunker kind.</summary>
public sealed class BunkerState : DefenseState
{
    private BunkerConfig selfConfig = new();

    public BunkerConfig SelfConfig => selfConfig;

    protected override void BaseInit(DefenseConfig config) => selfConfig = (BunkerConfig)config;
}
