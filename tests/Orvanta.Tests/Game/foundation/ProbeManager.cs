/*
 * Counts its Awake calls, so a test can check how often it woke.
 */
using orvanta;

namespace Orvanta.Tests.Game.Foundation;

public sealed class ProbeManager : Singleton<ProbeManager>
{
    public int Awakes { get; private set; }

    protected override void Awake() => Awakes++;
}
