namespace Orvanta.Engine;

/// <summary>An engine system that runs once a frame at its <see cref="SystemPhase"/>.</summary>
public interface IFrameSystem
{
    void Run();
}
