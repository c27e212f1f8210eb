/*
 * Covers the message box's parts, its buttons and its effect on the game state. Init fills the
 * box, showing it pauses the game, and closing it runs the close action and restores the earlier
 * state. The advert callback and the button actions write into one shared list, so a single
 * comparison checks both which ran and in what order.
 */
using orvanta;

namespace Orvanta.Tests.Game.Ui.Hud;

public sealed class ScreenMessageTests : HudFixture
{
    private readonly List<string> calls = [];

    public ScreenMessageTests()
    {
        Message.Ads = () => calls.Add("ads");
        GameManager.Instance.SetStateGame(StateGameEnum.Game);
    }

    private ScreenMessage Message => Screen<ScreenMessage>();

    [Theory]
    [InlineData("Title", "Heading", "Text", true, true, "Title")]
    [InlineData("Title", "", "Text", true, false, "Title")]
    [InlineData("", "", "", false, false, "Information")]
    public void EmptyPartsAreHiddenAndAnEmptyTitleShowsTheDefaultOne(string title, string heading, string text, bool next, bool second, string shownTitle)
    {
        // A null action is what hides a button; its caption is passed either way. With the empty
        // title the box shows "Information".
        Message.Init(title, heading, text, "Next", next ? () => { } : null, "Second", second ? () => { } : null, null);

        Assert.Equal(shownTitle, Message.titleText.Text);
        Assert.Equal(heading.Length > 0, Message.panelTopMain.ActiveSelf);
        Assert.Equal(text.Length > 0, Message.panelDescription.ActiveSelf);
        Assert.Equal(text, Message.descriptionText.Text);
        Assert.Equal(next, Message.panelNextButton.ActiveSelf);
        Assert.Equal(second, Message.panelNextSecondButton.ActiveSelf);
    }

    [Fact]
    public void TheButtonsRunTheirActionsAndClosingGivesTheGameBackItsState()
    {
        Message.Init("Title", string.Empty, "Text", "Next", () => calls.Add("next"), "Second", () => calls.Add("second"), () => calls.Add("close"));
        Screens.ShowScreen(Message);
        Host.RunFrames(2);
        Assert.Equal(StateGameEnum.Pause, GameManager.Instance.CurrentStateGame);

        Message.nextButton.OnClick.Invoke();
        Message.nextSecondButton.OnClick.Invoke();
        // The two action buttons run their actions but leave the box open; only the back key
        // closes it here.
        Assert.True(Message.IsShowed);

        Message.BackButton();
        // The first advert call comes before either button is pressed, the second on closing and
        // ahead of the close action.
        Assert.Equal(["ads", "next", "second", "ads", "close"], calls);
        Assert.False(Message.IsShowed);
        Assert.Equal(StateGameEnum.Game, GameManager.Instance.CurrentStateGame);
    }

    [Fact]
    public void ABoxHiddenBeforeItWasEverShownLeavesTheStateAlone()
    {
        GameManager.Instance.SetStateGame(StateGameEnum.Menu);

        // No earlier state has been kept at this point, so hiding must not write one over Menu.
        Screens.HideScreen(Message);

        Assert.Equal(StateGameEnum.Menu, GameManager.Instance.CurrentStateGame);
    }
}
