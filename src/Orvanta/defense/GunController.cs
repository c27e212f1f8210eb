using System.Numerics;
using Achievements;
using Orvanta.Engine;

namespace orvanta;

/// <summary>The player's gun: the deaths of one hit and the shot routine.</summary>
public sealed class GunController : Behaviour
{
    /// <summary>The current gun row's fewest deaths of one hit.</summary>
    public long DeathPopulationMin { get; set; }

    /// <summary>The current gun row's most deaths of one hit.</summary>
    public long DeathPopulationMax { get; set; }

    /// <summary>While set, shots spend no ammunition.</summary>
    public bool IsUnlimitedShoot { get; private set; }

    public void UnlimitedShoot(bool isUnlimited) => IsUnlimitedShoot = isUnlimited;

    /// <summary>The deaths of one hit: always a whole number of thousands.</summary>
    public long GetDeathShoot()
    {
        float bonus = Math.Max(1f, Singleton<BonusStatisticsController>.Instance.GetEffectBonus(BonusStaticType.ProjectileDamage));
        float lo = DeathPopulationMin / 1000;
        float hi = DeathPopulationMax / 1000;
        float r = Runtime.Random.Range(lo, hi);
        return (long)MathF.Round(bonus * r) * 1000;
    }

    /// <summary>The shot routine; without a gun model the hit lands at once.</summary>
    public IEnumerator<Wait> Shoot(Vector3 target)
    {
        Runtime.FindFirst<TamblorController>()?.DeathPeople(GetDeathShoot());
        Singleton<AchievementsController>.Instance.Increment(StatisticValues.ShootN, 1);
        yield break;
    }
}
