namespace orvanta;

/// <summary>What the bunker kind shows: whether the bunkers are open, and for how many days more.</summary>
public interface IBunkerListener
{
    void Enable(bool isEnable);

    /// <summary>The days the open bunkers still protect, today included.</summary>
    void SetDayToEnd(int dayEnd);
}
