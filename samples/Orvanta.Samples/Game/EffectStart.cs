using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>
/// Gives the planet its event once the scene has started, as the first day step of a period would, after every
/// part is awake; with a screen manager, first hands the planet the game screen's flare image.
/// </summary>
internal sealed class EffectStart : Behaviour
{
    private Planet3D? planet;
    private EventType eventType;
    private EventLevel level = new();
    private GUIController? screens;

    public void Connect(Planet3D view, EventType kind, EventLevel eventLevel, GUIController? screenManager)
    {
        planet = view;
        eventType = kind;
        level = eventLevel;
        screens = screenManager;
    }

    // Made after the screen manager, so its screens exist by now.
    protected override void Start()
    {
        Planet3D view = Wiring.Required(planet, this);
        if (screens is not null && view is PlanetMars3D mars)
        {
            ScreenGame game = Wiring.Required(screens.FoundScreen<ScreenGame>(), this);
            screens.ShowScreen(game);
            mars.SolarFlareImage = game.solarFlareImage;
        }

        view.EnableEvent(eventType, level);
    }
}
