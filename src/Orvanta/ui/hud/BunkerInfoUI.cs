using Orvanta.Engine;

namespace orvanta;

/// <summary>The top bar's bunker panel, hidden until the defense opens the bunkers; without a panel it shows nothing.</summary>
public sealed class BunkerInfoUI
{
    public Node? PanelTransform;

    public bool IsEnabled => PanelTransform is { ActiveSelf: true };

    public void Enable(bool isEnable) => PanelTransform?.SetActive(isEnable);
}
