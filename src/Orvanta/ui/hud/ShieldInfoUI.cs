using System.Globalization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The top bar's shield panel, hidden until the shield kind runs: a raised shield shows its days left, a lowered
/// one how far the wait for the next window has come, each in its own text colour. Parts left unset are skipped.
/// </summary>
public sealed class ShieldInfoUI : IShieldListener
{
    public Node? PanelTransform;
    public Slider? slider;
    public Label? valueText;
    public Color activateTextColor = Color.White;
    public Color deactivateTextColor = Color.White;

    private bool isActivate;

    public bool IsEnabled => PanelTransform is { ActiveSelf: true };

    public bool IsActivate => isActivate;

    public void Enable(bool isEnable) => PanelTransform?.SetActive(isEnable);

    public void Activate(bool isActivate)
    {
        this.isActivate = isActivate;
        valueText?.Color = isActivate ? activateTextColor : deactivateTextColor;
    }

    /// <summary>Fills the bar to the share, held to 0..1; a lowered shield writes it as a whole percentage.</summary>
    public void SetValue(float value)
    {
        float share = Math.Clamp(value, 0f, 1f);
        slider?.Value = share;
        if (!isActivate)
        {
            valueText?.Text = MathF.Round(share * 100f, MidpointRounding.AwayFromZero).ToString("0", CultureInfo.InvariantCulture) + "%";
        }
    }

    public void SetDayToEnd(int dayEnd)
    {
        if (isActivate)
        {
            valueText?.Text = dayEnd.ToString(CultureInfo.InvariantCulture);
        }
    }
}
