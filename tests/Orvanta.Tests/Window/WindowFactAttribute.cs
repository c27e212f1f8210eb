namespace Orvanta.Tests.Window;

/// <summary>A fact that needs a window; skipped, with the reason, where no display can be had.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!VirtualDisplay.IsAvailable)
        {
            Skip = "no display and no Xvfb: set DISPLAY or install Xvfb (apt package xvfb) to run the window tests";
        }
    }
}
