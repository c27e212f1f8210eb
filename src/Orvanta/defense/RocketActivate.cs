using Orvanta.Engine;

namespace orvanta;

/// <summary>The entry of the rockets' target zone: a rocket that enters is listed for the gun to aim at.</summary>
public sealed class RocketActivate : Behaviour, ITriggerEnterHandler
{
    public void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.Node.GetInParent<RocketDefenseFly>() is { } rocket && (rocket.Planet ?? Node.GetInParent<IPlanetView>()) is { } planet)
        {
            planet.EnterTargetZone(rocket);
        }
    }
}
