using System.Globalization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>The top bar's bunker panel, shown with the days left while the bunkers are open; without a panel it shows nothing.</summary>
public sealed class BunkerInfoUI : IBunkerListener
{
    public Node? PanelTransform;
    public Label? valueText;

    public bool IsEnabled => PanelTransform is { ActiveSelf: true };

    public void Enable(bool isEnable) => PanelTransform?.SetActive(isEnable);

    public void SetDayToEnd(int dayEnd) => valueText?.Text = dayEnd.ToString(CultureInfo.InvariantCulture);
}
