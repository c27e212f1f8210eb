namespace orvanta;

/// <summary>
/// The top bar's dome panels, one per Mars colony position: hidden until the colony has a dome record, then
/// following its building and its health. On Earth they stay hidden.
/// </summary>
public sealed class DomeViewer : IDomeListener
{
    private DataManager? store;

    public List<DomeInfoUI> DomeInfoList { get; } = [];

    /// <summary>
    /// Names each panel after the colony at its position (a position without one gets no name), starts following
    /// the domes and shows each saved dome as it stands, telling every dome listener.
    /// </summary>
    public void Init(IReadOnlyList<Colony> colonies)
    {
        ArgumentNullException.ThrowIfNull(colonies);
        for (int i = 0; i < DomeInfoList.Count; i++)
        {
            DomeInfoUI panel = DomeInfoList[i];
            panel.Enable(false);
            panel.Init(i, i < colonies.Count ? colonies[i].KeyName : string.Empty);
        }

        DataManager data = DataManager.Instance;
        store = data;
        data.AddDomeListener(this);
        int today = data.LastDayInfo().id;
        for (int i = 0; i < DomeInfoList.Count; i++)
        {
            if (data.GetDomeInfo(i) is not { } dome)
            {
                continue;
            }

            DomeInfoUI panel = DomeInfoList[i];
            panel.Enable(true);
            if (dome.isHealth)
            {
                panel.SetHealth();
            }
            else
            {
                panel.SetProgress();
            }

            Tell(data, dome, today);
        }
    }

    public void OnDomeChange(int id, bool health)
    {
        foreach (DomeInfoUI panel in DomeInfoList)
        {
            if (panel.Id != id)
            {
                continue;
            }

            panel.Enable(true);
            if (health)
            {
                panel.SetHealth();
            }
            else
            {
                panel.SetProgress();
            }
        }
    }

    public void OnDomeChangeHeath(int id, float health)
    {
        foreach (DomeInfoUI panel in DomeInfoList)
        {
            if (panel.Id == id)
            {
                panel.SetValue(health, 0);
            }
        }
    }

    public void OnDomeChangeProgress(int id, float value, int day)
    {
        foreach (DomeInfoUI panel in DomeInfoList)
        {
            if (panel.Id == id)
            {
                panel.SetValue(value, day);
            }
        }
    }

    /// <summary>Stops following the domes; the top bar calls it when it goes.</summary>
    public void Release()
    {
        if (store is not null && DataManager.IsAwake)
        {
            store.RemoveDomeListener(this);
        }
    }

    private static void Tell(DataManager data, DomeStateData dome, int today)
    {
        if (dome.isHealth)
        {
            foreach (IDomeListener listener in data.DomeListeners)
            {
                listener.OnDomeChangeHeath(dome.id, dome.health / 100f);
            }

            return;
        }

        // A dome that takes no days has nothing to show: it is simply full, as the dome kind tells it.
        int length = dome.activateDayId - dome.startDay;
        float value = length == 0 ? 1f : 1f - ((float)(dome.activateDayId - today - 1) / length);
        foreach (IDomeListener listener in data.DomeListeners)
        {
            listener.OnDomeChangeProgress(dome.id, value, dome.activateDayId - today);
        }
    }
}
