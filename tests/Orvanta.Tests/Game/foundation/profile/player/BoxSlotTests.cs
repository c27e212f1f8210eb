/*
 * Checks the player's four box slots: filling, freeing, looking up and moving the opening moment.
 * A slot is known by its id, not its list position, and an empty one stays in the list with type
 * None. The tests write slots directly into Player.BoxDates, which requests no save, so Dirty
 * reflects the Store call alone. The device clock stands still, so opening moments can be compared
 * exactly.
 */
using orvanta;

namespace Orvanta.Tests.Game.Foundation.Profile.Player;

public sealed class BoxSlotTests : PlayerRecordTest
{
    private const TypeBoxEnum N = TypeBoxEnum.None;
    private const TypeBoxEnum G = TypeBoxEnum.Gold;
    private const TypeBoxEnum S = TypeBoxEnum.Silver;

    /// <summary>
    /// In G, N, N, S both 1 and 2 are empty and the lower one is taken; -1 means that no slot was
    /// free.
    /// </summary>
    [Theory]
    [InlineData(new[] { G, S, G, TypeBoxEnum.Default }, -1)]
    [InlineData(new[] { N, N, N, N }, 0)]
    [InlineData(new[] { G, N, N, S }, 1)]
    [InlineData(new[] { G, S, G, N }, 3)]
    public void ABoxGoesIntoTheFirstEmptySlotAndAFullSetOfSlotsStaysClean(TypeBoxEnum[] slots, int expected)
    {
        SetSlots(slots);

        int id = Store.AddBox(TypeBoxEnum.Platinum, 900);

        Assert.Equal(expected, id);
        Assert.Equal(expected >= 0, Dirty);
        for (int i = 0; i < slots.Length; i++)
        {
            BoxData slot = Player.BoxDates[i];
            Assert.Equal(i, slot.id);
            Assert.Equal(i == expected ? TypeBoxEnum.Platinum : slots[i], slot.typeBox);
        }

        if (expected >= 0)
        {
            // The 900 seconds are stored twice: as the moment of opening, counted from now, and as
            // the plain duration.
            Assert.Equal(At(900), Player.BoxDates[expected].timeOpen);
            Assert.Equal(900, Player.BoxDates[expected].openingSecond);
        }
    }

    [Fact]
    public void AFreedSlotKeepsItsIdAndPositionAndIsFilledNext()
    {
        SetSlots([G, S, G, S]);

        Assert.True(Store.RemoveBox(2));
        Assert.True(Dirty);
        BoxData freed = Player.BoxDates[2];
        // Type, moment and duration are cleared, but the slot keeps its id and place.
        Assert.Equal((2, N, 0L, 0), (freed.id, freed.typeBox, freed.timeOpen, freed.openingSecond));

        Assert.Equal(2, Store.AddBox(TypeBoxEnum.Default, 60));
        // Slot 2 was the only free one, so a second box finds no room.
        Assert.Equal(-1, Store.AddBox(TypeBoxEnum.Default, 60));
        Assert.Equal([0, 1, 2, 3], Player.BoxDates.Select(slot => slot.id));
        Assert.Equal(TypeBoxEnum.Default, Store.GetInfoBox(2)?.typeBox);
    }

    /// <summary>
    /// Slot 0 holds a box and slot 1 is empty; 4 and -1 match no slot.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(4, false)]
    [InlineData(-1, false)]
    public void RemovingAnEmptyOrMissingSlotIsRefusedWithoutChange(int id, bool removed)
    {
        SetSlots([G, N, S, G]);

        Assert.Equal(removed, Store.RemoveBox(id));

        Assert.Equal(removed, Dirty);
        Assert.Equal(removed ? new[] { N, N, S, G } : new[] { G, N, S, G }, Player.BoxDates.Select(slot => slot.typeBox));
    }

    [Fact]
    public void AnAddedBoxReportsItsSlotIdWhenASlotIsMissingFromTheSavedList()
    {
        // Id 2 is missing, so the empty slot 3 stands at list position 2. The result must be the
        // id 3, which also shows that the gap is not filled first.
        Player.BoxDates = [Slot(0, G), Slot(1, G), Slot(3, N)];

        Assert.Equal(3, Store.AddBox(S, 10));
    }

    /// <summary>
    /// Asking for a missing id from 0 to 3 creates that slot empty and inserts it in id order: with
    /// 0, 1, 3, asking for 2 puts it at position 2 and marks the profile. Ids outside that range
    /// create nothing, even when the list has a gap.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3 }, 1, 1, false)]
    [InlineData(new[] { 0, 1, 2, 3 }, 7, -1, false)]
    [InlineData(new[] { 0, 1, 3 }, 2, 2, true)]
    [InlineData(new[] { 1, 2, 3 }, 0, 0, true)]
    [InlineData(new[] { 0, 1, 2 }, 3, 3, true)]
    [InlineData(new[] { 0, 1, 3 }, 7, -1, false)]
    [InlineData(new[] { 0, 1, 3 }, -1, -1, false)]
    public void AMissingSlotOfTheFourIdsIsMadeEmptyInIdOrder(int[] ids, int asked, int position, bool dirty)
    {
        Player.BoxDates = [.. ids.Select(id => Slot(id, G))];

        BoxData? slot = Store.GetInfoBox(asked);

        Assert.Equal(dirty, Dirty);
        if (position < 0)
        {
            Assert.Null(slot);
            Assert.Equal(ids, Player.BoxDates.Select(other => other.id));
            return;
        }

        // The slot returned is the one in the list, so changes made through it reach the profile.
        Assert.Same(Player.BoxDates[position], slot);
        Assert.Equal(asked, slot!.id);
        Assert.Equal(dirty ? N : G, slot.typeBox);
    }

    /// <summary>
    /// The box opens 1200 seconds from now, so -600 gives 600 and 3600 gives 4800. Id 5 has no
    /// slot, so nothing moves and no save is requested.
    /// </summary>
    [Theory]
    [InlineData(1, -600, -600.0)]
    [InlineData(1, 3600, 3600.0)]
    [InlineData(5, -600, 0.0)]
    public void AnOpeningMomentMovesBySecondsWhenTheSlotExists(int id, int added, double moved)
    {
        SetSlots([N, G, N, N]);
        Player.BoxDates[1].timeOpen = At(1200);

        Store.ChangeTimeBox(id, added);

        Assert.Equal(At(1200 + moved), Player.BoxDates[1].timeOpen);
        Assert.Equal(id == 1, Dirty);
    }

    [Fact]
    public void AnEmptySlotWithoutAMomentCannotBeMovedBeforeTheEarliestMoment()
    {
        SetSlots([N, N, N, N]);

        // An empty slot holds moment 0, and 60 seconds earlier would fall below it. The move is
        // refused with one logged error.
        Store.ChangeTimeBox(2, -60);

        Assert.Equal(0, Player.BoxDates[2].timeOpen);
        Assert.False(Dirty);
        Assert.Single(Host.Log.Errors);
    }

    /// <summary>
    /// Filled slots get different moments, 100 seconds from now for id 0 up to 400 for id 3, and
    /// empty ones get zeros.
    /// </summary>
    private static BoxData Slot(int id, TypeBoxEnum type)
    {
        var slot = new BoxData(id);
        slot.UpdateBox(type, type == N ? 0 : At(100 * (id + 1)), type == N ? 0 : 100);
        return slot;
    }

    /// <summary>
    /// The position in the array becomes the slot id.
    /// </summary>
    private void SetSlots(TypeBoxEnum[] types) => Player.BoxDates = [.. types.Select((type, id) => Slot(id, type))];
}
