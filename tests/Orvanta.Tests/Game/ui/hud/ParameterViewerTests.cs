/*
 * Checks how the number viewers of the HUD write a parameter and when they listen to it. A viewer
 * takes its first value from the run's last day at Init, receives later ones through
 * OnParameterChange and glides towards them as UpdateParameter is called. The tests call that step
 * themselves instead of running host frames, and read the label afterwards.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Ui.Hud;

public sealed class ParameterViewerTests : HudFixture
{
    /// <summary>
    /// Short and Signed are both served by ParameterViewerShortInt; only the mark passed to it
    /// differs.
    /// </summary>
    public enum Kind
    {
        Full,
        Short,
        Signed,
    }

    /// <summary>
    /// The short form keeps three digits: 12 345 gives 12.3K and 1 000 gives 1.00K. It writes a
    /// negative value without its sign unless the mark is asked for, and then zero gets a plus too.
    /// </summary>
    [Theory]
    [InlineData(Kind.Full, 0L, "0")]
    [InlineData(Kind.Full, 1_000L, "1 000")]
    [InlineData(Kind.Full, -1_234_567L, "- 1 234 567")]
    [InlineData(Kind.Short, 1_000L, "1.00K")]
    [InlineData(Kind.Short, -12_345L, "12.3K")]
    [InlineData(Kind.Signed, 0L, "+ 0")]
    [InlineData(Kind.Signed, 999L, "+ 999")]
    [InlineData(Kind.Signed, -1_500L, "- 1.50K")]
    public void AViewerGlidesToTheValueItIsToldAndWritesItInItsOwnForm(Kind kind, long value, string text)
    {
        Label label = Host.Runtime.CreateNode("label").Add<Label>();
        (ParameterViewer viewer, Action step) = Make(kind, label);

        viewer.OnParameterChange(ParameterType.Fertility, ParameterValue.Of(value));
        // The label does not jump to the new value, so it is read only after enough steps for the
        // glide to end.
        for (int i = 0; i < 200; i++)
        {
            step();
        }

        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void AViewerIgnoresOtherParametersAndStopsListeningWhenReleased()
    {
        Label label = Host.Runtime.CreateNode("label").Add<Label>();
        var viewer = new ParameterViewerInt { parameterType = ParameterType.Mortality, valueText = label };
        // Set before Init, which is where the viewer picks up the 70.
        Run.lastDayInfo.Mortality = 70;
        viewer.Init();

        Store.InformListener(ParameterType.Fertility);
        viewer.OnParameterChange(ParameterType.Population, ParameterValue.Of(5_000L));
        viewer.UpdateParameter();
        Assert.Equal("70", label.Text);

        viewer.Release();
        // The new value and the notice would show 90 if the viewer were still listening.
        Run.lastDayInfo.Mortality = 90;
        Store.InformListener(ParameterType.Mortality);
        viewer.UpdateParameter();
        Assert.Equal("70", label.Text);
    }

    [Fact]
    public void AFloatViewerShowsOneDecimal()
    {
        Label label = Host.Runtime.CreateNode("label").Add<Label>();
        var viewer = new ParameterViewerFloat { parameterType = ParameterType.Health, valueText = label };
        viewer.Init();

        viewer.OnParameterChange(ParameterType.Health, ParameterValue.Of(42.26f));
        for (int i = 0; i < 500; i++)
        {
            viewer.UpdateParameter();
        }

        Assert.Equal("42.3", label.Text);
    }

    private (ParameterViewer Viewer, Action Step) Make(Kind kind, Label label)
    {
        // Init reads this value, so the glide starts from zero for whichever viewer is made.
        Run.lastDayInfo.Fertility = 0;
        if (kind == Kind.Full)
        {
            var full = new ParameterViewerInt { parameterType = ParameterType.Fertility, valueText = label };
            full.Init();
            return (full, full.UpdateParameter);
        }

        bool mark = kind == Kind.Signed;
        var brief = new ParameterViewerShortInt { parameterType = ParameterType.Fertility, valueText = label };
        brief.Init(mark);
        // The mark is needed at Init and again at each update, so the returned step carries it
        // along.
        return (brief, () => brief.UpdateParameter(mark));
    }
}
