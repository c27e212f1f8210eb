using Orvanta.Engine;

namespace orvanta;

/// <summary>The scene's tutorial and situational tips.</summary>
public sealed class SituationalTipsController : Behaviour
{
    /// <summary>The object of the tip on screen, if any.</summary>
    public Node? currentTip;

    /// <summary>The tutorial's current step.</summary>
    public int IdTutor { get; set; }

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
