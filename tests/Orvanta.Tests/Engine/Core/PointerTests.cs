/*
 * Checks how pointer input finds its handler and how long a back key press lasts. The hit testers
 * ignore the screen point and return a node chosen by the test, so the outcome depends on tester
 * order, the node tree and the press and release frames. TapCounter counts the clicks that arrive.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Core;

public sealed class PointerTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ATapReachesTheFirstTestersHitAndSearchesUpForAHandler()
    {
        Node button = host.Runtime.CreateNode("button");
        var handler = button.Add<TapCounter>();
        // The icon has no handler of its own, so the tap must climb to its parent button.
        Node icon = host.Runtime.CreateNode("icon", button);
        var behind = host.Runtime.CreateNode("behind").Add<TapCounter>();
        host.Runtime.Input.AddHitTester(new EverywhereHitTester(() => icon));
        // Registered second, so it must not be asked to supply the target once the first has hit.
        host.Runtime.Input.AddHitTester(new EverywhereHitTester(() => behind.Node));

        host.Tap(new Vector2(10, 10));

        Assert.Equal(1, handler.Taps);
        Assert.Equal(0, behind.Taps);
    }

    [Fact]
    public void ReleasingOverAnotherTargetIsNoTap()
    {
        var first = host.Runtime.CreateNode("first").Add<TapCounter>();
        var second = host.Runtime.CreateNode("second").Add<TapCounter>();
        Node target = first.Node;
        host.Runtime.Input.AddHitTester(new EverywhereHitTester(() => target));

        host.RunFrame(new FrameInput(Vector2.Zero, PointerPressed: true, PointerHeld: true));
        // The tester's lambda captures this variable, so the release hits another node than the
        // press did.
        target = second.Node;
        host.RunFrame(new FrameInput(Vector2.Zero, PointerReleased: true));

        Assert.Equal(0, first.Taps);
        Assert.Equal(0, second.Taps);
    }

    [Fact]
    public void TheBackKeyIsSeenForOneFrame()
    {
        host.Back();
        Assert.True(host.Runtime.Input.BackPressed);
        // The next frame clears the flag without any release being sent.
        host.RunFrames(1);
        Assert.False(host.Runtime.Input.BackPressed);
    }

    private sealed class TapCounter : Behaviour, IPointerClickHandler
    {
        public int Taps { get; private set; }

        public void OnPointerClick(PointerEvent pointer) => Taps++;
    }
}
