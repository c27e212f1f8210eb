namespace orvanta;

/// <summary>The player's items, the items at work, and the four box slots.</summary>
public sealed class Inventory(IProfileHost host)
{
    private const int BoxSlotCount = 4;

    private PlayerData Player => host.Data.PlayerData;

    public void AddItem(ItemsEnum item, int count, int lvl)
    {
        ItemSaveInfo? stack = FindStack(item, lvl);
        if (stack is null)
        {
            Player.ItemSaveInfos.Add(new ItemSaveInfo(item, count, lvl));
        }
        else
        {
            stack.count += count;
        }

        host.MarkDirty();
    }

    public void RemoveItem(ItemsEnum item, int count, int lvl)
    {
        ItemSaveInfo? stack = FindStack(item, lvl);
        if (stack is not null)
        {
            stack.count -= count;
            if (stack.count <= 0)
            {
                Player.ItemSaveInfos.Remove(stack);
            }
        }

        host.MarkDirty();
    }

    /// <summary>Records the item as at work unless the same item and level already is.</summary>
    public void ActivateItem(ItemActivateInfo info)
    {
        if (GetInfoActivateItem(info.item, info.lvl) is null)
        {
            Player.ItemActivateInfos.Add(info);
        }

        host.MarkDirty();
    }

    /// <summary>Removes the first active record of <paramref name="item"/>, whatever its level.</summary>
    public void DeactivateItem(ItemsEnum item)
    {
        int index = Player.ItemActivateInfos.FindIndex(info => info.item == item);
        if (index >= 0)
        {
            Player.ItemActivateInfos.RemoveAt(index);
        }

        host.MarkDirty();
    }

    /// <summary>Moves the end moment of a timed active item; nothing when the item and level are not at work.</summary>
    public void ChangeTimerItem(ItemsEnum item, int lvl, long timerActivate)
    {
        if (GetInfoActivateItem(item, lvl) is { } info)
        {
            info.timerActivate = timerActivate;
            host.MarkDirty();
        }
    }

    public ItemActivateInfo? GetInfoActivateItem(ItemsEnum item, int lvl) =>
        Player.ItemActivateInfos.Find(info => info.item == item && info.lvl == lvl);

    /// <summary>Puts the box into the first empty slot.</summary>
    /// <returns>The slot's id, or -1 when every slot holds a box.</returns>
    public int AddBox(TypeBoxEnum box, int openSecond)
    {
        BoxData? slot = Player.BoxDates.Find(candidate => candidate.typeBox == TypeBoxEnum.None);
        if (slot is null)
        {
            return -1;
        }

        slot.UpdateBox(box, DateValue.ToLong(host.Runtime.Clock.Now.AddSeconds(openSecond)), openSecond);
        host.MarkDirty();
        return slot.id;
    }

    /// <summary>Moves the slot's opening moment; a negative <paramref name="addSecond"/> brings it closer.</summary>
    public void ChangeTimeBox(int idBox, int addSecond)
    {
        BoxData? slot = FindSlot(idBox);
        if (slot is null)
        {
            return;
        }

        DateTime moved;
        try
        {
            moved = DateValue.ToDate(slot.timeOpen).AddSeconds(addSecond);
        }
        catch (ArgumentOutOfRangeException)
        {
            host.Runtime.Log.Error($"The opening moment of box slot {idBox} cannot move by {addSecond} s; it is left as it is.");
            return;
        }

        slot.timeOpen = DateValue.ToLong(moved);
        host.MarkDirty();
    }

    public bool RemoveBox(int id)
    {
        int index = Player.BoxDates.FindIndex(slot => slot.id == id);
        if (index < 0 || Player.BoxDates[index].typeBox == TypeBoxEnum.None)
        {
            return false;
        }

        Player.BoxDates[index] = new BoxData(id);
        host.MarkDirty();
        return true;
    }

    /// <summary>The slot with that id; a missing slot of the ids 0 to 3 is made empty while fewer than four exist.</summary>
    public BoxData? GetInfoBox(int id)
    {
        BoxData? slot = FindSlot(id);
        if (slot is not null || id is < 0 or >= BoxSlotCount || Player.BoxDates.Count >= BoxSlotCount)
        {
            return slot;
        }

        // Placed among the others in id order, so a slot's id stays its position.
        slot = new BoxData(id);
        int index = Player.BoxDates.FindIndex(other => other.id > id);
        Player.BoxDates.Insert(index < 0 ? Player.BoxDates.Count : index, slot);
        host.MarkDirty();
        return slot;
    }

    private ItemSaveInfo? FindStack(ItemsEnum item, int lvl) => Player.ItemSaveInfos.Find(stack => stack.item == item && stack.lvl == lvl);

    private BoxData? FindSlot(int id) => Player.BoxDates.Find(slot => slot.id == id);
}
