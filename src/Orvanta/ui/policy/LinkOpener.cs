using Orvanta.Engine;

namespace PolicyPopup;

/// <summary>Opens the link under a tap on its node's rich text; a tap beside every link does nothing.</summary>
public sealed class LinkOpener : Behaviour, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (Node.Get<Label>()?.FindLink(pointer.Position) is not { } link)
        {
            return;
        }

        if (!Runtime.Platform.OpenAddress(link))
        {
            Runtime.Log.Error($"The link '{link}' is not an absolute http or https address; it is not opened.");
        }
    }
}
