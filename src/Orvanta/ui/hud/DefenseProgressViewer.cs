using System.Globalization;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The top bar's defense progress: the current defense kind's icon, how far its current part has come, the next
/// kind's icon and the days left. At the ladder's last kind it hides and ignores progress.
/// </summary>
public sealed class DefenseProgressViewer : IProgressDefenseListener
{
    public const string KeyLowDay = "day_low";

    public Node? defaultPanel;
    public Image? startImage;
    public Image? endImage;
    public Slider? progressSlider;
    public Label? countDayText;

    private DefensePlanetController? ladder;
    private bool isEndUpdate;

    /// <summary>The days left in the current part, as last told.</summary>
    public int CountDay { get; private set; }

    /// <summary>Follows <paramref name="defense"/> from now on; the top bar calls it once the ladder has started.</summary>
    public void Init(DefensePlanetController defense)
    {
        ArgumentNullException.ThrowIfNull(defense);
        ladder = defense;
        defense.AddProgressListener(this);
        GetInformation();
    }

    public void OnProgressChange(PartDefenseEnum currentPart, float value, int countDay)
    {
        if (isEndUpdate)
        {
            return;
        }

        CountDay = countDay;
        progressSlider?.Value = value;
        countDayText?.Text = countDay.ToString(CultureInfo.InvariantCulture)
            + DLocalizationManager.Instance.GetLocalText(KeyLowDay);
    }

    public void OnNewProgress() => GetInformation();

    public void Release() => ladder?.RemoveProgressListener(this);

    private void GetInformation()
    {
        DefensePlanetController defense = Wiring.Required(ladder, this);
        InfoCurrentState? info = defense.GetCurrentState();
        isEndUpdate = info is null;
        defaultPanel?.SetActive(info is not null);
        if (info is null)
        {
            return;
        }

        SetIcon(startImage, info.StartSprite);
        SetIcon(endImage, info.EndSprite);
        defense.UpdateInformationProgress();
    }

    private static void SetIcon(Image? image, string? sprite)
    {
        if (image is null)
        {
            return;
        }

        image.Node.SetActive(!string.IsNullOrEmpty(sprite));
        if (!string.IsNullOrEmpty(sprite))
        {
            image.Sprite = new Sprite(sprite);
        }
    }
}
