/*
 * Checks in which frame a routine goes on after each kind of wait. A row of Cases names a wait, a
 * time scale and the expected frame; Body turns the name into a routine, WaitProbe runs it from
 * Start, and the routine's last step stores the frame count that the test compares.
 */
using Orvanta.Engine;

namespace Orvanta.Tests.Engine.Core;

/// <summary>At 60 frames a second; the routine starts in frame 1 (its behaviour's Start), at 1/60 s.</summary>
public sealed class WaitTests : IDisposable
{
    /// <summary>
    /// ResumedFrame starts with this value, which no frame count equals, so it survives only if the
    /// routine is still waiting when the run ends.
    /// </summary>
    private const int Never = -1;
    private readonly TestHost host = new();

    /// <summary>
    /// At 60 frames a second half a second is 30 frames, so a wait begun in frame 1 ends in frame
    /// 31, and at half speed in frame 61. Two real seconds begun in frame 2 end in frame 122. An
    /// end-of-frame wait resumes within its own frame, but a second one needs the next frame's end.
    /// </summary>
    public static TheoryData<string, float, int> Cases => new()
    {
        { "frame", 1f, 2 },
        { "end-of-frame", 1f, 1 },
        { "end-of-frame twice", 1f, 2 },
        { "seconds 0", 1f, 2 },
        { "seconds 0.5", 1f, 31 },
        { "seconds 0.5 at half speed", 0.5f, 61 },
        { "seconds 0.5 while time stands still", 0f, Never },
        { "realtime 0.5 while time stands still", 0f, 31 },
        { "frame then realtime 2", 1f, 122 },
        { "until frame 5", 1f, 5 },
        { "while before frame 5", 1f, 5 },
        { "nested two frames", 1f, 3 },
        { "nested that ends at once", 1f, 1 },
    };

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void ARoutineResumesOnTheFirstFrameItsWaitAllows(string wait, float timeScale, int expectedFrame)
    {
        host.Runtime.Time.TimeScale = timeScale;
        var probe = host.Runtime.CreateNode("probe").Add<WaitProbe>();
        // Must be set before the first frame, because Start hands Body to Run then.
        probe.Body = Body(wait, probe);

        // Runs well past 122, the latest frame expected in any row.
        host.RunFrames(200);

        Assert.Equal(expectedFrame, probe.ResumedFrame);
    }

    private static IEnumerator<Wait> Body(string wait, WaitProbe probe)
    {
        Time time = probe.Runtime.Time;
        switch (wait)
        {
            case "frame":
                yield return Wait.Frame;
                break;
            case "end-of-frame":
                yield return Wait.EndOfFrame;
                break;
            case "end-of-frame twice":
                yield return Wait.EndOfFrame;
                yield return Wait.EndOfFrame;
                break;
            case "seconds 0":
                yield return Wait.Seconds(0);
                break;
            case "seconds 0.5" or "seconds 0.5 at half speed" or "seconds 0.5 while time stands still":
                yield return Wait.Seconds(0.5);
                break;
            case "realtime 0.5 while time stands still":
                yield return Wait.Realtime(0.5);
                break;
            case "frame then realtime 2":
                yield return Wait.Frame;
                yield return Wait.Realtime(2);
                break;
            case "until frame 5":
                yield return Wait.Until(() => time.FrameCount >= 5);
                break;
            case "while before frame 5":
                yield return Wait.While(() => time.FrameCount < 5);
                break;
            case "nested two frames":
                yield return Wait.For(Frames(2));
                break;
            case "nested that ends at once":
                yield return Wait.For(Frames(0));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(wait), wait, null);
        }

        // Reached only once the waits above are over, so it records the frame of resumption.
        probe.ResumedFrame = time.FrameCount;
    }

    /// <summary>
    /// With a count of 0 it ends without yielding, so the routine waiting for it goes on in the
    /// same frame.
    /// </summary>
    private static IEnumerator<Wait> Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            yield return Wait.Frame;
        }
    }

    private sealed class WaitProbe : Behaviour
    {
        public IEnumerator<Wait>? Body { get; set; }

        public int ResumedFrame { get; set; } = Never;

        protected override void Start() => Run(Body!);
    }
}
