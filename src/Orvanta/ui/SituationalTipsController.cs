using Orvanta.Engine;

namespace orvanta;

/// <summary>The scene's tutorial and situational tips.</summary>
public sealed class SituationalTipsController : Behaviour, ITipsListener
{
    private readonly GUIScreen?[] tipScreens = new GUIScreen?[Enum.GetValues<TipPlace>().Length];
    private ScreenBottomBar? eventsBar;
    private ButtonEvents? eventsTab;

    /// <summary>The object of the tip on screen, if any.</summary>
    public Node? currentTip;

    /// <summary>The tutorial's current step.</summary>
    public int IdTutor { get; set; }

    /// <summary>Names the screen that shows the tips asked for over <paramref name="place"/>; set by the scene's root.</summary>
    public void SetTipScreen(TipPlace place, GUIScreen screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        tipScreens[(int)place] = screen;
    }

    /// <summary>The bottom bar whose events tab opens before a tip over the events screen; set by the game scene's root.</summary>
    public void SetEventsTab(ScreenBottomBar bar, ScreenEvents events)
    {
        ArgumentNullException.ThrowIfNull(bar);
        eventsTab = bar.FoundButton<ButtonEvents>() ?? throw new InvalidOperationException("The bottom bar has no events tab.");
        eventsBar = bar;
        SetTipScreen(TipPlace.Events, events);
    }

    public bool HasTip(int idTutor, TipPlace place) =>
        tipScreens[(int)place]?.situationalTipsList.Exists(tip => tip.IdSituationalTip == idTutor) == true;

    public void ShowTip(int idTutor, TipPlace place)
    {
        IdTutor = idTutor;
        GUIScreen screen = tipScreens[(int)place]
            ?? throw new InvalidOperationException($"The tips have no screen for {place}.");
        if (place == TipPlace.Events && eventsBar is not null && eventsTab is not null)
        {
            eventsBar.ShowScreen(screen, eventsTab);
            eventsTab.ActivateButton();
        }

        screen.ShowTips();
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
}
