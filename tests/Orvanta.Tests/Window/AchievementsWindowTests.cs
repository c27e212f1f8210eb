/*
 * Checks sampled pixels of two screenshots, the achievements list scrolled to its end and the
 * earned popup. Both shots are class fixtures, so they are made once and shared by the tests,
 * which just read them. Positions are built from the screens' own layout constants in canvas
 * units. Flat surfaces are tested at one point through AssertNear, while text and icons are found
 * by counting the points that pass a colour test.
 */
using orvanta;
using Orvanta.Engine;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class AchievementsWindowTests(AchievementsShot list, AchievementEarnedShot earned) : IClassFixture<AchievementsShot>, IClassFixture<AchievementEarnedShot>
{
    /// <summary>
    /// The largest colour difference that still counts as a match for a flat surface.
    /// </summary>
    private const int Near = 40;

    // Scrolled to its end, the last row sits on the list's bottom edge, each row above it one row and a gap higher.
    private const float RowLeft = ScreenAchievement.PanelLeft + ScreenAchievement.ListInset;
    private const float LastRowTop = ScreenAchievement.PanelTop + ScreenAchievement.PanelHeight - ScreenAchievement.ListInset - AchievementButton.Height;
    private const float RowStep = AchievementButton.Height + ScreenAchievement.RowSpacing;

    [WindowFact]
    public void TheListEndsWithTheTakenRowsInTheEarnedColoursAfterTheOpenOnes()
    {
        foreach (float top in new[] { LastRowTop, LastRowTop - RowStep })
        {
            AssertNear(Rgb(AchievementButton.MainGetRewardColor), list.At(RowLeft + 600f, top + 100f), "taken row");
            // The box is 100 units tall and sampled every 2, giving 50 rows of points. The limit
            // of 90 is looser than Near, so blended edges of the mark count too.
            int received = list.Count(RowLeft + AchievementButton.RewardLeft, top + 80f, AchievementButton.RewardWidth, 100f, p => Difference(p, Rgb(UiParts.Live)) < 90);
            Assert.True(received > 60, $"Only {received} points of the received mark.");
        }

        // Two steps above the last row is the third from the end, the nearest one still open.
        float open = LastRowTop - (2f * RowStep);
        AssertNear(Rgb(AchievementButton.MainDefaultColor), list.At(RowLeft + 600f, open + 100f), "open row");
        AssertNear(Rgb(UiParts.Slate), list.At(RowLeft + AchievementButton.RewardLeft + 8f, open + 136f), "open row's locked reward");
        // A box of 52 by 56 units gives 26 by 28, or 728 points, of which more than 40 must be
        // strongly blue without being near white.
        int crystal = list.Count(RowLeft + AchievementButton.RewardLeft + 40f, open + 66f, 52f, 56f, p => p.B > 180 && p.R < 200);
        Assert.True(crystal > 40, $"Only {crystal} points of the open row's crystal.");
    }

    [WindowFact]
    public void TheEarnedPopupShowsItsTitleTheFullCountAndTheRewardButton()
    {
        Rect card = ScreenNotificationAchievement.Card;
        AssertNear(Rgb(UiParts.Slate), earned.At(card.X + 8f, card.Y + 300f), "popup's card");
        AssertNear(Rgb(UiParts.Teal), earned.At(card.X + 200f, card.Y + 880f), "reward button");
        int count = earned.Count(card.X + 40f, card.Y + 630f, card.Width - 80f, 70f, p => Difference(p, Rgb(UiParts.Live)) < 90);
        Assert.True(count > 60, $"Only {count} points of the full count.");
        // The title is recognised by its near-white points, whatever its words are.
        int title = earned.Count(card.X + 40f, card.Y + 410f, card.Width - 80f, 80f, p => p.R > 200 && p.G > 200 && p.B > 200);
        Assert.True(title > 200, $"Only {title} points of the achievement's title.");
    }

    private static void AssertNear((byte R, byte G, byte B) expected, (byte R, byte G, byte B) actual, string what) =>
        Assert.True(Difference(expected, actual) <= Near, $"The {what} is {actual}, not {expected}.");
}
