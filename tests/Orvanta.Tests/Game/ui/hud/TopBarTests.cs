/*
 * Drives the HUD's top bar on the fixture's simulated host and reads back its label texts, slider
 * values and node states. Cases change the run or the store first, then call Top.Init or push a
 * new day. Counters, gliding numbers and panel fades need simulated time before they settle,
 * whereas the limit bar is read straight after Init. The constructor hands the base five screen
 * names, and the last case relies on those screens being absent.
 */
using Helpers;
using orvanta;

namespace Orvanta.Tests.Game.Ui.Hud;

public sealed class TopBarTests : HudFixture
{
    // The game scene's screens now hold the settings; the bar is tested here without the screens its buttons open.
    public TopBarTests()
        : base([], nameof(ScreenUpgradeParameters), nameof(ScreenSetting), nameof(ScreenShop), nameof(ScreenInfoDefense), nameof(ScreenInfoMission))
    {
    }

    [Theory]
    [InlineData(MoneyType.Default, "12.8K")]
    [InlineData(MoneyType.Hard, "12.3K")]
    public void ACounterRollsToTheNewBalanceAndShowsItShort(MoneyType type, string shown)
    {
        Screens.ShowScreen(Top);
        Top.Init();
        MoneyViewer viewer = type == MoneyType.Hard ? Top.moneyHardViewer : Top.moneyViewer;
        // Read after Init, so it holds the settled starting text that the roll must leave.
        string before = viewer.moneyText!.Text;
        if (type == MoneyType.Hard)
        {
            Store.AddHardMoney(12_345);
        }
        else
        {
            Store.AddMoney(12_345);
        }

        Host.RunFrames(1);
        // After one frame the text is neither the old nor the final one, so a counter that jumps
        // straight to the new balance fails here.
        Assert.NotEqual(before, viewer.moneyText.Text);
        Assert.NotEqual(shown, viewer.moneyText.Text);
        Host.RunSeconds(2);
        Assert.Equal(shown, viewer.moneyText.Text);
    }

    [Fact]
    public void ANewDayWritesTheDateAndMovesTheLimitBarAndThePopulationGlidesToIt()
    {
        Run.MaxPopulation = 2_000_000;
        Screens.ShowScreen(Top);
        Top.Init();

        Store.PushNewDay(new DayInfoParameters { id = Run.lastDayInfo.id + 1, Population = 500_000, Fertility = 4_000, Mortality = 9_500 });
        Host.RunSeconds(3);

        Assert.Equal(StringParser.GetDate(Store.CurrentDate), Top.dateText!.Text);
        // 500 000 of 2 000 000 is 0.25. The average further down is births minus deaths: 4 000 - 9
        // 500 = -5 500.
        Assert.Equal(0.25f, Top.failLevelSlider!.Value, 4);
        Assert.Equal("500 000", Top.populationViewer.valueText!.Text);
        Assert.Equal("4.00K", Top.fertilityViewer.valueText!.Text);
        Assert.Equal("9.50K", Top.mortalityViewer.valueText!.Text);
        Assert.Equal("- 5.50K", Top.averageViewer.valueText!.Text);
    }

    /// <summary>
    /// The rows include numbers beyond the int range, a maximum under a thousand and a zero
    /// maximum, which must give an empty bar.
    /// </summary>
    [Theory]
    [InlineData(2_000_000L, 500_000L, 0.25f)]
    [InlineData(8_000_000_000L, 6_000_000_000L, 0.75f)]
    [InlineData(800L, 200L, 0.25f)]
    [InlineData(0L, 200L, 0f)]
    public void TheLimitBarShowsThePopulationAgainstTheMaximumEvenBelowAThousand(long max, long population, float share)
    {
        Run.MaxPopulation = max;
        Run.lastDayInfo.Population = population;

        Top.Init();

        // No frame runs after Init, so the share has to be set by Init itself.
        Assert.Equal(share, Top.failLevelSlider!.Value, 4);
    }

    [Fact]
    public void TheInformationPanelFlickersOnAtTheStartAndFadesOutWhenTheRunIsLeft()
    {
        Screens.ShowScreen(Top);
        Assert.Equal(0f, Top.panelDisplayInfo!.Alpha);

        Top.InitDisplay();
        // Between the second fade, to nothing, and the third.
        Host.RunSeconds(0.16);
        Assert.InRange(Top.panelDisplayInfo.Alpha, 0f, 0.5f);
        Host.RunSeconds(1);
        Assert.Equal(1f, Top.panelDisplayInfo.Alpha);

        Top.DisableDisplay();
        Host.RunSeconds(0.4);
        Assert.Equal(0f, Top.panelDisplayInfo.Alpha);
    }

    [Fact]
    public void WithoutTheirScreensTheTopBarsButtonsAreHidden()
    {
        // ActiveSelf reads the node's own flag, so a hidden parent could not make these checks
        // pass.
        Assert.False(Top.menuButton.Node.ActiveSelf);
        Assert.False(Top.infoDefenseButton.Node.ActiveSelf);
        Assert.False(Top.infoMissiinButton.Node.ActiveSelf);
        Assert.All(Top.shopButtons, shop => Assert.False(shop.Node.ActiveSelf));
    }
}
