namespace orvanta;

/// <summary>An item's button: hears its item start, step and end, and checks on every new day whether it can be used.</summary>
public interface IButtonItem
{
    void OnUpdateTimer(ItemsEnum item, int level, ItemUpdate? updateInfo);

    void OnUpdateDay(ItemsEnum item, int level, ItemUpdate? updateInfo);

    void OnActivate(ItemsTypeEnum type, ItemsEnum item, int level);

    void OnDeactivate(ItemsTypeEnum type, ItemsEnum item, int level);

    void CheckCanUse();
}
