namespace Orvanta.Engine;

/// <summary>Told once when a solid contact ends because the colliders separated.</summary>
public interface ICollisionExitHandler
{
    void OnCollisionExit(Collision collision);
}
