/*
 * Drives a MonkeyInput against a small screen and checks what its random events hit, that a seed
 * repeats them, and how its options are taken from a command line. The constructor lays out the
 * buttons and counts clicks on the pressable one. Play then feeds each frame read from the input
 * into the host until the platform is asked to quit. PlayFresh does the same on a separate screen,
 * so runs that are compared share no state.
 */
using System.Numerics;
using Orvanta.Engine;
using Orvanta.Samples;
using Orvanta.Tests.Engine.UI;

namespace Orvanta.Tests.Samples;

/// <summary>The random player's events on a screen of three buttons: one pressable, one disabled, one covered.</summary>
public sealed class MonkeyInputTests : IDisposable
{
    private const int Events = 400;

    private readonly UiScene scene = new();
    private readonly Rect pressable;
    private int pressableClicks;

    public MonkeyInputTests()
    {
        Button open = scene.ImageBox("pressable", 100f, 200f, 300f, 120f).Node.Add<Button>();
        open.OnClick.AddListener(() => pressableClicks++);
        // Read once, here; the press count in the first test relies on the button staying in this
        // place.
        pressable = RectNode.Of(open.Node).ScreenRect;
        scene.ImageBox("disabled", 600f, 200f, 300f, 120f).Node.Add<Button>().Interactable = false;
        scene.ImageBox("covered", 100f, 1400f, 300f, 120f).Node.Add<Button>();
        // The cover spans 50 to 450 across and 1350 to 1570 down, which encloses the covered
        // button's 100 to 400 by 1400 to 1520.
        scene.ImageBox("cover", 50f, 1350f, 400f, 220f);
    }

    public void Dispose() => scene.Dispose();

    [Fact]
    public void AimedTapsAllLandOnThePressableButtonAndThePlayQuitsAfterItsLastEvent()
    {
        var input = new MonkeyInput(new MonkeyOptions(Seed: 7, Events), () => { });
        input.Attach(scene.Runtime);

        List<FrameInput> frames = Play(input);

        Assert.True(scene.Host.Platform.QuitRequested, "The play did not quit after its last event.");
        Assert.Equal(Events, input.EventsPlayed);
        // The four counters must add up to the total, so an event counted twice or under no kind
        // fails here.
        Assert.Equal(Events, input.ButtonTaps + input.FreeTaps + input.Drags + input.BackPresses);
        Assert.Equal(input.BackPresses, frames.Count(frame => frame.Back));
        // Integer division makes the limit 133, so at least 134 aimed taps are needed; without
        // this the click check below could pass on hardly any.
        Assert.True(input.ButtonTaps > Events / 3, $"Only {input.ButtonTaps} of {Events} events were aimed taps.");

        // Free taps and drags may land on it too; every aimed one must.
        int pressesOnIt = frames.Count(frame => frame.PointerPressed && pressable.Contains(frame.Pointer));
        // The upper bound is the number of presses that began inside the button, since a click
        // needs such a press. It is a range because a press there need not end as a click.
        Assert.InRange(pressableClicks, input.ButtonTaps, pressesOnIt);
        Assert.All(frames, frame => Assert.InRange(frame.Pointer.X, 0f, 1080f));
        Assert.All(frames, frame => Assert.InRange(frame.Pointer.Y, 0f, 1920f));
    }

    [Fact]
    public void OneSeedPlaysTheSameFramesAgainAndAnotherSeedPlaysOthers()
    {
        List<FrameInput> first = PlayFresh(seed: 11);
        List<FrameInput> again = PlayFresh(seed: 11);
        List<FrameInput> other = PlayFresh(seed: 12);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    /// <summary>
    /// The rows cover no options at all, a default event count, and a negative seed, which is a
    /// valid value despite its dash. Arguments that are not the player's must come back in their
    /// order.
    /// </summary>
    [Theory]
    [InlineData(new string[0], null, 0, "")]
    [InlineData(new[] { "--monkey", "5", "--step", "0.25" }, 5, MonkeyOptions.DefaultEvents, "--step 0.25")]
    [InlineData(new[] { "--data-dir", "d", "--events", "30", "--monkey", "-2" }, -2, 30, "--data-dir d")]
    public void TheRandomPlayersOptionsAreTakenOutOfTheCommandLine(string[] args, int? seed, int events, string rest)
    {
        MonkeyOptions? options = MonkeyOptions.Take(args, out string[] others);

        // A null seed stands for no options being returned, so that row's event count is not used.
        Assert.Equal(seed is null ? null : new MonkeyOptions(seed.Value, events), options);
        Assert.Equal(rest, string.Join(' ', others));
    }

    /// <summary>
    /// The rows are a missing seed, a seed that is no number, an event count of zero, and an event
    /// count without the player itself.
    /// </summary>
    [Theory]
    [InlineData("--monkey")]
    [InlineData("--monkey", "x")]
    [InlineData("--monkey", "1", "--events", "0")]
    [InlineData("--events", "10")]
    public void ABadRandomPlayerOptionIsRefusedWithItsUsage(params string[] args)
    {
        var error = Assert.Throws<ArgumentException>(() => MonkeyOptions.Take(args, out _));

        Assert.Contains(MonkeyOptions.Usage, error.Message, StringComparison.Ordinal);
    }

    private List<FrameInput> Play(MonkeyInput input)
    {
        var frames = new List<FrameInput>();
        // The quit request is the sole way out of this loop, so the input must be attached to this
        // same scene's runtime before the call.
        while (!scene.Host.Platform.QuitRequested)
        {
            FrameInput frame = input.Read();
            frames.Add(frame);
            scene.Host.RunFrame(frame);
        }

        return frames;
    }

    private static List<FrameInput> PlayFresh(int seed)
    {
        // A second instance serves as a ready-made screen here; Play is called on it so that the
        // frames run in its scene and not in another test's.
        using var fresh = new MonkeyInputTests();
        var input = new MonkeyInput(new MonkeyOptions(seed, Events), () => { });
        input.Attach(fresh.scene.Runtime);
        return fresh.Play(input);
    }
}
