using orvanta;
using Orvanta.Engine;

namespace Orvanta.Bench;

/// <summary>Ends the host's loop with the first frame drawn with the menu's planet in space: what the player first sees.</summary>
internal sealed class QuitWhenMenuIsPainted(Runtime runtime) : IFrameSystem
{
    public void Run()
    {
        if (runtime.FindFirst<Planet3D>() is { Node.ActiveInHierarchy: true })
        {
            runtime.Platform.Quit();
        }
    }
}
