using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>The game scene on Earth's first level with the simulated network's banner and a rewarded video playing.</summary>
internal sealed class AdsSample : Behaviour
{
    public const string Name = "ads-sample";

    /// <summary>Game time at which the video opens.</summary>
    public const double VideoAt = 4.0;

    private bool playing;
    private bool tipsMarked;

    public static void Build(Runtime runtime)
    {
        runtime.CreateNode("ManagersCreator").Add<ManagersCreator>();
        runtime.CreateNode("Ads").Add<AdmobController>();
        Node sample = runtime.CreateNode("AdsSample");
        sample.Add<AdsSample>();
        sample.Add<DailyBonusTaken>();
        GameSceneBuilder.Build(runtime);
    }

    protected override void Awake()
    {
        GameManager game = GameManager.Instance;
        game.SetPlanet(NamePlanet.Earth, TypePlanet.Planet_2);
        game.SetStateGame(StateGameEnum.Pause);
    }

    protected override void Start() => Run(Play());

    // The advert holds game time, which is the clock the host's shot waits for; the sample lets it run on.
    protected override void Update()
    {
        if (!tipsMarked)
        {
            tipsMarked = true;
            TipsSeen.Mark(DataManager.Instance);
        }

        if (playing)
        {
            Time.TimeScale = 1f;
        }
    }

    private IEnumerator<Wait> Play()
    {
        yield return Wait.Until(static () => Singleton<DeathGame>.IsAwake);
        AdmobController ads = AdmobController.Instance;
        ads.Network = new SimulatedAdsNetwork(ads.Advert!, TimeSpan.FromSeconds(0.1));
        ads.InitAds(false);
        yield return Wait.Until(() => GameManager.Instance.CurrentStateGame == StateGameEnum.Game && Time.TimeSinceStart >= VideoAt && ads.Reward.IsLoaded);

        // The video itself, as a player's build plays it; a development build would open the test panel first.
        ads.ShowRewarded(static _ => { });
        playing = true;
    }
}
