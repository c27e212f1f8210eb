using Orvanta.Engine;

namespace orvanta;

/// <summary>The scene's tutorial and situational tips.</summary>
public sealed class SituationalTipsController : Behaviour, ITipsListener
{
    /// <summary>The object of the tip on screen, if any.</summary>
    public Node? currentTip;

    /// <summary>The tutorial's current step.</summary>
    public int IdTutor { get; set; }

    public void ShowTip(int idTutor, TipPlace place)
    {
        IdTutor = idTutor;
        if (!Singleton<GUIController>.IsAwake)
        {
            return;
        }

        GUIController screens = GUIController.Instance;
        switch (place)
        {
            case TipPlace.Game:
                screens.FoundScreen<ScreenGame>()?.ShowTips();
                break;
            case TipPlace.TopBar:
                screens.FoundScreen<ScreenTopBar>()?.ShowTips();
                break;
            default:
                ShowEventsTip(screens);
                break;
        }
    }

    /// <summary>Ends the open tip at once, without its hide animation; false when none was open.</summary>
    public bool HideForce()
    {
        if (currentTip is null)
        {
            return false;
        }

        TimeStop.Release(this);
        currentTip.Destroy();
        currentTip = null;
        return true;
    }

    private static void ShowEventsTip(GUIController screens)
    {
        ScreenEvents? events = screens.FoundScreen<ScreenEvents>();
        ScreenBottomBar? bar = screens.FoundScreen<ScreenBottomBar>();
        if (events is null || bar?.FoundButton<ButtonEvents>() is not { } button)
        {
            return;
        }

        bar.ShowScreen(events, button);
        button.ActivateButton();
        events.ShowTips();
    }
}
