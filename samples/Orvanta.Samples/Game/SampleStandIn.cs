using orvanta;

namespace Orvanta.Samples;

/// <summary>Stands in for the run in the planet's sample scenes: no tutorial tips, and a hit costs no one.</summary>
internal sealed class SampleStandIn(IPlanetView planet) : ITipsListener, IShotOwner
{
    public IPlanetView Planet => planet;

    public int IdTutor { get; private set; }

    public bool HasTip(int idTutor, TipPlace place) => false;

    public void ShowTip(int idTutor, TipPlace place) => IdTutor = idTutor;

    public void HitPeople()
    {
    }
}
