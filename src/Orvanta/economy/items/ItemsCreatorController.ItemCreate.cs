namespace orvanta;

public sealed partial class ItemsCreatorController
{
    /// <summary>An ingredient or a result: the base identifier and the level, whatever kind of identifier it was made from.</summary>
    public sealed class ItemCreate
    {
        private ItemsEnum baseItem;
        private int lvl;

        /// <summary>An event item keeps <paramref name="level"/>; any other identifier carries its own level, and <paramref name="level"/> is ignored.</summary>
        public ItemCreate(ItemsEnum item, int level)
        {
            if (ItemIds.IsEventItem(item))
            {
                Set(item, level);
            }
            else
            {
                Set(ItemIds.Base(item), ItemIds.Level(item));
            }
        }

        public ItemsEnum BaseItem => baseItem;

        public int Lvl => lvl;

        /// <summary>The identifier of the inventory stack this stands for.</summary>
        public ItemsEnum RestoreItem => ItemIds.IsEventItem(baseItem) ? baseItem : baseItem + lvl;

        public void Set(ItemsEnum baseItem, int lvl)
        {
            this.baseItem = baseItem;
            this.lvl = lvl;
        }

        public bool IsStack(ItemCreate? other) => other is not null && other.baseItem == baseItem && other.lvl == lvl;
    }
}
