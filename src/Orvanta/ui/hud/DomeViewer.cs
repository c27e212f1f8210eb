namespace orvanta;

/// <summary>The top bar's dome panels, one per Mars colony position; on Earth they stay hidden.</summary>
public sealed class DomeViewer
{
    public List<DomeInfoUI> DomeInfoList { get; } = [];

    /// <summary>Hides every panel and names each after the colony at its position; a position without one gets no name.</summary>
    public void Init(IReadOnlyList<Colony> colonies)
    {
        ArgumentNullException.ThrowIfNull(colonies);
        for (int i = 0; i < DomeInfoList.Count; i++)
        {
            DomeInfoUI panel = DomeInfoList[i];
            panel.Enable(false);
            panel.Init(i, i < colonies.Count ? colonies[i].KeyName : string.Empty);
        }
    }
}
