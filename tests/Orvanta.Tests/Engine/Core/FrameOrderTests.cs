/*
 * Pins down the order of work inside a frame and how the runtime copes with posted actions,
 * exceptions and systems added while running. The order test lets behaviours, systems and a posted
 * action append to one shared list, then compares the whole list, so a stage that moves, repeats
 * or goes missing fails it. The small private classes at the end of each group supply those log
 * entries, the exceptions and the late registration.
 */
using System.Numerics;
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Core;

public sealed class FrameOrderTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly List<string> log = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void OneFrameRunsEveryStageInTheDocumentedOrder()
    {
        // The node is looked up at hit time, because "probe" does not exist yet when the tester is
        // registered.
        host.Runtime.Input.AddHitTester(new EverywhereHitTester(() => host.Runtime.FindNode("probe")));
        host.Runtime.AddSystem(SystemPhase.Physics, new NamedSystem("physics", log));
        host.Runtime.AddSystem(SystemPhase.Tweens, new NamedSystem("tweens", log));
        host.Runtime.AddSystem(SystemPhase.Draw, new NamedSystem("draw", log));
        // Setting Log after Add is early enough because the probe first writes in Start, which
        // waits for a frame.
        host.Runtime.CreateNode("probe").Add<OrderProbe>().Log = log;
        host.RunFrames(1);
        log.Add("|");
        // Created between frames, so its Start falls in the second frame, after the posted action
        // and the pointer event.
        host.Runtime.CreateNode("late").Add<StartLogger>().Log = log;
        host.Runtime.Post(() => log.Add("posted"));

        host.RunFrame(new FrameInput(Vector2.Zero, PointerPressed: true));

        Assert.Equal(
            [
                "start", "physics", "update", "tweens", "draw", "|",
                "posted", "pointer-down", "late-start", "physics", "update", "delayed", "routine-frame",
                "tweens", "draw", "routine-end-of-frame", "destroyed",
            ],
            log);
    }

    [Fact]
    public void ActionsPostedFromAnotherThreadRunOnTheNextFrame()
    {
        int runs = 0;
        Thread worker = new(() => host.Runtime.Post(() => runs++));
        worker.Start();
        // Waiting for the worker ensures the action is already posted, so a count of 0 shows that
        // Post queues it rather than running it.
        worker.Join();
        Assert.Equal(0, runs);

        host.RunFrames(1);

        Assert.Equal(1, runs);
    }

    [Fact]
    public void AnExceptionInGameCodeIsLoggedAndTheFrameGoesOn()
    {
        // Without this the host would throw out of RunFrames, as the next test shows.
        host.FailOnException = false;
        host.Runtime.CreateNode("bad").Add<Throwing>();
        var counter = host.Runtime.CreateNode("good").Add<UpdateCounter>();

        host.RunFrames(3);

        Assert.Equal(3, counter.Updates);
        // One exception per frame: a behaviour that throws is still updated in later frames.
        Assert.Equal(3, host.Log.Exceptions.Count);
    }

    [Fact]
    public void TheTestHostFailsTheFrameThatRaisedAnException()
    {
        host.Runtime.CreateNode("bad").Add<Throwing>();

        var failure = Assert.Throws<InvalidOperationException>(() => host.RunFrames(1));
        Assert.IsType<InvalidDataException>(failure.InnerException);
    }

    private sealed class OrderProbe : Behaviour, IPointerDownHandler
    {
        public List<string> Log { get; set; } = [];

        public void OnPointerDown(PointerEvent pointer) => Log.Add("pointer-down");

        protected override void Start()
        {
            Log.Add("start");
            // Even with a delay of 0 the call waits for the second frame, where it runs after
            // Update.
            Invoke(() => Log.Add("delayed"), 0f);
            Run(Body());
        }

        protected override void Update()
        {
            Log.Add("update");
            // Destroying in Update of the second frame still lets the delayed call and both
            // routine steps log, because "destroyed" comes last.
            if (Time.FrameCount == 2)
            {
                Node.Destroy();
            }
        }

        protected override void OnDestroy() => Log.Add("destroyed");

        private IEnumerator<Wait> Body()
        {
            // Reached during Start in frame 1; the body resumes in frame 2 after the delayed call,
            // then again after the draw systems.
            yield return Wait.Frame;
            Log.Add("routine-frame");
            yield return Wait.EndOfFrame;
            Log.Add("routine-end-of-frame");
        }
    }

    private sealed class StartLogger : Behaviour
    {
        public List<string> Log { get; set; } = [];

        protected override void Start() => Log.Add("late-start");
    }

    private sealed class Throwing : Behaviour
    {
        protected override void Update() => throw new InvalidDataException("broken");
    }

    [Fact]
    public void ASystemAddedByAnotherWhileItRunsRunsFromThenOn()
    {
        var added = new NamedSystem("added", log);
        host.Runtime.AddSystem(SystemPhase.Draw, new AddingSystem(() => host.Runtime.AddSystem(SystemPhase.Draw, added)));

        host.RunFrames(2);

        // Two entries from two frames mean the new system already ran in the frame that added it.
        Assert.Equal(["added", "added"], log);
    }

    private sealed class AddingSystem(Action add) : IFrameSystem
    {
        private bool done;

        public void Run()
        {
            if (!done)
            {
                // Set before the call, so a later Run does not register again even if add throws.
                done = true;
                add();
            }
        }
    }

    private sealed class NamedSystem(string name, List<string> log) : IFrameSystem
    {
        public void Run() => log.Add(name);
    }
}
