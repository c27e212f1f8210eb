/*
 * Runs planet scenes and checks that steady frames allocate nothing, even while things move. Each
 * test builds a scene in the fixture's runtime, runs it for two seconds so that start-up work is
 * over, and then measures a hundred frames. A further assertion tells what was moving: rockets for
 * Earth, shifted drawing for the Mars labels.
 */
using System.Numerics;
using orvanta;
using Orvanta.Samples;
using Orvanta.Tests.Engine;

namespace Orvanta.Tests.Game.UI;

public sealed class PlanetViewAllocationTests : PlanetViewFixture
{
    [Theory]
    [InlineData(PlanetViewScenes.EarthName)]
    [InlineData(PlanetViewScenes.MarsName)]
    public void ASteadyFrameOfThePlanetViewAllocatesNothing(string scene)
    {
        if (scene == PlanetViewScenes.EarthName)
        {
            PlanetViewScenes.BuildEarth(Host.Runtime);
        }
        else
        {
            PlanetViewScenes.BuildMars(Host.Runtime);
        }

        // Past the shield's rise and its sound, with the rockets still on their way.
        Host.RunSeconds(2);

        Assert.Equal(0, SteadyAllocation.Of(() => Host.RunFrames(100)));
        Assert.Equal(scene == PlanetViewScenes.EarthName ? 2 : 0, Flying());
    }

    [Fact]
    public void ColonyLabelsFollowingMarsAreNotLaidOutAgain()
    {
        PlanetViewScenes.BuildMars(Host.Runtime);
        var drawn = new DrawnGraphics();
        Host.RunSeconds(2);
        // Two single frames are subtracted: a non-zero difference means the drawing shifted
        // between them, so the zero below is not won by a still picture.
        Vector2 moved = drawn.RunFrames(Host, 1) - drawn.RunFrames(Host, 1);

        Assert.Equal(0, SteadyAllocation.Of(() => drawn.RunFrames(Host, 100)));
        Assert.NotEqual(Vector2.Zero, moved);
    }

    private int Flying()
    {
        var rockets = new List<RocketDefenseFly>();
        Host.Runtime.FindAll(rockets);
        return rockets.Count(r => r.IsFlying);
    }
}
