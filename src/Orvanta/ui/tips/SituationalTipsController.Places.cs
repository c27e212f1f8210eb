using Orvanta.Engine;

namespace orvanta;

/// <summary>The screens over which the run's model asks for tips, named once by the scene's root.</summary>
public sealed partial class SituationalTipsController
{
    private readonly GUIScreen?[] tipScreens = new GUIScreen?[Enum.GetValues<TipPlace>().Length];
    private ScreenBottomBar? eventsBar;
    private ButtonEvents? eventsTab;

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

    /// <summary>The tutorial's end in this scene: the game root starts the run; set by it.</summary>
    public Action? TutorialEnd { get; set; }

    /// <summary>Ends the first start's or the first Mars visit's chain.</summary>
    public void EndTutorial() => Wiring.Required(TutorialEnd, this).Invoke();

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
}
