namespace orvanta;

/// <summary>The player's current tool in the game scene; held by the scene, stored nowhere.</summary>
public enum GameMode
{
    Default = 0,
    Shoot = 1,
    LaserShoot = 2,
}
