namespace orvanta;

/// <summary>The gun-mode screen: its panel, and whether shooting is unlimited.</summary>
public sealed partial class ScreenModeDestroyer : GUIScreen, IGunViewListener
{
    public bool IsIconUnlimitedShoot { get; private set; }

    public void SetIconUnlimitedShoot(bool isUnlimited) => IsIconUnlimitedShoot = isUnlimited;

    public void OnUnlimitedShoot(bool isUnlimited) => SetIconUnlimitedShoot(isUnlimited);

    protected override void Awake() => Build();
}
