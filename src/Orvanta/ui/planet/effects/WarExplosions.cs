using System.Numerics;
using Helpers;
using Orvanta.Engine;

namespace orvanta;

/// <summary>
/// A war's nuclear explosions on a planet: while bombing, one blast goes off every few real seconds on the side the
/// camera sees, cycling through the blasts in a shuffled order. Each wait first holds until the game is in the
/// state Game; a pause that comes during the seconds' wait does not stop that blast.
/// </summary>
public sealed class WarExplosions : Behaviour
{
    public const int DefaultCount = 8;

    // How far from the middle of the seen side a blast may land (0 to 1).
    private const float Spread = 0.75f;

    // Blasts sit a little above the ground, or the depth test would bury the lower half of each flash.
    private const float Lift = 1.01f;

    private NuclearBlast[] blasts = [];
    private float worldRadius;
    private Routine? bombing;
    private Func<bool>? inGame;

    /// <summary>The blasts in the order they go off, once bombing has begun.</summary>
    public IReadOnlyList<NuclearBlast> Blasts => blasts;

    public bool IsBombing => bombing is not null;

    /// <summary>
    /// Puts <paramref name="count"/> blasts on <paramref name="planet"/>, whose surface lies <paramref name="radius"/>
    /// from its middle in its own units.
    /// </summary>
    public static WarExplosions Attach(Node planet, float radius, int count = DefaultCount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        (Node holder, float worldRadius) = PlanetSurface.Holder(planet, radius, "WarExplosions");
        WarExplosions war = holder.Add<WarExplosions>();
        war.worldRadius = worldRadius;
        war.blasts = new NuclearBlast[count];
        for (int i = 0; i < count; i++)
        {
            war.blasts[i] = NuclearBlast.Make(holder, $"Blast{i}", worldRadius);
        }

        return war;
    }

    /// <summary>Starts one blast every <paramref name="timerBomb"/> real seconds of the state Game, unless bombing already.</summary>
    public void StartBombing(float timerBomb)
    {
        if (bombing is not null)
        {
            return;
        }

        if (inGame is null)
        {
            GameManager game = GameManager.Instance;
            inGame = () => game.CurrentStateGame == StateGameEnum.Game;
        }

        bombing = Run(Bombing(timerBomb));
    }

    /// <summary>Ends the bombing; blasts already going off play out.</summary>
    public void StopBombing()
    {
        bombing?.Stop();
        bombing = null;
    }

    private IEnumerator<Wait> Bombing(float timer)
    {
        yield return Wait.Frame;
        if (blasts.Length == 0)
        {
            yield break;
        }

        UtilityDG.Shuffle(Runtime.Random, blasts);
        while (true)
        {
            foreach (NuclearBlast blast in blasts)
            {
                Node site = blast.Node;
                site.SetActive(false);
                yield return Wait.Until(inGame!);
                yield return Wait.Realtime(timer);
                Place(site);
                site.SetActive(true);
            }
        }
    }

    private void Place(Node site)
    {
        Vector3 up = PlanetSurface.FacingCamera(Node, Spread);
        site.LocalPosition = up * (worldRadius * Lift);
        site.LocalRotation = PlanetSurface.UpAlong(up);
    }
}
