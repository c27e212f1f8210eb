namespace Orvanta.Engine;

/// <summary>Told once when an overlap involving a trigger begins.</summary>
public interface ITriggerEnterHandler
{
    void OnTriggerEnter(Collider other);
}
