namespace orvanta;

/// <summary>The gun-mode screen; for now only its unlimited-shooting mark.</summary>
public sealed class ScreenModeDestroyer : GUIScreen
{
    public bool IsIconUnlimitedShoot { get; private set; }

    public void SetIconUnlimitedShoot(bool isUnlimited) => IsIconUnlimitedShoot = isUnlimited;
}
