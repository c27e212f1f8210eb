namespace orvanta;

/// <summary>
/// The colony dome kind: builds a dome over every existing colony of the second planet, raises it on its day,
/// starts a new one where a dome was worn down, and sets the dome factor of the events' deaths.
/// </summary>
public sealed class DomeState : DefenseState
{
    private const float FullHealth = 100f;

    private DomeConfig selfConfig = new();

    // Taken when the kind is entered, or at its first effect when it runs only included in a later kind (after a
    // scene load the dome kind is never entered again, and the shipped Mars ladders include it in every later kind).
    private IColoniesView? mars;

    public DomeConfig SelfConfig => selfConfig;

    public override void OnStart()
    {
        mars = FindMars();
        base.OnStart();
    }

    public override void BaseEffect(int currentDay)
    {
        var part = (DomePartNextDefense)PartOrLast;
        mars ??= FindMars();
        if (mars is null)
        {
            return;
        }

        DataManager store = Store;
        for (int i = 0; i < mars.ColonyCount; i++)
        {
            if (!mars.IsColonyShown(i))
            {
                continue;
            }

            if (store.GetDomeInfo(i) is not { } dome)
            {
                store.AddDomeInfo(i, currentDay + selfConfig.countDayActivate, FullHealth);
            }
            else if (!dome.isHealth)
            {
                Build(store, dome, currentDay);
            }
        }

        mars.CheckDomeKoef(part.koefDome);
    }

    protected override void BaseInit(DefenseConfig config) => selfConfig = (DomeConfig)config;

    // Only the second planet's view has colonies; on the others the kind has nothing to dome.
    private IColoniesView? FindMars() => Planet as IColoniesView;

    private void Build(DataManager store, DomeStateData dome, int currentDay)
    {
        int daysLeft = dome.activateDayId - currentDay;
        int length = dome.activateDayId - dome.startDay;

        // A dome that takes no days has nothing to show: it is simply full.
        float value = length == 0 ? 1f : 1f - ((float)(dome.activateDayId - currentDay - 1) / length);
        foreach (IDomeListener listener in store.DomeListeners)
        {
            listener.OnDomeChangeProgress(dome.id, value, daysLeft);
        }

        if (daysLeft > 0)
        {
            return;
        }

        store.ActivateDomeInfo(dome.id, dome.health);
        if (!store.GetCurrentData.PlayerData.isFirstDome)
        {
            Tips.ShowTip(TutorStep.Dome, TipPlace.TopBar);
        }
    }
}
