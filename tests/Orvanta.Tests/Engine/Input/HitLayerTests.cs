/*
 * Checks that a tester's layer outranks the order of adding. The world tester comes first and
 * would answer everywhere, yet the button must win, which also needs the UI tester answering null
 * to be passed over.
 */
using System.Numerics;
using Orvanta.Engine;
using Orvanta.Tests.Engine.Core;

namespace Orvanta.Tests.Engine.Input;

public sealed class HitLayerTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheUiIsAskedBeforeTheWorldWhicheverWasAddedFirst()
    {
        Node world = host.Runtime.CreateNode("planet");
        Node ui = host.Runtime.CreateNode("button");
        host.Runtime.Input.AddHitTester(new EverywhereHitTester(() => world), HitLayer.World);
        host.Runtime.Input.AddHitTester(new EverywhereHitTester(() => null));
        host.Runtime.Input.AddHitTester(new EverywhereHitTester(() => ui));

        Assert.Same(ui, host.Runtime.Input.HitTest(Vector2.Zero));
    }
}
