/*
 * Counts its own Update calls, so a test can read how often the behaviour ran.
 */
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Core;

internal sealed class UpdateCounter : Behaviour
{
    public int Updates { get; private set; }

    protected override void Update() => Updates++;
}
