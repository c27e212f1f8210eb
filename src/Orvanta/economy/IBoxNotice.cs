namespace orvanta;

/// <summary>What the boxes tell the player beyond their slots.</summary>
public interface IBoxNotice
{
    /// <summary>A new box found every slot taken and is lost.</summary>
    void NoPlace(string title, string message, string closeText);

    /// <summary>A box arrived or became due: the storage tab asks for attention unless the storage is open.</summary>
    void DrawAttention();
}
