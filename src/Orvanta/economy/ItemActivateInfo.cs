namespace orvanta;

public sealed class ItemActivateInfo
{
    public ItemsEnum item;
    public ItemsTypeEnum type;
    public int lvl;
    public int startId;
    public int endDayId;
    public long timerActivate;
}
