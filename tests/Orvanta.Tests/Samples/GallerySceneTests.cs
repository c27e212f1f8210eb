/*
 * Loads the gallery scene into a seeded TestHost and checks its contents, its motion and its
 * steady-state allocation. xUnit builds a new instance for each test, so the constructor's
 * register, load and two frames come before each test body, and Dispose ends that host afterwards.
 * The tests then read the live runtime through component counts, lookups by node name and the
 * FindAll helper.
 */
using System.Numerics;
using Orvanta.Engine;
using Orvanta.Samples;

namespace Orvanta.Tests.Samples;

public sealed class GallerySceneTests : IDisposable
{
    private readonly TestHost host = new(seed: 3);

    public GallerySceneTests()
    {
        host.Runtime.Scenes.Register(GalleryScene.Name, 0, GalleryScene.Build);
        host.Runtime.Scenes.Load(GalleryScene.Name);
        host.RunFrames(2);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void ThePageHoldsAboutFiveHundredWidgetsOfEveryKind()
    {
        Runtime runtime = host.Runtime;

        Assert.InRange(runtime.Count<Graphic>(), 480, 560);
        Assert.All(UiSampleScene.Languages, line => Assert.Contains(FindAll<Label>(), label => label.Text == line));
        Assert.Contains(FindAll<Button>(), button => !button.Interactable);
        Assert.Contains(FindAll<Label>(), label => label.Text.Contains("<link=", StringComparison.Ordinal));
        Assert.Contains(FindAll<WorldLabel>(), label => label.Target?.Name == GalleryWorld.EarthName);
        Assert.All(
            new[] { runtime.Count<Slider>(), runtime.Count<CanvasGroup>(), runtime.Count<GridLayoutGroup>(), runtime.Count<HorizontalLayoutGroup>(), runtime.Count<VerticalLayoutGroup>(), runtime.Count<ScrollView>(), runtime.Count<LineGraphic>() },
            count => Assert.True(count > 0));
        Assert.Equal(2, runtime.Count<ParticleEmitter>());
    }

    [Fact]
    public void ItsTweensStillMoveThingsLongAfterTheirFirstRounds()
    {
        // A tween that stops after a few rounds would be at rest by now, and the sampling below
        // would see one repeated value.
        host.RunSeconds(30);
        Node button = host.Runtime.FindNode("Play button")!;
        Node moon = host.Runtime.FindNode("Moon")!;
        CanvasGroup group = host.Runtime.FindFirst<CanvasGroup>()!;
        // Sets keep distinct values, so each Count tells how many different states the 60 frames
        // showed; something at rest would give 1.
        var scales = new HashSet<float>();
        var places = new HashSet<Vector3>();
        var alphas = new HashSet<float>();

        for (int i = 0; i < 60; i++)
        {
            host.RunFrames(1);
            scales.Add(button.LocalScale.X);
            places.Add(moon.Position);
            alphas.Add(group.Alpha);
        }

        Assert.True(scales.Count > 10, $"The button took {scales.Count} scales in a second.");
        // The moon must stand at a new place on every sampled frame: a single repeat gives 59 and
        // fails.
        Assert.Equal(60, places.Count);
        Assert.True(alphas.Count > 30, $"The group took {alphas.Count} alphas in a second.");
    }

    [Fact]
    public void ASteadyFrameOfTheWholeGalleryAllocatesNothing()
    {
        // First-use costs such as growing lists must be paid before the count starts, or they
        // would be charged to the steady frames.
        host.RunSeconds(8);

        // This counter covers the calling thread, so work on another thread would not show in the
        // difference.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(300);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        host.Runtime.FindAll(found);
        return found;
    }
}
