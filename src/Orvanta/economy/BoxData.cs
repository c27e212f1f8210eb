/*
 * Holds one of the player's loot-box slots, which counts as free while its kind is None.
 */
namespace orvanta;

public sealed class BoxData
{
    public int id;
    public TypeBoxEnum typeBox;
    public long timeOpen;
    public int openingSecond;

    public BoxData()
    {
    }

    /// <summary>An empty slot with the given id.</summary>
    public BoxData(int id)
    {
        this.id = id;
    }

    /// <summary>
    /// Replaces kind and timing together; the id stays, so the slot keeps its identity.
    /// </summary>
    public void UpdateBox(TypeBoxEnum typeBox, long timeOpen, int openingSecond)
    {
        this.typeBox = typeBox;
        this.timeOpen = timeOpen;
        this.openingSecond = openingSecond;
    }
}
