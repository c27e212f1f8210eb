namespace orvanta;

/// <summary>The second planet's colonies as the dome kind reads them.</summary>
public interface IColoniesView
{
    /// <summary>The colonies the planet can show, shown or not.</summary>
    int ColonyCount { get; }

    /// <summary>Whether colony <paramref name="index"/> (the id of its dome) is shown.</summary>
    bool IsColonyShown(int index);

    /// <summary>Sets the deaths' dome factor from the part's factor and the colonies without a dome.</summary>
    void CheckDomeKoef(float currentPartKoefDome);
}
