using orvanta;
using Orvanta.Engine;
using static orvanta.UiParts;

namespace Orvanta.Samples;

/// <summary>
/// Stand-ins for the screens later parts of the game bring, under the class names the HUD knows them by: a panel
/// with the tab's name above the bottom bar, so the bars show every tab and button they will have.
/// </summary>
internal static class LaterScreenStandIns
{
    public static Template[] All() =>
    [
        Make<ScreenShop>(),
        Make<ScreenStorage>(),
        Make<AchievementList>(),
        Make<ScreenSetting>(),
        Make<ScreenInfoDefense>(),
        Make<ScreenInfoMission>(),
        Make<ScreenFortuneWheel>(),
    ];

    private static Template Make<T>()
        where T : StandIn, new() => new(typeof(T).Name, node => node.Add<T>());

    internal abstract class StandIn : GUIScreen
    {
        protected abstract string Key { get; }

        protected Label Title { get; private set; } = null!;

        protected override void Awake()
        {
            guiLayer = ScreenLayer.Main;
            offsetZ = 5;
            Fill(Node);
            Image panel = Panel(Node, "Panel", 24f, 1500f, 1032f, 184f, Glass);
            panel.RaycastTarget = false;
            Title = Caption(panel.Node, Key, 40f, 18f, 980f, 148f, TitleSize, TextAlignment.MiddleLeft);
        }
    }

    /// <summary>The achievements list, which shows and hides itself instead of going through the screen manager.</summary>
    internal sealed class AchievementList : StandIn, IAchievementScreen
    {
        protected override string Key => "Hud_TabAchievements";

        public void UpdateInfo() => Title.Text = Localization.DLocalizationManager.Instance.GetLocalText(Key);

        public void Display() => Node.SetActive(true);

        public void NoDisplay(bool isForce) => Node.SetActive(false);
    }

    internal sealed class ScreenShop : StandIn
    {
        protected override string Key => "Hud_TabShop";
    }

    internal sealed class ScreenStorage : StandIn
    {
        protected override string Key => "Hud_TabStorage";
    }

    internal sealed class ScreenSetting : StandIn
    {
        protected override string Key => "Hud_ToMenu";
    }

    internal sealed class ScreenInfoDefense : StandIn
    {
        protected override string Key => "Hud_Limit";
    }

    internal sealed class ScreenInfoMission : StandIn
    {
        protected override string Key => "Hud_Population";
    }

    internal sealed class ScreenFortuneWheel : StandIn
    {
        protected override string Key => "Hud_LuckyWheel";
    }
}
