using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>
/// The game scene as it ships with the top bar's defense panels up, to look at: on Earth the last kind with its
/// bunkers open for four days and the shield waiting for its window; on Mars three colonies, one dome standing and
/// two being built.
/// </summary>
internal sealed class DefensePanelsSample : Behaviour
{
    public const string EarthName = "defense-panels-earth";
    public const string MarsName = "defense-panels-mars";

    public const int BunkerDays = 4;
    public const int MarsColonies = 3;

    private NamePlanet planet;
    private bool tipsMarked;

    public static void BuildEarth(Runtime runtime) => Build(runtime, NamePlanet.Earth);

    public static void BuildMars(Runtime runtime) => Build(runtime, NamePlanet.Mars);

    // After the managers' start-up, which honours a start planet and state only in a debug build.
    protected override void Awake()
    {
        GameManager game = GameManager.Instance;
        game.SetPlanet(planet, planet == NamePlanet.Mars ? TypePlanet.Planet_7 : TypePlanet.Planet_2);
        game.SetStateGame(StateGameEnum.Pause);
    }

    protected override void Start() => Run(Play());

    // Before the run's root starts, so no situation's tip is asked for over the panels.
    protected override void Update()
    {
        if (!tipsMarked)
        {
            tipsMarked = true;
            TipsSeen.Mark(DataManager.Instance);
        }
    }

    private static void Build(Runtime runtime, NamePlanet planet)
    {
        runtime.CreateNode("ManagersCreator").Add<ManagersCreator>();
        runtime.CreateNode("Ads").Add<AdmobController>();

        // Made before the game's root, so the run's planet is chosen by the time the root wakes.
        Node node = runtime.CreateNode("Defense panels sample");
        node.SetActive(false);
        node.Add<DefensePanelsSample>().planet = planet;
        node.Add<DailyBonusTaken>();
        node.SetActive(true);
        GameSceneBuilder.Build(runtime);
    }

    private IEnumerator<Wait> Play()
    {
        yield return Wait.Until(static () => Singleton<DeathGame>.IsAwake);
        DataManager data = DataManager.Instance;
        yield return Wait.Until(static () => GameManager.Instance.CurrentStateGame == StateGameEnum.Pause || GameManager.Instance.CurrentStateGame == StateGameEnum.Game);

        DeathGame root = DeathGame.Instance;
        DefensePlanetController ladder = root.DefensePlanetController;
        int today = data.LastDayInfo().id;
        if (planet == NamePlanet.Mars)
        {
            ((PlanetMars3D)root.PlanetController.Planet!).CreateColony(MarsColonies);
            ladder.ChangeState(StateDefenseEnum.Dome);
            data.ActivateDomeInfo(0, 0f);
        }
        else
        {
            data.SeBunkerData(true, today + BunkerDays - 1);
            ladder.ChangeState(StateDefenseEnum.Bunker);
        }

        GUIController.Instance.FoundScreen<ScreenTopBar>()!.defenseProgressViewer.OnNewProgress();
    }
}
