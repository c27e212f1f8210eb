namespace orvanta;

/// <summary>What a bullet in flight needs from the gun that fired it.</summary>
public interface IShotOwner
{
    /// <summary>The planet the bullet flies at; its rockets are aimed at first.</summary>
    IPlanetView Planet { get; }

    /// <summary>The bullet hit people: one hit's deaths.</summary>
    void HitPeople();
}
