using System.Globalization;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// One Mars colony's dome panel in the top bar, named after its colony: while the dome is being built its bar
/// fills and the name carries the days left; a standing dome's bar shows its health.
/// </summary>
public sealed class DomeInfoUI : Behaviour
{
    public Node? PanelTransform;
    public Slider? slider;
    public Label? valueText;
    public Color progressTextColor = Color.White;
    public Color healthTextColor = Color.White;

    private string keyName = string.Empty;
    private string nameColony = string.Empty;
    private bool isHealth;
    private int day;

    public bool IsInit { get; private set; }

    /// <summary>The colony's position in the Mars view's list.</summary>
    public int Id { get; private set; }

    /// <summary>The dome stands.</summary>
    public bool IsHealth => isHealth;

    public bool IsEnabled => (PanelTransform ?? Node).ActiveSelf;

    public void Init(int id, string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        IsInit = true;
        Id = id;
        keyName = name;
        nameColony = DLocalizationManager.Instance.GetLocalText(keyName);
    }

    public void Enable(bool isEnable) => (PanelTransform ?? Node).SetActive(isEnable);

    public void SetHealth()
    {
        isHealth = true;
        valueText?.Color = healthTextColor;
    }

    public void SetProgress()
    {
        isHealth = false;
        valueText?.Color = progressTextColor;
    }

    /// <summary>The bar takes the share, held to 0..1; a dome being built adds <paramref name="dayEnd"/> to the name.</summary>
    public void SetValue(float value, int dayEnd)
    {
        slider?.Value = Math.Clamp(value, 0f, 1f);
        day = dayEnd;
        WriteText();
    }

    /// <summary>Names the panel anew in the player's language, keeping its form; nothing before <see cref="Init"/>.</summary>
    public void SetLocalization()
    {
        if (!IsInit)
        {
            return;
        }

        nameColony = DLocalizationManager.Instance.GetLocalText(keyName);
        WriteText();
    }

    private void WriteText() => valueText?.Text = isHealth
        ? nameColony
        : string.Format(CultureInfo.InvariantCulture, "{0} ({1})", nameColony, day);
}
