namespace Orvanta.Tests.Window;

/// <summary>A theory that needs a window; skipped, with the reason, where no display can be had.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!VirtualDisplay.IsAvailable)
        {
            Skip = "no display and no Xvfb: set DISPLAY or install Xvfb (apt package xvfb) to run the window tests";
        }
    }
}
