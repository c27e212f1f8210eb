using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Ui;

/// <summary>Tips controllers that show their tips over a bare screen, for fixtures without the game's screens.</summary>
internal static class TipScreens
{
    public static SituationalTipsController Make(Runtime runtime)
    {
        SituationalTipsController tips = runtime.CreateNode("tips").Add<SituationalTipsController>();
        GUIScreen screen = runtime.CreateNode("tip screen").Add<RecordingScreen>();
        foreach (TipPlace place in Enum.GetValues<TipPlace>())
        {
            tips.SetTipScreen(place, screen);
        }

        return tips;
    }
}
