using orvanta;

namespace Orvanta.Tests.Game.Economy.Items;

/// <summary>An item button that writes down the start and end notices it hears.</summary>
internal sealed class ItemButtonRecorder : IButtonItem
{
    public List<string> Notices { get; } = [];

    public void OnUpdateTimer(ItemsEnum item, int level, ItemUpdate? updateInfo)
    {
    }

    public void OnUpdateDay(ItemsEnum item, int level, ItemUpdate? updateInfo)
    {
    }

    public void OnActivate(ItemsTypeEnum type, ItemsEnum item, int level) => Notices.Add($"start {item} {level}");

    public void OnDeactivate(ItemsTypeEnum type, ItemsEnum item, int level) => Notices.Add($"end {item} {level}");

    public void CheckCanUse()
    {
    }
}
