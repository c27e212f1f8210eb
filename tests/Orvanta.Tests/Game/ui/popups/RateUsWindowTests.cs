/*
 * Exercises the rate-us window alone, without a run's scenes: star selection, the three buttons,
 * the saved flag, the analytics line and the store page. The constructor creates the window, and
 * tests open it through the static ShowRateUsWindows, passing the state it should give back on
 * closing. A star click sets the rating and enables the rate button; each button then closes the
 * window with its own effect on the flag and the page.
 */
using orvanta;
using Orvanta.Tests.Game.Foundation.RunRecord;

namespace Orvanta.Tests.Game.Ui.Popups;

/// <summary>The rate-us window: its stars, its three buttons, the flag it keeps and the store page it opens.</summary>
public sealed class RateUsWindowTests : RunRecordFixture
{
    /// <summary>
    /// Spells out the bundle name, so a changed default in RateUsData makes the page comparison
    /// fail.
    /// </summary>
    private const string Page = RateUsManager.StorePageAddress + "com.orvanta.game";

    private readonly RateUsManager window;

    public RateUsWindowTests()
    {
        window = RateUsManager.Create(Host.Runtime, new RateUsData());
        Host.RunFrames(1);
    }

    /// <summary>
    /// Never and Later both close without opening the store, but Never sets the rated flag for good
    /// while Later leaves it unset.
    /// </summary>
    public enum Choice
    {
        Rate,
        Never,
        Later,
    }

    private static StateGameEnum State => GameManager.Instance.CurrentStateGame;

    [Fact]
    public void TheWindowOpensWithDimStarsAndTheRateButtonWaitsForAStar()
    {
        GameManager.Instance.SetStateGame(StateGameEnum.Game);

        RateUsManager.ShowRateUsWindows(StateGameEnum.Game);

        Assert.True(window._rateContainer!.ActiveSelf);
        Assert.Equal(StateGameEnum.Pause, State);
        Assert.All(window.Stars!.starsImage, star => Assert.Equal(0f, star.Color.A));
        Assert.False(window.rateUsButton!.Interactable);

        // Clicking the third star lights it and the two before it, giving a rating of 3.
        window.Stars.stars[2].OnClick.Invoke();

        Assert.Equal([1f, 1f, 1f, 0f, 0f], window.Stars.starsImage.Select(star => star.Color.A));
        Assert.Equal(3f, window.Rating);
        Assert.True(window.rateUsButton.Interactable);
    }

    /// <summary>
    /// The state given back is the one passed on opening. Four stars are picked in every case, yet
    /// only Rate reports them; Never and Later report a rating of 0.
    /// </summary>
    [Theory]
    [InlineData(Choice.Rate, StateGameEnum.Game, true, 4, true)]
    [InlineData(Choice.Rate, StateGameEnum.Pause, true, 4, true)]
    [InlineData(Choice.Never, StateGameEnum.Game, true, 0, false)]
    [InlineData(Choice.Later, StateGameEnum.Game, false, 0, false)]
    [InlineData(Choice.Later, StateGameEnum.Pause, false, 0, false)]
    public void EachButtonClosesTheWindowGivesBackTheStateAndRecordsTheRating(Choice choice, StateGameEnum openedWith, bool ratedForGood, int rating, bool opensPage)
    {
        RateUsManager.ShowRateUsWindows(openedWith);
        window.Stars!.stars[3].OnClick.Invoke();

        (choice switch
        {
            Choice.Rate => window.rateUsButton!,
            Choice.Never => window.closeRateUsButton!,
            _ => window.closeSecondRateUsButton!,
        }).OnClick.Invoke();
        // The log is read from its file below, so buffered events have to be written out first.
        GameAnalytics.Flush();

        Assert.False(RateUsManager.IsVisible);
        Assert.False(window._rateContainer!.ActiveSelf);
        Assert.Equal(openedWith, State);
        Assert.Equal(ratedForGood, RateUsManager.PlayerRatedUs);
        // The stored value is checked beside the static flag because the stored one is what a
        // restart can read.
        Assert.Equal(ratedForGood ? 1 : 0, Host.Runtime.Settings.GetInt(RateUsManager.SaveKey));
        Assert.Equal(opensPage ? [Page] : [], Host.Platform.OpenedAddresses);
        string line = Assert.Single(Host.Files.ReadText(GameAnalytics.LogFileName)!.Split('\n'), text => text.Contains("\"RATE_US\"", StringComparison.Ordinal));
        // The quotes are optional in the pattern, so the numbers and booleans may be logged as
        // text or as plain values.
        Assert.Matches($"\"RATING\":\"?{rating}\"?,\"IS_RATE_US\":\"?{(opensPage ? "true" : "false")}\"?", line);
    }

    /// <summary>
    /// Letters, digits, dots and underscores pass. An empty name, an ampersand, a space, a slash or
    /// an accented letter keeps the page closed, but the player still counts as having rated.
    /// </summary>
    [Theory]
    [InlineData("com.orvanta.game", true)]
    [InlineData("Game_2.release", true)]
    [InlineData("", false)]
    [InlineData("com.orvanta.game&x=1", false)]
    [InlineData("com orvanta", false)]
    [InlineData("../evil", false)]
    [InlineData("com.orvanté", false)]
    public void TheStorePageIsOpenedOnlyForAPlainBundleIdentifier(string bundle, bool opened)
    {
        window._rateUsData._androidBundle = bundle;
        RateUsManager.ShowRateUsWindows(StateGameEnum.Game);
        window.Stars!.stars[4].OnClick.Invoke();

        window.rateUsButton!.OnClick.Invoke();

        Assert.Equal(opened ? [RateUsManager.StorePageAddress + bundle] : [], Host.Platform.OpenedAddresses);
        Assert.True(RateUsManager.PlayerRatedUs);
    }

    [Fact]
    public void OpenedAgainTheWindowAsksForAStarAnew()
    {
        RateUsManager.ShowRateUsWindows(StateGameEnum.Game);
        window.Stars!.stars[4].OnClick.Invoke();
        // Leaving through the later button keeps the rated flag unset, so the window may open
        // again.
        window.closeSecondRateUsButton!.OnClick.Invoke();

        RateUsManager.ShowRateUsWindows(StateGameEnum.Game);

        Assert.False(window.rateUsButton!.Interactable);
        // The rating falls back to 1 although no star is lit, so the disabled button, not the
        // rating, tells that nothing has been chosen.
        Assert.Equal(1f, window.Rating);
        Assert.All(window.Stars.starsImage, star => Assert.Equal(0f, star.Color.A));
    }
}
