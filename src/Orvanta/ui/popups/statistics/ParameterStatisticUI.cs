using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// One parameter row of the statistics view: its icon and title from the statistics rows, and the parameter's value
/// gliding towards each new day's, in full for the counts and with one decimal for the others.
/// </summary>
public sealed class ParameterStatisticUI : Behaviour
{
    public Image? iconImage;
    public Label? titleText;
    public Label? valueText;

    private StatisticsController? statistics;
    private ParameterViewerInt? count;
    private ParameterViewerFloat? share;

    public ParameterType ParameterType { get; private set; }

    /// <summary>The controller whose rows name the titles and icons; the view calls it once, before <see cref="Init"/>.</summary>
    public void Connect(StatisticsController statisticsController)
    {
        ArgumentNullException.ThrowIfNull(statisticsController);
        statistics = statisticsController;
    }

    /// <summary>Shows <paramref name="type"/>; false, showing nothing, when the statistics rows have none for it.</summary>
    public bool Init(ParameterType type)
    {
        StatisticInfo? info = Wiring.Required(statistics, this).GetStatisticInfo(type);
        if (info is null)
        {
            return false;
        }

        ParameterType = type;
        Wiring.Required(titleText, this).Text = DLocalizationManager.Instance.GetLocalText(info.KeyName);
        Wiring.Required(iconImage, this).Sprite = Icons.Find(info.icon) is { } icon ? new Sprite(icon.Name) : null;
        Label value = Wiring.Required(valueText, this);
        if (type is ParameterType.Population or ParameterType.Fertility or ParameterType.Mortality)
        {
            count = new ParameterViewerInt { parameterType = type, valueText = value };
            count.Init();
        }
        else
        {
            share = new ParameterViewerFloat { parameterType = type, valueText = value };
            share.Init();
        }

        return true;
    }

    protected override void Update()
    {
        count?.UpdateParameter();
        share?.UpdateParameter();
    }

    protected override void OnDestroy()
    {
        count?.Release();
        share?.Release();
    }
}
