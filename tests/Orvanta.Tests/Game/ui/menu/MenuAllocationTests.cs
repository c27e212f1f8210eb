/*
 * Warms up the entered menu for ten drawn frames, then requires a hundred more to allocate
 * nothing.
 */
using Orvanta.Tests.Engine;

namespace Orvanta.Tests.Game.UI.Menu;

public sealed class MenuAllocationTests : MenuFixture
{
    [Fact]
    public void ASteadyFrameOfTheMenuWithItsGraphicsReadForDrawingAllocatesNothing()
    {
        Enter();
        var drawn = new DrawnGraphics();
        drawn.RunFrames(Host, 10);

        Assert.Equal(0, SteadyAllocation.Of(() => drawn.RunFrames(Host, 100)));
    }
}
