/*
 * Exercises PanelNewsMessage, which types a text into a label over simulated time, on a bare host
 * whose audio backend records sounds. The constructor makes the host's runtime current before it
 * creates the node, then puts the line and its label on that same node. Cases adjust the pauses,
 * the delay or the clip before StartPrintText, run the clock, and read Text and IsEndType. Dispose
 * clears the current runtime before it disposes the host.
 */
using orvanta;
using Orvanta.Engine;
using Orvanta.Tests.Engine.Audio;

namespace Orvanta.Tests.Game.UI.Menu;

public sealed class PanelNewsMessageTests : IDisposable
{
    private readonly RecordingAudioBackend audio = new();
    private readonly TestHost host;
    private readonly PanelNewsMessage line;

    public PanelNewsMessageTests()
    {
        host = new TestHost(audio: audio);
        SingletonRuntime.Current = host.Runtime;
        Node node = host.Runtime.CreateNode("line");
        line = node.Add<PanelNewsMessage>();
        line.messageText = node.Add<Label>();

        // Most cases watch the typing itself, which starts at once without the delay.
        line.startDelay = 0f;
    }

    public void Dispose()
    {
        SingletonRuntime.Current = null;
        host.Dispose();
    }

    [Fact]
    public void TypingRevealsTheTextLetterByLetterUntilItIsWhole()
    {
        line.StartPrintText("Choose");
        host.RunSeconds(0.06);

        // One to five of the six letters means that typing has begun but not ended.
        Assert.InRange(line.Text.Length, 1, 5);
        Assert.StartsWith(line.Text, "Choose", StringComparison.Ordinal);
        host.RunSeconds(1);
        Assert.Equal("Choose", line.Text);
    }

    [Fact]
    public void SetTextShowsAtOnceAndStopsATypingInProgress()
    {
        line.StartPrintText("A long hint that takes a while to type");
        host.RunSeconds(0.1);

        line.SetText("Loading...");
        // Two seconds give a typing that was still alive the time to overwrite the new text.
        host.RunSeconds(2);

        Assert.Equal("Loading...", line.Text);
    }

    [Fact]
    public void ALineHiddenWhileTypingComesBackWhole()
    {
        line.StartPrintText("Choose the difficulty");
        host.RunSeconds(0.1);

        line.Node.SetActive(false);
        line.Node.SetActive(true);

        // No frame runs after the node is shown again, so the whole text must already be there.
        Assert.Equal("Choose the difficulty", line.Text);
    }

    [Theory]
    [InlineData(true, new[] { 1, 1, 2, 2, 3 })]
    [InlineData(false, new[] { 0, 0, 0, 0, 0 })]
    public void FiveLettersPauseAfterTheSecondAndFourthAndSoundOnEveryOtherFromTheFirst(bool withSound, int[] soundsByLetter)
    {
        line.letterAudioClip = withSound ? new AudioClip("letter", 10f) : null;
        // Equal bounds give a fixed pause, so the gaps can be measured.
        line.minPause = line.maxPause = 0.5f;
        List<(int Length, double At, int Sounds)> steps = [];
        double now = 0;

        line.StartPrintText("abcde");
        while (!line.IsEndType && now < 5)
        {
            // Adds a step only when the length changes, with the time and the sounds heard up to
            // that letter. The five-second limit ends the loop if typing never finishes.
            if (steps.Count == 0 || steps[^1].Length != line.Text.Length)
            {
                steps.Add((line.Text.Length, now, audio.Volumes.Count));
            }

            host.RunFrames(1);
            now += host.FrameDelta;
        }

        Assert.Equal([1, 2, 3, 4, 5], steps.Select(step => step.Length));
        double[] gaps = [.. steps.Zip(steps.Skip(1), (a, b) => b.At - a.At)];
        // gaps[0] runs from letter 1 to 2 and gaps[2] from 3 to 4, with no pause. The other two
        // follow letters 2 and 4 and hold the 0.5 s pause.
        Assert.All(new[] { gaps[0], gaps[2] }, gap => Assert.True(gap < 3 * host.FrameDelta, $"{gap} s after an odd letter"));
        Assert.All(new[] { gaps[1], gaps[3] }, gap => Assert.InRange(gap, 0.45, 0.6));
        Assert.Equal(soundsByLetter, steps.Select(step => step.Sounds));
    }

    [Fact]
    public void AFullStopThatEndsAPairAddsItsPauseAndOneThatOpensAPairDoesNot()
    {
        line.minPause = line.maxPause = 0f;
        line.fullStopPauseTime = 1f;

        // The stop is the second letter here, so its 1 s pause still holds back the "b" at 0.5 s.
        // In ".ab" it is the first letter and adds nothing.
        line.StartPrintText("a.b");
        host.RunSeconds(0.5);
        Assert.Equal("a.", line.Text);

        line.StartPrintText(".ab");
        host.RunSeconds(0.2);
        Assert.Equal(".ab", line.Text);
    }

    [Fact]
    public void DuringTheStartDelayTheOldTextStaysAndTheLineCountsAsTyping()
    {
        line.startDelay = 1f;
        line.SetText("Old news");

        line.StartPrintText("New");
        host.RunSeconds(0.9);
        Assert.Equal("Old news", line.Text);
        Assert.False(line.IsEndType);

        host.RunSeconds(1);
        Assert.Equal("New", line.Text);
        Assert.True(line.IsEndType);
    }
}
