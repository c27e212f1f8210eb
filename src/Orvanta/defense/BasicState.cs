namespace orvanta;

/// <summary>The satellites kind.</summary>
public sealed class BasicState : DefenseState
{
    private BasicStateConfig selfConfig = new();

    public BasicStateConfig SelfConfig => selfConfig;

    protected override void BaseInit(DefenseConfig config) => selfConfig = (BasicStateConfig)config;
}
