/*
 * Builds a single row from PartDefenseInfo.Template under a canvas and drives it directly, without
 * a ladder or a screen. Init sets the kind, icon, number of parts and current part, and
 * UpdateValue then moves the progress. Bars and Mark turn the visible bars into short strings, so
 * that a whole row can be compared at once: start mark, end mark and fill, with "-" for a hidden
 * mark.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Game.Foundation.RunRecord;

namespace Orvanta.Tests.Game.Ui.Hud;

/// <summary>One defense kind's row for the defense information screen, made from its template.</summary>
public sealed class DefenseInfoRowTests : RunRecordFixture
{
    private readonly PartDefenseInfo row;

    public DefenseInfoRowTests()
    {
        Node canvas = Host.Runtime.CreateNode("Canvas");
        canvas.Add<Canvas>();
        row = Host.Runtime.Instantiate(PartDefenseInfo.Template, canvas).Get<PartDefenseInfo>()!;
    }

    [Fact]
    public void ARowShowsOneBarPerPartWithTheCurrentOneStartedAndATapSelectsItsKind()
    {
        var selected = new List<StateDefenseEnum>();
        row.Init(StateDefenseEnum.Rocket, Icons.DefenseRocket.Name, 3, 1, false, false, selected.Add);

        // With three parts and index 1 current, part 0 is full, part 1 has its start reached but
        // no fill yet, and part 2 is untouched. The row's outer ends, the first start and the last
        // end, carry no mark.
        Assert.Equal(["- done 1", "done open 0", "open - 0"], Bars());
        Assert.Equal(Icons.DefenseRocket.Name, row.iconImage!.Sprite!.Texture);
        row.selectStateButton!.OnClick.Invoke();
        Assert.Equal([StateDefenseEnum.Rocket], selected);
    }

    [Fact]
    public void TheLastKindsRowIsNarrowWithoutBarsOrIcon()
    {
        row.Init(StateDefenseEnum.Bunker, null, 3, 0, false, true, null);

        Assert.Equal(PartDefenseInfo.EndWidth, row.Node.Get<LayoutElement>()!.PreferredWidth);
        Assert.Empty(Bars());
        Assert.False(row.iconImage!.Node.ActiveSelf);
        // Init was given null for the callback, so this click passes simply by not throwing.
        row.selectStateButton!.OnClick.Invoke();
    }

    [Theory]
    [InlineData(0.5f, "done open 0.5")]
    [InlineData(1f, "done done 1")]
    public void TheCurrentPartsEndCompletesOnlyOnceItsValueReachesOne(float value, string current)
    {
        row.Init(StateDefenseEnum.Shield, Icons.DefenseShield.Name, 3, 0, false, false, null);

        // Init left part 0 as the current one. Reporting a value for index 1 must also fill part
        // 0, which is why the first bar is expected at 1.
        row.UpdateValue(1, value);

        Assert.Equal(["- done 1", current, "open - 0"], Bars());
    }

    private List<string> Bars() =>
        [.. row.partDefenseSliders.Where(bar => bar.IsActive).Select(bar => $"{Mark(bar.startImage!)} {Mark(bar.endImage!)} {bar.progressSlider!.Value:0.##}")];

    /// <summary>
    /// A mark has no state of its own to read, so "done" is told by its colour being the row's
    /// completedColor.
    /// </summary>
    private string Mark(Image mark) => !mark.Node.ActiveSelf ? "-" : mark.Color == row.completedColor ? "done" : "open";
}
