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

    /// <summary>Starts <paramref name="kind"/> on <paramref name="view"/> once the scene runs.</summary>
    public static void Add(Planet3D view, EventType kind, EventLevel eventLevel, GUIController? screenManager = null)
    {
        ArgumentNullException.ThrowIfNull(view);
        EffectStart start = view.Runtime.CreateNode(nameof(EffectStart)).Add<EffectStart>();
        start.planet = view;
        start.eventType = kind;
        start.level = eventLevel;
        start.screens = screenManager;
    }

    // Made after the screen manager, so its screens exist by now.
    protected override void Start()
    {
        Planet3D view = Wiring.Required(planet, this);
        if (screens is not null)
        {
            ScreenGame game = Wiring.Required(screens.FoundScreen<ScreenGame>(), this);
            screens.ShowScreen(game);
            view.SolarFlareImage = game.solarFlareImage;
        }

        view.EnableEvent(eventType, level);
    }
}
