using Orvanta.Engine;

namespace orvanta;

/// <summary>The scene's tutorial and situational tips.</summary>
public sealed class SituationalTipsController : Behaviour, ITipsListener
{
    private readonly GUIScreen?[] tipScreens = new GUIScreen?[Enum.GetValues<TipPlace>().Length];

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

    public void ShowTip(int idTutor, TipPlace place)
    {
        IdTutor = idTutor;
        GUIScreen screen = tipScreens[(int)place]
            ?? throw new InvalidOperationException($"The tips have no screen for {place}.");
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
