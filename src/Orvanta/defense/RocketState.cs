namespace orvanta;

/// <summary>The rocket kind: each daily effect may launch a defense rocket, then waits out its cooldown.</summary>
public sealed class RocketState : DefenseState
{
    private RocketConfig selfConfig = new();

    // Not saved: every scene start rolls at once.
    private int nextNeedDay;

    public RocketConfig SelfConfig => selfConfig;

    /// <summary>Daily effects left that only count down.</summary>
    public int NextNeedDay => nextNeedDay;

    /// <summary>
    /// The launch chance (a fraction) and flight time (seconds) of a roll on <paramref name="currentDay"/>: the Min
    /// rule on its own day, the Max rule from its day on, and between them a chance and a flight that grow with the day.
    /// </summary>
    internal static (float Chance, float Flight) LaunchRule(RocketConfig config, int currentDay)
    {
        HelperActivateRocket min = config.MinActivateRocket;
        HelperActivateRocket max = config.MaxActivateRocket;
        if (currentDay == min.day)
        {
            return (min.changeStart / 100f, min.speedRocket);
        }

        if (currentDay < max.day)
        {
            float day = currentDay;
            return (day / config.helperValueF / 100f, min.speedRocket + (day / config.helperValueG));
        }

        return (max.changeStart / 100f, max.speedRocket);
    }

    public override void BaseEffect(int currentDay)
    {
        if (nextNeedDay >= 1)
        {
            nextNeedDay--;
            return;
        }

        float roll = Store.Runtime.Random.Value;
        (float chance, float flight) = LaunchRule(selfConfig, currentDay);
        if (roll >= chance)
        {
            return;
        }

        // A launch the view refuses (rockets blocked by an item) still starts the cooldown.
        Planet.StartRocket(flight);
        nextNeedDay = selfConfig.helperValueK;
    }

    protected override void BaseInit(DefenseConfig config) => selfConfig = (RocketConfig)config;
}
