using System.Numerics;
using Helpers;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// A planet's meteor waves: while they run, each wave draws one of the star points at random and sends
/// <c>countMeteor</c> pooled meteors from around it at the target, a random pause of game time after each; then,
/// once the game is in the state Game, the next wave follows after the wave timer's real seconds.
/// </summary>
public sealed class MeteorSwarmScript : Behaviour
{
    public Template? meteorPrefab;
    public float radiusSpawn;
    public float timeToImpact = 1f;
    public float minDealy;
    public float maxDealy = 0.1f;
    public Node? target;
    public Node[] starTransform = [];

    private Routine? meteorsCor;
    private Func<bool>? isGame;

    public bool IsRunning => meteorsCor is not null;

    /// <summary>Starts the waves unless they already run; a level of another kind starts nothing.</summary>
    public void StartWaves(ObjectsPool? pool, EventLevel level)
    {
        if (meteorsCor is not null || level is not EventMeteorLevel meteor)
        {
            return;
        }

        meteorsCor = Run(Meteors(Wiring.Required(pool, this), meteor.TimerWave, meteor.CountMeteor));
    }

    /// <summary>No further meteor leaves; those in flight still burst and go back to the pool on their own.</summary>
    public void StopWaves()
    {
        meteorsCor?.Stop();
        meteorsCor = null;
    }

    public IEnumerator<Wait> Meteors(ObjectsPool pool, float timer, int countMeteor)
    {
        ArgumentNullException.ThrowIfNull(pool);
        IRandom random = Runtime.Random;
        isGame ??= IsGame;
        yield return Wait.Frame;
        while (true)
        {
            UtilityDG.Shuffle(random, starTransform);
            for (int i = 0; i < countMeteor; i++)
            {
                Launch(pool, random);
                yield return Wait.Seconds(random.Range(minDealy, maxDealy));
            }

            yield return Wait.Until(isGame);
            yield return Wait.Realtime(timer);
        }
    }

    private static bool IsGame() => GameManager.Instance.CurrentStateGame == StateGameEnum.Game;

    private void Launch(ObjectsPool pool, IRandom random)
    {
        if (starTransform.Length == 0 || meteorPrefab is null || target is null)
        {
            return;
        }

        Vector3 spawn = starTransform[0].Position + RandomPoints.InsideSphere(random, radiusSpawn);
        if (pool.InstantiateFromPool(meteorPrefab, spawn, Quaternion.Identity, PoolType.Meteor)?.Get<MeteorEffectFly>() is { } meteor)
        {
            meteor.Init(target.Position, timeToImpact);
        }
    }
}
