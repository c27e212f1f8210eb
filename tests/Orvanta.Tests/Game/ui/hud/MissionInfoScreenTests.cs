/*
 * Puts a population and its maximum into the run, opens the mission popup with its top bar button
 * and compares the figure shown. The unit text comes from the localization file, so only the
 * number is fixed by the test. Closing the popup must leave the paused game paused.
 */
using System.Xml.Linq;
using orvanta;

namespace Orvanta.Tests.Game.Ui.Hud;

/// <summary>The mission popup's figure: the millions the population may still grow by, in steps of two, halves to the even step.</summary>
public sealed class MissionInfoScreenTests : HudFixture
{
    private static readonly XElement Texts =
        XDocument.Load(Path.Combine(AppContext.BaseDirectory, "assets", "Resources", "Localization.xml")).Root!;

    /// <summary>
    /// With 7.3 million left, 7.3 / 2 = 3.65 rounds to 4 steps, shown as 8. The halves go to the
    /// even step: 3 / 2 = 1.5 gives 2 and shows 4, while 1 / 2 = 0.5 gives 0.
    /// </summary>
    [Theory]
    [InlineData(10_000_000L, 2_700_000L, 8)]
    [InlineData(10_000_000L, 7_000_000L, 4)]
    [InlineData(10_000_000L, 5_000_000L, 4)]
    [InlineData(10_000_000L, 9_000_000L, 0)]
    [InlineData(8_000_000_000L, 1_200_000_000L, 6800)]
    public void ThePeopleLeftAreShownInEvenMillions(long max, long population, int shown)
    {
        Run.MaxPopulation = max;
        Run.lastDayInfo.Population = population;
        GameManager.Instance.SetStateGame(StateGameEnum.Pause);

        Top.infoMissiinButton.OnClick.Invoke();
        Host.RunFrames(2);

        ScreenInfoMission mission = Screen<ScreenInfoMission>();
        Assert.Equal($"{shown} {(string)Texts.Element("people_end_game")!.Attribute("EN")!}", mission.descriptionPeopleText.Text);

        mission.closeButton.OnClick.Invoke();
        Host.RunFrames(3);

        Assert.False(mission.IsShowed);
        Assert.Equal(StateGameEnum.Pause, GameManager.Instance.CurrentStateGame);
    }
}
