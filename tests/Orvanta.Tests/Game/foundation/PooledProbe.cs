/*
 * Records the template of each activation and counts deactivations, so pool tests can see how an
 * object was switched.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Foundation;

internal sealed class PooledProbe : Behaviour, IPoolObject
{
    public bool IsPooledObject { get; set; }

    public List<Template> Activations { get; } = [];

    public int Deactivations { get; private set; }

    public void Activate(Template template) => Activations.Add(template);

    public void Deactivate() => Deactivations++;
}
