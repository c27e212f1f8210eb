/*
 * Checks three groups of widgets that the top bar holds: the ladder progress, the shield panel and
 * the dome panels. The progress tests go through StartLadder, which saves a part, initialises the
 * ladder and hands it to the viewer. The shield test sets the panel's values directly, and the
 * dome tests change the Store or the saved run and read what the panels show. Today is the common
 * day from which days left and progress are worked out.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Defense;

namespace Orvanta.Tests.Game.Ui.Hud;

/// <summary>The top bar's defense widgets as the bar builds them: the ladder's progress, the shield panel and the dome panels.</summary>
public sealed class DefensePanelTests : HudFixture
{
    private const int Today = 20;

    private readonly List<string> log = [];
    private readonly DefensePlanetController ladder;

    public DefensePanelTests()
    {
        PlanetController planets = Host.Runtime.CreateNode("planets").Add<PlanetController>();
        ladder = Host.Runtime.CreateNode("ladder").Add<DefensePlanetController>();
        ladder.Connect(planets, TipScreens.Make(Host.Runtime));
        Run.lastDayInfo.id = Today;
    }

    private DefenseProgressViewer Progress => Top.defenseProgressViewer;

    // Each shown marker as its start mark, its end mark and its bar: "-" hidden, "done" or "open".
    [Theory]
    [InlineData(new[] { 5, 5, 5 }, PartDefenseEnum.Two, new[] { "- done 1", "done open 0.4", "open - 0" })]
    [InlineData(new[] { 5 }, PartDefenseEnum.One, new[] { "- - 0.4" })]
    [InlineData(new[] { 5, 5, 5, 5, 5 }, PartDefenseEnum.Five, new[] { "- done 1", "done done 1", "done done 1", "done done 1", "done - 0.4" })]
    public void PartsBeforeTheCurrentOneAreFullAndTheCurrentOneFillsWithItsProgress(int[] days, PartDefenseEnum part, string[] markers)
    {
        // With three parts of 5 days and part Two current, marker one is full, marker two is at 2
        // / 5 = 0.4 and marker three is empty. A single part is both first and last, so neither of
        // its ends has a mark.
        StartLadder(part, days);

        Assert.Equal(markers, Progress.partUiList.Where(m => m.Node.ActiveSelf).Select(Describe));
        Assert.True(Progress.defaultPanel!.ActiveSelf);
        Assert.False(Progress.hidePanel!.ActiveSelf);
    }

    [Fact]
    public void TheDaysLeftAreWrittenWithTheUnitAndWrittenAnewInAnotherLanguage()
    {
        StartLadder(PartDefenseEnum.Two, 5, 5, 5);
        Assert.Equal("3 d", Progress.countDayText!.Text);

        // The language changes with no new progress report, so the viewer has to rewrite the text
        // from the count it already holds.
        Store.SetLanguage(TypeLanguageEnum.German, false);

        Assert.Equal("3 T.", Progress.countDayText.Text);
    }

    [Fact]
    public void AtTheLastKindOnlyTheClosingPanelShowsAndProgressIsIgnored()
    {
        Store.SetPartStateDefense(Today - 2, StateDefenseEnum.Shield, PartDefenseEnum.One);
        // Shield has None as its next kind, which makes it the end of the ladder. The viewer then
        // swaps its default panel for the closing one.
        ladder.Init(new DefensePlanetConfig { defenseConfigs = [new RecordingDefenseConfig(log, StateDefenseEnum.Shield, StateDefenseEnum.None, 5)] });
        Progress.Init(ladder);
        // The 9 is an arbitrary count that the ladder would not give here, so finding it in
        // CountDay would mean the report was taken in.
        Progress.OnProgressChange(PartDefenseEnum.One, 0.5f, 9);

        Assert.False(Progress.defaultPanel!.ActiveSelf);
        Assert.True(Progress.hidePanel!.ActiveSelf);
        Assert.NotEqual(9, Progress.CountDay);
    }

    // The wait writes its share as a whole percentage, halves upwards; the raised shield its days left.
    [Theory]
    [InlineData(false, 0.066f, 9, "7%", 0.066f)]
    [InlineData(false, 0.005f, 9, "1%", 0.005f)]
    [InlineData(false, 1.3f, 9, "100%", 1f)]
    [InlineData(false, -0.2f, 9, "0%", 0f)]
    [InlineData(true, 0.5f, 4, "4", 0.5f)]
    public void TheShieldPanelShowsTheWaitAsAPercentageAndTheRaisedShieldAsDaysLeft(bool up, float value, int days, string text, float bar)
    {
        ShieldInfoUI shield = Top.ShieldInfoUi;
        // Activate decides how the two later values are read. While waiting, the days are left out
        // of the text: 0.066 with 9 days reads "7%". Once the shield is up, the days are the text
        // and the value only fills the bar.
        shield.Activate(up);
        shield.SetValue(value);
        shield.SetDayToEnd(days);

        Assert.Equal(text, shield.valueText!.Text);
        // The bar is limited to 0 to 1 like the text, so 1.3 fills it and -0.2 empties it. Only
        // four decimals are compared, because the values are floats.
        Assert.Equal(bar, shield.slider!.Value, 4);
        Assert.Equal(up ? shield.activateTextColor : shield.deactivateTextColor, shield.valueText.Color);
    }

    [Fact]
    public void ADomePanelCarriesItsDaysWhileBuildingAndItsNameAloneOnceTheDomeStands()
    {
        DomeViewer domes = Top.domeViewer;
        domes.Init(Colonies("Colony_1", "Colony_2"));
        DomeInfoUI alpha = domes.DomeInfoList[0];
        Assert.All(domes.DomeInfoList, panel => Assert.False(panel.IsEnabled));

        // The dome is due on day 22, two days from now, hence "(2)". Its bar shows building
        // progress, which is 0 at the start.
        Store.AddDomeInfo(0, Today + 2, 100f);
        Assert.True(alpha.IsEnabled);
        Assert.Equal(("Ares Base (2)", 0f, alpha.progressTextColor), (alpha.valueText!.Text, alpha.slider!.Value, alpha.valueText.Color));

        Store.SetLanguage(TypeLanguageEnum.German, false);
        Assert.Equal("Ares-Basis (2)", alpha.valueText.Text);

        // Once the dome stands, the same bar shows health: it jumps to 1, the days leave the text
        // and the text colour changes.
        Store.ActivateDomeInfo(0, 0f);
        Assert.Equal(("Ares-Basis", 1f, alpha.healthTextColor), (alpha.valueText.Text, alpha.slider.Value, alpha.valueText.Color));

        // Damage of 40 out of a health of 100 leaves 0.6. The second colony has no dome, so its
        // panel stays off throughout.
        Store.DamageColony(0, 40f);
        Assert.Equal(0.6f, alpha.slider.Value, 4);
        Assert.False(domes.DomeInfoList[1].IsEnabled);
    }

    [Fact]
    public void SavedDomesAreShownAtOnceAsTheyStand()
    {
        // One saved dome stands with 40 health and one is still being built; the colony with id 1
        // has none. The ids are positions in the colony list, so panels 0 and 2 light up.
        Run.domeStateData.Add(new DomeStateData { id = 0, startDay = 0, activateDayId = 4, health = 40f, isHealth = true });
        Run.domeStateData.Add(new DomeStateData { id = 2, startDay = Today - 2, activateDayId = Today + 2, health = 100f });

        Top.domeViewer.Init(Colonies("Colony_1", "Colony_2", "Colony_3"));

        List<DomeInfoUI> panels = Top.domeViewer.DomeInfoList;
        // There are five panels for three colonies. Those without a dome, and those past the end
        // of the colony list, stay disabled.
        Assert.Equal([true, false, true, false, false], panels.Select(p => p.IsEnabled));
        Assert.Equal(("Ares Base", 0.4f), (panels[0].valueText!.Text, panels[0].slider!.Value));
        Assert.Equal(("Olympus (2)", 0.75f), (panels[2].valueText!.Text, panels[2].slider!.Value));
        Assert.Equal(string.Empty, panels[3].valueText!.Text);
    }

    private static string Describe(PartDefenseProgressUI marker) =>
        $"{Mark(marker.startCompletedImage!, marker)} {Mark(marker.endCompletedImage!, marker)} {marker.progressSlider!.Value:0.##}";

    private static string Mark(Image mark, PartDefenseProgressUI marker) =>
        !mark.Node.ActiveSelf ? "-" : mark.Color == marker.completedColor ? "done" : "open";

    // The part began 2 days ago, so with 5 days it is at 0.4 with 3 days left.
    private void StartLadder(PartDefenseEnum part, params int[] days)
    {
        Store.SetPartStateDefense(Today - 2, StateDefenseEnum.Basic, part);
        // The second kind is there so that Basic is not the last one; otherwise the viewer would
        // show its closing panel instead of the markers.
        ladder.Init(new DefensePlanetConfig
        {
            defenseConfigs =
            [
                new RecordingDefenseConfig(log, StateDefenseEnum.Basic, StateDefenseEnum.Shield, days),
                new RecordingDefenseConfig(log, StateDefenseEnum.Shield, StateDefenseEnum.None, 5),
            ],
        });
        Progress.Init(ladder);
    }

    private List<Colony> Colonies(params string[] keys) =>
        [.. keys.Select(key =>
        {
            Colony colony = Host.Runtime.CreateNode(key).Add<Colony>();
            colony.KeyName = key;
            return colony;
        })];
}
