using orvanta;

namespace Orvanta.Tests.Game.Economy.Items;

/// <summary>A storage view that writes down the stack changes it hears, in order.</summary>
internal sealed class ItemListRecorder(List<string> heard) : IUpdateInfoItem
{
    public void AddItem(ItemsEnum item, int lvl) => heard.Add($"add {item} {lvl}");

    public void RemoveItem(ItemsEnum item, int lvl) => heard.Add($"remove {item} {lvl}");
}
