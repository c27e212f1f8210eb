/*
 * Rates wins in two ways and expects fewer days to score higher in both. The theory plays a level
 * through LevelRun with a scripted player, then asks a RateController set up from that level's own
 * table about the winning day and the days around it. The fact goes through the menu and the real
 * scenes twice, with WinOn forcing a win at a chosen day and reading the percentage out of the win
 * screen's sentence.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using orvanta;
using Orvanta.Tests.Game.Foundation.Flow;
using Orvanta.Tests.Game.Simulation;

namespace Orvanta.Tests.Game.Ui.Hud;

/// <summary>Each shipped level's rating table read against the days its runs are really won on.</summary>
public sealed partial class LevelRatingTests
{
    /// <summary>
    /// The day-by-day check stops here, well past the 170 days of the later forced win.
    /// </summary>
    private const int LastRatedDay = 1_000;

    [Theory]
    [InlineData(NamePlanet.Earth, TypePlanet.Planet_2)]
    [InlineData(NamePlanet.Earth, TypePlanet.Planet_4)]
    [InlineData(NamePlanet.Earth, TypePlanet.Planet_3)]
    [InlineData(NamePlanet.Mars, TypePlanet.Planet_7)]
    [InlineData(NamePlanet.Mars, TypePlanet.Planet_8)]
    [InlineData(NamePlanet.Mars, TypePlanet.Planet_6)]
    public void ASensibleWinRatesMidTableAndAQuickerOneNeverRatesLower(NamePlanet planet, TypePlanet level)
    {
        using var run = new LevelRun(planet, level);
        RunOutcome outcome = run.Play(2_000, new SensiblePlayer().Act);
        Assert.True(outcome.Won, outcome.ToString());
        var rates = new RateController();
        rates.Init(run.Level.RateConfig);

        float atWin = rates.GetRate(outcome.Days);
        Assert.InRange(atWin, 25f, 90f);
        // Integer halving: a win on day 151 is compared with day 75.
        Assert.True(rates.GetRate(outcome.Days / 2) > atWin, $"Half the days rate {rates.GetRate(outcome.Days / 2)}, the win {atWin}.");
        Assert.True(rates.GetRate(outcome.Days * 2) < atWin, $"Twice the days rate {rates.GetRate(outcome.Days * 2)}, the win {atWin}.");
        // Starts at 2 because each day is compared with the one before. Equal rates pass, so the
        // table may have flat steps but no rise.
        for (int day = 2; day <= LastRatedDay; day++)
        {
            Assert.True(rates.GetRate(day) <= rates.GetRate(day - 1), $"Day {day} rates above day {day - 1}.");
        }
    }

    [Fact]
    public void TheWinScreenRatesAnEarlierWinOnTheSameLevelHigher()
    {
        using var app = new SceneHost();
        app.StartInMenu();
        float early = WinOn(app, 100);
        app.ReturnToMenu();
        float late = WinOn(app, 170);

        Assert.InRange(late, 1f, 99f);
        // The gap must be a full point: a late 40 needs an early 41 or more.
        Assert.InRange(early, late + 1f, 99f);
    }

    // Plays the real level to the day, then empties the planet; the rating is read off the win sentence.
    private static float WinOn(SceneHost app, int day)
    {
        app.Store.FinishTutor();
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        DeathGame root = DeathGame.Instance;
        // No frames run in this loop, so the clicks alone have to bring lastDayId up to the day.
        while (app.Run.lastDayId < day)
        {
            root.TamblorController.Click();
        }

        root.TamblorController.DeathPeople(app.Store.Population);
        app.Host.RunFrames(2);

        string sentence = GUIController.Instance.FoundScreen<ScreenWin>()!.winText.Text;
        Assert.Contains(day.ToString(CultureInfo.InvariantCulture), sentence, StringComparison.Ordinal);
        Match percent = Percent().Match(sentence);
        Assert.True(percent.Success, sentence);
        return float.Parse(percent.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(@"(\d+(?:\.\d+)?)\s?%")]
    private static partial Regex Percent();
}
