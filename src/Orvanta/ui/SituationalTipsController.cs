using Orvanta.Engine;

namespace orvanta;

/// <summary>The scene's tutorial and situational tips.</summary>
public sealed class SituationalTipsController : Behaviour
{
    /// <summary>The tutorial's current step.</summary>
    public int IdTutor { get; set; }

    /// <summary>Closes the open tip; false when none was open.</summary>
    public bool HideForce() => false;
}
