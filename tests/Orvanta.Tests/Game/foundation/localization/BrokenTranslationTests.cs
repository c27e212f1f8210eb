/*
 * Runs the real scenes on a copy of the shipped resources in which one text has been given
 * placeholders that cannot be formatted. Each case damages the copy first, then starts the host on
 * it, brings up the label that uses the text and reads what it shows. The raw text must appear,
 * one error must name it, and no exception may be logged.
 */
using System.Xml.Linq;
using orvanta;
using Orvanta.Tests.Game.Foundation.Flow;
using Orvanta.Tests.Game.Reliability;

namespace Orvanta.Tests.Game.Foundation.Localization;

/// <summary>A shipped translation whose braces do not fit its values, met in the real scenes.</summary>
public sealed class BrokenTranslationTests : IDisposable
{
    private static readonly string[] Languages = ["EN", "RU", "DE", "ES", "PT", "FR"];

    private readonly ShippedAssetsCopy assets = new();

    public void Dispose() => assets.Dispose();

    public enum Place
    {
        TicketCount,
        WinSentence,
    }

    /// <summary>
    /// The ticket text gets a single value, so {1} is out of range; the win text gets two, so {2}
    /// is. The other two cases have an unclosed and a doubled closing brace.
    /// </summary>
    [Theory]
    [InlineData(Place.TicketCount, "Menu_Tickets", "×{1}")]
    [InlineData(Place.TicketCount, "Menu_Tickets", "×{0")]
    [InlineData(Place.WinSentence, "Hud_WinText", "Day {0}, better than {2}%")]
    [InlineData(Place.WinSentence, "Hud_WinText", "Day {0}}, better than {1}%")]
    public void TheTextIsShownAsItIsLoggedOnceAndTheGameGoesOn(Place place, string key, string broken)
    {
        Damage(key, broken);
        using var app = new SceneHost(assetsRoot: assets.Root);
        app.StartInMenu();

        string shown;
        if (place == Place.TicketCount)
        {
            // The count changes twice, so the broken text is met repeatedly and the single error
            // below shows it is not logged each time.
            app.Store.AddCountMode(2);
            app.Store.AddCountMode(1);
            shown = GUIController.Instance.FoundScreen<ScreenMenu>()!.countModeText.Text;
        }
        else
        {
            app.Store.FinishTutor();
            app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
            // Killing the whole population at once is what brings up the win screen read below.
            DeathGame.Instance.TamblorController.DeathPeople(app.Store.Population);
            app.Host.RunFrames(2);
            shown = GUIController.Instance.FoundScreen<ScreenWin>()!.winText.Text;
        }

        app.Host.RunSeconds(1);
        Assert.Equal(broken, shown);
        Assert.Single(app.Host.Log.Errors, error => error.Contains(broken, StringComparison.Ordinal));
        Assert.Empty(app.Host.Log.Exceptions);
    }

    // The resources are copied beside the configuration, with the key's text replaced in every language.
    private void Damage(string key, string text)
    {
        string shipped = Path.Combine(AppContext.BaseDirectory, "assets", "Resources");
        string copy = Path.Combine(assets.Root, "Resources");
        Directory.CreateDirectory(copy);
        foreach (string file in Directory.GetFiles(shipped))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }

        string path = Path.Combine(copy, "Localization.xml");
        XDocument texts = XDocument.Load(path);
        XElement entry = texts.Root!.Element(key)!;
        foreach (string language in Languages)
        {
            // Every language gets the broken text, so the case does not depend on which one the
            // host picks.
            entry.SetAttributeValue(language, text);
        }

        texts.Save(path);
    }
}
