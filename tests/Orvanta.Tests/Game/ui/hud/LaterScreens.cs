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
        Make<ScreenShop>(),
        new(nameof(ScreenAchievement), node => node.Add<AchievementList>()),
        Make<ScreenSetting>(),
        Make<ScreenInfoDefense>(),
        Make<ScreenInfoMission>(),
    ];

    private static Template Make<T>()
        where T : GUIScreen, new() => new(typeof(T).Name, node => node.Add<T>());

    internal sealed class ScreenShop : GUIScreen
    {
    }

    internal sealed class ScreenSetting : GUIScreen
    {
    }

    internal sealed class ScreenInfoDefense : GUIScreen
    {
    }

    internal sealed class ScreenInfoMission : GUIScreen
    {
    }

    /// <summary>The achievements list, standing in for the game's own, which fades itself; it writes down what it was asked to do.</summary>
    internal sealed class AchievementList : GUIScreen, IAchievementScreen
    {
        public List<string> Calls { get; } = [];

        public void UpdateInfo() => Calls.Add(nameof(UpdateInfo));

        public void Display() => Calls.Add(nameof(Display));

        public void NoDisplay(bool isForce) => Calls.Add($"{nameof(NoDisplay)}({isForce})");
    }
}
