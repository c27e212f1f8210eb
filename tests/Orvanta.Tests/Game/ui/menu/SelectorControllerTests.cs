/*
 * Checks how a carousel selects an item, turns its ring until that item faces the viewer and lets
 * the selected model bob between turns. The tests build a ring, change the selection, then run the
 * host for a set time before reading the ring's rotation or an item's position. Those run lengths
 * matter: a short run catches a turn under way, a long one sees it finished. The host's runtime is
 * shared through a static member, set in the constructor and cleared in Dispose.
 */
using System.Numerics;
using orvanta;
using Orvanta.Engine;

namespace Orvanta.Tests.Game.UI.Menu;

public sealed class SelectorControllerTests : IDisposable
{
    private const float Degree = MathF.PI / 180f;

    private readonly TestHost host = new();

    public SelectorControllerTests() => SingletonRuntime.Current = host.Runtime;

    public void Dispose()
    {
        // The static reference would outlive this test instance, so it is cleared before the host
        // behind it is disposed.
        SingletonRuntime.Current = null;
        host.Dispose();
    }

    /// <summary>
    /// With three items, next from 2 gives 0 and previous from 0 gives 2. Index 7 wraps to 1 (7 mod
    /// 3), but -5 is expected to give the last index, 2, where a mathematical modulo would give 1.
    /// Exactly -1 means no selection.
    /// </summary>
    [Theory]
    [InlineData(2, "next", 0)]
    [InlineData(0, "previous", 2)]
    [InlineData(1, "previous", 0)]
    [InlineData(0, "7", 1)]
    [InlineData(0, "-5", 2)]
    [InlineData(1, "-1", -1)]
    [InlineData(1, "unknown planet", -1)]
    [InlineData(2, "re-enable", 2)]
    public void TheSelectionWrapsAroundTheRing(int start, string change, int selected)
    {
        SelectorController selector = Carousel(3);
        selector.IndexSelected = start;
        // One second lets the turn to the start item finish, so the rotation read next is a
        // settled one for the re-enable case to compare with.
        host.RunSeconds(1);
        Quaternion facing = selector.contentTransform!.LocalRotation;

        switch (change)
        {
            case "next":
                selector.SelectNextItem(true);
                break;
            case "previous":
                selector.SelectNextItem(false);
                break;
            case "unknown planet":
                // The ring holds only Earth, so asking for Mars finds no item and is expected to
                // clear the selection.
                selector.SelectPlanet(NamePlanet.Mars);
                break;
            case "re-enable":
                selector.Node.SetActive(false);
                selector.Node.SetActive(true);
                host.RunFrames(2);

                // Brought back on its last planet without a turn.
                Assert.False(selector.IsChangingItem);
                Assert.True(Same(facing, selector.contentTransform.LocalRotation));
                break;
            default:
                selector.IndexSelected = int.Parse(change, System.Globalization.CultureInfo.InvariantCulture);
                break;
        }

        Assert.Equal(selected, selector.IndexSelected);
        Assert.Same(selected < 0 ? null : selector.Items[selected], selector.CurrentItem);
    }

    [Fact]
    public void SelectingAPlanetFindsItsItem()
    {
        SelectorController selector = PlanetCarousel.Create(host.Runtime, [NamePlanet.Earth, NamePlanet.Mars]);
        host.RunFrames(1);

        selector.SelectPlanet(NamePlanet.Mars);

        Assert.Equal(NamePlanet.Mars, selector.CurrentItem!.NamePlanet);
    }

    /// <summary>
    /// Items stand 360 / count degrees apart, so index 3 of 4 needs 3 * 90 = 270 degrees. The rows
    /// also cover a turn that takes no time and a ring of one item, which has nowhere to turn.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 3, 1, 120f)]
    [InlineData(0.3f, 3, 2, 240f)]
    [InlineData(0f, 4, 3, 270f)]
    [InlineData(0.3f, 1, 0, 0f)]
    public void ATurnEndsWithTheSelectedItemFacingTheViewer(float selectionTime, int count, int index, float degrees)
    {
        SelectorController selector = Carousel(count);
        selector.SelectionTime = selectionTime;
        Node ring = selector.contentTransform!;
        Quaternion initial = ring.LocalRotation;

        selector.IndexSelected = index;
        host.RunSeconds(selectionTime + 0.1);

        Quaternion expected = initial * Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * Degree);
        Assert.True(Same(expected, ring.LocalRotation), $"Ring at {ring.LocalRotation}, expected {expected}.");
        Assert.False(selector.IsChangingItem);

