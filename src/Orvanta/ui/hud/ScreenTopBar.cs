using System.Numerics;
using Helpers;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The game scene's top bar: the money and crystal counters, the population with its day-to-day figures, the
/// in-game date, the population's progress towards the level's maximum and the badge of a running death
/// multiplier. Paid money and crystals fly to their counters as pooled icons. Its buttons open the settings, the
/// defense and mission information and the shop, each only in a scene that holds that screen. It hosts the
/// defense, dome and fortune-wheel widgets.
/// </summary>
public sealed partial class ScreenTopBar : GUIScreen, IDateListener, ILanguageListener, IRewardFlight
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
    public DefenseProgressViewer defenseProgressViewer = new();
    public DomeViewer domeViewer = new();
    public ViewerLuckyWheel viewerLucky = new();
    public Label dateText { get; private set; } = null!;
    public Slider failLevelSlider { get; private set; } = null!;
    public CanvasGroup panelDisplayInfo { get; private set; } = null!;

    /// <summary>The parent of the flying reward icons, over the whole screen.</summary>
    public Node containerReward { get; private set; } = null!;

    /// <summary>The death-multiplier badge, scaled and shown or hidden as a whole.</summary>
    public Node multiplierDeathTransform { get; private set; } = null!;

    /// <summary>The share of the multiplier's time still to run.</summary>
    public Image timerImage { get; private set; } = null!;

    public Label multiKoefText { get; private set; } = null!;

    public Button menuButton { get; private set; } = null!;
    public Button infoDefenseButton { get; private set; } = null!;
    public Button infoMissiinButton { get; private set; } = null!;
    public IReadOnlyList<Button> shopButtons { get; private set; } = null!;
    public AudioClip? buttonClickAudioClip;

    private readonly ShieldInfoUI shieldInfoUi = new();
    private readonly BunkerInfoUI bunkerInfoUi = new();
    private ObjectsPool? pool;
    private PlanetController? planets;
    private DefensePlanetController? defense;
    private GUIScreen? settingScreen;
    private GUIScreen? infoDefenseScreen;
    private GUIScreen? infoMissionScreen;
    private ButtonShop? shopTab;
    private bool isMultiplierShown;
    private long failPeople;

    /// <summary>The shield panel, which the defense's shield shows and fills.</summary>
    public ShieldInfoUI ShieldInfoUi => shieldInfoUi;

    /// <summary>The bunker panel, which the defense's bunkers show and fill.</summary>
    public BunkerInfoUI BunkerInfoUi => bunkerInfoUi;

    /// <summary>Whether the death-multiplier badge is up (it may still be shrinking away after it was taken down).</summary>
    public bool IsMultiplierShown => isMultiplierShown;

    /// <summary>The pool the reward icons come from; the composition root calls it once.</summary>
    public void Connect(ObjectsPool objectsPool)
    {
        ArgumentNullException.ThrowIfNull(objectsPool);
        pool = objectsPool;
    }

    /// <summary>Fills every figure and starts the widgets; called once while the game scene starts, after the defense ladder.</summary>
    public void Init()
    {
        populationViewer.Init();
        moneyViewer.Init();
        moneyHardViewer.Init();
        defenseProgressViewer.Init(Wiring.Required(defense, this));
        fertilityViewer.Init(false);
        averageViewer.Init(true);
        mortalityViewer.Init(false);
        DataManager data = DataManager.Instance;
        dateText.Text = StringParser.GetDate(data.GetCurrentData.PlayerData.CurrentDate);
        failPeople = data.GetCurrentData.VardeluneData.MaxPopulation / PeoplePerUnit;
        UpdateSlider();
        if (Wiring.Required(planets, this).Planet is PlanetMars3D mars)
        {
            domeViewer.Init(mars.Colonies);
        }
    }

    /// <summary>Slides the fortune-wheel entry in; the loading overlay calls it as it shows the bar.</summary>
    public void DisplayReward() => viewerLucky.DisplayReward();

    /// <summary>The information panel flickers on; its waits count real time.</summary>
    public void InitDisplay() => Run(Flicker());

    public void DisableDisplay()
    {
        viewerLucky.DeactivateRewardPanel();
        panelDisplayInfo.Fade(0f, FadeOutSeconds);
    }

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

    public void OnLanguageChange(TypeLanguageEnum newLanguage)
    {
        foreach (DomeInfoUI dome in domeViewer.DomeInfoList)
        {
            dome.SetLocalization();
        }
    }

    protected override void Awake()
    {
        Build();
        Bind(menuButton, OpenSetting);
        Bind(infoDefenseButton, OpenInfoDefense);
        Bind(infoMissiinButton, OpenInfoMission);
        foreach (Button shop in shopButtons)
        {
            Bind(shop, OpenShop);
        }

        DataManager data = DataManager.Instance;
        data.AddDateListener(this);
        data.AddLanguageListener(this);
        panelDisplayInfo.Alpha = 0f;
        shieldInfoUi.Enable(false);
        bunkerInfoUi.Enable(false);
        foreach (DomeInfoUI dome in domeViewer.DomeInfoList)
        {
            dome.Enable(false);
        }

        viewerLucky.Init();
        multiplierDeathTransform.SetActive(false);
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
        defenseProgressViewer.Release();
        moneyHardViewer.Release();
        populationViewer.Release();
        fertilityViewer.Release();
        averageViewer.Release();
        mortalityViewer.Release();
        domeViewer.Release();
        viewerLucky.Release();
        if (DataManager.IsAwake)
        {
            DataManager data = DataManager.Instance;
            data.RemoveDateListener(this);
            data.RemoveLanguageListener(this);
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
