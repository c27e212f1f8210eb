using Orvanta.Engine;

namespace orvanta;

/// <summary>The exit of the rockets' target zone: a rocket that enters it is no longer aimed at.</summary>
public sealed class RocketDeactivate : Behaviour, ITriggerEnterHandler
{
    public void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.Node.GetInParent<RocketDefenseFly>() is { } rocket)
        {
            (rocket.Planet ?? Node.GetInParent<IPlanetView>())?.RemoveRocket(rocket);
        }
    }
}
