/*
 * Collects physics callbacks in order of arrival, so tests can compare the whole history of a
 * node, repeats included. Entering collisions are also kept as objects, for checks on their point,
 * normal and bodies.
 */
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Physics;

/// <summary>Writes down every contact callback its node hears, as "kind:other".</summary>
internal sealed class ContactRecorder :
    Behaviour, ITriggerEnterHandler, ITriggerExitHandler, ICollisionEnterHandler, ICollisionExitHandler
{
    public List<string> Heard { get; } = [];

    /// <summary>
    /// Filled on entry only; a collision's exit leaves just its text in Heard.
    /// </summary>
    public List<Collision> Collisions { get; } = [];

    public void OnTriggerEnter(Collider other) => Heard.Add("trigger-enter:" + other.Node.Name);

    public void OnTriggerExit(Collider other) => Heard.Add("trigger-exit:" + other.Node.Name);

    public void OnCollisionEnter(Collision collision)
    {
        Heard.Add("collision-enter:" + collision.Other.Node.Name);
        Collisions.Add(collision);
    }

    public void OnCollisionExit(Collision collision) => Heard.Add("collision-exit:" + collision.Other.Node.Name);
}
