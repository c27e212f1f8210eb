namespace orvanta;

/// <summary>
/// Screens the HUD opens that the game's scenes do not make yet, known by their class names: a scene that makes one
/// shows the tab or button that opens it, with nothing here to change.
/// </summary>
public static class ScreenNames
{
    public const string Upgrades = "ScreenUpgradeParameters";
    public const string Shop = "ScreenShop";
    public const string Storage = "ScreenStorage";
    public const string Settings = "ScreenSetting";
    public const string FortuneWheel = "ScreenFortuneWheel";

    public static bool Is(GUIScreen screen, string name)
    {
        ArgumentNullException.ThrowIfNull(screen);
        return screen.GetType().Name == name;
    }

    /// <summary>The scene's screen of that class name, or none.</summary>
    public static GUIScreen? Find(GUIController screens, string name)
    {
        ArgumentNullException.ThrowIfNull(screens);
        foreach (GUIScreen screen in screens.Screens)
        {
            if (Is(screen, name))
            {
                return screen;
            }
        }

        return null;
    }
}
