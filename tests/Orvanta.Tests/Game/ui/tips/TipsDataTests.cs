/*
 * Checks the shipped tip records as data, mostly without starting a game. The records are loaded
 * once into a static field and looked up by screen name, and each record's message is the key of
 * its text in the localization file. The highlight test alone builds a host and a run, because the
 * paths it checks must be found on real screens.
 */
using System.Xml.Linq;
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.Flow;

namespace Orvanta.Tests.Game.Ui.Tips;

/// <summary>The shipped tip records: every step on the screen that shows it, texts in every language, highlights that exist.</summary>
public sealed class TipsDataTests
{
    private static readonly string[] Languages = ["EN", "RU", "DE", "ES", "PT", "FR"];

    private static readonly TipsConfig Shipped = TipsConfigLoader.Load(new AssetResources(Path.Combine(AppContext.BaseDirectory, "assets")), new MemoryLog());

    /// <summary>
    /// Pairs each step with the name of the screen whose list must hold it. A step missing from
    /// here is not checked by the theory below.
    /// </summary>
    public static TheoryData<int, string> Steps => new()
    {
        { TutorStep.FirstStart, nameof(ScreenGame) },
        { TutorStep.Figures, nameof(ScreenGame) },
        { TutorStep.EventsTab, nameof(ScreenGame) },
        { TutorStep.Goal, nameof(ScreenTopBar) },
        { TutorStep.Events, nameof(ScreenEvents) },
        { TutorStep.Satellite, nameof(ScreenGame) },
        { TutorStep.Shield, nameof(ScreenTopBar) },
        { TutorStep.Rocket, nameof(ScreenGame) },
        { TutorStep.DamageRocket, nameof(ScreenEvents) },
        { TutorStep.Bunker, nameof(ScreenTopBar) },
        { TutorStep.Bonus, nameof(ScreenUpgradeBonus) },
        { TutorStep.Mars, nameof(ScreenGame) },
        { TutorStep.Colonies, nameof(ScreenGame) },
        { TutorStep.MarsEvents, nameof(ScreenEvents) },
        { TutorStep.MarsMode, nameof(ScreenModeDestroyer) },
        { TutorStep.Dome, nameof(ScreenTopBar) },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void EveryStepHasOneRecordOnItsScreenWithItsTextInEveryLanguage(int step, string screen)
    {
        // Fails on two records for a step as well as on none.
        AddSituationalTips record = Assert.Single(Shipped.For(screen), tip => tip.IdSituationalTip == step);
        // The message is an element name in the file, and each language is an attribute of that
        // element.
        XElement? entry = XDocument.Load(Path.Combine(AppContext.BaseDirectory, "assets", "Resources", "Localization.xml")).Root!.Element(record.message);
        Assert.NotNull(entry);
        foreach (string language in Languages)
        {
            Assert.False(string.IsNullOrWhiteSpace(entry.Attribute(language)?.Value), $"{record.message} has no {language} text.");
        }
    }

    [Fact]
    public void TheFirstStepClosesThroughItsDialogButtonSoItsChainGoesOn()
    {
        AddSituationalTips first = Shipped.For(nameof(ScreenGame)).Single(tip => tip.IdSituationalTip == TutorStep.FirstStart);

        Assert.Equal(TipType.Dialog, first.tipType);
        // A highlight that also needs its action on click is ruled out; either one alone is
        // allowed.
        Assert.False(first.maskTarget.Length > 0 && first.isNeedActionOnClick);
    }

    [Fact]
    public void EveryHighlightNamedByARecordIsOnTheGameScreens()
    {
        using var app = new SceneHost();
        app.StartInMenu();
        app.NewGame(NamePlanet.Earth, TypePlanet.Planet_2);
        Node canvas = GUIController.Instance.Node;

        // Records with an empty target light nothing and are passed over.
        foreach (AddSituationalTips record in Shipped.Screens.SelectMany(screen => screen.Tips).Where(tip => tip.maskTarget.Length > 0))
        {
            // The target is a path looked up from the canvas node, so renaming or moving a node on
            // the screens can break a record.
            Assert.True(canvas.Find(record.maskTarget) is not null, $"Step {record.IdSituationalTip} lights '{record.maskTarget}', which is not on the screens.");
        }
    }
}
