namespace Orvanta.Engine;

/// <summary>Told once when a solid contact of its node's collider (or body) begins.</summary>
public interface ICollisionEnterHandler
{
    void OnCollisionEnter(Collision collision);
}
