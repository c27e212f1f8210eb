namespace orvanta;

/// <summary>
/// The second planet's view: carries the colonies, relays their domes to the population model and shows its
/// catastrophes. The Earth's own kinds (hurricanes, ice, its volcanoes) are not shown here.
/// </summary>
public partial class PlanetMars3D : Planet3D, IColoniesView
{
    private readonly List<Colony> colonies = [];
    private int countColonyActive;
    private PopulationController? subscribed;

    public PlanetMars3D()
        : base(NamePlanet.Mars) => lava = new BlendFade(this, PlanetShaders.BlendLava);

    /// <summary>The colonies in colony-number order: the one at index i is colony i + 1.</summary>
    public List<Colony> Colonies => colonies;

    public int CountColonyActive => countColonyActive;

    /// <summary>The population model that grows the colonies and takes the dome factor.</summary>
    public PopulationController? Population { get; set; }

    public int ColonyCount => colonies.Count;

    /// <exception cref="InvalidOperationException">The view was not wired to its population model.</exception>
    public override void Init()
    {
        PopulationController population = Wiring.Required(Population, this);
        InitColonies();
        if (subscribed is not null)
        {
            subscribed.CreateColonyAction -= CreateColony;
        }

        population.CreateColonyAction += CreateColony;
        subscribed = population;
    }

    /// <summary>Away from a run, as in the menu: the view as a fresh run starts it, the first colony alone and no dome.</summary>
    public void ShowFreshRun()
    {
        for (int i = 0; i < colonies.Count; i++)
        {
            if (i == 0)
            {
                colonies[i].ActivateWithoutDome();
            }
            else
            {
                colonies[i].Deactivate();
            }
        }

        countColonyActive = Math.Min(1, colonies.Count);
    }

    public bool IsColonyShown(int index) => colonies[index].IsActivate;

    /// <summary>Shows the first <paramref name="count"/> colonies and saves the count; colonies never go away during a run.</summary>
    public void CreateColony(int count)
    {
        if (countColonyActive >= count)
        {
            return;
        }

        DataManager.Instance.SetCountColony(count);
        for (int i = 0; i < count && i < colonies.Count; i++)
        {
            colonies[i].Activate();
        }

        countColonyActive = count;
    }

    /// <summary>Every shown colony without a dome shares the day's deaths: the factor is koef / (1 + their number).</summary>
    public void CheckDomeKoef(float currentPartKoefDome)
    {
        int open = 0;
        foreach (Colony colony in colonies)
        {
            if (colony.IsActivate && !colony.IsActivateDome)
            {
                open++;
            }
        }

        Wiring.Required(Population, this).ActivateDomeColony(currentPartKoefDome / (1 + open));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (subscribed is { IsDestroyed: false })
        {
            subscribed.CreateColonyAction -= CreateColony;
        }
    }

    private void InitColonies()
    {
        foreach (Colony colony in colonies)
        {
            colony.Init(this);
        }

        countColonyActive = 0;
        int saved = Math.Max(1, DataManager.Instance.GetCurrentData.VardeluneData.countColony);
        for (int i = 0; i < saved && i < colonies.Count; i++)
        {
            colonies[i].Activate();
            countColonyActive++;
        }
    }
}
