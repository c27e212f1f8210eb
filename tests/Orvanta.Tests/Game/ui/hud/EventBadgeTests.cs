/*
 * Checks the event badges on the game screen, where each event has a full badge in EventInfo and a
 * compact one in EventInfoHide. Events are added, updated and deleted by their type, and the tests
 * compare both lists after each change. The last test covers the two panels that hold the badges
 * and slide in and out as the content is displayed or hidden.
 */
using System.Numerics;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Ui.Hud;

public sealed class EventBadgeTests : HudFixture
{
    /// <summary>
    /// The expected colour group of a badge: Far from 5 days up, Near from 4 down to 1, and Running
    /// at 0 or below.
    /// </summary>
    public enum Tone
    {
        Far,
        Near,
        Running,
    }

    [Theory]
    [InlineData(12, Tone.Far, "12")]
    [InlineData(5, Tone.Far, "5")]
    [InlineData(4, Tone.Near, "4")]
    [InlineData(1, Tone.Near, "1")]
    [InlineData(0, Tone.Running, "Now")]
    [InlineData(-3, Tone.Running, "Now")]
    public void BothBadgesTakeTheToneOfTheDaysLeftAndTheFullOneWritesThem(int countDay, Tone tone, string text)
    {
        // The event is added with 30 days and then updated, so the colours and text must come from
        // the update and not from the creation.
        Game.AddEvent(EventType.War, string.Empty, 30);
        Game.UpdateInfoEvent(EventType.War, countDay);

        EventInfoUI full = Assert.Single(Game.EventInfo!);
        EventInfoHideUI compact = Assert.Single(Game.EventInfoHide!);
        Color expected = tone switch
        {
            Tone.Far => full.colorTwo,
            Tone.Near => full.colorThree,
            _ => full.colorFour,
        };
        Assert.Equal(expected, full.iconEventImage!.Color);
        // A running event is the one case where the day text and the icon differ in colour.
        Assert.Equal(tone == Tone.Running ? full.colorHelperFour : expected, full.dayText!.Color);
        Assert.Equal(text, full.dayText.Text);
        Assert.Equal(expected, compact.iconEventImage!.Color);
    }

    [Fact]
    public void EachKindIsListedOnceInTheOrderAddedAndDeletingTakesBothItsBadges()
    {
        // No event has been added yet and the list is still null. Updating or deleting must
        // neither throw nor create it.
        Game.UpdateInfoEvent(EventType.War, 3);
        Game.DeleteEvent(EventType.War);
        Assert.Null(Game.EventInfo);

        Game.AddEvent(EventType.Meteor, string.Empty, 7);
        Game.AddEvent(EventType.War, string.Empty, 2);
        // Meteor is already listed, so this call changes nothing: its place in the order and its 7
        // days both stay.
        Game.AddEvent(EventType.Meteor, "icons/other", 1);
        Assert.Equal([EventType.Meteor, EventType.War], Game.EventInfo!.Select(badge => badge.CurrentEventType));
        Assert.Equal([EventType.Meteor, EventType.War], Game.EventInfoHide!.Select(badge => badge.CurrentEventType));
        Assert.Equal(7, Game.EventInfo![0].CurrentDay);

        EventInfoUI meteor = Game.EventInfo[0];
        Game.DeleteEvent(EventType.Meteor);
        Host.RunFrames(1);

        Assert.True(meteor.Node.IsDestroyed);
        Assert.Equal([EventType.War], Game.EventInfo.Select(badge => badge.CurrentEventType));
        Assert.Equal([EventType.War], Game.EventInfoHide!.Select(badge => badge.CurrentEventType));
    }

    [Fact]
    public void ThePanelStartsCollapsedAndTheSlidesEndOnTheRestPoints()
    {
        Screens.ShowScreen(Game);
        Node full = Game.panelDeafult!;
        Node compact = Game.panelHide!;
        Assert.False(full.ActiveSelf);
        Assert.True(compact.ActiveSelf);
        Assert.Equal(0f, Game.panelDisplayInfo!.Alpha);

        Game.DisplayContent();
        Host.RunSeconds(1);
        Assert.True(full.ActiveSelf);
        Assert.False(compact.ActiveSelf);
        Assert.Equal(Rest(Game.needPosPanelDeafult!), Rest(full));

        // The hiding slide is cut short after a quarter of a second. The panel must still end
        // exactly on its rest point, not offset by where the interrupted slide had left it.
        Game.HideContent();
        Host.RunSeconds(0.25);
        Game.DisplayContent();
        Host.RunSeconds(1);
        Assert.True(full.ActiveSelf);
        Assert.False(compact.ActiveSelf);
        Assert.Equal(Rest(Game.needPosPanelDeafult!), Rest(full));

        Game.HideContent();
        Host.RunSeconds(1.2);
        Assert.False(full.ActiveSelf);
        Assert.Equal(Rest(Game.needPosPanelHide!), Rest(compact));
    }

    private static Vector2 Rest(Node node) => RectNode.Of(node).AnchoredPosition;
}
