namespace orvanta;

/// <summary>An active item: either over a range of day ids, or until a real-clock moment (day ids 0).</summary>
public sealed class ItemActivateInfo
{
    public ItemsEnum item;
    public ItemsTypeEnum type;
    public int lvl;
    public int startId;
    public int endDayId;
    public long timerActivate;

    public ItemActivateInfo()
    {
    }

    public ItemActivateInfo(ItemsTypeEnum type, ItemsEnum item, int lvl, int startId, int endDayId)
    {
        this.item = item;
        this.type = type;
        this.lvl = lvl;
        this.startId = startId;
        this.endDayId = endDayId;
    }

    public ItemActivateInfo(ItemsTypeEnum type, ItemsEnum item, int lvl, long timerActivate)
    {
        this.item = item;
        this.type = type;
        this.lvl = lvl;
        this.timerActivate = timerActivate;
    }
}
