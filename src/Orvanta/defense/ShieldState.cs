namespace orvanta;

/// <summary>The shield kind.</summary>
public sealed class ShieldState : DefenseState
{
    private ShieldConfig selfConfig = new();

    public ShieldConfig SelfConfig => selfConfig;

    protected override void BaseInit(DefenseConfig config) => selfConfig = (ShieldConfig)config;
}
