namespace orvanta;

/// <summary>Hears a stack of the player's items grow or shrink.</summary>
public interface IUpdateInfoItem
{
    void AddItem(ItemsEnum item, int lvl);

    void RemoveItem(ItemsEnum item, int lvl);
}
