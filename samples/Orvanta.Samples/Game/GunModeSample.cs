using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>The game scene as it ships, on Earth's first level, with the gun tab open and a bullet on its way to the planet.</summary>
internal sealed class GunModeSample : EarthRunSample
{
    public const string Name = "gun-mode-sample";

    /// <summary>Shots loaded when the fire button is pressed; one is spent.</summary>
    public const int Loaded = 4;

    /// <summary>Seconds after the press at which the bullet is well on its way.</summary>
    public const double FlightSeconds = 0.5;

    public static void Build(Runtime runtime) => BuildScene<GunModeSample>(runtime, "GunMode");

    protected override IEnumerator<Wait> Play() => Fire();

    // The sample skips the tutorial, so the overlay ends in the running game; the gun tab then opens, the gun slides
    // in, and the fire button is pressed, which the sample then freezes mid-flight.
    private static IEnumerator<Wait> Fire()
    {
        yield return Wait.For(UntilRunning());
        DataManager data = DataManager.Instance;

        GUIController screens = GUIController.Instance;
        ScreenBottomBar bar = screens.FoundScreen<ScreenBottomBar>()!;
        yield return Wait.Until(() => bar.CurrentScreen is not null);
        bar.FoundButton<ButtonModeDestroyer>()!.Click();
        data.AddBullet(Loaded);
        yield return Wait.Seconds(1);

        screens.FoundScreen<ScreenModeDestroyer>()!.bulletViewer.Shoot();
        yield return Wait.Seconds(FlightSeconds);
        GameManager.Instance.SetStateGame(StateGameEnum.Pause);
    }
}
