using orvanta;

namespace Orvanta.Tests.Game.Ui;

internal sealed class TabButton : ButtonBar
{
    public int Clicks { get; private set; }

    public override void Click()
    {
        base.Click();
        Clicks++;
    }
}
