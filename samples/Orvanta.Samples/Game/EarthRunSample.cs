using orvanta;
using Orvanta.Engine;

namespace Orvanta.Samples;

/// <summary>
/// A sample played through the game scene as it ships, on Earth's first level: the scene's managers, the sample, then
/// the game's root.
/// </summary>
internal abstract class EarthRunSample : Behaviour
{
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

        // A fresh profile's daily bonus would open over the running game the sample shows; it is taken for today.
        DataManager.Instance.SetNextDaily(Runtime.Clock.Now + DailyRewardManager.Cycle, 1, false);
    }
}