        // The front of the ring, where the viewer looks, is where the selected item now stands.
        Vector3 item = Vector3.Transform(selector.Items[index].Node.LocalPosition, Quaternion.Inverse(initial) * ring.LocalRotation);
        Assert.True(item.Z > 0f && MathF.Abs(item.X) < 1e-3f, $"Item at {item}.");
    }

    [Fact]
    public void ANewSelectionDuringATurnTurnsOnFromWhereTheRingIs()
    {
        SelectorController selector = Carousel(4);
        Node ring = selector.contentTransform!;
        Quaternion initial = ring.LocalRotation;
        selector.IndexSelected = 2;
        // A tenth of a second stops the first turn, towards 180 degrees, before its end.
        host.RunSeconds(0.1);
        Quaternion partWay = ring.LocalRotation;

        selector.IndexSelected = 1;
        host.RunFrames(2);

        Assert.False(Same(initial, partWay));
        // Had the second turn restarted from the initial rotation, the ring would be back near it
        // after two frames.
        Assert.False(Same(initial, ring.LocalRotation));
        host.RunSeconds(0.5);
        Assert.True(Same(initial * Quaternion.CreateFromAxisAngle(Vector3.UnitY, 90f * Degree), ring.LocalRotation));
    }

    [Fact]
    public void DisablingPutsTheModelBackAndReEnablingKeepsTheSelectionWithoutATurn()
    {
        SelectorController selector = Carousel(3);
        selector.IndexSelected = 1;
        host.RunSeconds(2);
        MItem bobbing = selector.Items[1];
        // Confirms that the model has really left its rest position; without this the check after
        // disabling could pass on a model that never moved.
        Assert.NotEqual(bobbing.StartPosition, bobbing.Node.LocalPosition);

        Quaternion facing = selector.contentTransform!.LocalRotation;

        selector.Node.SetActive(false);
        Assert.Equal(bobbing.StartPosition, bobbing.Node.LocalPosition);
        selector.Node.SetActive(true);
        host.RunFrames(1);

        Assert.Equal(1, selector.IndexSelected);
        Assert.False(selector.IsChangingItem);
        Assert.True(Same(facing, selector.contentTransform.LocalRotation));
    }

    [Fact]
    public void TheModelBobsOnlyWhileNoTurnRuns()
    {
        SelectorController selector = Carousel(3);
        selector.IndexSelected = 1;
        host.RunFrames(5);
        MItem moving = selector.Items[1];

        Assert.True(selector.IsChangingItem);
        Assert.Equal(moving.StartPosition, moving.Node.LocalPosition);
        host.RunSeconds(1);
        Assert.NotEqual(moving.StartPosition, moving.Node.LocalPosition);

        // The second selection starts a new turn, and the model that was bobbing must be back at
        // rest within two frames.
        selector.IndexSelected = 2;
        host.RunFrames(2);
        Assert.Equal(moving.StartPosition, moving.Node.LocalPosition);
    }

    private SelectorController Carousel(int count)
    {
        // The items all carry the same planet, so tests using this ring tell them apart by index.
        SelectorController selector = PlanetCarousel.Create(host.Runtime, [.. Enumerable.Repeat(NamePlanet.Earth, count)]);
        selector.OpenObject(true);
        host.RunFrames(1);
        return selector;
    }

    /// <summary>
    /// A quaternion and its negation describe the same rotation, hence the absolute value. The dot
    /// product is the cosine of half the angle between them, so 0.9999 tolerates a difference of
    /// about 1.6 degrees.
    /// </summary>
    private static bool Same(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 0.9999f;
}
