namespace Orvanta.Engine;

/// <summary>The places in the frame where engine systems run (see <see cref="Runtime.Step"/>).</summary>
public enum SystemPhase
{
    Physics,
    Tweens,
    Draw,
}
