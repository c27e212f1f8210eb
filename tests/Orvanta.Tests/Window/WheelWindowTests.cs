/*
 * Checks the fortune wheel in three shots, one each for its top bar entry, the turning disc and
 * the prize popup. Points come from the game's layout rectangles, and most go through AssertNear,
 * which allows a colour difference of up to Near and names the failing part.
 */
using orvanta;
using Orvanta.Engine;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class WheelWindowTests(WheelEntryShot entry, WheelSpinShot spin, WheelPrizeShot prize)
    : IClassFixture<WheelEntryShot>, IClassFixture<WheelSpinShot>, IClassFixture<WheelPrizeShot>
{
    private const int Near = 40;

    [WindowFact]
    public void TheEntryHasSlidInToItsPlaceOnTheTopBar()
    {
        AssertNear(Rgb(UiParts.Violet), entry.At(ScreenTopBar.LeftColumn + 4f, ScreenTopBar.BadgeTop + 4f), "entry's panel");
        // Sampling near both ends shows the panel at its full width, which an entry still partly
        // slid out would not give.
        AssertNear(Rgb(UiParts.Violet), entry.At(ScreenTopBar.LeftColumn + ViewerLuckyWheel.Width - 6f, ScreenTopBar.BadgeTop + 4f), "entry's right end");
    }

    [WindowFact]
    public void MidSpinTheDiscShowsItsRimAndHubAndOnlyTheInactiveSpinButton()
    {
        Rect card = ScreenFortuneWheel.Card;
        // The disc is centred across the card, so half of the leftover width lies on each side of
        // it.
        float left = card.X + ((card.Width - ScreenFortuneWheel.Diameter) / 2f);
        float middle = card.Y + ScreenFortuneWheel.WheelTop + (ScreenFortuneWheel.Diameter / 2f);
        AssertNear(Rgb(UiParts.Slate), spin.At(card.X + 8f, card.Y + 300f), "wheel's card");
        AssertNear(Rgb(UiParts.Amber), spin.At(left + (ScreenFortuneWheel.Diameter / 2f), middle), "hub");
        AssertNear(Rgb(UiParts.Amber), spin.At(left + 8f, middle), "rim");
        // SpinRect is relative to the card, so the card's corner is added before sampling.
        Rect button = ScreenFortuneWheel.SpinRect;
        (byte R, byte G, byte B) face = spin.At(card.X + button.X + 12f, card.Y + button.Y + 12f);
        (byte R, byte G, byte B) slate = Rgb(UiParts.Slate);
        // Brightness is compared as the sum of the three channels, which needs no exact colour for
        // the inactive face. The next check separately rules out the active teal.
        Assert.True(face.R + face.G + face.B < slate.R + slate.G + slate.B, $"The inactive spin button is {face}, not darker than the card.");
        Assert.True(Difference(Rgb(UiParts.Teal), face) > 100, $"The spin button {face} is offered mid-spin.");
    }

    [WindowFact]
    public void OnceStoppedThePrizePopupShowsItsCardAndTakeButton()
    {
        Rect card = ScreenInfoBonus.Card;
        AssertNear(Rgb(UiParts.Slate), prize.At(card.X + 8f, card.Y + 200f), "prize card");
        Rect take = ScreenInfoBonus.TakeRect;
        AssertNear(Rgb(UiParts.Teal), prize.At(card.X + take.X + 12f, card.Y + take.Y + 12f), "take button");
    }

    private static void AssertNear((byte R, byte G, byte B) expected, (byte R, byte G, byte B) actual, string what) =>
        Assert.True(Difference(expected, actual) <= Near, $"The {what} is {actual}, expected about {expected}.");
}
