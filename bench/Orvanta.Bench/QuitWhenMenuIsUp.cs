using orvanta;
using Orvanta.Engine;

namespace Orvanta.Bench;

/// <summary>Ends the host's loop once a frame is drawn with the menu's root started: the first frame that takes the player's taps.</summary>
internal sealed class QuitWhenMenuIsUp(Runtime runtime) : IFrameSystem
{
    public void Run()
    {
        if (Singleton<MainMenuGame>.IsAwake)
        {
            runtime.Platform.Quit();
        }
    }
}
