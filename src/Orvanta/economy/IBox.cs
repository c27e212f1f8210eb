namespace orvanta;

/// <summary>A view of the box slots, told by <see cref="BoxController"/>.</summary>
public interface IBox
{
    /// <summary>Asked every frame; true once, on the first frame after the view's box became due.</summary>
    bool UpdateInfo();

    /// <summary>The box of slot <paramref name="id"/> was opened.</summary>
    void Open(int id);

    /// <summary>Slot <paramref name="id"/> got a box or its opening moment moved.</summary>
    void NewBox(int id);
}
