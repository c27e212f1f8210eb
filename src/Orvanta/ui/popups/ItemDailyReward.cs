using System.Globalization;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>One day of the daily bonus: its reward's icon and text, marked when taken and lit up on the current day.</summary>
public sealed partial class ItemDailyReward : Behaviour
{
    public string keyDay = "day";

    public Image mainImage { get; private set; } = null!;
    public Node? getImage { get; private set; }
    public Node? currentDayImage { get; private set; }
    public Label descriptionText { get; private set; } = null!;
    public Label titleDayText { get; private set; } = null!;
    public Image outline { get; private set; } = null!;
    public Image backImage { get; private set; } = null!;

    public bool IsOpen { get; private set; }

    public bool IsGet { get; private set; }

    public bool IsCurrentDay { get; private set; }

    /// <param name="day">The tile's place in the cycle, 0 to 6.</param>
    public void Init(Sprite? icon, string description, int day, bool isOpen, bool isGet, bool isCurrentDay)
    {
        IsOpen = isOpen;
        IsGet = isGet;
        IsCurrentDay = isCurrentDay;
        mainImage.Sprite = icon;
        mainImage.Node.SetActive(icon is not null);
        getImage?.SetActive(isOpen && isGet);
        descriptionText.Text = description;
        titleDayText.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", DLocalizationManager.Instance.GetLocalText(keyDay), day + 1);
        backImage.Color = isCurrentDay ? CurrentBack : DefaultBack;
        outline.Node.SetActive(isCurrentDay);
        currentDayImage?.SetActive(isCurrentDay);
    }
}
