using System.Globalization;
using Localization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The planet's defense ladder told in full: a row per shown kind with its parts, the selected kind's title and
/// text, and the days to the next defense step. It follows the ladder for the whole scene, shown or not; the game
/// waits while it is open.
/// </summary>
public sealed partial class ScreenInfoDefense : PausingPopup, IProgressDefenseListener
{
    public Label infoNextStateText { get; private set; } = null!;
    public Label titleText { get; private set; } = null!;
    public Label descriptionText { get; private set; } = null!;
    public Node contentTransform { get; private set; } = null!;
    public Button closeButton { get; private set; } = null!;
    public Button secondCloseButton { get; private set; } = null!;

    public Template partDefenseSliderPrefab = PartDefenseInfo.Template;
    public string keyNextState = "defenseInfo_Next";
    public string keyEndState = "defenseInfo_End";
    public string keyState = "defenseInfo_Stage";
    public string keyBlockStateTitle = "defenseBlock_Title";
    public string keyBlockStateDescr = "defenseBlock_Desc";

    private readonly List<PartDefenseInfo> defenseSlidersList = [];
    private DefensePlanetController? defense;
    private bool isEndUpdate;
    private int countDayNext;
    private StateDefenseEnum selectedState;

    /// <summary>The rows, in ladder order.</summary>
    public IReadOnlyList<PartDefenseInfo> Rows => defenseSlidersList;

    /// <summary>The ladder has no further step; progress reports are ignored until it has one again.</summary>
    public bool IsEndUpdate => isEndUpdate;

    /// <summary>The kind whose title and text are shown.</summary>
    public StateDefenseEnum SelectedState => selectedState;

    /// <summary>
    /// Builds the rows for the ladder as it stands and follows it from now on; the scene's root calls it once, after
    /// the ladder has started.
    /// </summary>
    public void Init(DefensePlanetController defenseController)
    {
        ArgumentNullException.ThrowIfNull(defenseController);
        defense = defenseController;
        foreach (PartDefenseInfo row in defenseSlidersList)
        {
            Runtime.Destroy(row.Node);
        }

        defenseSlidersList.Clear();
        int current = defenseController.GetIndex(defenseController.CurrentStateDefense);
        int partIndex = (int)DataManager.Instance.GetCurrentData.VardeluneData.DefenseStateData.partNextDefense - 1;
        IReadOnlyList<DefenseState> ladder = defenseController.StatesList;
        for (int i = 0; i < ladder.Count; i++)
        {
            DefenseConfig config = ladder[i].BaseConfig;
            if (config.hideDisplayInfo)
            {
                continue;
            }

            PartDefenseInfo row = Runtime.Instantiate(partDefenseSliderPrefab, contentTransform).Get<PartDefenseInfo>()
                ?? throw new InvalidOperationException($"The row template {partDefenseSliderPrefab.Name} makes no {nameof(PartDefenseInfo)}.");
            row.Node.SetActive(true);
            string icon = !string.IsNullOrEmpty(config.iconBase) ? config.iconBase : config.iconSmall;
            int shownPart = i == current ? partIndex : i < current ? 100 : 0;
            row.Init(config.StateDefense, icon, ladder[i].GetParts().Count, shownPart, i <= current, config.NextStateDefense == StateDefenseEnum.None, DisplayInfoDefense);
            defenseSlidersList.Add(row);
        }

        defenseController.AddProgressListener(this);
        UpdateInformationDefense();
    }

    /// <summary>Shows <paramref name="state"/>'s title and text, or the locked ones while the planet has not reached it.</summary>
    public void DisplayInfoDefense(StateDefenseEnum state)
    {
        DefensePlanetController ladder = Wiring.Required(defense, this);
        if (ladder.GetInfoDefense(state) is not { } config)
        {
            return;
        }

        selectedState = state;
        int stage = 1 + ShownStates(ladder).IndexOf(state);
        DTextSource texts = DLocalizationManager.Instance;
        bool ahead = ladder.GetIndex(state) > ladder.GetIndex(ladder.CurrentStateDefense);
        string name = texts.GetLocalText(ahead ? keyBlockStateTitle : config.KeyName);
        titleText.Text = string.Format(CultureInfo.InvariantCulture, "{0}. {1} {2}", name, texts.GetLocalText(keyState), stage);
        descriptionText.Text = texts.GetLocalText(ahead ? keyBlockStateDescr : config.KeyDescription);
    }

    public void OnProgressChange(PartDefenseEnum currentPart, float value, int countDay)
    {
        if (isEndUpdate)
        {
            return;
        }

        StateDefenseEnum current = Wiring.Required(defense, this).CurrentStateDefense;
        foreach (PartDefenseInfo row in defenseSlidersList)
        {
            if (row.CurrentState == current)
            {
                row.UpdateValue((int)currentPart - 1, value);
                row.UpdateCompleted();
            }
        }

        countDayNext = countDay;
        WriteNextStep();
    }

    public void OnNewProgress() => UpdateInformationDefense();

    public override void OnShow()
    {
        base.OnShow();
        if (defense is { } ladder)
        {
            DisplayInfoDefense(ladder.CurrentStateDefense);
        }
    }

    protected override void Awake()
    {
        Build();
        closeButton.OnClick.RemoveAllListeners();
        closeButton.OnClick.AddListener(Close);
        secondCloseButton.OnClick.RemoveAllListeners();
        secondCloseButton.OnClick.AddListener(Close);
    }

    protected override void OnDestroy()
    {
        defense?.RemoveProgressListener(this);
        base.OnDestroy();
    }

    // The ladder reports its progress back at once, which corrects the day count written here.
    private void UpdateInformationDefense()
    {
        DefensePlanetController ladder = Wiring.Required(defense, this);
        isEndUpdate = ladder.GetCurrentState() is null;
        if (isEndUpdate)
        {
            infoNextStateText.Text = DLocalizationManager.Instance.GetLocalText(keyEndState);
        }
        else
        {
            WriteNextStep();
        }

        foreach (PartDefenseInfo row in defenseSlidersList)
        {
            if (row.CurrentState == ladder.CurrentStateDefense)
            {
                row.UpdateCompleted();
            }
        }

        ladder.UpdateInformationProgress();
    }

    private void WriteNextStep() => infoNextStateText.Text = string.Format(
        CultureInfo.InvariantCulture,
        DLocalizationManager.Instance.GetLocalText(keyNextState),
        countDayNext);

    private static List<StateDefenseEnum> ShownStates(DefensePlanetController ladder) =>
        [.. ladder.StatesList.Where(state => !state.BaseConfig.hideDisplayInfo).Select(state => state.StateType)];
}
