using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>
/// A sample played through the game scene as it ships, on Earth's first level: the scene's managers, the sample, then
/// the game's root.
/// </summary>
internal abstract class EarthRunSample : Behaviour
{
    private bool dailyBonusSet;

    /// <summary>The game scene with the sample <typeparamref name="T"/> in it, to be set up before its start.</summary>
    protected static T BuildScene<T>(Runtime runtime, string name)
        where T : EarthRunSample, new()
    {
        runtime.CreateNode("ManagersCreator").Add<ManagersCreator>();
        runtime.CreateNode("Ads").Add<AdmobController>();

        // Made before the game's root, so the run's planet is chosen by the time the root wakes.
        T sample = runtime.CreateNode(name).Add<T>();
        GameSceneBuilder.Build(runtime);
        return sample;
    }

    // After the managers' start-up, which honours a start planet and state only in a debug build.
    protected override void Awake()
    {
        GameManager game = GameManager.Instance;
        game.SetPlanet(NamePlanet.Earth, TypePlanet.Planet_2);
        game.SetStateGame(StateGameEnum.Pause);
    }

    protected sealed override void Start() => Run(Play());

    // The profile has loaded by the first frame's updates, and the game's root starts at that frame's end.
    protected sealed override void Update()
    {
        if (!dailyBonusSet)
        {
            dailyBonusSet = true;
            SetDailyBonus(DataManager.Instance);
            MarkTipsSeen(DataManager.Instance);
        }
    }

    /// <summary>Before the run's root starts, so no situation's tip is asked for over what the sample shows.</summary>
    protected virtual void MarkTipsSeen(DataManager data) => TipsSeen.Mark(data);

    /// <summary>A fresh profile's daily bonus would open over the running game a sample shows, so today's is taken.</summary>
    protected virtual void SetDailyBonus(DataManager data) => DailyBonusTaken.Take(data);

    /// <summary>The sample skips the tutorial, so the overlay ends in the running game with the first satellite up.</summary>
    protected static IEnumerator<Wait> UntilRunning()
    {
        yield return Wait.Until(static () => GameManager.Instance.CurrentStateGame == StateGameEnum.Game);
    }

    /// <summary>What the sample does in the scene.</summary>
    protected abstract IEnumerator<Wait> Play();
}
