namespace orvanta;

/// <summary>The root of a scene; each scene holds exactly one active one.</summary>
public interface IGame
{
    void StartGame();
}
