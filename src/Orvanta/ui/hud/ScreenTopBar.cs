using System.Numerics;
using Helpers;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The game scene's top bar: the money and crystal counters, the population with its day-to-day figures, the
/// in-game date and the population's progress towards the level's maximum. Paid money and crystals fly to their
/// counters as pooled icons.
/// </summary>
public sealed partial class ScreenTopBar : GUIScreen, IDateListener, IRewardFlight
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

    /// <summary>The parent of the flying reward icons, over the whole screen.</summary>
    public Node containerReward { get; private set; } = null!;

    private ObjectsPool? pool;
    private long failPeople;

    /// <summary>The pool the reward icons come from; the composition root calls it once.</summary>
    public void Connect(ObjectsPool objectsPool)
    {
        ArgumentNullException.ThrowIfNull(objectsPool);
        pool = objectsPool;
    }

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

    /// <summary>The middle of the money counter's figure on the screen.</summary>
    public Vector3 GetPosMoney() => Middle(moneyViewer.moneyText);

    /// <summary>The middle of the crystal counter's figure on the screen.</summary>
    public Vector3 GetPosHardMoney() => Middle(moneyHardViewer.moneyText);

    /// <summary>Flies one pooled copy of <paramref name="icon"/> from one screen point to another under <see cref="containerReward"/>.</summary>
    public void PlayAnimation(Vector3 startPosition, Vector3 endPosition, Template icon)
    {
        ArgumentNullException.ThrowIfNull(icon);
        ObjectsPool icons = Wiring.Required(pool, this);

        // Money and crystal icons share one group of the pool.
        Node? made = icons.InstantiateFromPool(icon, startPosition, Quaternion.Identity, PoolType.HardMoney);
        if (made is null)
        {
            return;
        }

        // The flight places the icon on the layer; its scale stays its clip's, whatever the bar's show effect does.
        made.SetParent(containerReward, keepWorldPlace: false);
        EffectFly fly = made.Get<EffectFly>() ?? throw new InvalidOperationException($"The reward icon '{icon.Name}' has no {nameof(EffectFly)}.");
        fly.Fly(icons, Local(startPosition), Local(endPosition));
    }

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

    private static Vector3 Middle(Label? figure)
    {
        Vector2 middle = RectNode.Of(Wiring.Required(figure, nameof(ScreenTopBar)).Node).ScreenRect.Center;
        return new Vector3(middle, 0f);
    }

    // A screen point in the layout space the icons are placed in.
    private Vector2 Local(Vector3 screen)
    {
        var point = new Vector2(screen.X, screen.Y);
        return RectNode.Of(containerReward).FromScreen(point) ?? point;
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
