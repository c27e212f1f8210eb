using System.Globalization;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The top bar's defense progress: the current defense kind's icon, one marker per part (those before the current
/// part full, the current one filling), the next kind's icon and the days left in the part. At the ladder's last
/// kind only its closing panel shows, and progress is ignored.
/// </summary>
public sealed class DefenseProgressViewer : IProgressDefenseListener, ILanguageListener
{
    public Node? defaultPanel;
    public Node? hidePanel;
    public Node? startPanel;
    public Image? startImage;
    public Node? endPanel;
    public Image? endImage;
    public Label? countDayText;
    public string keyLowDay = "day_low";
    public List<PartDefenseProgressUI> partUiList = [];

    private DefensePlanetController? ladder;
    private DataManager? store;
    private int countPart;
    private int indexCurrentPart;
    private PartDefenseEnum currentPart;
    private bool isEndUpdate;
    private int countDay;

    /// <summary>The days left in the current part, as last told.</summary>
    public int CountDay => countDay;

    /// <summary>Follows <paramref name="defense"/> and the player's language from now on; the top bar calls it once the ladder has started.</summary>
    public void Init(DefensePlanetController defense)
    {
        ArgumentNullException.ThrowIfNull(defense);
        isEndUpdate = false;
        ladder = defense;
        defense.AddProgressListener(this);
        GetInformation();
        store = DataManager.Instance;
        store.AddLanguageListener(this);
    }

    public void GetInformation()
    {
        DefensePlanetController defense = Wiring.Required(ladder, this);
        InfoCurrentState? info = defense.GetCurrentState();
        isEndUpdate = info is null;
        defaultPanel?.SetActive(info is not null);
        hidePanel?.SetActive(info is null);
        if (info is null)
        {
            return;
        }

        SetIcon(startPanel, startImage, info.StartSprite);
        SetIcon(endPanel, endImage, info.EndSprite);
        currentPart = PartDefenseEnum.None;
        defense.UpdateInformationProgress();
    }

    /// <summary>Lays the markers out for the current kind's parts as the saved part has them.</summary>
    public void UpdateSliders()
    {
        DefensePlanetController defense = Wiring.Required(ladder, this);
        countPart = defense.CurrentState?.BaseConfig.Parts.Count ?? 0;
        indexCurrentPart = (int)DataManager.Instance.GetCurrentData.VardeluneData.DefenseStateData.partNextDefense - 1;
        foreach (PartDefenseProgressUI marker in partUiList)
        {
            marker.Node.SetActive(false);
        }

        for (int p = 0; p < countPart && p < partUiList.Count; p++)
        {
            PartDefenseProgressUI marker = partUiList[p];
            marker.EnableImagePart(countPart > 1 && p != 0, countPart > 1 && p != countPart - 1);
            marker.SetCompleted(p < indexCurrentPart, p <= indexCurrentPart);
            marker.Node.SetActive(true);
        }
    }

    public void OnProgressChange(PartDefenseEnum currentPart, float value, int countDay)
    {
        if (isEndUpdate)
        {
            return;
        }

        this.countDay = countDay;
        if (currentPart != this.currentPart)
        {
            this.currentPart = currentPart;
            UpdateSliders();
        }

        if (indexCurrentPart >= 0 && indexCurrentPart < partUiList.Count)
        {
            partUiList[indexCurrentPart].SetValue(value);
        }

        WriteDays();
    }

    public void OnNewProgress() => GetInformation();

    public void OnLanguageChange(TypeLanguageEnum newLanguage) => WriteDays();

    /// <summary>Stops following the ladder and the language; the top bar calls it when it goes.</summary>
    public void Release()
    {
        ladder?.RemoveProgressListener(this);
        if (store is not null && DataManager.IsAwake)
        {
            store.RemoveLanguageListener(this);
        }
    }

    // The unit's text may carry its own leading blank; the number and the unit are parted by one.
    private void WriteDays() => countDayText?.Text = string.Format(
        CultureInfo.InvariantCulture,
        "{0} {1}",
        countDay,
        DLocalizationManager.Instance.GetLocalText(keyLowDay).TrimStart());

    private static void SetIcon(Node? panel, Image? image, string? sprite)
    {
        bool shown = !string.IsNullOrEmpty(sprite);
        panel?.SetActive(shown);
        if (shown && image is not null)
        {
            image.Sprite = new Sprite(sprite!);
        }
    }
}
