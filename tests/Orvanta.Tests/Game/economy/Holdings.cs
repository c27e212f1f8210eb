using orvanta;

namespace Orvanta.Tests.Game.Economy;

/// <summary>What the player holds that a reward can add to, and how it differs from an earlier look.</summary>
internal sealed record Holdings(long Money, long Crystals, int Spins, string[] Items, TypeBoxEnum[] Boxes)
{
    public static Holdings Of(DataManager store)
    {
        PlayerData player = store.GetCurrentData.PlayerData;
        return new Holdings(
            store.Money,
            store.HardMoney,
            store.LuckySpin,
            [.. player.ItemSaveInfos.Select(stack => $"{stack.item} level {stack.lvl} x{stack.count}")],
            [.. player.BoxDates.Select(slot => slot.typeBox)]);
    }

    /// <summary>The changes since <paramref name="before"/>, comma-separated; "" when nothing changed.</summary>
    public string Since(Holdings before)
    {
        ArgumentNullException.ThrowIfNull(before);
        List<string> changes = [];
        Add(changes, "money", Money - before.Money);
        Add(changes, "crystals", Crystals - before.Crystals);
        Add(changes, "spins", Spins - before.Spins);
        foreach (string item in Items.Except(before.Items))
        {
            // A new stack of one reads as "+1" of that item and level.
            changes.Add("item " + item.Replace(" x1", " +1", StringComparison.Ordinal));
        }

        for (int slot = 0; slot < Boxes.Length; slot++)
        {
            if (slot >= before.Boxes.Length || Boxes[slot] != before.Boxes[slot])
            {
                changes.Add($"box {Boxes[slot]}");
            }
        }

        return string.Join(", ", changes);
    }

    private static void Add(List<string> changes, string what, long change)
    {
        if (change != 0)
        {
            changes.Add($"{what} {change:+0;-0}");
        }
    }
}
