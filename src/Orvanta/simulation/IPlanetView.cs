using Orvanta.Engine;

namespace orvanta;

/// <summary>The turning planet as the run drives it: its set-up, its defense and the rockets in its target zone.</summary>
public interface IPlanetView
{
    /// <summary>The tag of the planet's body collider.</summary>
    const string PlanetTag = "Planet";

    /// <summary>The tag of the shield bubble's trigger.</summary>
    const string ShieldTag = "Shield";

    /// <summary>The view's node; shots aim at its position.</summary>
    Node Node { get; }

    NamePlanet NamePlanet { get; }

    /// <summary>The view's start in the game scene, once its collaborators are wired.</summary>
    void Init();

    void CreateSatellite(int count);

    void DeleteSatellite();

    void StartShield();

    void StopShield();

    /// <summary>While blocked, the shield stays down.</summary>
    void BlockShield(bool isBlock);

    /// <summary>While blocked, no defense rocket is launched.</summary>
    void BlockRocket(bool isBlock);

    void ActivateBunker();

    void DeactivateBunker();

    /// <summary>Launches a defense rocket that flies for <paramref name="speedRocket"/> seconds.</summary>
    void StartRocket(float speedRocket);

    /// <summary>The rocket the gun should aim at, or none: then it aims at the planet.</summary>
    Node? GetRocket();

    /// <summary>Lists the rocket for the gun to aim at.</summary>
    void AddRocket(RocketDefenseFly rocket);

    /// <summary>A rocket entered the target zone: it is listed, and the first one brings its tip.</summary>
    void EnterTargetZone(RocketDefenseFly rocket);

    void RemoveRocket(RocketDefenseFly rocket);

    /// <summary>A rocket's flight ended; <paramref name="isDamage"/> when it reached the planet.</summary>
    void DestroyRocket(RocketDefenseFly rocket, bool isDamage);
}
