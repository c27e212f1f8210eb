using Orvanta.Tests.Engine;

namespace Orvanta.Tests.Game.UI.Menu;

public sealed class MenuAllocationTests : MenuFixture
{
    [Fact]
    public void ASteadyFrameOfTheMenuWithItsTextLaidOutAllocatesNothing()
    {
        Enter();
        var labels = new DrawnLabels();
        labels.RunFrames(Host, 10);

        Assert.Equal(0, SteadyAllocation.Of(() => labels.RunFrames(Host, 100)));
    }
}
