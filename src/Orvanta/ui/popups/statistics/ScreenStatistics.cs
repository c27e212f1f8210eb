using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// The run's statistics: the population graph and one row per configured parameter. The game waits while it is
/// open and goes on in the state it was in.
/// </summary>
public sealed partial class ScreenStatistics : PausingPopup
{
    public Button closeButton { get; private set; } = null!;
    public GraphStatistics graph { get; private set; } = null!;
    public Node contentParameters { get; private set; } = null!;

    private readonly List<ParameterStatisticUI> rows = [];

    /// <summary>The rows made, in the configured order.</summary>
    public IReadOnlyList<ParameterStatisticUI> Rows => rows;

    /// <summary>Makes a row for each parameter the statistics rows name; the composition root calls it once, after the controller's Init.</summary>
    public void Init(StatisticsController statistics)
    {
        ArgumentNullException.ThrowIfNull(statistics);
        foreach (StatisticInfo info in statistics.StatisticInfos)
        {
            ParameterStatisticUI row = MakeRow(rows.Count);
            row.Connect(statistics);
            if (row.Init(info.ParameterType))
            {
                rows.Add(row);
            }
            else
            {
                row.Node.Destroy();
            }
        }
    }

    public override void OnShow()
    {
        base.OnShow();
        graph.UpdateGraph();
    }

    protected override void Awake()
    {
        Build();
        closeButton.OnClick.RemoveAllListeners();
        closeButton.OnClick.AddListener(Close);
    }
}
