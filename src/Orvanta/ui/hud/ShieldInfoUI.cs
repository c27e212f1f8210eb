using Orvanta.Engine;

namespace orvanta;

/// <summary>The top bar's shield panel, hidden until the defense raises a shield; without a panel it shows nothing.</summary>
public sealed class ShieldInfoUI
{
    public Node? PanelTransform;

    public bool IsEnabled => PanelTransform is { ActiveSelf: true };

    public void Enable(bool isEnable) => PanelTransform?.SetActive(isEnable);
}
