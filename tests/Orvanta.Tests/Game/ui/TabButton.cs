/*
 * A ButtonBar that opens no screen and counts a click once the base class has handled it.
 */
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.Ui;

internal sealed class TabButton : ButtonBar
{
    public int Clicks { get; private set; }

    protected override string Key => "tab";

    protected override Color Accent => Color.White;

    public override bool Opens(GUIScreen candidate) => false;

    public override void Click()
    {
        base.Click();
        Clicks++;
    }
}
