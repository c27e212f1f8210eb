using Orvanta.Engine;

namespace orvanta;

/// <summary>The screen templates of the game scene, in the order its screen manager makes them.</summary>
public static class GameSceneScreens
{
    public static Template[] Create() =>
    [
        GameScreenTemplate.Create(),
        TopBarTemplate.Create(),
        EventsScreenTemplate.Create(),
        GunModeTemplate.Create(),
        BottomBarTemplate.Create(),
        EndScreenTemplates.Win(),
        EndScreenTemplates.Lose(),
    ];
}
