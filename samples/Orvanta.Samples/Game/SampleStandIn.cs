using orvanta;

namespace Orvanta.Samples;

/// <summary>Stands in for the run in the planet's sample scenes: no tutorial tips, and a hit costs no one.</summary>
internal sealed class SampleStandIn(IPlanetView planet) : ITipsListener, IShotOwner
{
    public IPlanetView Planet => planet;

    public void ShowTip(int idTutor, TipPlace place)
    {
    }

    public void HitPeople()
    {
    }
}
