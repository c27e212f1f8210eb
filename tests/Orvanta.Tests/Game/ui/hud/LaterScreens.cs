using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Ui.Hud;

/// <summary>
/// Stand-ins for the screens later parts of the game bring, under the class names the HUD knows them by, so a
/// scene can hold them as it will once they exist.
/// </summary>
internal static class LaterScreens
{
    /// <summary>Every stand-in, as screen templates.</summary>
    public static Template[] All() =>
    [
        new(nameof(ScreenAchievement), node => node.Add<AchievementList>()),
    ];

    /// <summary>The achievements list, standing in for the game's own, which fades itself; it writes down what it was asked to do.</summary>
    internal sealed class AchievementList : GUIScreen, IAchievementScreen
    {
        public List<string> Calls { get; } = [];

        public void UpdateInfo() => Calls.Add(nameof(UpdateInfo));

        public void Display() => Calls.Add(nameof(Display));

        public void NoDisplay(bool isForce) => Calls.Add($"{nameof(NoDisplay)}({isForce})");
    }
}
