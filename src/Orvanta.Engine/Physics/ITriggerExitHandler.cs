namespace Orvanta.Engine;

/// <summary>Told once when an overlap involving a trigger ends because the colliders separated.</summary>
public interface ITriggerExitHandler
{
    void OnTriggerExit(Collider other);
}
