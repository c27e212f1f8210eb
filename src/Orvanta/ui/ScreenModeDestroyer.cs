namespace orvanta;

/// <summary>The gun-mode screen; for now only its unlimited-shooting mark.</summary>
public sealed class ScreenModeDestroyer : GUIScreen, IGunViewListener
{
    public bool IsIconUnlimitedShoot { get; private set; }

    public void SetIconUnlimitedShoot(bool isUnlimited) => IsIconUnlimitedShoot = isUnlimited;

    public void OnUnlimitedShoot(bool isUnlimited) => SetIconUnlimitedShoot(isUnlimited);
}
