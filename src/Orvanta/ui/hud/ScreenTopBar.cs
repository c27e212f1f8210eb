using Helpers;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The game scene's top bar: the money and crystal counters, the population with its day-to-day figures, the
/// in-game date and the population's progress towards the level's maximum.
/// </summary>
public sealed partial class ScreenTopBar : GUIScreen, IDateListener
{
    private const int FlickerFades = 7;
    private const float FlickerFadeSeconds = 0.01f;
    private const double FlickerWaitSeconds = 0.1;
    private const float FadeOutSeconds = 0.3f;
    private const long PeoplePerUnit = 1000;

    public MoneyViewer moneyViewer = new() { typeMoney = MoneyType.Default };
    public MoneyViewer moneyHardViewer = new() { typeMoney = MoneyType.Hard };
    public ParameterViewerInt populationViewer = new() { parameterType = ParameterType.Population };
    public ParameterViewerShortInt fertilityViewer = new() { parameterType = ParameterType.Fertility };
    public ParameterViewerShortInt mortalityViewer = new() { parameterType = ParameterType.Mortality };
    public ParameterViewerShortInt averageViewer = new() { parameterType = ParameterType.DeltaPopultaion };
    public Label dateText { get; private set; } = null!;
    public Slider failLevelSlider { get; private set; } = null!;
    public CanvasGroup panelDisplayInfo { get; private set; } = null!;

    private long failPeople;

    /// <summary>Fills every figure; called once while the game scene starts.</summary>
    public void Init()
    {
        populationViewer.Init();
        moneyViewer.Init();
        moneyHardViewer.Init();
        fertilityViewer.Init(false);
        averageViewer.Init(true);
        mortalityViewer.Init(false);
        DataManager data = DataManager.Instance;
        dateText.Text = StringParser.GetDate(data.GetCurrentData.PlayerData.CurrentDate);
        failPeople = data.GetCurrentData.VardeluneData.MaxPopulation / PeoplePerUnit;
        UpdateSlider();
    }

    /// <summary>The information panel flickers on; its waits count real time.</summary>
    public void InitDisplay() => Run(Flicker());

    public void DisableDisplay() => panelDisplayInfo.Fade(0f, FadeOutSeconds);

    public void OnDateChange(DateTime newDate)
    {
        dateText.Text = StringParser.GetDate(newDate);
        UpdateSlider();
    }

    protected override void Awake()
    {
        Build();
        DataManager.Instance.AddDateListener(this);
        panelDisplayInfo.Alpha = 0f;
    }

    protected override void Update()
    {
        moneyViewer.UpdateMoney();
        moneyHardViewer.UpdateMoney();
        populationViewer.UpdateParameter();
        fertilityViewer.UpdateParameter(false);
        averageViewer.UpdateParameter(true);
        mortalityViewer.UpdateParameter(false);
    }

    protected override void OnDestroy()
    {
        moneyViewer.Release();
        moneyHardViewer.Release();
        populationViewer.Release();
        fertilityViewer.Release();
        averageViewer.Release();
        mortalityViewer.Release();
        if (DataManager.IsAwake)
        {
            DataManager.Instance.RemoveDateListener(this);
        }
    }

    private void UpdateSlider()
    {
        DataManager data = DataManager.Instance;
        long max = data.GetCurrentData.VardeluneData.MaxPopulation;

        // A maximum below a thousand leaves no thousands to count in, so such a level is measured in people.
        failLevelSlider.Value = failPeople > 0
            ? data.Population / (float)PeoplePerUnit / failPeople
            : max > 0 ? data.Population / (float)max : 0f;
    }

    private IEnumerator<Wait> Flicker()
    {
        yield return Wait.Frame;
        for (int i = 0; i < FlickerFades; i++)
        {
            panelDisplayInfo.Fade(i % 2 == 0 ? 1f : 0f, FlickerFadeSeconds);
            yield return Wait.Realtime(FlickerWaitSeconds);
        }
    }
}
