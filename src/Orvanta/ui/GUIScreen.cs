using Orvanta.Engine;

namespace orvanta;

/// <summary>The base of every screen: knows whether it is shown.</summary>
public abstract class GUIScreen : Behaviour
{
    private bool showed;

    public bool IsShowed => showed;

    internal void SetShowed(bool isShowed) => showed = isShowed;
}
