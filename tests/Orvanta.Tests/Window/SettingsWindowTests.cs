/*
 * Samples one pixel per case from a shared frame of the open settings and compares it with a named
 * kit colour. Each case gives its position relative to the card's top-left corner, so the cases
 * follow the card if it moves.
 */
using orvanta;
using Orvanta.Engine;
using static Orvanta.Tests.Window.ShotPixels;

namespace Orvanta.Tests.Window;

public sealed class SettingsWindowTests(SettingsShot shot) : IClassFixture<SettingsShot>
{
    private const int Near = 40;

    private static readonly Rect Card = ScreenSetting.CardRect;

    [WindowTheory]
    [InlineData(20f, 800f, nameof(UiParts.Slate), "card")]
    [InlineData(320f, 190f, nameof(UiParts.Live), "sound's on mark")]
    [InlineData(780f, 190f, nameof(UiParts.Danger), "music's off mark")]
    [InlineData(503f, 455f, nameof(UiParts.Gold), "Russian's selection edge")]
    [InlineData(43f, 455f, nameof(UiParts.Card), "English's unmarked face")]
    [InlineData(260f, 1162f, nameof(UiParts.Coral), "run's menu button")]
    public void TheSettingsStandOverTheRunWithTheirSwitchesTheMarkedLanguageAndTheMenuButton(float x, float y, string colour, string what)
    {
        // Attribute arguments must be constants, so a case carries the colour's name and
        // reflection reads the value. GetField finds public fields only; a colour turned into a
        // property would yield null here and throw.
        Color expected = (Color)typeof(UiParts).GetField(colour)!.GetValue(null)!;
        (byte R, byte G, byte B) actual = shot.At(Card.X + x, Card.Y + y);
        Assert.True(Difference(Rgb(expected), actual) <= Near, $"The {what} is {actual}, expected about {Rgb(expected)}.");
    }
}
