using Helpers;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The one way out of a run from its end screens: the HUD fades, the waiting mark shows, the screen's panel holds
/// and shrinks away, and the scene change follows half a second of real time later.
/// </summary>
internal static class RunLeave
{
    public const float HoldSeconds = 2f;
    public const float ShrinkSeconds = 0.2f;
    public const float LoadDelaySeconds = 0.5f;

    /// <summary>Starts the exit; <paramref name="resetRun"/> replaces the saved run and asks the menu for its bonus tip.</summary>
    public static void Begin(GUIScreen screen, Node exitLoadTransform, bool resetRun, Invokable load)
    {
        if (resetRun)
        {
            DataManager.Instance.DeleteSavePlanet();
        }

        GUIController gui = GUIController.Instance;
        gui.FoundScreen<ScreenGame>()?.DisableDisplay();
        gui.FoundScreen<ScreenTopBar>()?.DisableDisplay();
        gui.FoundScreen<ScreenBottomBar>()?.DisableDisplay();
        exitLoadTransform.SetActive(true);
        if (resetRun)
        {
            GameManager.Instance.isNeedTutor = true;
        }

        Runtime runtime = screen.Runtime;
        Node panel = screen.panelScreenTransform ?? screen.Node;
        runtime.Tweens.Kill(panel);
        panel.Scale(1f, HoldSeconds).OnComplete(() =>
            panel.Scale(0f, ShrinkSeconds).OnComplete(() => Invoker.InvokeDelayed(runtime, load, LoadDelaySeconds)));
    }
}
